/*
 * Fixes the words, ids and keys from which hints are named and shown, with no logic of its own. A
 * picture name passed to Utility.HintPicturePath gains its folder there, so "tmp_search_object"
 * becomes "Sprites/Hints/tmp_search_object" and the values here must stay free of folders.
 */
namespace Tamberin.Core;

public static partial class GameConst
{
    /// <summary>
    /// These short words differ from the place parts of scene names: "rdc" here is "KorvelRDC"
    /// there, and "wayto" is "WayToKorvel". A direct comparison between the two sets does not
    /// match.
    /// </summary>
    public const string HINT_CLIFF_LOCATION = "cliff";
    public const string HINT_WAYTO_LOCATION = "wayto";
    public const string HINT_OUTSIDE_LOCATION = "outside";
    public const string HINT_BASEMENT_LOCATION = "basement";
    public const string HINT_RDC_LOCATION = "rdc";

    public const string HINT_IS_PREFIX = "Is";
    public const string HINT_SET_PREFIX = "Set";
    public const string HINT1_PREFIX = "hint1";
    public const string HINT2_PREFIX = "hint2";
    public const string HINT3_PREFIX = "hint3";
    public const string HINT_SEPARATOR = "_";
    public const string HINT_IN = "<IN>";
    public const string HINT_FUNCTION = "<FC>";
    public const int HINT_STARTER_ID = 10;
    public const int HINT_FINAL_ID = 3000;
    public const string HINTS_REVEAL_TEXT_LOCALISATION = "reveal_hint";
    public const string HINTS_NOTYETAVAILABLE_TEXT_LOCALISATION = "hint_not_yet_available";

    // The pictures that many steps share, each with its caption.
    public const string HINTS_PUZZLE_WAITING_COMMON_IMAGE = "tmp_puzzle_waiting";
    /// <summary>
    /// A caption is a localisation key, not the text to show, and goes with the image constant of
    /// the same stem; add or change them as a pair.
    /// </summary>
    public const string HINTS_PUZZLE_WAITING_LOCALISATION = "hint_waiting_puzzle";
    public const string HINTS_SEARCH_OBJECT_COMMON_IMAGE = "tmp_search_object";
    public const string HINTS_SEARCH_OBJECT_LOCALISATION = "hint_search_object";
    public const string HINTS_USE_INVENTORY_COMMON_IMAGE = "tmp_use_inventory";
    public const string HINTS_USE_INVENTORY_LOCALISATION = "hint_use_inventory";
    public const string HINTS_PERFORM_ACTION_COMMON_IMAGE = "tmp_perform_action";
    public const string HINTS_PERFORM_ACTION_LOCALISATION = "hint_perform_action";
    public const string HINTS_ENTER_CODE_COMMON_IMAGE = "tmp_enter_code";
    public const string HINTS_ENTER_CODE_LOCALISATION = "hint_enter_code";
    public const string HINTS_SEARCH_CLUE_IMAGE = "tmp_search_clue";
    public const string HINTS_SEARCH_CLUE_LOCALISATION = "hint_search_clue";
}
