/*
 * Draws the chapter's hints: each page of the book is a Sketch of a scene, changed to the state in
 * which the player meets that step and, for a close-up, set into the wider view around it. The
 * static fields hold views that several pages share, most of them derived from one another. Write
 * lays the thumbnails and then calls the methods that fill the pages, by step number or by puzzle
 * key. Solutions such as CliffDresser.Code, CliffGate.Rosettes and CliffBinoculars.Strokes are
 * read from the puzzles' own classes, so a change there reaches the picture too.
 */
namespace Tamberin.Scenery;

internal static class CliffHints
{
    /// <summary>
    /// These views serve many pages, so the code relies on calls such as Hiding giving back a new
    /// sketch and leaving the view itself as it was.
    /// </summary>
    private static readonly Sketch North = new(GameConst.SCENE_CLIFF_NORTH);
    /// <summary>The window's hubs, which the close-up and the west view's copy of it both carry.</summary>
    private static readonly Sketch Window = new Sketch(CliffStainedGlass.Name).Hiding("Hub")
        .Each(Enumerable.Range(1, 3), (it, ring, _) => it.Wearing(Resources.Art(CliffStainedGlass.Name).Sprite("Hub"), Spot.Cells($"Ring{ring}", 3, 3)[4]));

    /// <summary>
    /// Static fields are set in the order in which they are written, so Window has to stand above
    /// this line, as Gate must above ShutGate and SouthOpen.
    /// </summary>
    private static readonly Sketch West = WestWith(Window);
    private static readonly Sketch Est = new(GameConst.SCENE_CLIFF_EST);

    private static readonly Sketch Gate = new Sketch(CliffGate.Name).Near("Gate");

    /// <summary>The gate shut, with the rosettes on its left wing.</summary>
    private static readonly Sketch ShutGate = Gate.Each(CliffGate.Rosettes, (it, rosette, _) =>
        it.Wearing(Resources.Art(CliffGate.Name).Sprite("Rosette"), Spot.Cells("Rosettes", 4, 4)[rosette - 1]));

    // The spotlight as its box is opened, fed and set to work.
    private static readonly Sketch NorthOpened = North.Hiding("SpotlightHatch").Showing("HatchRemoved");
    private static readonly Sketch NorthLit = NorthOpened.Showing("Battery", "ScreenLit");
    private static readonly Sketch NorthSolved = NorthLit.Showing("MorseButtons");

    // The west view once the screwdriver, and then the pear, have been taken.
    private static readonly Sketch WestBare = West.Hiding("Screwdriver");
    public static readonly Sketch WestPicked = WestBare.Hiding("Pear");

    // The east view once the salt is off the board, the eagle has stepped aside and the stele is open.
    private static readonly Sketch EstRead = Est.Hiding("Salt");
    /// <summary>
    /// The same distance as the eagle's walk in CliffEst, so that he is drawn where he stops.
    /// </summary>
    private static readonly Sketch EstPassed = EstRead.Moving(["EagleFar"], right: -190);
    private static readonly Sketch EstOpened = EstPassed.Hiding("SteleDoor");

    /// <summary>The south view as the iguana's lamps light one by one, the bench's picture still in disorder.</summary>
    private static Sketch SouthAtFirst(int lamps) => South(ShutGate, benchSorted: false).Showing([.. Enumerable.Range(1, lamps).Select(lamp => $"IguanaLamp{lamp}")]);

    /// <summary>The south view once the iguana is done and the bench sorted: the lockers that are open, the keys in the top lock.</summary>
    private static Sketch SouthLater(string[] openLockers, bool keysIn = false) => South(keysIn ? ShutGate.Showing("YellowKey", "RedKey", "TopLight") : ShutGate)
        .Showing("IguanaLamp1", "IguanaLamp2", "IguanaLamp3").Hiding(openLockers);

    /// <summary>The south view once the gate stands open: only its pillars are left in the way.</summary>
    private static readonly Sketch SouthOpen = South(Gate.Hiding("LeftWing", "RightWing", "TopLock", "MiddleLock", "MiddleCover"))
        .Showing("IguanaLamp1", "IguanaLamp2", "IguanaLamp3").Hiding("Locker2", "Tile", "VanKey");

    /// <summary>The west view, with its window as the close-up shows it.</summary>
    private static Sketch WestWith(Sketch window) =>
        new Sketch(GameConst.SCENE_CLIFF_WEST).Copy(window.Hiding("Background"), from: "Window", into: "WindowArea");

    /// <summary>
    /// Draws the given gate and the bench's picture into their places in the south view. While the
    /// bench is unsorted, each slot wears the strip that CliffBench.Strip names, by (5 * slot + 3)
    /// % 12: slot 0 gets strip 3, slot 1 strip 8 and slot 2 strip 1. Once it is sorted the plain
    /// picture is right, and the cover is drawn aside instead.
    /// </summary>
    private static Sketch South(Sketch gate, bool benchSorted = true)
    {
        var south = new Sketch(GameConst.SCENE_CLIFF_SOUTH).Copy(gate.Hiding("Background"), from: "Gate", into: "GateArea")
            .Copy(new(CliffBench.Name), from: "Picture", into: "BenchArea");
        // The dish's coins are blown away before the bench is sorted.
        return benchSorted
            ? south.Moving(["BenchCover"], right: -127).Hiding("BenchHeap").Showing("BenchScattered")
            : south.Each(CliffBench.Slots("BenchArea"), (it, slot, i) => it.Wearing(CliffBench.Strip(i), slot));
    }

    [Hints]
    private static void Write(HintBook book)
    {
        // The map shows each view as the player first finds it, so that it gives nothing away.
        book.Thumbnail(SouthAtFirst(lamps: 0));
        book.Thumbnail(North);
        book.Thumbnail(Est.Showing("EagleClose").Hiding("EagleFar"));
        book.Thumbnail(West);
        Dresser(book);
        Iguana(book);
        Spotlight(book);
        Binoculars(book);
        Bench(book);
        HexaBox(book);
        TheGate(book);
        Elsewhere(book);
    }

    /// <summary>A step whose picture is also the one behind its puzzle's pass button.</summary>
    private static void Both(HintBook book, int step, string puzzleHint, Sketch sketch) => (book[step], book[puzzleHint]) = (sketch, sketch);

    private static void Dresser(HintBook book)
    {
        var dresser = Dresser([0, 0, 0, 0]).In(West, "DresserArea");
        // From here on the wheels show the solved code, 9 2 5 9, since these pictures belong after
        // the lock has been opened.
        var bare = Dresser(CliffDresser.Code).Hiding("Screwdriver");
        // The lock and the contents are named along with the drawer and moved by the same 135
        // pixels; one left out of the list would stay behind.
        var second = bare.In(WestBare, "DresserArea").Moving(["Drawer1", "CodeLock", "Battery", "Gloves"], down: CliffDresser.Slide);
        var emptied = bare.Hiding("Battery", "Gloves").In(WestPicked, "DresserArea");

        book[10] = dresser.Take("Screwdriver");
        book[60] = new Sketch(CliffDresser.LockName).In(WestBare, "DresserArea").Near("Faces")
            .Each(CliffDresser.Code, (it, digit, i) => it.Put(CliffParts.Art.Sprite($"Digit{digit}"), $"Wheel{i}"));
        book[70] = second.Take("Battery");
        book[210] = second.Hiding("Battery").Take("Gloves");
        book[750] = emptied.Moving(["Drawer0", "PaperBag"], down: CliffDresser.Slide).Take("PaperBag");
        book[1210] = emptied.Hiding("PaperBag").In(WestPicked.Showing("Hole", "Soil"), "DresserArea").Use(Items.DresserKey, on: "Drawer2");
        book[1220] = emptied.Hiding("PaperBag").In(WestPicked.Showing("Hole", "Soil"), "DresserArea")
            .Moving(["Drawer2", "Bellows"], down: CliffDresser.Slide).Take("Bellows");

        // The dresser with its lock's wheels at these digits.
        static Sketch Dresser(int[] wheels) => new Sketch(CliffDresser.Name).Copy(
            new Sketch(CliffDresser.LockName).Each(wheels, (it, digit, i) => it.Wearing(CliffParts.Art.Sprite($"Digit{digit}"), $"Wheel{i}")),
            from: "Faces", into: "CodeWheels");
    }

    private static void Iguana(HintBook book)
    {
        var rounds = CliffIguana.Sequences.Select(sequence => Panel("Memory").Order(Buttons(Utility.StringToIntArray(sequence)))).ToArray();
        // MemoryRound counts from 0 and the stages from 1, hence one is added here and taken off
        // again for the array: MemoryRound 0 is stage 1, which shows rounds[0].
        book.Stages(30, rounds.Length, () => CliffIguana.MemoryRound + 1, round => rounds[round - 1]);
        // The memory puzzle's keys end in a number from 0, unlike those of the spotlight and the
        // binoculars below, which start at 1.
        foreach (var (level, round) in rounds.Index())
            book[GameConst.PUZZLE_HINT_IGUANA_MEMORY_PUZZLE + level] = round;
        Both(book, 40, GameConst.PUZZLE_HINT_IGUANA_FAILED_AND_RETRY_PUZZLE,
            Panel("FailedAndRetry", lamps: 1).Order(Buttons(IguanaFailedAndRetryPuzzleManager.Order)));
        Both(book, 50, GameConst.PUZZLE_HINT_IGUANA_LIGHT_ON_ALL_PUZZLE,
            Panel("LightOnAll", lamps: 2).Order(Buttons(IguanaLightOnAllPuzzleManager.Solution)));

        // The lamps are those already lit by the puzzles before: none for the memory puzzle, one
        // for the second and two for the third.
        static Sketch Panel(string name, int lamps = 0) =>
            new Sketch($"Subscene_Cliff_Iguana{name}Puzzle").In(SouthAtFirst(lamps), "Iguana").Near(Spot.At(520, 140, 760, 760));

        static Spot[] Buttons(int[] numbers) => Spot.All(numbers.Select(number => $"Button{number}"));
    }

    private static void Spotlight(HintBook book)
    {
        var box = new Sketch("Subscene_Cliff_SpotlightBox");
        var open = box.Hiding("Hatch").Showing("HatchRemoved");
        book[20] = box.In(North, "Compartment").Use(Items.Screwdriver, on: "Hatch");
        book[80] = open.In(NorthOpened, "Compartment").Use(Items.Battery, on: "Compartment");
        book[300] = open.Showing("Battery", "ScreenLit").In(NorthSolved, "Compartment").Take("Tile");

        // The due level counts from 1 and Boards from 0, so level 1 draws Boards[0].
        book.Stages(90, CliffSpotlightPuzzle.Boards.Length, () => DueLevel.Of(CliffSpotlightPuzzle.Chain), level => Tiling(level - 1));
        for (var i = 0; i < CliffSpotlightPuzzle.Boards.Length; i++)
            book[GameConst.PUZZLE_HINT_FIT_IN_PUZZLE + (i + 1)] = Tiling(i);
        book[160] = Answer(balloon: 0);
        book[180] = Answer(balloon: 1);

        static Sketch Tiling(int level)
        {
            var board = CliffSpotlightPuzzle.Boards[level];
            // Each cell is drawn as a block chosen by its letter, in either case: A gives Block0
            // and C gives Block2. The half taken off Middle puts a cell with Middle (0.5, 0.5)
            // right on board.Corner, and one with (1.5, 0.5) a board.Cell further along.
            return new Sketch(CliffSpotlightPuzzle.Name).In(NorthLit, "SpotlightScreen").Each(board.Cells, (it, cell, _) => it.Put(
                CliffParts.Art.Sprite($"Block{char.ToLowerInvariant(cell.Letter) - 'a'}"),
                Rect.Around(board.Corner + board.Cell * (cell.Middle - new Vector2(0.5f)), new(board.Cell))));
        }

        // Puts each sign of the balloon's answer in its place and spells its signals beneath, a 1
        // as long and anything else as short. Places are 220 pixels apart and signals 45, so the
        // third signal (i = 2) of the sign at place 1 starts at 592 + 220 + 90 = 902. A mark is 40
        // wide, which leaves a gap of 5.
        static Sketch Answer(int balloon) => new Sketch("Subscene_Cliff_SpotlightScreen").In(NorthSolved, "SpotlightScreen").Near("ScreenOn", "Buttons")
            .Each(CliffSpotlightManager.Answers[balloon], (it, sign, place) => it
                .Put(CliffParts.Art.Sprite($"Sign{sign}"), $"Sign{place}")
                .Each(CliffSpotlightManager.morseBips[sign], (row, signal, i) => row.Put(
                    CliffParts.Art.Sprite(signal == 1 ? "Long" : "Short"),
                    Spot.At(592 + 220 * place + 45 * i, 654, 40, 15),
                    tint: Pencil.Gold)));
    }

    private static void Binoculars(HintBook book)
    {
        var head = new Sketch("Subscene_Cliff_BinocularZoom").In(NorthSolved, "Binoculars");
        book[120] = head.Use(Items.Coin, on: "Slot");
        book[270] = head.Hiding("ScreenOff").Showing("ScreenOn", "ScreenDone", "Lenses").Take("Tile");
        book.Stages(130, CliffBinoculars.Strokes.Length, () => DueLevel.Of(CliffBinoculars.Chain),
            level => Stroke(CliffBinoculars.Strokes[level - 1]));
        foreach (var (i, stroke) in CliffBinoculars.Strokes.Index())
            book[GameConst.PUZZLE_HINT_SELECT_ALL_IN_ONE_GO_PUZZLE + (i + 1)] = Stroke(stroke);

        static Sketch Stroke(string stroke)
        {
            var cells = OneGo.Cells(stroke);
            // The largest coordinates plus one give the board's size, which needs the cells to
            // count from 0. The first stroke spans 7 by 5 boxes.
            var size = cells.Aggregate(Vector2.Max) + Vector2.One;
            // Boxes are 124 pixels wide and the grid is centred on (900, 530): 7 by 5 boxes start
            // at (466, 220).
            var grid = Spot.Cells(Spot.At(900 - 62 * size.X, 530 - 62 * size.Y, 124 * size.X, 124 * size.Y), (int)size.X, (int)size.Y);
            // The grid runs row by row, so on a board 7 wide the cell at x 2, y 1 is box 1 * 7 + 2
            // = 9.
            var boxes = cells.ConvertAll(cell => grid[(int)(cell.Y * size.X + cell.X)]);
            return new Sketch(CliffBinoculars.ScreenName).In(NorthSolved, "Binoculars")
                .Each(boxes, (it, box, _) => it.Put(CliffParts.Art.Sprite("Pane"), box, tint: CliffBinoculars.Unlit)).Arrow([.. boxes]);
        }
    }

    private static void Bench(HintBook book)
    {
        var bench = new Sketch(CliffBench.Name);
        var blown = bench.Hiding("AshtrayHeap").Showing("AshtrayScattered");
        // The iguana is done and the coins are blown about, but the strips still stand in their
        // first order, because SouthAtFirst draws the bench unsorted.
        var south = SouthAtFirst(lamps: 3).Hiding("BenchHeap").Showing("BenchScattered");
        Both(book, 145, GameConst.PUZZLE_HINT_SORT_PIECES_PUZZLE, blown.In(south, "Bench").Near("Picture"));
        book[500] = blown.Moving(["Cover"], right: -490).In(SouthOpen.Showing("VanKey"), "Bench").Take("VanKey");

        var unsorted = bench.Each(CliffBench.Slots("Picture"), (it, slot, i) => it.Wearing(CliffBench.Strip(i), slot));
        var ashtray = new Sketch("Subscene_Cliff_Cendar").In(unsorted, "Ashtray");
        // Measured from the middle of the picture, (960, 540), so the point (900, 520) becomes
        // (-60, -20).
        var middle = Things.Pixels(900 - 960, 520 - 540);
        // Six coins stand round the middle, 60 degrees apart, copper at even places and nickel at
        // odd ones. An arrow points outwards to each, from 1.3 to 2.7 along its direction, and
        // stops short of the coin at 3.3.
        Both(book, 100, GameConst.PUZZLE_HINT_CENDAR_COIN_PUSH_OBJECTS_PUZZLE, ashtray
            .Put("Puff", Rect.Around(middle, new(3.4f)))
            .Each(Enumerable.Range(0, 6).Select(i => Angles.Direction(60 * i)), (it, way, i) => it
                .Put(i % 2 == 0 ? "Copper" : "Nickel", Rect.Around(middle + 3.3f * way, new(0.9f)))
                .Arrow(middle + 1.3f * way, middle + 2.7f * way))
            .Tap("Coin"));
        book[110] = ashtray.Take("Coin");
    }

    private static void HexaBox(HintBook book)
    {
        var middle = Things.Pixels(720 - 960, 500 - 540);
        var box = new Sketch("Subscene_Cliff_HexaMultipleObjectsBox").Hiding("ButtonUp");
        // The lockers are emptied in the order 2, 1, 3, so each of these sketches also hides what
        // the steps before it have taken.
        var second = box.Hiding("Door2", "Prize2");
        var first = second.Hiding("Tile", "Door1", "Prize1");
        (book[190], book[200]) = (Pattern(box, SouthLater([]), HexaPatterns.YellowKey), Prize(box, SouthLater([]), 2));
        book[280] = Pattern(second, SouthLater(["Locker2"], keysIn: true), []).Take("Tile");
        (book[1290], book[1300]) = (Pattern(second.Hiding("Tile"), SouthOpen, HexaPatterns.Hay), Prize(second.Hiding("Tile"), SouthOpen, 1));
        (book[2000], book[2010]) = (Pattern(first, SouthOpen.Hiding("Locker1"), HexaPatterns.EarPlugs), Prize(first, SouthOpen.Hiding("Locker1"), 3));

        // The lockers that are open by then stand empty in the close-up as in the view.
        Sketch Pattern(Sketch inside, Sketch south, int[] pushed) => inside.In(south, "HexBox").Each(HexaPatterns.Places, (it, place, button) =>
            it.Put(pushed.Contains(button) ? "ButtonDown" : "ButtonUp", Rect.Around(middle + place, new(0.82f))));

        // The locker being emptied is opened twice, as a door in the close-up and as a locker in
        // the south view, so that the two agree. The empty pattern draws every button up.
        Sketch Prize(Sketch inside, Sketch south, int locker) => Pattern(inside, south.Hiding($"Locker{locker}"), []).Hiding($"Door{locker}").Take($"Prize{locker}");
    }

    private static void TheGate(HintBook book)
    {
        // The cells count from 0 and Rosettes from 1: cell 2 is rosette 3 and is drawn pushed,
        // while cell 0 would be rosette 1, which is not listed, and stays up.
        var stele = new Sketch("Subscene_Cliff_PortalGridPuzzle").Hiding("ButtonUp")
            .Each(Spot.Cells("Field", 4, 4), (it, cell, i) => it.Put(CliffGate.Rosettes.Contains(i + 1) ? "ButtonDown" : "ButtonUp", cell));
        book[240] = stele.In(EstPassed, "SteleArea");
        book[250] = stele.In(EstOpened, "SteleArea").Hiding("Door").Take("Key");
        book[260] = ShutGate.In(SouthLater(["Locker2"]), "GateArea").Use([Items.KeyYellow, Items.KeyRed], on: "TopLock");

        var enamel = new Sketch(CliffGate.MiddleLockName).In(ShutGate.Showing("YellowKey", "RedKey", "TopLight").Hiding("MiddleCover"), "MiddleLock");
        // The four items are those whose numbers CliffGate.Enamel lists as pieces to collect, so
        // the two lists must change together.
        book[310] = enamel.Hiding("Picture").Use([Items.GatePiece3, Items.GatePiece7, Items.GatePiece11, Items.GatePiece14], on: "Board");
        Both(book, 320, GameConst.PUZZLE_HINT_SWAP_PUZZLE + CliffGate.MiddleLockPuzzle, enamel.Near("Picture"));
    }

    private static void Elsewhere(HintBook book)
    {
        var board = new Sketch("Subscene_Cliff_MorseFrame");
        // The arrow sweeps back and forth between x 480 and x 1260 while it works its way down the
        // board, from y 250 to y 720.
        book[140] = board.In(Est, "MorseFrame").Arrow(Spot.At(480, 250), Spot.At(1260, 290), Spot.At(480, 470), Spot.At(1260, 510), Spot.At(480, 700), Spot.At(1260, 720));
        book[290] = board.Hiding("Salt").In(EstOpened, "MorseFrame").Take("Tile");
        book[220] = new Sketch("Subscene_Cliff_PricklyPearTree").In(WestBare, "Cactus").Use(Items.GardenGloves, on: "Cactus");
        book[230] = EstRead.Use(Items.PricklyPear, on: "EagleFar");
        book[830] = NorthSolved.Hiding("Tile").Use(Items.PocketWatch, on: "MaskedFigure");
        book[1230] = NorthSolved.Hiding("Tile").Take("SmokerHat");

        book[1270] = Window.In(WestPicked.Showing("Hole", "Soil"), "Window").Use(Items.GlassPieces, on: "Window");
        // Starts from a new sketch and not from Window, which already wears its hubs: here the
        // glass goes on first and the hubs are put over it below. The same glazed window is set
        // into the west view, so that close-up and view match.
        var glazed = CliffStainedGlass.AtStart(new Sketch(CliffStainedGlass.Name).Hiding("Hub"));
        var window = glazed.In(WestWith(glazed).Hiding("Screwdriver", "Pear").Showing("Hole", "Soil"), "Window");
        // The order begins with Reset, since Solution is counted from the starting arrangement,
        // and then gives one tap for each entry. A ring is tapped at its hub, cell 4 of 3 by 3,
        // which is the middle one.
        Both(book, 1280, GameConst.PUZZLE_HINT_ROTATE_AND_SWAP_MELT_PUZZLE, window
            .Each(Enumerable.Range(1, 3), (it, ring, _) => it.Put("Hub", Spot.Cells($"Ring{ring}", 3, 3)[4]))
            .Order([.. CliffStainedGlass.Solution.Select(ring => Spot.Cells($"Ring{ring}", 3, 3)[4]).Prepend("Reset")]).Near("Window"));
    }
}
