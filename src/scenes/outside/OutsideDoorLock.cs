namespace Tamberin.Scenery;

internal static class OutsideDoorLock
{
    private const int NodeLayer = 12;
    private const float NodeReach = 0.46f;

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
        foreach (var (i, socket) in stage["Levels"].Cells(DoorLockFigure.All.Length, 1).Index())
            stage.Place(stage.Art["LevelLamp"], socket).ShownWhen(() => chain.currentLevel > i + 1);

        stage["Slot"].Named("OutsideLeftCardSlotActionable").Needs(Items.Keycard, refusal: "card_needed").Once()
            .Shows(figures, stage["Card"]).Hides(stage["InsertCard"].Pulses(dimmest: 0.75f, seconds: 2));
        stage.Root.Add(new OutsideLeftDoorLockSceneManager { successImage = stage["Opened"].Named("DoorLock_ScreenOpened"), oneLineSceneManager = chain });
    }

    private static OneLinePuzzleManager Level(Set set, SceneObject chain, int number)
    {
        var figure = DoorLockFigure.All[number - 1];
        var level = chain.Child($"DoorLockOneLinePuzzleManagerLevel{number}").Hidden();
        var guide = Pen(0x2f7078, width: 0.1f, set["Board"].Depth);
        var stroke = Pen(0xffd99a, width: 0.15f, set["Board"].Depth + 1);

        var nodes = figure.Nodes.Select((_, i) => Node(i + 1)).ToArray();
        var segments = level.Child("Figure");
        foreach (var (from, to) in figure.Segments)
            GameDragLine.Create("Segment", segments, guide, nodes[from - 1], nodes[to - 1]).enableCollider = false;
        return level.Add(new OneLinePuzzleManager { allowedLinesParent = segments, levelNumber = $"{number}", hintsPassPuzzleDisplayManager = set.PassButton });

        SceneObject Node(int i)
        {
            var node = set.Place(set.Art["Node"], set["Node"]).Named($"Node{i}");
            (node.Position, node.Layer) = (figure.Place(i, set["Board"].Picture.Frame), NodeLayer);
            level.Carries(node);
            return node.With(
                new CircleCollider { Radius = NodeReach },
                new NodeToCreateContinuousLines
                {
                    lineTemplate = stroke,
                    nodeSpriteRendererTemplate = set["Spark"].Renderer,
                    layerForCollision = LayerMask.Of(NodeLayer),
                });
        }
    }

    private static LineRenderer Pen(int colour, float width, Depth depth) =>
        new() { StartColor = Color.Hex(colour), EndColor = Color.Hex(colour), StartWidth = width, EndWidth = width, Depth = depth };
}
