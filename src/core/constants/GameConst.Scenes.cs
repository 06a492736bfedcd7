/*
 * Names the scenes by the role in which code asks for them: menus, starting points, places, scenes
 * opened from within a place, and map destinations. A game scene's name joins a type, a place and
 * a spot with underscores, as in "Scene_Cliff_Est", and AudioManager.PlaceBit relies on the middle
 * part to choose the ambience. Some scenes appear under two roles, so renaming one means changing
 * each constant that holds it. INITIAL_START_SCENE is the one value here that can change while the
 * game runs.
 */
namespace Tamberin.Core;

public static partial class GameConst
{
    /// <summary>
    /// None of the names from here to the chapter scene contains one of the five places, so
    /// PlaceBit gives 0 for them and no ambient clip is started there.
    /// </summary>
    public const string PERSISTENT_SCENE_NAME = "Global_PersistentScene_Main";
    public const string MAIN_MENU_SCENE_NAME = "Menu_StartMenu_Main";
    public const string OPTION_MENU_SCENE_NAME = "Menu_OptionsMenu_Main";
    public const string LANGUAGES_MENU_SCENE_NAME = "Menu_LanguagesMenu_Main";
    public const string ABOUT_MENU_SCENE_NAME = "Menu_AboutMenu_Main";
    public const string TEXT_MENU_SCENE_NAME = "Menu_TextScene_Main";
    public const string CHAPTER_SCENE_NAME = "Subscene_Chapter_Main";
    /// <summary>
    /// Kept apart from the settable property below, so that the default is still at hand after the
    /// property has moved.
    /// </summary>
    public const string RESET_FREE_START_SCENE = "Scene_Cliff_BehindTheGlassDoor";

    /// <summary>Where a game without a saved current scene begins. A reset moves it; it is not saved.</summary>
    public static string INITIAL_START_SCENE { get; set; } = RESET_FREE_START_SCENE;

    /// <summary>
    /// The entry scene of each place. These repeat map destinations: this one equals
    /// SCENE_CLIFF_EST, and the basement's equals SCENE_BASEMENT_EST.
    /// </summary>
    public const string START_SCENE_CLIFF = "Scene_Cliff_Est";
    public const string START_SCENE_WAYTOKORVEL = "Scene_WayToKorvel_Van";
    public const string START_SCENE_KORVEL_OUTSIDE = "Scene_KorvelOutside_Front";
    public const string START_SCENE_KORVEL_BASEMENT = "Scene_KorvelBasement_Right";
    public const string START_SCENE_KORVEL_RDC = "Scene_KorvelRDC_Back";

    // The place part of a scene name.
    public const string SUBSCENE_CLIFF_PREFIX = "Cliff";
    /// <summary>
    /// PlaceBit matches these whole and with their case. A new place needs its own arm and bit
    /// there, or its scenes get no ambience.
    /// </summary>
    public const string SUBSCENE_WAY_TO_KORVEL_PREFIX = "WayToKorvel";
    public const string SUBSCENE_KORVEL_OUTSIDE_PREFIX = "KorvelOutside";
    public const string SUBSCENE_KORVEL_BASEMENT_PREFIX = "KorvelBasement";
    public const string SUBSCENE_KORVEL_RDC_PREFIX = "KorvelRDC";

    // Scenes that the places open by themselves.
    public const string SUBSCENE_BASEMENT_BACK = "Scene_KorvelBasement_Back";
    /// <summary>
    /// The type is Subscene but the place is still KorvelRDC, so the ambience of that place carries
    /// on inside.
    /// </summary>
    public const string SUBSCENE_RDC_INSIDE_CABINE = "Subscene_KorvelRDC_InsideCabine";
    public const string SUBSCENE_RDC_CABINE_WIRED_BOX = "Subscene_KorvelRDC_InsideCabineWiredBox";
    public const string SUBSCENE_RDC_TRAP_WIRED_BOX = "Subscene_KorvelRDC_HyperbaricChamberTrapWiredBox";
    public const string SUBSCENE_RDC_HYPERBARIC_BALLOONS_PUZZLE = "Subscene_KorvelRDC_HyperbaricChamberBallonsPuzzle";
    public const string SUBSCENE_WAYTO_VAN_INTERIOR = "Subscene_WayToKorvel_VanInterior";
    public const string SUBSCENE_CLIFF_MAIN_GRID = "Subscene_Cliff_MainGrid";

    // The destinations of the map.
    public const string SCENE_CLIFF_SOUTH = "Scene_Cliff_South";
    public const string SCENE_CLIFF_WEST = "Scene_Cliff_West";
    public const string SCENE_CLIFF_NORTH = "Scene_Cliff_North";
    public const string SCENE_CLIFF_EST = "Scene_Cliff_Est";
    public const string SCENE_WAYTO_VAN = "Scene_WayToKorvel_Van";
    public const string SCENE_WAYTO_VIEWALL = "Scene_WayToKorvel_FullView";
    public const string SCENE_OUTSIDE_FRONT = "Scene_KorvelOutside_Front";
    /// <summary>
    /// Around the building the compass words of the constants become sides in the values: WEST is
    /// Left and EST is Right. The cliff scenes keep compass words in both.
    /// </summary>
    public const string SCENE_OUTSIDE_WEST = "Scene_KorvelOutside_Left";
    public const string SCENE_OUTSIDE_BACK = "Scene_KorvelOutside_Back";
    public const string SCENE_OUTSIDE_EST = "Scene_KorvelOutside_Right";
    public const string SCENE_RDC_FRONT = "Scene_KorvelRDC_Front";
    public const string SCENE_RDC_WEST = "Scene_KorvelRDC_Left";
    public const string SCENE_RDC_BACK = "Scene_KorvelRDC_Back";
    public const string SCENE_RDC_EST = "Scene_KorvelRDC_Right";
    public const string SCENE_BASEMENT_BACK = "Scene_KorvelBasement_Back";
    public const string SCENE_BASEMENT_WEST = "Scene_KorvelBasement_Left";
    public const string SCENE_BASEMENT_FRONT = "Scene_KorvelBasement_Front";
    public const string SCENE_BASEMENT_EST = "Scene_KorvelBasement_Right";
}
