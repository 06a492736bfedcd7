namespace Tamberin.Scenery;

internal static class OutsideDoorLock
{
    [Scene("Subscene_KorvelOutside_DoorLock")]
    private static void Write(Stage stage)
    {
        stage.WithoutSwipes();
        stage["LockPiece"].Offers(Items.LockBottomPiece3);

        var figures = stage.Group("DoorLockOneLinePuzzleSceneManager");
        var chain = figures.Add(new OneLineSceneManager
        {
            level1 = Level(stage, figures, 1),
            level2 = Level(stage, figures, 2),
            level3 = Level(stage, figures, 3),
            level4 = Level(stage, figures, 4),
            level5 = Level(stage, figures, 5),
        });
        var sockets = stage["Levels"].Cells(DoorLockFigure.All.Length, 1);
        sockets.Select(socket => stage.Place(stage.Art["LevelLamp"], socket)).Tally(() => chain.currentLevel - 1);

        stage["Slot"].Named("OutsideLeftCardSlotActionable").Needs(Items.Keycard, refusal: "card_needed").Once()
            .Shows(figures, stage["Card"]).Hides(stage["InsertCard"].Pulses(dimmest: 0.75f, seconds: 2));
        stage.Root.Add(new OutsideLeftDoorLockSceneManager
        {
            successImage = stage["Opened"].Named("DoorLock_ScreenOpened"),
            oneLineSceneManager = chain,
        });
    }

    private static OneLinePuzzleManager Level(Set set, SceneObject chain, int number)
    {
        var (figure, board) = (DoorLockFigure.All[number - 1], set["Board"]);
        var guide = LineRenderer.Of(Color.Hex(0x2f7078), width: 0.1f, board.Depth);
        var stroke = LineRenderer.Of(Color.Hex(0xffd99a), width: 0.15f, board.Depth + 1);
        var places = figure.Nodes.Select((_, i) => figure.Place(i + 1, board.Picture.Frame));
        return new OneStroke(chain, set["Node"].Renderer, set["Spark"].Renderer, guide, stroke, set.PassButton)
            .Level($"DoorLockOneLinePuzzleManagerLevel{number}", number, places, figure.Stroke);
    }
}
