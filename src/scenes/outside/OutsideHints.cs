/*
 * Draws the hints for the puzzles outside and files them in the hint book by number. Sketches of
 * the views in their various states are built once as static fields, and each hint starts from the
 * one that matches the moment it is needed, then adds a close-up, an item to use or an order to
 * follow. Write handles the sack, the door lock and the digging itself, and leaves the cage and
 * the birds to methods of their own. The lower helpers turn puzzle data into places on a picture,
 * so most marks follow the scene's own tables.
 */
using SkiaSharp;
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class OutsideHints
{
    private const string CageName = "Subscene_KorvelOutside_BirdsCage";

    /// <summary>
    /// Static fields are filled from top to bottom. Cage and FrontEmptied read Front, and LeftCut
    /// reads Left, so these plain views must stay above them.
    /// </summary>
    private static readonly Sketch Front = new(GameConst.SCENE_OUTSIDE_FRONT);
    private static readonly Sketch Left = new(GameConst.SCENE_OUTSIDE_WEST);
    private static readonly Sketch Back = new(GameConst.SCENE_OUTSIDE_BACK);
    private static readonly Sketch Cage = new Sketch(CageName).In(Front, "CageBack");

    /// <summary>The front once the cage's bars are down and its bird taken.</summary>
    public static readonly Sketch FrontEmptied = Front.Hiding("CageBars", "CageBird");

    // The left view once the sack is cut, and once the basement's door is open.
    private static readonly Sketch LeftCut = Left.Hiding("SackShut").Showing("SackOpen");
    /// <summary>
    /// Built on LeftCut, so the sack stays open in it too.
    /// </summary>
    public static readonly Sketch LeftOpened = LeftCut.Hiding("Door").Showing("DoorLockOpened", "Stairs");

    /// <summary>The back once the shovel is taken and the hole by the dog is dug.</summary>
    public static readonly Sketch BackDug = Back.Hiding("Shovel").Showing("Hole", "Soil");

    /// <summary>Where the glove box's code is read.</summary>
    public static Sketch CageFloor =>
        Raised.Hiding("Straw").Reading("Code", VanCodes.GloveBox, RoadDigits.Inked).Near(Spot.At(500, 580, 360, 150));

    /// <summary>The cage drawn up so far that its ears and its feet both show.</summary>
    private static Sketch Raised => Cage.Moving([.. Resources.Art(CageName).Pictures.Skip(1).Select(layer => layer.Name)], down: -355);

    [Hints]
    private static void Write(HintBook book)
    {
        WriteCage(book);
        WriteBirds(book);

        var sack = new Sketch("Subscene_KorvelOutside_SeedBag");
        var cut = sack.Hiding("SackShut").Showing("SackOpen");
        book[740] = sack.In(Left, "Sack").Use(Items.Knife, on: "SackShut");
        // From here on the sack is cut in the close-up and in the view around it; the two sketches
        // have to be changed together.
        book[760] = cut.In(LeftCut, "Sack").Use(Items.PaperBag, on: "SackOpen");
        book[1430] = cut.In(LeftOpened, "Sack").Take("LockPiece");

        var doorLock = Plated(new Sketch(OutsideDoorLock.Name));
        book[840] = doorLock.In(LeftCut, "DoorLock").Use(Items.Keycard, on: "Slot");
        // Levels count from 1 and the array from 0, so level 1 draws All[0]. The level is passed
        // as a function, so it can be asked for when the hint is needed.
        book.Stages(850, DoorLockFigure.All.Length, () => DueLevel.Of(OutsideDoorLock.Chain),
            level => Stroke(doorLock.In(LeftCut, "DoorLock"), DoorLockFigure.All[level - 1]));
        // The same figures again without the left view around them, filed one by one after the
        // base key: the first at base + 1.
        foreach (var (i, figure) in DoorLockFigure.All.Index())
            book.Puzzle(GameConst.PUZZLE_HINT_ONE_LINE_PUZZLE + (i + 1), () => Stroke(doorLock, figure));
        book[1410] = doorLock.Hiding("InsertCard").Showing("Opened").In(LeftOpened, "DoorLock").Take("LockPiece");

        book[1100] = Back.Take("Shovel");
        book[1140] = Back.Hiding("Shovel").Use(Items.Shovel, on: "DigSpot");
        book[1690] = FrontEmptied.Showing("LockTop").Take("LockTop");
        book[2150] = FrontEmptied.Hiding("DoorClosed", "DoorLock").Showing("DoorOpen").Use(Items.FishingRod, on: "Handwheel");
        book[2540] = BackDug.Use(Items.Flashlight, on: "Dog");
    }

    private static void WriteCage(HintBook book)
    {
        // Two separate orders, one for each side of the cage, each running top ear, foot, corner,
        // bottom ear.
        var latches = Raised
            .Order(Inner("EarTopLeft"), Inner("FootLeft"), "CornerLeft", "EarBottomLeft")
            .Order(Inner("EarTopRight"), Inner("FootRight"), "CornerRight", "EarBottomRight");
        // Ten cells in a single row. The first takes the enabled colour and the remaining nine the
        // disabled one, which marks the button to tap.
        var buttons = Spot.Cells("Buttons", 10, 1);
        var rings = Cage.Hiding("TrapLeft", "TrapRight").Put("Button", buttons[0], tint: Hues.Shade(BirdCageManager.BUTTON_ENABLE_COLOR))
            .Each(buttons[1..], (it, button, _) => it.Put("Button", button, tint: Hues.Shade(BirdCageManager.BUTTON_DISABLE_COLOR)))
            .Order("Ring1", "Ring2").Arrow("Ring1", buttons[0]).Tap(buttons[0]);
        // The rings are due only when the bottom ears on both sides are done; with one or neither
        // done, the latches still show.
        book.Stages(700, 2, () => IsBirdCageLeftBottomEarCompleted() && IsBirdCageRightBottomEarCompleted() ? 2 : 1,
            stage => stage == 1 ? latches : rings);
        book[GameConst.PUZZLE_HINT_BIRD_CAGE_PUZZLE1] = latches;
        book[GameConst.PUZZLE_HINT_BIRD_CAGE_PUZZLE2] = rings;
        // Cage cannot serve here, because it is already set in a front view whose bars are up.
        book[710] = new Sketch(CageName).In(Front.Hiding("CageBars"), "CageBack").Hiding("Straw", "Bars").Take("Bird");
    }

    /// <summary>A latch drawn a quarter of its height towards the cage's middle, as the raised cage's ears and feet reach the picture's edges.</summary>
    private static Spot Inner(string latch) => new(picture =>
    {
        // Sign gives only the direction, so the same formula serves latches on both sides of the
        // middle. With a height of 80 and a centre at 300, a middle at 700 moves the latch by +20;
        // a centre at 900 moves it by -20. A latch level with the middle stays put.
        var (area, middle) = (picture.AreaOf(latch), picture.AreaOf("CageBack").Center);
        return area.Moved(new(0, MathF.Sign(middle.Y - area.Center.Y) * area.Height / 4));
    }, latch);

    private static void WriteBirds(HintBook book)
    {
        var wires = new Sketch(OutsideBirds.Name);
        // The order matters: the first bird's hint leaves both perches empty, and the second's
        // uses vacant[1..], where only the robin's perch is still empty.
        string[] vacant = [OutsideBirds.CanaryPerch, OutsideBirds.RobinPerch];
        book.Thumbnail(Right(vacant));
        book.Thumbnail(Front.Showing("EagleFirst"));
        book.Thumbnail(Left);
        book.Thumbnail(Back);
        book[790] = Perched(wires.In(Right(vacant), "Scales"), vacant).Use(Items.Bird1, on: "Wires");
        book[800] = Perched(wires.In(Right(vacant[1..]), "Scales"), vacant[1..]).Use(Items.Bird2, on: "Wires");
        // One sketch filed under two keys, with no perch left out, since both birds are back by
        // then. The numbering follows OutsideBirds.Swaps.
        book[810] = book[GameConst.PUZZLE_HINT_BIRDS_PUZZLE] = Perched(wires.In(Right(), "Scales")).Near("Wires").Order([.. OutsideBirds.Swaps.Select(Perch)]);
        // Once the box is open, the birds stay where the swaps left them.
        var opened = Placed(wires.Hiding("BoxDoor"), OutsideBirds.Balanced);
        // The small copy in the view gets the same balanced birds as the close-up, so the two
        // agree.
        var balanced = new Sketch(GameConst.SCENE_OUTSIDE_EST)
            .Copy(Placed(new Sketch(OutsideBirds.Name).Hiding("Background"), OutsideBirds.Balanced), from: "Whole", into: "Scales");
        book[820] = opened.In(balanced, "Scales").Take("Watch");
        book[2120] = opened.In(balanced, "Scales").Take("BalloonPiece");

        // The right-hand view, with the birds on the scales' wires as they start.
        static Sketch Right(params string[] missing) => new Sketch(GameConst.SCENE_OUTSIDE_EST)
            .Copy(Perched(new Sketch(OutsideBirds.Name).Hiding("Background"), missing), from: "Whole", into: "Scales");

        // Birds are left out by perch, not by kind, and the others keep their starting places.
        static Sketch Perched(Sketch wires, params string[] missing) => Placed(wires, OutsideBirds.Start.Where(bird => !missing.Contains(bird.Perch)));

        static Sketch Placed(Sketch wires, IEnumerable<(string Perch, int Kind)> birds) => wires.Each(birds,
            (it, bird, _) => it.Wearing(Resources.Art(OutsideBirds.Name).Sprite(OutsideBirds.Kinds[bird.Kind]), Bird(bird.Perch, bird.Kind)));

        // A square of side 0.6 centred 0.4 off the foot, so that the mark falls on the bird and
        // not on the wire.
        static Spot Perch(string name) => Rect.Around(Foot(name) + new Vector2(0, -0.4f), new(0.6f));

        static Spot Bird(string perch, int kind)
        {
            // The frame is shifted by the distance from the picture's own position to the foot,
            // which puts that position, not the frame's centre, on the wire. A position of (2, 3)
            // and a foot at (5, 4) shift the frame by (3, 1).
            var picture = Resources.Art(OutsideBirds.Name)[OutsideBirds.Kinds[kind]];
            return picture.Frame.Moved(Foot(perch) - picture.Position);
        }

        static Vector2 Foot(string perch)
        {
            // The perch must belong to one of the wires; an unknown name gives row -1, for which
            // there is no entry. Rows count from 0, but the wire layers are named from 1.
            var row = Array.FindIndex(OutsideBirds.Wires, wire => wire.Perches.Contains(perch));
            var (wire, perches) = (Resources.Art(OutsideBirds.Name)[$"Wire{row + 1}"].Frame, OutsideBirds.Wires[row].Perches);
            // The wire is shared out equally and a bird stands in the middle of its share. On a
            // wire starting at 1 and 6 wide with three perches, the second stands at 1 + 6 * 1.5 /
            // 3 = 4.
            return wire.Center with { X = wire.Min.X + wire.Width * (Array.IndexOf(perches, perch) + 0.5f) / perches.Length };
        }
    }

    /// <summary>The lock with the first figure engraved on its plate, as its scene engraves it.</summary>
    private static Sketch Plated(Sketch doorLock)
    {
        var (art, stroke) = (Resources.Art(OutsideDoorLock.Name), OutsideDoorLock.PlateStroke);
        var arrow = art["PlateArrow"];
        // The arrow points along the last segment, so the stroke needs at least two points.
        var angle = Angles.Of(stroke[^1] - stroke[^2]);
        // The gap between the arrow's position and its frame's centre has to turn with the arrow;
        // added unturned, it would set the arrow beside the stroke's end whenever the angle is not
        // zero.
        var arrowMiddle = stroke[^1] + Angles.Turn(arrow.Frame.Center - arrow.Position, angle);
        return doorLock.Paint(canvas =>
            {
                // The paint holds native memory, so it is made and disposed of within each
                // drawing.
                using var ink = new SKPaint { Color = OutsideDoorLock.Engraving, StrokeWidth = 0.045f, IsStroke = true, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
                // Polygon mode joins neighbouring points with lines and does not close the last to
                // the first, which keeps the stroke open.
                canvas.DrawPoints(SKPointMode.Polygon, [.. stroke.Select(point => new SKPoint(point.X, point.Y))], ink);
            })
            .Put("PlateStart", Rect.Around(stroke[0], art["PlateStart"].Frame.Size))
            .Put("PlateArrow", Rect.Around(arrowMiddle, arrow.Frame.Size), turn: -angle);
    }

    /// <summary>A figure with its segments numbered in the order of a stroke.</summary>
    private static Sketch Stroke(Sketch doorLock, DoorLockFigure figure)
    {
        var board = Resources.Art("Subscene_KorvelOutside_DoorLock")["Board"].Frame;
        var segments = figure.Segments.Select(it => (From: figure.Place(it.From, board), To: figure.Place(it.To, board))).ToArray();
        // The list grows as the loop runs, so each number is kept clear only of those before it.
        var numbers = new List<Vector2>();
        foreach (var (from, to) in segments)
            numbers.Add(NumberPlace(from, to, numbers));
        // Segment i carries the number i + 1 and a node at its end. The very first point ends no
        // segment at that stage, so it gets the ring, which also marks where to begin.
        return doorLock.Hiding("InsertCard").Near("Board")
            .Each(segments, (it, segment, _) => it.Line(Color.Hex(0x5fd0c0), segment.From, segment.To))
            .Each(segments, (it, segment, i) => it.Put("Node", segment.To).Number(numbers[i], i + 1))
            .Ring(segments[0].From);
    }

    /// <summary>Where a stroke's number goes: two fifths along it, unless that would lie on a number placed already, as where two strokes cross.</summary>
    private static Vector2 NumberPlace(Vector2 from, Vector2 to, List<Vector2> placed)
    {
        // The shares are tried in this order and the first with enough room wins. On a segment
        // from (0, 0) to (5, 0) with a number already at (2, 0), 0.4 has no room, 0.3 has 0.5, and
        // 0.6 has 1, so the number goes to (3, 0).
        const float Clearance = 0.6f;
        var points = ((float[])[0.4f, 0.3f, 0.6f, 0.25f, 0.7f]).Select(share => Vector2.Lerp(from, to, share)).ToArray();
        // Min throws on an empty list of floats, so the first number is given unlimited room and
        // lands at 0.4.
        float Room(Vector2 point) => placed.Count == 0 ? float.MaxValue : placed.Min(other => Vector2.Distance(point, other));
        // When no share has enough room, the roomiest is taken. Without this explicit fallback the
        // result would be the zero vector, away from the segment.
        return points.FirstOrDefault(point => Room(point) >= Clearance, points.MaxBy(Room));
    }
}
