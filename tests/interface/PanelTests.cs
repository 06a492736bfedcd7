/*
 * Exercises the panels reached from the HUD: hints, map, album and camera, along with the reminder
 * on the hints button. Each test opens a small stage or a real scene, taps buttons by name and
 * reads what is shown or saved. Played is the running game they share with the helpers of
 * StageTest, and a restart or revisit in mid-test shows which state outlives the scene.
 * SkipExplanations goes in as the prepare step where first-time explanations would get in the way.
 */
using SkiaSharp;
using Tamberin.Dev;
using static Tamberin.Core.CliffSuccessesEasyAccess;
using static Tamberin.Core.GameConst;

namespace Tamberin.Tests;

public class PanelTests : StageTest
{
    private const string Album = "PreviewScreenshotsButton";
    private const string Camera = "TakeScreenshotButton";

    /// <summary>
    /// Joins each level's text and sprite name, so a hidden hint reads as its message plus
    /// "Unrevealed", while a revealed picture without text reads as the sprite name alone.
    /// </summary>
    private static string[] HintsShown => [.. Scenes.Find<HintsMenu>()!.levels.Select(level => level.Text.Text + level.Image.Sprite!.Name)];

    [Fact]
    public void Hints_are_revealed_in_order_stay_revealed_and_belong_to_their_step()
    {
        Open(_ => { });
        var (next, later) = (Texts.Of("reveal_hint") + "Unrevealed", Texts.Of("hint_not_yet_available") + "Unrevealed");
        // Levels 3 and 2 are tapped while level 1 is still hidden, so neither opens.
        Tap("HintsButton", "Hint3Panel", "Hint2Panel");
        Assert.Equal([next, later, later], HintsShown);
        // The tap on level 3 comes before level 2 is open and does nothing. Two hints are
        // therefore revealed, and the third is next after the restart.
        Tap("Hint1Panel", "Hint3Panel", "Hint2Panel");
        Played.Restart();
        Tap("HintsButton");
        Assert.Equal(["tmp_search_object", "10_hint2", next], HintsShown);
        Assert.Equal(Texts.Of("hint_search_object"), Find("Hint1ImageText").Require<Label>().Text);

        Tap("HintsMenuFullScreenGreyPabel");
        // Getting the screwdriver completes the step, so the panel must now show the next step's
        // hints, all hidden again.
        Give(Items.Screwdriver);
        Tap("HintsButton");
        Assert.Equal([next, later, later], HintsShown);
    }

    [Fact]
    public void The_third_hint_of_a_puzzle_in_stages_shows_the_board_that_is_due()
    {
        Played = TestGame.Open("Subscene_KorvelOutside_DoorLock", hint: 840, from: SCENE_OUTSIDE_WEST, prepare: SetPassPuzzleTutoDone);
        Tap("HintsButton", "Hint1Panel", "Hint2Panel", "Hint3Panel");
        Assert.Equal("850_hint3", HintsShown[2]);

        // Passing one stage of the puzzle changes which board is due. The third hint stays
        // revealed and swaps its picture without another tap on it.
        Tap("HintsMenuFullScreenGreyPabel", "PassPuzzleButton", "PassPuzzlePanel", "OkButton");
        Pass(3);
        Tap("HintsButton");
        Assert.Equal("850_hint3_2", HintsShown[2]);
    }

    [Theory]
    [InlineData("HintsButton", "HintsMenuFullScreenGreyPabel", 1920)]
    [InlineData("MapMenuButton", "MapMenuPanel", 1920)]
    [InlineData(Album, "ScreenshotsPanel", 1920)]
    [InlineData("MapMenuButton", "MapMenuPanel", 1440)]
    public void A_panel_holds_the_scene_until_its_own_button_closes_it(string button, string panel, int width)
    {
        Open(stage => Square(stage, Items.Coin, 0).With(new ItemSelectionManager()), width, prepare: SkipExplanations);
        Tap(button);
        // The coin's collider is off while the panel is open, so taps cannot reach the scene
        // behind it.
        Assert.Equal((true, false), (Sees(panel), Find(Items.Coin).Collider.Enabled));
        Tap(button);
        // Closing by the button must not play the modal hide sound.
        Assert.Equal((false, 0), (Sees(panel), Played.TimesPlayed(SOUND_MODALS_HIDE)));
        Tap(Items.Coin);
        Assert.True(Progress.Holds(Items.Coin));
    }

    [Fact]
    public void The_reminder_counts_across_scenes()
    {
        Open(_ => { });
        Pass(30.5f);
        Revisit();
        var button = Find("HintsButton").Require<Image>();
        // Until returns frames, and 180 frames at 60 a second are 3 s. With the 30.5 s before
        // Revisit that makes about 33.5 s, which fits only if the count runs on across the scene
        // change.
        Assert.InRange(Played.Until(() => button.Color != Color.White), 175, 185);
        Pass(10);
        Assert.InRange(Played.Until(() => button.Color != Color.White, 40) / 60f, 32.5f, 33.5f);
    }

    [Fact]
    public void The_map_leads_only_to_other_views_that_have_been_reached()
    {
        Launch(SCENE_CLIFF_NORTH, prepare: SkipExplanations);
        Tap("Subscenable_Cliff_North_SpotlightBox", "MapMenuButton");
        Assert.Equal("CliffNorth", Find("SelectionImage").Parent!.Name);
        // Neither tap may lead anywhere: CliffNorth is the view the player is in, and WaytoVan has
        // not been reached yet. The map stays open.
        Tap("CliffNorth", "WaytoVan");
        Assert.Equal(("Subscene_Cliff_SpotlightBox", true), (Scenes.Active, Sees("MapMenuPanel")));

        WayToKorvelSuccessesEasyAccess.SetChapterAlreadyDisplayed();
        // The map is closed and opened again so that it takes in the chapter just marked as
        // reached.
        Tap("MapMenuButton", "MapMenuButton", "WaytoFullView", "WaytoVan");
        Assert.Equal(SCENE_WAYTO_VAN, Scenes.Active);
    }

    [Fact]
    public void Every_hint_picture_and_thumbnail_can_be_composed()
    {
        Open(_ => { });
        // The composing is the real test, as an exception would fail it. Looking for one known
        // picture makes sure that the list is not empty.
        Assert.Contains(HintProofs.Compose(_ => true), picture => picture.Name == "20_hint3");
    }

    [Fact]
    public void The_album_stays_shut_during_a_capture_and_under_any_other_overlay()
    {
        Open(_ => { }, prepare: SkipExplanations);
        var (album, cutScene) = (Played.Find<ScreenshotsManager>(), DisableAllActivatablesManager.CreateFor(Played.Find<Hud>()));
        // Stands in for a cut scene that has frozen the scene; the album button must not work
        // until the freeze is lifted.
        cutScene.DisableAllSceneColliders();
        Tap(Album);
        Assert.False(Sees("ScreenshotsPanel"));
        cutScene.EnableAllDisabledSceneColliders();

        Played.Tap(Camera);
        Played.Until(() => Sees("TakeScreenshotBlink"));
        // Show is called directly during the blink, past the button, so the album itself has to
        // refuse. A second later the capture must also have released its freeze.
        album.Show();
        Pass(1);
        Assert.Equal((false, false), (Sees("ScreenshotsPanel"), DisableAllActivatablesManager.IsSceneFrozen));

        Tap(Album, "DeleteScreenshotButton");
        album.Show();
        Assert.True(Sees("ScreenshotsPanel"));
    }

    [Fact]
    public void A_picture_holds_the_view_and_the_inventory_but_none_of_the_buttons()
    {
        Launch(SCENE_CLIFF_NORTH, prepare: SkipExplanations);
        Tap(Camera);
        using var picture = SKBitmap.Decode(ScreenshotFiles.PathOf(0));
        using var screen = Screen.Snapshot();

        var buttons = Find("Buttons").GetAllInChildren<Image>();
        Assert.Contains(buttons, button => button.Name == Camera);
        // Compares the pixel at each button's middle: if it were the same in both images, the
        // button would have been captured too.
        Assert.All(buttons, button => Assert.False(Pixel(picture, button) == Pixel(screen, button), $"{button.Name} is in the picture"));
        var slot = Find("Inventory_Slot0").Require<Image>();
        Assert.Equal(Pixel(screen, slot), Pixel(picture, slot));

        // Screen positions count upwards from the bottom and bitmap rows downwards from the top,
        // so on a screen 1080 high a middle at y 100 is read from row 980.
        static SKColor Pixel(SKBitmap shot, Image image) => shot.GetPixel((int)image.Bounds.Center.X, Screen.Height - (int)image.Bounds.Center.Y);
    }

    [Fact]
    public void A_broken_file_is_an_empty_slot_and_pictures_outlive_a_restart()
    {
        Open(_ => { }, prepare: SkipExplanations);
        Tap(Camera, Camera, Camera);
        // Cut to its first 3000 bytes, the second picture can no longer be decoded and its slot
        // must count as empty.
        File.WriteAllBytes(ScreenshotFiles.PathOf(1), File.ReadAllBytes(ScreenshotFiles.PathOf(1))[..3000]);
        Played.Restart();
        Tap(Album);
        Assert.Equal([true, false, true, false, false, false], Played.Find<ScreenshotsManager>().screenshotMenus.Select(slot => slot.Enabled));
        Assert.True(Sees("Selection 2"));

        // The first tap closes the album. The new picture then goes into slot 1, the first free
        // one, in place of the broken file, which is why three files remain at the end.
        Tap(Album, Camera, Album);
        Assert.True(Sees("Selection 1") && Sees("ScreenshotMain"));
        // Going back twice from slot 1 passes slot 0 and wraps round to the last, 5.
        Tap("PreviousScreenshotButton", "PreviousScreenshotButton");
        Assert.True(Sees("Selection 5"));
        Assert.Equal(3, Directory.GetFiles(Played.DataFolder, "screenshot*").Length);
    }

    [SkippableFact]
    public void A_picture_that_cannot_be_written_is_reported_and_input_comes_back()
    {
        Open(_ => { });
        List<Action> undo = [];
        // An empty file is put there first, because there must be a file to make immutable.
        File.WriteAllBytes(ScreenshotFiles.PathOf(0), []);
        Skip.IfNot(Unwritable.TryMakeImmutable(ScreenshotFiles.PathOf(0), undo), "This file system, or this user, may not make a file immutable.");
        try
        {
            Tap(Camera);
            Pass(2.1f);
            Assert.Equal((Texts.Of(LOCALIZATION_SCREENSHOT_SAVE_ERROR), false), (Toast, DisableAllActivatablesManager.IsSceneFrozen));
            Assert.False(File.Exists(ScreenshotFiles.PathOf(0) + ".tmp"));
        }
        finally
        {
            // Runs even when an assertion fails; otherwise the file would stay immutable and could
            // not be deleted.
            undo.ForEach(action => action());
        }
    }

    [Fact]
    public void A_folder_in_a_slots_place_is_set_aside_and_every_slot_takes_a_picture()
    {
        Open(_ => { }, prepare: SkipExplanations);
        OddFiles.Make(OddFiles.Folder, ScreenshotFiles.PathOf(3));
        // One picture for each slot, so the folder in slot 3 has to make way; it is renamed, not
        // deleted.
        for (var slot = 0; slot < ScreenshotFiles.Slots; slot++)
            Tap(Camera);
        Tap(Album);

        Assert.All(Played.Find<ScreenshotsManager>().screenshotMenus, slot => Assert.True(slot.Enabled));
        Assert.True(Directory.Exists(ScreenshotFiles.PathOf(3) + ".unreadable1"));
    }

    private static void SkipExplanations()
    {
        // Marks these explanations as already seen, so that no dialog covers a panel when it is
        // first opened.
        SetHintTutoDone();
        SetMapMenuPanelTutoDone();
        SetPreviewScreenshotsUITutoDone();
    }
}
