/*
 * Lists the ids that tie a puzzle to its pass-puzzle picture, along with a suffix for saving.
 * Utility.PuzzleHintPicturePath puts the folder in front, so "birds_puzzle" becomes
 * "Sprites/HintsPuzzle/birds_puzzle". An id and its picture therefore have to be renamed together.
 */
namespace Tamberin.Core;

// Each id names the picture that the pass-puzzle panel reveals. "SwapPuzzle_", "WiredPuzzle_" and "iguana_memory_puzzle" are prefixes.
public static partial class GameConst
{
    /// <summary>
    /// As the end of a save key this must stay stable, since entries written under another key are
    /// not found again.
    /// </summary>
    public const string PUZZLE_HINT_SAVE_SUFFIX = "_puzzle_hint";
    public const string PUZZLE_HINT_NO_HINT = "";
    public const string PUZZLE_HINT_AQUARIUM_PIPE_PUZZLE = "aquarium_pipe_puzzle";
    public const string PUZZLE_HINT_AQUARIUM_FIND_FISHES_PUZZLE = "aquarium_find_fishes_puzzle";
    public const string PUZZLE_HINT_BIRD_CAGE_PUZZLE1 = "bird_cage_puzzle1";
    public const string PUZZLE_HINT_BIRD_CAGE_PUZZLE2 = "bird_cage_puzzle2";
    public const string PUZZLE_HINT_BIRDS_PUZZLE = "birds_puzzle";
    public const string PUZZLE_HINT_BULB_COUPLES_PUZZLE = "bulb_couples_puzzle";
    public const string PUZZLE_HINT_ALIGN_CURSORS_PUZZLE = "align_cursors_puzzle";
    public const string PUZZLE_HINT_CONNECT_LINES_PUZZLE = "connect_lines_puzzle";
    public const string PUZZLE_HINT_CENDAR_COIN_PUSH_OBJECTS_PUZZLE = "cendar_coin_push_objects_puzzle";
    public const string PUZZLE_HINT_EASEL_PUZZLE = "easel_puzzle";
    public const string PUZZLE_HINT_FISH_FISHING_PUZZLE = "fish_fishing_puzzle";
    public const string PUZZLE_HINT_FIT_IN_PUZZLE = "fit_in_puzzle";
    public const string PUZZLE_HINT_IGUANA_MEMORY_PUZZLE = "iguana_memory_puzzle";
    /// <summary>
    /// This id and the next share only "iguana_" with the memory prefix above, so a prefix test for
    /// "iguana_memory_puzzle" does not catch them.
    /// </summary>
    public const string PUZZLE_HINT_IGUANA_LIGHT_ON_ALL_PUZZLE = "iguana_light_on_all_puzzle";
    public const string PUZZLE_HINT_IGUANA_FAILED_AND_RETRY_PUZZLE = "iguana_failed_and_retry_puzzle";
    /// <summary>
    /// The value has "mask" where the constant has MASKS, so do not derive one from the other.
    /// </summary>
    public const string PUZZLE_HINT_LIBRARY_CABINET_MASKS_STATUES_PUZZLE = "library_cabinet_mask_statues_puzzle";
    public const string PUZZLE_HINT_MATRIX_ADD_SUB_PUZZLE = "matrix_add_sub_puzzle";
    /// <summary>
    /// Three ids for one swap puzzle, told apart by their endings: corner, arrow and q. They
    /// contain "swap_puzzle" but do not begin with the "SwapPuzzle_" prefix.
    /// </summary>
    public const string PUZZLE_HINT_MONITORING_MONITOR_SWAP_PUZZLE_CORNER = "monitoring_center_monitor_swap_puzzle_corner";
    public const string PUZZLE_HINT_MONITORING_MONITOR_SWAP_PUZZLE_ARROW = "monitoring_center_monitor_swap_puzzle_arrow";
    public const string PUZZLE_HINT_MONITORING_MONITOR_SWAP_PUZZLE_Q = "monitoring_center_monitor_swap_puzzle_q";
    public const string PUZZLE_HINT_ONE_LINE_PUZZLE = "one_line_puzzle";
    public const string PUZZLE_HINT_OUTSIDE_FRONT_DOOR_LOCK_PUZZLE = "outside_front_door_lock_puzzle";
    public const string PUZZLE_HINT_PLACE_BUTTONS_PUZZLE = "place_buttons_puzzle";
    public const string PUZZLE_HINT_ROTATE_AND_SWAP_MELT_PUZZLE = "rotate_and_swap_melt_puzzle";
    /// <summary>
    /// Written in mixed case without underscores, unlike its neighbours; C# string equality
    /// respects that case.
    /// </summary>
    public const string PUZZLE_HINT_RUCH_PUZZLE = "RuchPuzzle";
    public const string PUZZLE_HINT_SORT_COLORS_PUZZLE = "sort_colors_puzzle";
    public const string PUZZLE_HINT_SELECT_ALL_IN_ONE_GO_PUZZLE = "select_all_in_one_go_puzzle";
    public const string PUZZLE_HINT_SORT_PIECES_PUZZLE = "sort_pieces_puzzle";
    public const string PUZZLE_HINT_SEE_DONWARDS_BARQUE_PUZZLE = "see_downwards_barque_puzzle";
    public const string PUZZLE_HINT_SWAP_COLUMNS_PUZZLE = "swap_columns_puzzle";
    /// <summary>
    /// The closing underscore belongs to the prefix: adding "3" gives "SwapPuzzle_3", so callers
    /// should not add another.
    /// </summary>
    public const string PUZZLE_HINT_SWAP_PUZZLE = "SwapPuzzle_";
    public const string PUZZLE_HINT_UNLOCK_THE_BOX_PUZZLE = "unlock_the_box_puzzle";
    public const string PUZZLE_HINT_VAN_DOOR_HANDLE_PUZZLE = "van_door_handle_puzzle";
    public const string PUZZLE_HINT_WIRED_PUZZLE = "WiredPuzzle_";
}
