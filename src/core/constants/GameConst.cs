/*
 * Holds the switches, file and folder names, timings and object names that other classes share.
 * Folder names are joined into resource paths by Utility and AudioManager, so a change here moves
 * every lookup that uses them. The switches are read-only fields fixed at start-up, while the
 * outside addresses are properties that go through Setting and read the environment at each use.
 */
namespace Tamberin.Core;

/// <summary>The names and numbers that code, scenes, packaged files and saved games agree on, odd spellings included.</summary>
public static partial class GameConst
{
    // Not constants, so that the branches they switch off still compile.
    public static readonly bool ENABLE_LOG = true;
    public static readonly bool LOG_VIEWER_BUTTON = false;
    public static readonly bool ENABLE_SAVE_ACCESSORS_LOG = false;
    /// <summary>
    /// When true, Utility.IsDebugMode answers false even in a debug game, which also skips
    /// AudioManager's check of sound files.
    /// </summary>
    public static readonly bool OVERRIDE_NO_DEBUG = false;

    public const string GAME_DATA_SAVE_FILE_NAME = "gameData.dat";
    public const string GAME_DATA_PREVIOUS_FILE_NAME = "gameData.previous.dat";
    public const string FOLDER_SEPARATOR = "/";
    /// <summary>
    /// Folder names carry no slash, because the code that joins them adds it: "Sprites" and "Hints"
    /// become "Sprites/Hints".
    /// </summary>
    public const string SPRITE_FOLDER = "Sprites";
    public const string HINTS_FOLDER = "Hints";
    public const string HINTS_PUZZLE_FOLDER = "HintsPuzzle";
    public const string AUDIO_FOLDER = "Audio";
    /// <summary>
    /// More than a folder: AudioManager also compares against this and the ambient folder to choose
    /// the bus of a sound.
    /// </summary>
    public const string AUDIO_THEME_FOLDER = "Theme";
    public const string AUDIO_SOUNDS_FOLDER = "Sounds";
    public const string AUDIO_AMBIENT_FOLDER = "Ambient";
    public const string SCREENSHOT_FILE_PREFIX = "screenshot";
    public const string HINTS_FILE = "hints_data.json";
    public const string LOCALIZATION_FILE_ENGLISH = "localizedText_en.json";
    public const string LOCALIZATION_FILE_FRENCH = "localizedText_fr.json";
    /// <summary>
    /// The ending is "ch", not the ISO language code "zh", so this name cannot be built from that
    /// code.
    /// </summary>
    public const string LOCALIZATION_FILE_CHINESE = "localizedText_ch.json";
    public const string LOCALIZATION_FILE_ITALIAN = "localizedText_it.json";
    public const string LOCALIZATION_FILE_RUSSIAN = "localizedText_ru.json";
    public const string LOCALIZATION_FILE_PORTUGUESE = "localizedText_pt.json";

    /// <summary>
    /// Full level: AudioManager.Level turns 1 into 0 decibels.
    /// </summary>
    public const float MUSIC_VOLUME_INIT = 1f;
    public const float SOUND_VOLUME_INIT = 1f;
    public const float PASSPUZZLE_REMINDER_INTERVAL = 30f;
    public const float PASSPUZZLE_REMINDER_ONSCREEN = 5f;
    public const float HINTS_REMINDER_INTERVAL = 30f;
    public const float HINTS_REMINDER_ONSCREEN = 10f;
    /// <summary>
    /// A layer's index, not a mask. The matching mask is 1 &lt;&lt; 11 = 2048, which
    /// Utility.GetLayerMaskNumber turns back into 11.
    /// </summary>
    public const int LAYERMASK_COLLISION_LIMITS_NUMBER = 11;
    public const int ANIM3D_FAST = 10;
    public const int ANIM3D_NORMAL = 30;
    public const int ANIM3D_SLOW = 50;
    public const float CAMERAZOOM3D_ZOOM_IN = 1.5f;
    public const float CAMERAZOOM3D_ZOOM_OUT = 3f;
    public const float CAMERAZOOM3D_ZOOM_SPEED = 3f;

    /// <summary>
    /// Has the same character as HINT_SEPARATOR, but as a char instead of a string.
    /// </summary>
    public const char GAME_ITEM_SEPARATOR = '_';
    public const string GAME_ITEM_TYPE_COLLECTABLE = "Collectable";
    public const string GAME_ITEM_TYPE_SCENABLE = "Scenable";
    public const string GAME_ITEM_TYPE_SUBSCENABLE = "Subscenable";
    public const string GAME_ITEM_TYPE_ANIMATABLE = "Animatable";
    public const string GAME_ITEM_TYPE_TRIGGER = "Trigger";
    /// <summary>
    /// Scene names begin with this word or the next: "Scene_Cliff_Est", but
    /// "Subscene_Cliff_MainGrid".
    /// </summary>
    public const string GAME_ITEM_TYPE_SCENE = "Scene";
    public const string GAME_ITEM_TYPE_SUBSCENE = "Subscene";

    // Interface objects that are found by name.
    public const string OPTIONS_BUTTON = "OptionsButton";
    public const string RETURN_BUTTON = "ReturnButton";
    public const string PREVIEW_SCREENSHOT_BUTTON = "PreviewScreenshotsButton";
    public const string HINTS_MENU_BUTTON_NAME = "HintsButton";
    public const string MAP_MENU_BUTTON_NAME = "MapMenuButton";
    public const string HINTS_TAKE_SCREENSHOT_BUTTON_NAME = "TakeScreenshotButton";
    public const string soundToggleName = "SoundToggle";
    public const string musicToggleName = "MusicToggle";
    public const string EMPTY_INVENTORY_SLOT_SPRITE = "UI_Common_Menu_IventorySlotEmpty";

    // Outside addresses are settings, taken from the environment. An empty one opens or fetches nothing.
    public static string HYPPERLINK_PENVASSE => Setting("TAMBERIN_LINK_PENVASSE");
    /// <summary>
    /// Being a property, it sees a change to the process environment at the next read.
    /// </summary>
    public static string HYPPERLINK_SHOP_ORVALINE => Setting("TAMBERIN_LINK_SHOP_ORVALINE");
    public static string HYPPERLINK_STORE_OSTMIRE => Setting("TAMBERIN_LINK_STORE_OSTMIRE");
    public static string HYPPERLINK_QUELMIRA => Setting("TAMBERIN_LINK_QUELMIRA");
    public static string HYPPERLINK_STORE_TAMBERIN => Setting("TAMBERIN_LINK_STORE_TAMBERIN");
    public static string TRANSLATION_HOST => Setting("TAMBERIN_TRANSLATION_HOST");
    public static string TRANSLATION_CLIENT => Setting("TAMBERIN_TRANSLATION_CLIENT");

    /// <summary>
    /// An unset variable reads as null, which becomes an empty string here so that callers need no
    /// null check.
    /// </summary>
    private static string Setting(string name) => Environment.GetEnvironmentVariable(name) ?? "";
}
