/*
 * Applies one font path, shared by all instances through a static field, to the label on the same
 * object. Setting the path only stores it: a label picks it up when its component starts, or when
 * DoChangeFont is called on it again. The end of the game puts the story font back.
 */
namespace Tamberin.Interface;

/// <summary>Gives its label the game's font as it starts. Labels that are on screen already keep theirs.</summary>
public sealed class TextInit : Component, ITextInit
{
    public const float VIBRATION_SIZE = 5;
    public const int NON_VIBRATION_PERCENTAGE = 97;

    private const string StoryFont = "Fonts/Story";

    public static string FONT = StoryFont;

    /// <summary>
    /// Static state can outlast a game, so a font chosen in one would otherwise carry over into the
    /// next.
    /// </summary>
    static TextInit() => Game.Ended += () => FONT = StoryFont;

    public static string[] GetAvailableFonts() =>
    [
        "Fonts/Plain", "Fonts/Typewriter", "Fonts/Book", "Fonts/Block", "Fonts/Narrow", "Fonts/Italic",
        "Fonts/Light", "Fonts/Bold", "Fonts/Display", StoryFont, "Fonts/Wide",
    ];

    public static void SetFont(string path) => FONT = path;

    public static string GetFont() => FONT;

    protected override void OnStart() => DoChangeFont();

    /// <summary>
    /// A path that loads nothing falls back to the default font, whereas a missing label is not
    /// allowed for.
    /// </summary>
    public void DoChangeFont() => Owner.Require<Label>().Font = Resources.LoadFont(FONT) ?? Font.Default;

    public void AddVibration() => Owner.Add(new GameVibrateAnimation
    {
        vibrateAtStart = true,
        nonVibrationEnable = true,
        size = VIBRATION_SIZE,
        nonVibrationPercentage = NON_VIBRATION_PERCENTAGE,
    }).StartVibration();

    [Scene(GameConst.PERSISTENT_SCENE_NAME)]
    private static void Write() => PersistentScene.Add<TextWithoutInitFinder>();
}
