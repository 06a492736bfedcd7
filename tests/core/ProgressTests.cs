/*
 * Checks how the chain of hint steps, the story flags and the inventory move together. ResetGame
 * fast-forwards a game to a step, a chapter or a scene, and Next then asks HintsManager which step
 * is open. Flags are set and tested by name through Utility, as the texts in the hint steps do.
 * Each test runs a game of its own and reads the outcome from the saved data, the inventory or the
 * data folder.
 */
using static Tamberin.Core.ResetManager;

namespace Tamberin.Tests;

public class ProgressTests
{
    private const string Screwdriver = "Collectable_Cliff_SpotLight_Screwdriver";

    /// <summary>
    /// The search runs again at each read, so the value follows resets and flags set in between.
    /// Keep it in a local, as first is below, to hold on to one step.
    /// </summary>
    private static HintItem Next => HintsManager.instance.FindNextHint()!;

    [Fact]
    public void AFastForwardToEachStepLeadsToTheFollowingOneAndUsesOnlyWhatWasHeld()
    {
        using var game = TestGame.Open();
        // Copied into an array, so that the loop does not enumerate a collection of the live game
        // while the resets work on that game.
        int[] ids = [.. game.Saved.GetHintElementsValueCollection().Select(step => step.id)];
        Assert.Equal(196, ids.Length);

        foreach (var (index, id) in ids.Index())
        {
            game.Saved.ResetGame(id, "", StartChapter.Free, true, -1);
            // The last step has no successor and stays open: at index 195, Math.Min(196, 195)
            // gives the step itself.
            Assert.Equal(ids[Math.Min(index + 1, ids.Length - 1)], Next.id);
            // An item may be held or used up, but not both, and not twice in either list.
            Assert.Distinct(game.Saved.GetInventoryItems().Concat(game.Saved.gameData.itemsAlreadyUsed));
        }
        // The loop ended with a fast-forward to the last step, so these totals are those of the
        // finished story.
        Assert.True(game.Inventory.isInventoryEmpty());
        Assert.Equal(66, game.Saved.gameData.itemsAlreadyUsed.Count);
    }

    [Fact]
    public void TheWholeChainSetsEveryFlagOfTheStoryAndEachSetterOnlyItsOwn()
    {
        using var game = TestGame.Open(hint: 3000);
        // FindTest gives null for a method that is not a flag's test, such as a setter, and the
        // filter drops those.
        var flags = Chapter.All.SelectMany(chapter => chapter.Flags.GetMethods())
            .Select(method => (Class: method.DeclaringType!.Name, method.Name, Test: Utility.FindTest(method.DeclaringType.Name, method.Name)!))
            .Where(flag => flag.Test != null).ToList();
        // The review answer is the one flag that finishing the chain leaves unset.
        Assert.Equal(["IsUserAnswerYesForReview"], flags.Where(flag => !flag.Test()).Select(flag => flag.Name));

        foreach (var flag in flags)
        {
            // Fresh data clears the flag set in the round before; otherwise the comparison below
            // would find several.
            game.Saved.gameData = new GameData();
            // The setter's name comes from the test's: IsIntroCompleted loses its first two
            // letters and becomes SetIntroCompleted.
            Utility.InvokeStringMethodReturnVoid(flag.Class, "Set" + flag.Name[2..]);
            Assert.Equal([flag], flags.Where(other => other.Test()));
        }
    }

    /// <summary>
    /// With a hint of -1 the chapter picks the step, and a scene that is given wins over the
    /// chapter's own. A number that is no step is accepted too: 501 leads on to 700, and 4000, past
    /// the end, stays at 3000.
    /// </summary>
    [Theory]
    [InlineData(StartChapter.StartGame, -1, "", 10, "Scene_Cliff_BehindTheGlassDoor")]
    [InlineData(StartChapter.Cliff, -1, "", 10, "Scene_Cliff_Est")]
    [InlineData(StartChapter.KorvelBasement, -1, "", 1000, "Scene_KorvelBasement_Right")]
    [InlineData(StartChapter.KorvelRDC, -1, "Scene_Cliff_West", 2000, "Scene_Cliff_West")]
    [InlineData(StartChapter.Free, 750, "", 760, "Scene_KorvelOutside_Front")]
    [InlineData(StartChapter.Free, 501, "", 700, "Scene_WayToKorvel_Van")]
    [InlineData(StartChapter.Free, 0, "", 500, "Scene_Cliff_BehindTheGlassDoor")]
    [InlineData(StartChapter.Free, 4000, "", 3000, "Scene_Cliff_BehindTheGlassDoor")]
    public void AResetChoosesTheStepAndTheScene(StartChapter chapter, int hint, string scene, int next, string opensIn)
    {
        // Starting far along shows that a reset also goes back, undoing steps already done.
        using var game = TestGame.Open(hint: 2000);
        Assert.Equal(2010, Next.id);
        game.Saved.ResetGame(hint, scene, chapter, true, -1);

        Assert.Equal((next, opensIn, null), (Next.id, GameConst.INITIAL_START_SCENE, game.Saved.GetCurrentScene()));
        // The chosen opening scene lasts for one start: after the restart the default is back.
        game.Restart();
        Assert.Equal(GameConst.RESET_FREE_START_SCENE, GameConst.INITIAL_START_SCENE);
    }

    [Fact]
    public void AWipeTakesTheSelectionAndTheScreenshotsAndNothingElse()
    {
        using var game = TestGame.Open();
        // Names close to the game's own that must survive. Slots 0 and 5 are wiped but screenshot6
        // is not, and screenshot0.png differs from a slot by its ending.
        string[] players = ["x_gameData.dat", "my_screenshot_holiday.png", "screenshots-backup.tar", "screenshot6", "screenshot0.png"];
        foreach (var name in new[] { "screenshot0", "screenshot5", "screenshot2.tmp" }.Concat(players))
            File.WriteAllText(Path.Combine(game.DataFolder, name), "");
        OddFiles.Make(OddFiles.Outside, ScreenshotFiles.PathOf(3));
        OddFiles.Make(OddFiles.Folder, ScreenshotFiles.PathOf(4));
        game.Select(Screwdriver);
        game.Saved.ResetGame(70, "", StartChapter.Free, true, -1);

        Assert.Null(game.Inventory.getSelectedItemName());
        var left = Directory.GetFileSystemEntries(game.DataFolder).Select(Path.GetFileName).Except([GameConst.GAME_DATA_SAVE_FILE_NAME]);
        // Slot 3 is gone although its outside file remains, and the folder at slot 4 stays. Both
        // sides are sorted because a directory listing has no fixed order.
        Assert.Equal(players.Append("screenshot4").Order(), left.Order());
        Assert.True(File.Exists(OddFiles.OutsideFile(ScreenshotFiles.PathOf(3))));
    }

    [Fact]
    public void AResetThatForcesALanguageNeedsNoneBefore()
    {
        using var game = new TestGame().Start(new(TestGame.View, Hint: 10, Language: "it"));

        Assert.Equal((20, GameConst.LOCALIZATION_FILE_ITALIAN), (Next.id, game.Saved.GetLanguageFile()));
    }

    [Fact]
    public void StepsDoneOutOfOrderWaitForTheWalk()
    {
        using var game = TestGame.Open();
        // This completes step 20 before step 10. The walk stops at the first step not done, so 10
        // stays open; once the screwdriver is used, it passes over 20 as well and reaches 30.
        // Positions count from one.
        CliffSuccessesEasyAccess.SetSpotlightTrapedRemoved();
        Assert.Equal((10, 1), (Next.id, HintsManager.instance.FindItemPositionInItemList(Next)));

        game.Saved.AddToItemsAlreadyUsed(Screwdriver);
        Assert.Equal((30, 3), (Next.id, HintsManager.instance.FindItemPositionInItemList(Next)));
    }

    [Fact]
    public void NamesInASavedGameReachOnlyTheProgressClasses()
    {
        using var game = TestGame.Open();
        var first = Next;
        // Next returned the live step, so the reset below runs this text. Its calls are separated
        // by colons, and a refused one does not stop those after it: the first two each log an
        // error and the third sets its flag.
        first.comp3 = "<FC>Game.Quit:<FC>ScreenshotFiles.DeleteAllScreenshots:<FC>CliffSuccessesEasyAccess.SetIntroCompleted";
        game.Saved.ResetGame(10, "", StartChapter.Free, false, -1);

        Assert.Equal(2, game.ExpectError("does not exist"));
        Assert.False(Game.WantsToQuit);
        Assert.True(CliffSuccessesEasyAccess.IsIntroCompleted());
        Assert.Throws<MissingMethodException>(() => Utility.InvokeStringMethodReturnBool("Utility", "IsDebugMode"));
    }

    [Fact]
    public void PollingAnUnsetFlagAllocatesNothing()
    {
        using var game = TestGame.Open();
        // The first call pays for one-time work such as compilation, which would otherwise count
        // in the measurement.
        CliffSuccessesEasyAccess.IsIntroCompleted();
        var before = GC.GetAllocatedBytesForCurrentThread();

        // The assertion lies between the two readings, so it must not allocate either. The counter
        // covers this thread alone, and other threads cannot disturb it.
        Assert.False(CliffSuccessesEasyAccess.IsIntroCompleted());
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void TheInventoryHoldsAnItemOnceAndAnyRemovalClearsTheSelection()
    {
        using var game = TestGame.Open();
        var changes = 0;
        game.Inventory.OnInventoryChanged += () => changes++;
        game.Select("a");
        game.Inventory.AddToInventory("b");
        game.Inventory.AddToInventory("b");
        game.ExpectError("alredy exists");
        // Adding b a second time logs an error and raises no event, so the count is 2: one for a
        // and one for b.
        Assert.Equal(("a", 2), (game.Inventory.getSelectedItemName(), changes));

        game.Inventory.RemoveFromInventory("b", goToUnused: true);
        game.ExpectError("another item");
        // Removing b clears the selection although a was selected, and a itself stays in the
        // inventory. With goToUnused set, b ends up among the items already used.
        Assert.Equal((null, 3), (game.Inventory.getSelectedItemName(), changes));
        Assert.Equal(["a"], game.Saved.GetInventoryItems());
        Assert.True(game.Saved.IsItemsAlreadyUsedContain("b"));
    }
}
