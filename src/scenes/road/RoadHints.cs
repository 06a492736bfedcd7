namespace Tamberin.Scenery;

internal static class RoadHints
{
    /// <summary>More arrows than these would hide the board.</summary>
    private const int OpeningMoves = 7;

    private static readonly Sketch Van = new(GameConst.SCENE_WAYTO_VAN);
    private static readonly Sketch OpenVan = Van.Showing("DoorAjar");

    // The van once the feeder has its seeds, and once the hole by the milestone is dug.
    private static readonly Sketch FedVan = OpenVan.Showing("FeederSeeds");
    public static readonly Sketch DugVan = FedVan.Showing("Hole", "Soil");

    /// <summary>The van once the smoker has calmed the bees.</summary>
    public static readonly Sketch SmokedVan = DugVan.Showing("Smoke").Hiding("MoreBees");

    private static readonly Sketch Cab = new(GameConst.SUBSCENE_WAYTO_VAN_INTERIOR);
    private static readonly Sketch Driving = Cab.Showing("RoadAhead", "Korvel").Hiding("MirrorDirt");

    // The cab parked at Korvel, facing back along the road; then with the glove box open and empty, and the rotators taken.
    private static readonly Sketch Parked = Cab.Showing("RoadBack").Hiding("MirrorDirt");
    private static readonly Sketch Emptied = Parked.Hiding("GloveBoxShut").Showing("GloveBoxOpen");
    private static readonly Sketch Cleared = Emptied.Hiding("Rotators");
    private static readonly Sketch Screen = new("Subscene_WayToKorvel_VanScreen");

    [Hints]
    private static void Write(HintBook book)
    {
        var handle = new Sketch("Subscene_WayToKorvel_VanDoorHandle").In(Van, "Door");
        var lamp = Spot.Cells("Lamps", 10, 1)[5];
        book[510] = handle.Use(Items.VanDoorKey, on: "KeySlot");
        book[520] = book[GameConst.PUZZLE_HINT_VAN_DOOR_HANDLE_PUZZLE] =
            handle.Showing("ButtonOn", "Button").Put("LampYellow", lamp).Ring(lamp).Arrow(lamp, "Button").Tap("Button").Near("Lamps");

        var mirror = new Sketch("Subscene_WayToKorvel_VanRetroviseur");
        var wiped = mirror.Hiding("Dirt").Reading("Code", VanCodes.Start, RoadDigits.Lit);
        book[530] = mirror.In(Cab, "Mirror").Near("Dirt").Arrow(Spot.At(480, 380), Spot.At(1260, 420), Spot.At(500, 520), Spot.At(1280, 560));
        book[540] = Screen.In(Cab, "Screen").Ring("CodeStart").Near("CodeBack", "CodeBackon")
            .Code(VanCodes.Start).Inset(wiped.Near("Dirt"));
        book.Step(550, () => Route(1).In(Cab.Showing("Route"), "Route"));
        foreach (var level in Enumerable.Range(1, RouteLevels.Count))
            book.Puzzle(GameConst.PUZZLE_HINT_UNLOCK_THE_BOX_PUZZLE + level, () => Route(level));
        book[560] = Driving.In(OpenVan, "DoorAjar").Tap(Spot.At(780, 440, 260, 150)).Near("RoadAhead");

        book[720] = Screen.In(Parked, "Screen").Ring("CodeGloveBox").Near("CodeStart", "CodeBackon")
            .Code(VanCodes.GloveBox).Inset(OutsideHints.CageFloor);
        book[730] = Emptied.In(PastimeHints.Road(), "Van").Take("Knife");
        var feeder = new Sketch("Subscene_WayToKorvel_BirdFeeder");
        book[770] = feeder.In(OpenVan, "Feeder").Use(Items.PaperBagFull, on: "Tray");
        book[780] = feeder.Showing("Seeds").In(FedVan.Showing("FeederBird"), "Feeder").Take("Bird");

        book[1060] = Emptied.In(FedVan, "DoorAjar").Take("Rotators");
        book[1110] = FedVan.Use(Items.Shovel, on: "DigSpot");
        book[1360] = DugVan.Use(Items.Smoker, on: "Hive");
        book[2080] = wiped.In(Cleared, "Mirror").Take("Horseshoe");
        book[2200] = Screen.In(Cleared.Hiding("Horseshoe", "Loop"), "Screen").Ring("CodeBack").Code(VanCodes.Back);
        book.Thumbnail(SmokedVan);
        WriteLuggage(book);
    }

    private static void WriteLuggage(HintBook book)
    {
        var trunk = new Sketch("Subscene_WayToKorvel_VanTrunk").Hiding("BackClosed").Showing("BackOpened");
        foreach (var (step, side) in new[] { (2210, "Left"), (2220, "Right") })
        {
            book[step] = book[$"{GameConst.PUZZLE_HINT_SWAP_PUZZLE}VanBackTrunk{side}LockPuzzleManager"] =
                new Sketch($"Subscene_WayToKorvel_TrunkLuggage{side}Lock").In(trunk.Showing("SuitcaseShut"), side + "Lock").Near("Enamel");
        }
        book[2230] = new Sketch("Subscene_WayToKorvel_VanTrunkInsideLuggage").In(trunk.Showing("SuitcaseOpen"), "Inside").Take("BalloonPiece");
    }

    /// <summary>A jam with its first moves numbered and, if there are more, how it stands when the van can leave.</summary>
    private static Sketch Route(int level)
    {
        const string Drawing = "Subscene_WayToKorvel_UnlockTheBox";
        var corner = Resources.Art(Drawing)["Board"].Frame.Min;
        var jam = new SlidingBlocks(RouteLevels.Boards[level - 1]);
        var blocks = jam.Blocks.ToDictionary(block => block.Letter);
        var moves = jam.Solve()!;

        var sketch = Board();
        foreach (var (i, move) in moves.SkipLast(moves.Count > OpeningMoves ? 1 : 0).Index())
        {
            var from = Middle(blocks[move.Block]);
            blocks[move.Block] = blocks[move.Block].Moved(move.Right, move.Up);
            if (i < OpeningMoves)
                sketch = sketch.Arrow(from, Middle(blocks[move.Block])).Number(from, i + 1);
        }
        var (beside, framed) = (Spot.At(50, 350, 380, 380), Spot.At(500, 188, 704, 704));
        return moves.Count > OpeningMoves ? sketch.Copy(Board(), from: framed, into: beside).Near(beside) : sketch;

        Vector2 Middle(SlidingBlocks.Block block) => corner + block.Middle;

        // The lane out to the lighthouse shows where the van must go.
        Sketch Board() => new Sketch(Drawing).Near("Board", Spot.At(1176, 425, 294, 115)).Each([.. blocks.Values], (it, block, _) => it.Put(
            RouteLevels.Vehicle(level, block.Letter, block.Length),
            Rect.Around(Middle(block), new(block.Length)),
            turn: block.LiesFlat ? 0 : -90));
    }
}
