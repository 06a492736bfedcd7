/*
 * Builds the door lock's close-up: a plate engraved with the first figure, a board with a chain of
 * one-stroke levels, lamps that count the solved ones, and a card slot that brings the board up.
 * The figures come from DoorLockFigure, which both the engraving and Level scale to the picture
 * they lie on. The levels hang on one group, which the slot can show as a whole.
 */
namespace Tamberin.Scenery;

internal static class OutsideDoorLock
{
    public const string Name = "Subscene_KorvelOutside_DoorLock";
    public const string Chain = "DoorLockOneLinePuzzleSceneManager";

    public static readonly Color Engraving = Color.Hex(0x4a2c2c);

    /// <summary>Along the figure on the plate beside the board, which is the first board's, drawn in one stroke.</summary>
    public static Vector2[] PlateStroke
    {
        get
        {
            // The points follow the stroke, so nodes repeat: 3, 4, 5, 1, 3, 2, 1 gives seven
            // points for five nodes.
            var (figure, plate) = (DoorLockFigure.All[0], Resources.Art(Name)["Plate"].Frame);
            return [.. figure.Stroke.Select(node => figure.Place(node, plate))];
        }
    }

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        stage.WithoutSwipes();
        Engrave(stage);
        stage["LockPiece"].Offers(Items.LockBottomPiece3);

        var figures = stage.Group(Chain);
        var chain = figures.Add(new OneLineSceneManager
        {
            level1 = Level(stage, figures, 1),
            level2 = Level(stage, figures, 2),
            level3 = Level(stage, figures, 3),
            level4 = Level(stage, figures, 4),
            level5 = Level(stage, figures, 5),
        });
        // A set may have no pass button, hence the null check. The condition is evaluated when
        // asked, so it follows the player's progress through the levels.
        stage.PassButton?.isStage = () => DueLevel.Of(Chain) < DoorLockFigure.All.Length;
        var sockets = stage["Levels"].Cells(DoorLockFigure.All.Length, 1);
        // The count trails the current level by one: on level 1 no lamp counts, on level 3 two do.
        sockets.Select(socket => stage.Place(stage.Art["LevelLamp"], socket)).Tally(() => chain.currentLevel - 1);

        // The keycard is needed once. Using it shows the group with its levels and the inserted
        // card, and hides the pulsing prompt.
        stage["Slot"].Named("OutsideLeftCardSlotActionable").Needs(Items.Keycard, refusal: "card_needed").Once()
            .Shows(figures, stage["Card"]).Hides(stage["InsertCard"].Pulses(dimmest: 0.75f, seconds: 2));
        stage.Root.Add(new OutsideLeftDoorLockSceneManager
        {
            successImage = stage["Opened"].Named("DoorLock_ScreenOpened"),
            oneLineSceneManager = chain,
        });
    }

    /// <summary>The plate's figure, from its red dot to its arrow.</summary>
    private static void Engrave(Stage stage)
    {
        var (plate, stroke) = (stage["Plate"], PlateStroke);
        var line = LineRenderer.Of(Engraving, width: 0.045f, plate.Depth, hasRelief: true);
        line.Points.AddRange(stroke);
        plate.Child("Figure").Add(line);
        Mark("PlateStart", stroke[0], angle: 0);
        // The arrow points along the last segment, from the point before the end to the end, so a
        // stroke needs at least two points. Here that is from node 2 at the top down to node 1 on
        // the left.
        Mark("PlateArrow", stroke[^1], Angles.Of(stroke[^1] - stroke[^2]));

        void Mark(string picture, Vector2 at, float angle)
        {
            // One step above the plate's depth, at which the engraved line itself is drawn.
            var mark = Drawn.Place(stage.Art[picture], plate, plate.Depth + 1).Shown();
            (mark.Position, mark.Angle) = (at, angle);
        }
    }

    private static OneLinePuzzleManager Level(Set set, SceneObject chain, int number)
    {
        // Levels count from 1 and the array from 0, so level 1 takes the first figure, the one on
        // the plate.
        var (figure, board) = (DoorLockFigure.All[number - 1], set["Board"]);
        var guide = LineRenderer.Of(Color.Hex(0x2f7078), width: 0.1f, board.Depth);
        var stroke = LineRenderer.Of(Color.Hex(0xffd99a), width: 0.15f, board.Depth + 1);
        // Place also expects node numbers from 1, hence i + 1: index 0 asks for node 1. This keeps
        // the places in line with the stroke's numbers.
        var places = figure.Nodes.Select((_, i) => figure.Place(i + 1, board.Picture.Frame));
        return new OneStroke(chain, set["Node"].Renderer, set["Spark"].Renderer, guide, stroke, set.PassButton)
            .Level($"DoorLockOneLinePuzzleManagerLevel{number}", number, places, figure.Stroke);
    }
}
