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

    private static readonly Sketch Screen = new("Subscene_WayToKorvel_VanScreen");
    private static readonly (string Row, string Code)[] Codes =
        [("CodeStart", VanCodes.Start), ("CodeGloveBox", VanCodes.GloveBox), ("CodeBack", VanCodes.Back)];

    private static readonly Sketch Cab = CabWith(codes: 0);
    private static readonly Sketch Wiped = Cab.Hiding("MirrorDirt");
    private static readonly Sketch Driving = CabWith(codes: 1).Showing("RoadAhead", "Korvel").Hiding("MirrorDirt");

    // The cab parked at Korvel, facing back along the road; then with the glove box open and empty, and the rotators taken.
    private static readonly Sketch Parked = CabWith(codes: 1).Showing("RoadBack").Hiding("MirrorDirt");
    private static readonly Sketch Emptied = CabWith(codes: 2).Showing("RoadBack").Hiding("MirrorDirt", "GloveBoxShut").Showing("GloveBoxOpen");
    private static readonly Sketch Cleared = CabWith(codes: 2, rotators: false).Showing("RoadBack").Hiding("MirrorDirt", "GloveBoxShut").Showing("GloveBoxOpen");

    /// <summary>The cab, with the codes entered so far on its dashboard's screen, and the rotators on the dashboard until they are taken.</summary>
    private static Sketch CabWith(int codes, bool rotators = true)
    {
        var cab = new Sketch(GameConst.SUBSCENE_WAYTO_VAN_INTERIOR).Copy(Entered(codes, zeros: true), from: "Face", into: "ScreenCopy");
        return rotators ? cab.Wearing(Items.Picture(Items.Rotators), "Rotators") : cab;
    }

    /// <summary>The screen with the codes entered so far, ticked, and the wheels of the others at nought if they show.</summary>
    private static Sketch Entered(int codes, bool zeros = false) => Screen.Each(Codes, (it, row, i) => i < codes
        ? it.Showing(row.Row + "on").Reading(row.Row, row.Code, RoadDigits.Lit)
        : zeros ? it.Reading(row.Row, "0000", RoadDigits.Lit) : it);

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
        book[540] = Screen.In(Wiped, "Screen").Ring("CodeStart").Near("CodeBack", "CodeBackon")
            .Code(VanCodes.Start).Inset(wiped.Near("Dirt"));
        book.Stages(550, RouteLevels.Count, WayToKorvelSuccessesEasyAccess.GetWindshieldPathLevelCompleted,
            level => Route(level).In(CabWith(codes: 1).Hiding("MirrorDirt").Showing("Route"), "Route"));
        foreach (var level in Enumerable.Range(1, RouteLevels.Count))
            book.Puzzle(GameConst.PUZZLE_HINT_UNLOCK_THE_BOX_PUZZLE + level, () => Route(level));
        book[560] = Driving.In(OpenVan, "DoorAjar").Tap(Spot.At(780, 440, 260, 150)).Near("RoadAhead");

        book[720] = Entered(codes: 1).In(Parked, "Screen").Ring("CodeGloveBox").Near("CodeStart", "CodeBackon")
            .Code(VanCodes.GloveBox).Inset(OutsideHints.CageFloor);
        book[730] = Emptied.In(PastimeHints.Road(), "Van").Take("Knife");
        var feeder = new Sketch("Subscene_WayToKorvel_BirdFeeder");
        book[770] = feeder.In(OpenVan, "Feeder").Use(Items.PaperBagFull, on: "Tray");
        book[780] = feeder.Showing("Seeds").In(FedVan.Showing("FeederBird"), "Feeder").Take("Bird");

        book[1060] = Emptied.In(FedVan, "DoorAjar").Take("Rotators");
        book[1110] = FedVan.Use(Items.Shovel, on: "DigSpot");
        book[1360] = DugVan.Use(Items.Smoker, on: "Hive");
        book[2080] = wiped.In(Cleared, "Mirror").Take("Horseshoe");
        book[2200] = Entered(codes: 2).In(Cleared.Hiding("Loop"), "Screen").Ring("CodeBack").Code(VanCodes.Back);
        book.Thumbnail(Van);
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
