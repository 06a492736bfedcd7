/*
 * Draws the hint pictures for the basement and for places outside it whose steps are tied to it.
 * The properties at the top give a view in one state of play, such as the aquarium dark or lit.
 * The Write methods lay a close-up over such a view with In, then add the action with calls such
 * as Tap, Take or Use. The book is indexed by step number, and a puzzle's own hint constant often
 * shares a step's sketch. One base sketch serves several hints, which relies on each call leaving
 * that base unchanged.
 */
namespace Tamberin.Scenery;

internal static class BasementHints
{
    /// <summary>
    /// Hidden as one set where the whole cabinet stands open; the hints for placing the buttons
    /// hide DoorBottom alone.
    /// </summary>
    private static readonly string[] Shutters = ["DoorBottom", "DoorMiddleBottom", "DoorTop"];

    /// <summary>
    /// WorkshopWith first hides the pot and then shows the tray's layers, so the pot has to be
    /// named here to be seen, and an empty tray leaves it out.
    /// </summary>
    public static Sketch Workshop => WorkshopWith(["Pot"]);

    /// <summary>The workshop, with on the smoker's tray what stands there by then, and the paint tubes unless they are taken.</summary>
    public static Sketch WorkshopWith(string[] tray, bool colors = true) => new Sketch(BasementLeft.Name)
        .Copy(new Sketch(Smoker.Name).Hiding(colors ? ["Background", "Pot"] : ["Background", "Pot", "Colors"]).Showing(tray), from: "Face", into: "SmokerCopy")
        .Copy(new(EaselPainting.Card), from: "Face", into: "CardCopy");

    /// <summary>The aquarium lit, its pipes' door shut.</summary>
    private static Sketch Aquarium => new Sketch(BasementRight.Name)
        .Copy(new Sketch(AquariumSwitch.Name).Showing("SwitchLit"), from: "Face", into: "SwitchCopy")
        .Each(BasementRight.Stock(), (sketch, fish, i) => sketch.Wearing(fish, $"Fish{i}"));

    /// <summary>The aquarium before its power is on: dark glass over the tank.</summary>
    private static Sketch DarkAquarium => new Sketch(BasementRight.Name).Showing("AquariumFrontGlassSwitchOff").Hiding("Glow", "Bubbles")
        .Copy(new(AquariumSwitch.Name), from: "Face", into: "SwitchCopy");

    /// <summary>The aquarium with its pipes' door open, the pipes as they lie.</summary>
    private static Sketch Piped(bool solved) => Aquarium.Hiding("pipes_frame_door_closed").Showing("pipes_frame_door_opened").Copy(
        solved ? AquariumPipes.Solution(new Sketch(AquariumPipes.Name).Showing("Flow")) : AquariumPipes.AtStart(new(AquariumPipes.Name)),
        from: "Face", into: "PipesCopy");

    /// <summary>
    /// Only the mask statues' copy is laid in, since the shutters cover the places of the other
    /// two.
    /// </summary>
    private static Sketch Cabinet => new Sketch(BasementBack.Name).Copy(new(CabinetMasks.Name), from: "Face", into: "MasksCopy");

    /// <summary>The cabinet drawn apart on the monitors, the bag of glass pieces still on its right wing.</summary>
    private static Sketch MonitorsOpen => new Sketch(BasementBack.Name).Hiding(Shutters)
        .Moving(["LeftWing"], right: -BasementBack.WingTravel).Moving(["RightWing", "PiecePack", "TopShelf"], right: BasementBack.WingTravel);

    /// <summary>
    /// For the steps after the bag is taken. The bag's own hint and those for the signs use
    /// MonitorsOpen, where it is still in place.
    /// </summary>
    public static Sketch Monitors => MonitorsOpen.Hiding("PiecePack");

    /// <summary>The monitors once the central one has burst.</summary>
    public static Sketch Burst => Monitors.Showing("BrokenScreen", "Smoke");

    [Hints]
    private static void WriteAquarium(HintBook book)
    {
        var power = new Sketch(AquariumSwitch.Name);
        book[1000] = power.In(DarkAquarium, "SwitchOpener").Tap("SwitchOnbutton");
        // By this step both the power and the pipes are done, so the switch is lit and the view
        // behind has its pipes' door open.
        book[1440] = power.Hiding("TankDark").Showing("TankLight", "SwitchLit").In(Piped(solved: true), "SwitchOpener").Take("LockPiece");

        // Shared by the three fishing hints below. The first insets the lit aquarium, whose stock
        // comes from the same successes as the counters, so the clue and the answer agree.
        var well = new Sketch(FishFishing.Name).In(OutsideHints.FrontEmptied, "Pool");
        // A smaller aquarium, so that it leaves the grid's top right hole in sight.
        book[1010] = book[GameConst.PUZZLE_HINT_FISH_FISHING_PUZZLE] = well.Near("Background").Inset(Aquarium.Near("Water"), share: 0.32f)
            .Each(FishFishingGameManager.successes, (sketch, count, kind) =>
                sketch.Put(BasementParts.Fishes[kind], $"Kind{kind}").Put(BasementParts.Digits[count], $"Counter{kind}"));
        book[1400] = well.Take("LockPiece");
        book[1790] = well.Hiding("KeyHatch").Take("Key");

        // The sequence counts holes from 0 and the layers count from 1, so hole 0 is Button1. One
        // list both places the raised buttons and gives their order.
        var order = Spot.All(FishFishingGameManager.successSequenceForAnimation.Select(hole => $"Button{hole + 1}"));
        book[1020] = new Sketch(AquariumDoorLock.Name).In(Aquarium, "LockButtons")
            .Each(order, (sketch, at, _) => sketch.Put("ButtonUp", at)).Order(order);

        // The close-up shows the solution while the view behind keeps the pipes scrambled, as they
        // still are at this step.
        var pipes = AquariumPipes.Solution(new Sketch(AquariumPipes.Name).In(Piped(solved: false), "PipesOpener"));
        book[1030] = book[GameConst.PUZZLE_HINT_AQUARIUM_PIPE_PUZZLE] = pipes;
        book[1500] = AquariumPipes.Solution(new Sketch(AquariumPipes.Name).Showing("Flow").In(Piped(solved: true), "PipesOpener")).Take("LockPiece");

        // A fixed example row. Kind 0 is the one asked for and stands at places 0, 2 and 5, so the
        // counter shows 3 and those three answers are green and ringed. Count and answers are both
        // worked out from the row, so they stay in agreement if it changes.
        int[] row = [0, 2, 0, 1, 3, 0, 1];
        var machine = new Sketch(AquariumFindFishes.Name).In(Piped(solved: true), "FindFishesOpener").Showing("Water", "LampCorner", "LampArrow", "LampQ");
        book[1190] = book[GameConst.PUZZLE_HINT_AQUARIUM_FIND_FISHES_PUZZLE] = machine
            .Put(BasementParts.Fishes[0], "Requested").Put(BasementParts.Digits[row.Count(kind => kind == 0)], "Count")
            .Each(row, (sketch, kind, i) => sketch.Put(BasementParts.Fishes[kind], $"Position{i}"))
            .Each(row, (sketch, kind, i) => kind == 0 ? sketch.Put("AnswerGreen", $"Answer{i}").Ring($"Answer{i}") : sketch);
        book[1200] = machine.Hiding("Blind0", "Blind1", "Blind2", "Blind3", "Blind4").Take("Key");
        book[1470] = machine.Take("LockPiece");
        book.Thumbnail(DarkAquarium);
    }

    [Hints]
    private static void WriteCabinet(HintBook book)
    {
        book[1040] = book[GameConst.PUZZLE_HINT_LIBRARY_CABINET_MASKS_STATUES_PUZZLE] =
            new Sketch(CabinetMasks.Name).In(Cabinet, "MasksOpener").Near("Face");

        var buttons = new Sketch(CabinetButtons.Name).In(Cabinet.Hiding("DoorBottom"), "ButtonsOpener");
        // The solution is passed as a function here, so it is worked out when the book calls it,
        // for the step and for the puzzle alike.
        book.Step(1050, () => CabinetButtons.Solution(buttons));
        book.Puzzle(GameConst.PUZZLE_HINT_PLACE_BUTTONS_PUZZLE, () => CabinetButtons.Solution(buttons));
        // In the game the openers ride away on the left wing, but MonitorsOpen moves only the
        // wing's own layer. The close-up is therefore tied to a spot given in numbers instead of
        // to ButtonsOpener.
        book[1490] = buttons.In(Monitors, Spot.At(186, 665, 330, 200)).Take("LockPiece");

        var cursors = new Sketch(CabinetCursors.Name).In(Cabinet.Hiding(Shutters), "CursorsOpener");
        book[1070] = cursors.Hiding("Knob1", "Knob2", "Knob3").Use(Items.Rotators, on: "Spindles");
        // The steps for the three knobs, with the sign giving the way round. Turn gets the index
        // from 0 and adds 1 to reach Knob1.
        book[1080] = book[GameConst.PUZZLE_HINT_ALIGN_CURSORS_PUZZLE] = cursors.Near("Face").Each((int[])[1, 4, -2], Turn);
        book[1480] = cursors.In(Monitors, Spot.At(186, 430, 330, 200)).Take("LockPiece");
        book[1260] = MonitorsOpen.Take("PiecePack");
        book.Thumbnail(Cabinet.Hiding("CentralScreen"));

        // An arrow over the top of the knob, and the number of its steps.
        static Sketch Turn(Sketch sketch, int steps, int knob)
        {
            var middle = Resources.Art(CabinetCursors.Name)[$"Knob{knob + 1}"].Position;
            // Seven points make the arc: for 4 steps it runs from 150 down to 30 degrees, for -2
            // from 30 up to 150. A count of 0 would give a sign of 0 and put them all on one spot.
            var arc = Enumerable.Range(-3, 7).Select(i => (Spot)(middle + 1.15f * Angles.Direction(90 - 20 * i * Math.Sign(steps))));
            return sketch.Arrow([.. arc]).Number($"Knob{knob + 1}", Math.Abs(steps));
        }
    }

    [Hints]
    private static void WriteMonitoringCentre(HintBook book)
    {
        // Both arrays are read by the sign's index, so their order has to match MonitoringSign.All
        // and the pairs of step numbers below.
        string[] places = ["WayToKorvel", "KorvelOutside", "Cliff"];
        Sketch[] views = [RoadHints.DugVan, OutsideHints.BackDug, CliffHints.WestPicked];
        var tiles = new Sketch(MonitoringSigns.Name).In(MonitorsOpen, "Computer").Near("Screen");
        var codes = new Sketch(MonitoringComputer.Codes).In(Monitors, "Computer").Near("Glass");
        // Each sign is joined to two steps, one for forming it and one for pulling its lever. The
        // first sign gets 1090 and 1120, and 1630 for its code; the second gets 1130, 1150 and
        // 1640.
        foreach (var (i, (sign, (formed, pulled))) in MonitoringSign.All.Zip(((int, int)[])[(1090, 1120), (1130, 1150), (1160, 1180)]).Index())
        {
            var cells = Spot.Cells("Board", 3, 3);
            // PassSockets lists the cells to fill on the board of three by three. A cell within
            // the sign's Shape gets a lit tile, another an unlit one.
            book[formed] = book[sign.PuzzleHint] =
                tiles.Each(sign.PassSockets, (sketch, cell, _) => sketch.Put(sign.Shape.Contains(cell) ? "Lit" : "Unlit", cells[cell]));

            var hole = Digits(new($"Subscene_{places[i]}_MonitoringCenterHole{sign.Name}"), "Code", "Painted", sign.Code)
                .In(views[i].Showing("Hole", "Soil"), "Hole");
            book[pulled] = hole.Tap("Lever");
            book[1630 + 10 * i] = Digits(codes, sign.Name + "Code", "Glowing", sign.Code).Code(sign.Code);
            if (sign == MonitoringSign.Arrow)
                book[1420] = hole.Take("LockPiece");
        }
        // The cliff is used here without the Hole and Soil layers that the loop adds, since this
        // is the digging itself.
        book[1170] = views[2].Use(Items.Shovel, on: "DigSpot");

        var wreck = new Sketch(MonitoringComputer.CentralMonitor).In(Burst, "CentralOpener");
        (book[1660], book[1670], book[1680]) = (wreck.Take("ScrewGreen"), wreck.Take("ScrewBlue"), wreck.Take("ScrewYellow"));

        // Lays out one cell for each character and finds its sprite by name: '7' with the face
        // "Painted" asks for "Painted7".
        static Sketch Digits(Sketch sketch, string mark, string face, string code) =>
            sketch.Each(Spot.Cells(mark, code.Length, 1), (it, cell, i) => it.Put(BasementParts.Art.Sprite(face + code[i]), cell));
    }

    [Hints]
    private static void WriteWorkshop(HintBook book)
    {
        var workshop = Workshop;
        var ship = new Sketch(CargoFrame.Puzzle).In(workshop, "CargoFrame");

        // The rule, by an example: the stray container goes onto its own kind.
        var deck = Spot.Cells(Spot.At(590, 348, 480, 352), columns: 4, rows: 4);
        // The slots run row by row, four to a row, and a dot is an empty one. Slot 10 holds a B,
        // which the arrow lifts to slot 2 and carries over to 3, above the Bs in 7, 11 and 15. The
        // layer's number is the letter's distance from A, so B is Container1.
        book[1240] = book[GameConst.PUZZLE_HINT_SORT_COLORS_PUZZLE] = ship.Near("Deck")
            .Each("A...A..BA.BBA.CB".Index().Where(slot => slot.Item != '.'),
                (sketch, slot, _) => sketch.Put($"Container{slot.Item - 'A'}", deck[slot.Index]))
            .Arrow(deck[10], deck[2], deck[3]);
        book[1250] = ship.Showing("Matchbox").Take("Prize");
        book[1450] = new Sketch(CargoFrame.Name).In(WorkshopWith([]), "CargoFrame").Take("LockPiece");

        // The smoker as it is put together, in the close-up and on the tray in the view alike.
        book[1310] = Assembled([]).Use(Items.Hay, on: "Pot");
        book[1320] = Assembled(["PotWithHay"]).Use(Items.SmokerBellows, on: "Pot");
        book[1330] = Assembled(["PotWithHay", "Bellows"]).Use(Items.Matchbox, on: "Pot");
        // Layers replace one another here: Embers stands in for PotWithHay once the matches are
        // used, and Smoker then for Embers and Bellows.
        book[1340] = Assembled(["Embers", "Bellows"]).Use(Items.SmokerHat, on: "Pot");
        book[1350] = Assembled(["Smoker"]).Take("Smoker");
        // The tray is empty, but colors keeps its default of true, so the paint tubes are still
        // there to be taken.
        book[2370] = new Sketch(Smoker.Name).Hiding("Pot").In(WorkshopWith([]), "SmokerTray").Take("Colors");
        book[2140] = WorkshopWith([]).Take("FishingRod");

        static Sketch Assembled(string[] parts) => new Sketch(Smoker.Name).Showing(parts).In(WorkshopWith(["Pot", .. parts]), "SmokerTray");
        book.Thumbnail(Workshop);

        var front = PastimeHints.Front;
        book[2030] = front.Use(Items.PowerCable, on: "PowerSockets");
        book[2090] = PastimeHints.Cabled.Use(Items.Horseshoe, on: "Horse");
    }

    [Hints]
    private static void WriteBeehive(HintBook book)
    {
        var hive = new Sketch(Beehive.Name).In(RoadHints.SmokedVan, "Hive").Hiding("Rail1", "Rail2", "Rail3", "Rail4");
        book[1370] = book[GameConst.PUZZLE_HINT_RUCH_PUZZLE] = hive.Near("Window", "Button1").Each(Enumerable.Range(1, 4), (sketch, sign, i) =>
        {
            // The four plates of a sign are shown and shifted together. The shift grows by 345 for
            // each sign: -582, -237, 108 and 453.
            string[] quarters = [.. Enumerable.Range(1, 4).Select(plate => $"Sign{sign}Part{plate}")];
            return sketch.Showing(quarters).Moving(quarters, right: 345 * i - 582);
        });
        book[1380] = hive.Hiding("GlassDoor").Showing("Found1", "Found2", "Found3", "Found4").Take("HexKey");
    }

    [Hints]
    private static void WriteFrontDoor(HintBook book)
    {
        string[] pieces =
        [
            Items.LockBottomPiece0, Items.LockBottomPiece3, Items.LockBottomPiece4, Items.LockBottomPiece6, Items.LockBottomPiece8,
            Items.LockBottomPiece9, Items.LockTopPiece1, Items.LockTopPiece2, Items.LockTopPiece4, Items.LockTopPiece6, Items.LockTopPiece7,
        ];
        // In the same order as the pieces: the layer at an index belongs to the piece at that
        // index.
        string[] gaps = ["bottom0", "bottom3", "bottom4", "bottom6", "bottom8", "bottom9", "top1", "top2", "top4", "top6", "top7"];
        var works = new Sketch(FrontDoorLock.Puzzle).In(OutsideHints.FrontEmptied, "DoorLock");
        // Hides the layers of this piece and of those still to come: step 1510 hides all eleven,
        // step 1610 only top7. A twelfth piece would land on 1620, which is assigned just below.
        foreach (var (i, piece) in pieces.Index())
            book[1510 + 10 * i] = works.Hiding(gaps[i..]).Use(piece, on: "Gaps");
        book[1620] = book[GameConst.PUZZLE_HINT_OUTSIDE_FRONT_DOOR_LOCK_PUZZLE] = works.Near("Gaps");

        var bare = new Sketch(FrontDoorLock.Name).In(OutsideHints.FrontEmptied, "DoorLock").Hiding("BrokenTop", "RedScrew")
            .Copy(new Sketch(FrontDoorLock.Puzzle).Hiding("Background"), from: "Face", into: "Copy");
        book[1390] = Under("BrokenTop", "RedScrew").Use(Items.HexKey, on: "RedScrew");
        book[1700] = bare.Use(Items.LockTop, on: "Panel");

        // Matched by position with the screws in the loop, so both lists have to keep the same
        // order.
        string[] holes = ["TopLeftGreen", "BottomLeftBlue", "BottomRightYellow", "TopRightRed"];
        foreach (var (i, screw) in ((string[])[Items.ScrewGreen, Items.ScrewBlue, Items.ScrewYellow, Items.ScrewRed]).Index())
        {
            // Steps 1710 to 1740 put the screws in, and 1750 to 1780 use the hex key on each with
            // its Loose layer shown. A fifth screw would run into 1750.
            book[1710 + 10 * i] = Under("Panel").Use(screw, on: holes[i]);
            book[1750 + 10 * i] = Under("Panel", holes[i] + "Loose").Use(Items.HexKey, on: holes[i]);
        }
        book[1800] = Under("Panel").Use(Items.FrontDoorKey, on: "Keyhole");

        // The copy of the works lies over the drawing's own layers.
        Sketch Under(params string[] layers) => bare.Each(layers, (sketch, layer, _) => sketch.Put(layer, layer));
    }
}
