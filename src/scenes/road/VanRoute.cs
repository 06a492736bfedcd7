/*
 * Builds the close-up of the route puzzle, with all five jams made at once and handed to one
 * manager. Each comes from its text board in RouteLevels by way of SlidingBlocks.
 */
namespace Tamberin.Scenery;

internal static class VanRoute
{
    [Scene("Subscene_WayToKorvel_UnlockTheBox")]
    private static void Write(Stage stage)
    {
        stage.WithoutSwipes();
        // Asked afresh at each call: true with four jams completed, false with five. Without a
        // pass button nothing is assigned.
        stage.PassButton?.isStage = () => WayToKorvelSuccessesEasyAccess.GetWindshieldPathLevelCompleted() < RouteLevels.Count;
        stage.Root.Add(new UnlockTheBoxPuzzleSceneManager
        {
            resetButton = stage["Reset"].Named("ResetButton").Forwards(),
            level1 = Level(stage, 1),
            level2 = Level(stage, 2),
            level3 = Level(stage, 3),
            level4 = Level(stage, 4),
            level5 = Level(stage, 5),
        });
    }

    /// <summary>
    /// The callback gives each block its object name and its sprite, both worked out from level and
    /// letter.
    /// </summary>
    private static UnlockTheBoxPuzzleManager Level(Set set, int level) =>
        new UnlockTheBox(set.Root, set.Art["Board"].Frame, set["Board"].Depth, set.PassButton).Level(
            $"UnlockTheBoxPuzzle_Level{level}",
            level,
            new SlidingBlocks(RouteLevels.Boards[level - 1]),
            block => (RouteLevels.BlockName(level, block.Letter), set.Art.Sprite(RouteLevels.Vehicle(level, block.Letter, block.Length))));
}
