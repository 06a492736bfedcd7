/*
 * Plays the options, language and about menus, the inventory strip and the screenshot album,
 * checking after each action what the game shows. Scene changes in the menus go through Go, which
 * taps and then waits, so the next tap cannot fall on the old scene. The inventory scenario keeps
 * its own model of the strip, the index of the piece in the first slot, and compares the game with
 * it. The album scenario plays two runs, with a new game between them.
 */
using static Tamberin.Core.GameConst;
using static Tamberin.Walkthrough.Common;

namespace Tamberin.Walkthrough;

/// <summary>The scenarios that play the menus and the HUD, not the story.</summary>
public static class NavigationMain
{
    private const string Up = "InventoryUpButton";
    private const string Down = "InventoryDownButton";

    [Scenario("menus")]
    public static void SubtestRunMenuNavigation(Driver driver, bool usePass)
    {
        WaitScene(MAIN_MENU_SCENE_NAME);
        Go(OPTIONS_BUTTON, OPTION_MENU_SCENE_NAME);
        // The question appears after three taps on Reset. Further down a single tap is followed by
        // leaving the options, with no dialog to answer.
        TapEach("Reset", "Reset", "Reset");
        WaitAndTapOKbuttonDialogBox(LOCALIZATION_OPTIONS_RESET_REALLY_SURE);
        WaitScene(LANGUAGES_MENU_SCENE_NAME);
        // After a reset the choice of a language leads to the main menu. When the languages are
        // opened from the options, as in the loop below, it leads back to the options.
        Go("English", MAIN_MENU_SCENE_NAME);
        Go(OPTIONS_BUTTON, OPTION_MENU_SCENE_NAME);
        FindAndTap("Reset");
        Go("Mainmenu", MAIN_MENU_SCENE_NAME);
        Go("AboutButton", ABOUT_MENU_SCENE_NAME);
        Go("Close", MAIN_MENU_SCENE_NAME);
        Go(OPTIONS_BUTTON, OPTION_MENU_SCENE_NAME);
        foreach (var language in (string[])["English", "French", "English"])
        {
            Go("Languages", LANGUAGES_MENU_SCENE_NAME);
            Go(language, OPTION_MENU_SCENE_NAME);
        }
        // Off comes first because a tap flips the setting: both must be on at this point, and both
        // are on again afterwards.
        foreach (var on in (bool[])[false, true])
        {
            SubtestToggleMusic(driver, on);
            SubtestToggleSound(driver, on);
        }
        Go("Mainmenu", MAIN_MENU_SCENE_NAME);
    }

    public static void SubtestToggleMusic(Driver driver, bool on) => Toggle(musicToggleName, nameof(OptionsMenu.IsMusicOn), on);

    public static void SubtestToggleSound(Driver driver, bool on) => Toggle(soundToggleName, nameof(OptionsMenu.IsSoundOn), on);

    // After step 20 the strip is empty.
    [Scenario("inventory", After = 20, In = SCENE_CLIFF_NORTH)]
    public static void SubtestRunInventoryNavigation(Driver driver, bool usePass)
    {
        // The order in which the pieces are added is the order expected in the strip, so TapSlots
        // can look up a slot's piece by index.
        string[] pieces =
        [
            Items.LockBottomPiece0, Items.LockTopPiece1, Items.LockTopPiece2, Items.LockBottomPiece3, Items.LockBottomPiece4,
            Items.LockTopPiece4, Items.LockBottomPiece6, Items.LockTopPiece7, Items.LockBottomPiece8, Items.LockBottomPiece9,
        ];
        // The index of the piece in slot 0 is the state that Page changes and TapSlots reads. The
        // other number only counts the lines written to the console.
        var (first, looks) = (0, 0);
        WaitScene(SCENE_CLIFF_NORTH);
        foreach (var piece in pieces)
            Accessor(nameof(AccessorForTests.AddToInventory), piece);
        WaitAndTapOKbuttonDialogBox(LOCALIZATION_TUTO_SWIPE_INVENTORY);
        Absent(Up);
        Present(Down);

        // The second choice of the same piece unselects it, so the slot taps that follow start
        // with nothing selected.
        Choose(Items.LockBottomPiece0, Items.LockBottomPiece0);
        TapSlots(0, 0);
        Page(Down);
        Choose(Items.LockBottomPiece6);
        TapSlots(0, 0);
        // The index of slot 0 is now 3, its highest value, so slot 6 shows piece 3 + 6 = 9, the
        // last of the ten.
        Page(Down, Down);
        Choose(Items.LockBottomPiece9, Items.LockBottomPiece3);
        TapSlots(6, 0, 4, 6);
        Page(Up, Down);
        Choose(Items.LockTopPiece4);

        SubtestGoBackToStartMenu();
        Go("Play", SCENE_CLIFF_NORTH);
        // The index is not reset after the visit to the menu: the strip must come back scrolled as
        // it was, with slot 3 showing the piece at index 6.
        TapSlots(3);
        Page(Up, Up, Up);
        TapSlots(0, 6);
        SubtestGoBackToStartMenu();

        void Choose(params string[] items) =>
            Array.ForEach(items, item => SubtestSelectInventoryItem(item, ifAlreadySelectedDoNotUnselect: false));

        void TapSlots(params int[] slots)
        {
            foreach (var slot in slots)
            {
                // The selection has to be read before the tap, because the expected result is its
                // opposite: a selected piece becomes unselected and the other way round.
                var (item, before) = (pieces[first + slot], Accessor(nameof(AccessorForTests.GetSelectedInventoryItem)));
                Console.WriteLine($"{++looks}>>{before}<<");
                WaitAndTap($"Inventory_Slot{slot}");
                driver.WaitFor($"{item} is selected", !before.Contains(item), () => SubtestIsSelectedInInventory(item));
            }
        }

        void Page(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                WaitAndPress(button);
                // A page button moves the strip by one piece, not by a whole page.
                first += button == Down ? 1 : -1;
                // Ten pieces in seven slots leave the positions 0 to 3. At 0 only the down button
                // shows, at 3 only the up button, and between them both.
                driver.WaitFor("The page buttons", (first > 0, first < 3), () => (IsPresent(Up), IsPresent(Down)));
            }
        }
    }

    [Scenario("album", After = 20, In = SCENE_CLIFF_NORTH)]
    public static void SubtestRunAlbum(Driver driver, bool usePass)
    {
        SubtestRunScreenshotsNavigation(driver, usePass);

        // Both expect the album's first-use dialog, so the second gets a new game.
        SetResetGameHintNumber(20, SCENE_CLIFF_NORTH, language: 0);
        WaitScene(MAIN_MENU_SCENE_NAME);
        Go("Play", SCENE_CLIFF_NORTH);
        CameraMain.Test_RunCamera(driver, usePass);
    }

    public static void SubtestRunScreenshotsNavigation(Driver driver, bool usePass)
    {
        const string Large = "ScreenshotMain";
        CameraSub.Init(driver);
        CameraSub.Open();
        WaitAndTapOKbuttonDialogBox(LOCALIZATION_TUTO_PREVIEW_SCREENSHOTS_UI);
        Expect("------");
        Absent(Large);

        // The pictures taken add up to six, 1 + 3 + 2, which fills the album.
        Take(1, "x-----");
        Choose(1, isFull: false);
        Take(3, "xxxx--");
        Choose(4, isFull: false);
        Take(2, "xxxxxx");
        FindAndTap("CloseButton");
        // The album is closed first and the picture taken directly, because Take would reopen the
        // album, while here the seventh picture must bring the message that it is full.
        CameraSub.Take(1);
        WaitMessageOnScreen(LOCALIZATION_SCREENSHOT_FULL);

        CameraSub.Open();
        // The other pictures keep their slots, so a gap stays at slot 3, and the next picture
        // taken fills it.
        Delete(3, "OkButton");
        Expect("xxx-xx");
        Absent(Large);
        Choose(1, isFull: true);
        Take(1, "xxxxxx");
        Choose(3, isFull: true);
        Delete(0, "CancelButton");
        Expect("xxxxxx");
        for (var slot = 0; slot < CameraSub.Slots; slot++)
            Delete(slot, "OkButton");
        Expect("------");
        Absent(Large);

        static void Expect(string slots)
        {
            // The position of a character is the slot's number, and x means that its image is
            // enabled.
            foreach (var (slot, content) in slots.Index())
                CheckComponentPropertyEnable($"ScreenshotMenu {slot}", nameof(Image), content == 'x');
        }

        // The album must be open on entry, since its close button is tapped first, and it is open
        // again at the end with the large picture showing.
        static void Take(int pictures, string slotsAfterwards)
        {
            FindAndTap("CloseButton");
            CameraSub.Take(pictures);
            CameraSub.Open();
            Expect(slotsAfterwards);
            Present(Large);
        }

        static void Choose(int slot, bool isFull) => CameraSub.SubTest_SelectMenu(slot, isFull);

        static void Delete(int slot, string answer)
        {
            TapEach($"ScreenshotMenuBackground {slot}", "DeleteScreenshotButton");
            CheckTextEqualsLocalized("DialogBoxText", LOCALIZATION_SCREENSHOT_CONFIRM_DELETE);
            FindAndTap(answer);
        }
    }

    private static void Go(string button, string scene)
    {
        WaitAndTap(button);
        WaitScene(scene);
    }

    /// <summary>
    /// One tap flips the setting, so it must have the opposite value on entry.
    /// </summary>
    private static void Toggle(string toggle, string setting, bool on)
    {
        WaitAndTap(toggle);
        // The game's answer is compared as text in lower case, which bool.ToString would not give.
        I.WaitFor(setting, on ? "true" : "false", () => WaitObjectAndCallComponentMethod("OptionsMenu", nameof(OptionsMenu), setting));
    }
}
