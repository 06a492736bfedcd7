/*
 * Plays the game from start to end as an automatic walk and checks what that leaves behind. One
 * test walks it in each language, then starts a game on the same data folder and reads its menu,
 * inventory and backups. The other saves at each checkpoint and compares the state in that save
 * with a game opened fresh at the same scene with the hint before it.
 */
using Tamberin.Dev;

namespace Tamberin.Tests;

public sealed class WholeGameTests
{
    private const int Checkpoints = 195;

    // A second language meets every text of its own on the way, and its choice at the first start must hold.
    [Theory]
    [InlineData("en")]
    [InlineData("ch")]
    public void The_game_is_played_from_the_glass_door_to_the_end_and_its_backups_load(string language)
    {
        using var game = new TestGame();
        Processes.Walk("game", Checkpoints, "--data-dir", game.DataFolder, "--language", language);
        game.Start();
        game.UntilScene(GameConst.MAIN_MENU_SCENE_NAME);
        game.Run(0.5f);

        Assert.Equal(LocalizationManager.FileOf(language), game.Saved.GetLanguageFile());
        Assert.True(game.Inventory.isInventoryEmpty());
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text.Contains("100%"));
        SanityChecksUtils.instance.RunSavingsSanityChecks();
        Assert.Equal((6, 0), (SanityChecksUtils.instance.savingsFilesCount, SanityChecksUtils.instance.savingsCount));
    }

    [Fact]
    public void A_fast_forward_leaves_the_inventory_the_hint_the_map_and_the_levels_as_play_does()
    {
        using var data = new ScratchFolder();
        var checkpoints = new List<int>();
        var walk = new Walk("game", data.Path, UsePass: true)
        {
            AtCheckpoint = id =>
            {
                checkpoints.Add(id);
                Common.Accessor(nameof(AccessorForTests.ForceSavingToCreateBackups), $"{id}.dat");
            },
        };
        // Tuple items are evaluated left to right, so the walk has finished before its checkpoints
        // are counted.
        Assert.Equal((0, Checkpoints), (walk.Run(), checkpoints.Count));

        // Neighbours are paired, so 195 checkpoints give 194 comparisons: fast-forwarding with the
        // hint of one must lead to the state saved at the next.
        Assert.All(checkpoints.Zip(checkpoints.Skip(1)), pair =>
        {
            string played, scene;
            using (var game = TestGame.Open())
            {
                game.Saved.LoadGameDataFromSaveFile(Path.Combine(data.Path, $"{pair.Second}.dat"));
                (played, scene) = (State(game), game.Saved.GetCurrentScene()!);
            }
            using var skipped = TestGame.Open(scene, hint: pair.First);
            WatchAnyStory(skipped);
            Assert.Equal(played, State(skipped));
        });
    }

    // A chapter that opens with a story joins the map only once that has been watched.
    private static void WatchAnyStory(TestGame game)
    {
        game.Run(0.5f);
        // A hundred taps is the limit, so a story that does not end cannot hang the test.
        for (var tap = 0; tap < 100 && Scenes.Find<Story2Manager>() != null && !KorvelOutsideSuccessesEasyAccess.IsChapterAlreadyDisplayed(); tap++)
        {
            game.Tap(Scenes.FindAll<Collider>().Find(collider => collider.Enabled) is { } figure ? game.PointOf(figure.Owner) : Screen.Area.Center);
            game.Run(1);
        }
    }

    /// <summary>
    /// Items are sorted, so the order of collecting them does not count. Levels enter only above 1,
    /// so one left at 1 equals one not written.
    /// </summary>
    private static string State(TestGame game) => string.Join(' ', [
        $"{HintsManager.instance.FindNextHint()!.id}", .. game.Saved.GetInventoryItems().Order(),
        .. MapMenu.Destinations.Where(place => place.IsReached()).Select(place => place.Name),
        .. game.Saved.gameData.openList.Where(entry => entry is { Value: int and > 1 } && entry.Key.EndsWith("Level")).Select(entry => $"{entry}")]);
}
