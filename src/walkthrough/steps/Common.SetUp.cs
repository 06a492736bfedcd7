/*
 * Brings the game to a known state before a scenario, and takes it across the chapters' titles.
 * The SubtestInit methods share InitIn, which forces the main menu, resets the game in the
 * options, picks the language and then sets music and sound. It also stores forceHint, which
 * SubtestCheckHints reads at later checkpoints. Other steps here, such as SetResetGameHintNumber
 * and ForceSavingToCreateBackups, act on the game through Accessor and not by taps.
 */
namespace Tamberin.Walkthrough;

// Setting a run up, backups, and the chapters' titles.
public static partial class Common
{
    private const string StartMenu = GameConst.MAIN_MENU_SCENE_NAME;

    /// <summary>In the order of the languages' numbers.</summary>
    private static readonly string[] LanguageButtons = ["English", "French", "Chinese", "Italian", "Russian", "Portuguese"];

    public static void SubtestInitEnglish(bool musicOn, bool soundOn, bool forceHint) => InitIn("English", musicOn, soundOn, forceHint);

    public static void SubtestInitFrench(bool musicOn, bool soundOn, bool forceHint) => InitIn("French", musicOn, soundOn, forceHint);

    public static void SubtestInitItalian(bool musicOn, bool soundOn, bool forceHint) => InitIn("Italian", musicOn, soundOn, forceHint);

    public static void SubtestInitChinese(bool musicOn, bool soundOn, bool forceHint) => InitIn("Chinese", musicOn, soundOn, forceHint);

    public static void SubtestToggleMusicAndSound(bool musicOn, bool soundOn)
    {
        WaitAndTap("OptionsButton");
        WaitScene("Menu_OptionsMenu_Main");
        Switch("MusicToggle", "IsMusicOn", musicOn);
        Switch("SoundToggle", "IsSoundOn", soundOn);
        WaitAndTap("Mainmenu");
        WaitScene(StartMenu);

        static void Switch(string toggle, string setting, bool wanted)
        {
            // A tap flips the toggle, so it is tapped only when the setting differs. The wait
            // below confirms the setting in either case.
            if (IsOn() != wanted)
                WaitAndTap(toggle);
            I.WaitFor(setting, wanted, IsOn);

            // The answer is text, and only a lower-case "true" counts as on.
            bool IsOn() => WaitObjectAndCallComponentMethod("OptionsMenu", "OptionsMenu", setting) == "true";
        }
    }

    public static void ForceMainMenuDisplay() => Accessor(nameof(AccessorForTests.ForceMainMenuDisplay));

    public static void SubtestGoBackToStartMenu()
    {
        WaitAndTap("OptionsButton");
        WaitScene(StartMenu);
    }

    public static void ForceLanguageSelectionIfNeeded(int language)
    {
        var isAsked = false;
        // Looks up to five times, half a second apart, so a menu that does not come costs 2.5
        // seconds and is no failure.
        for (var look = 0; look < 5 && !isAsked; look++)
        {
            Sleep(500);
            isAsked = IsPresent("LanguagesMenu");
        }
        if (!isAsked)
            return;
        // The number is an index from 0, so 1 taps French. One outside 0 to 5 throws, but only
        // when the menu is shown.
        WaitAndTap(LanguageButtons[language]);
        WaitScene(StartMenu);
    }

    public static void SetResetGameHintNumber(int hintNumber, string startScene, int language)
    {
        ForceMainMenuDisplay();
        Accessor(nameof(AccessorForTests.SetResetGameHintNumber), hintNumber, startScene, language);
    }

    public static void ForceSavingToCreateBackups(string label)
    {
        // Dots and quotes are dropped to keep the version a plain part of the file name: a quoted
        // a.b.c becomes abc.
        var version = GetApplicationVersion().Replace(".", "").Replace("\"", "");
        Accessor(nameof(AccessorForTests.ForceSavingToCreateBackups), $"Tamberin_{version}_{GetApplicationPlatform()}_{label}_gameData.dat");
    }

    public static string GetApplicationVersion() => Accessor(nameof(AccessorForTests.GetApplicationVersion));

    public static string GetApplicationPlatform() => Accessor(nameof(AccessorForTests.GetApplicationPlatform));

    /// <summary>Crosses a chapter's title, declining its review question, and waits for the scene behind it.</summary>
    public static void PassChapterTitle(string startScene)
    {
        // This wait must come first, because FindAndTap does not wait for a collider to come on
        // but throws if it is off.
        WaitObjectAndGetText("chapterText");
        FindAndTap("Panel");
        foreach (var button in (string[])["NoButton", "OkButton"])
        {
            // Each button must be gone before the next tap, so that the second question is not
            // answered while the first is still closing.
            WaitAndTap(button);
            WaitNotObject(button);
        }
        FindAndTap("Panel");
        WaitScene(startScene);
    }

    /// <summary>For a chapter's first entry, which the chapter before may already have taken past the title.</summary>
    public static void PassChapterTitleIfShown(string startScene)
    {
        // The scene is looked at only once below, so a change of scene under way first gets half a
        // second.
        Sleep(500);
        if (I.GetCurrentScene() == GameConst.CHAPTER_SCENE_NAME)
            PassChapterTitle(startScene);
        // Without a title this is the only check that the chapter has opened; after one it merely
        // repeats the wait in PassChapterTitle.
        WaitScene(startScene);
    }

    private static void InitIn(string languageButton, bool musicOn, bool soundOn, bool forceHint)
    {
        ForceMainMenuDisplay();
        SetForceTestHints(forceHint);
        WaitScene(StartMenu);
        WaitAndTap("OptionsButton");
        WaitScene("Menu_OptionsMenu_Main");
        WaitAndTap("Reset");
        WaitAndTap("Reset");
        ConfirmDialog();
        // The confirmed reset leads to the choice of language, and that choice leads back to the
        // start menu.
        WaitScene("Menu_LanguagesMenu_Main");
        WaitAndTap(languageButton);
        WaitScene(StartMenu);
        // Done after the reset, and from the start menu, where this step finds the options button
        // and where it ends again.
        SubtestToggleMusicAndSound(musicOn, soundOn);
    }
}
