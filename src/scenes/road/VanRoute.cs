namespace Tamberin.Scenery;

internal static class VanRoute
{
    [Scene("Subscene_WayToKorvel_UnlockTheBox")]
    private static void Write(Stage stage)
    {
        stage.WithoutSwipes();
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

    private static UnlockTheBoxPuzzleManager Level(Set set, int level)
    {
        var jam = new SlidingBlocks(RouteLevels.Boards[level - 1]);
        var board = set.Group($"UnlockTheBoxPuzzle_Level{level}").Hidden().Child($"Board{level}", set["Board"].Picture.Frame.Min);
        foreach (var block in jam.Blocks)
        {
            var (first, last) = (Middle(block.Cells[0]), Middle(block.Cells[^1]));
            var thing = board.Child(RouteLevels.BlockName(level, block.Letter), (first + last) / 2);
            thing.Carries(set.Place(set.Art[RouteLevels.Vehicle(level, block.Letter, block.Length)], thing));
            (thing.Children[0].LocalAngle, thing.Children[0].Renderer.Depth) = (block.LiesFlat ? 0 : 90, set["Board"].Depth);

            var rig = thing.Child("Rig");
            foreach (var cell in block.Cells)
                rig.Child("SubBlock", Middle(cell) - thing.LocalPosition);
            thing.With(
                new BoxCollider { Size = last - first + Vector2.One },
                new GameDraggingObjectV2
                {
                    allowXmove = block.LiesFlat,
                    allowYmove = !block.LiesFlat,
                    dragOnGrid = true,
                    checkScreenLimits = false,
                    modifySortingOrder = false,
                    saveOn = false,
                },
                new UnlockTheBoxPuzzleBlock { rig = rig, isBlockToUnlock = block == jam.Blocks[0] });
        }

        return board.Add(new UnlockTheBoxPuzzleManager
        {
            boardWidth = jam.Width,
            boardHeight = jam.Height,
            levelNumber = $"{level}",
            exit = board.Child("Exit", Middle((jam.Width - 1, jam.Blocks[0].Y))),
            hintsPassPuzzleDisplayManager = set.PassButton,
        });
    }

    private static Vector2 Middle((int X, int Y) cell) => new(cell.X + 0.5f, cell.Y + 0.5f);
}
