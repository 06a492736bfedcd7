namespace Tamberin.Scenery;

internal static class CliffHints
{
    private static readonly Sketch North = new(GameConst.SCENE_CLIFF_NORTH);
    private static readonly Sketch West = new(GameConst.SCENE_CLIFF_WEST);
    private static readonly Sketch Est = new(GameConst.SCENE_CLIFF_EST);
    private static readonly Sketch Gate = new Sketch(CliffGate.Name).Near("Gate");

    private static readonly Sketch South = new Sketch(GameConst.SCENE_CLIFF_SOUTH)
        .Copy(Gate.Hiding("Background"), from: "Gate", into: "GateArea")
        .Copy(new(CliffBench.Name), from: "Picture", into: "BenchArea");

    [Hints]
    private static void Write(HintBook book)
    {
        book.Thumbnail(South);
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
        var dresser = new Sketch(CliffDresser.Name).In(West, "DresserArea");
        var bare = dresser.Hiding("Screwdriver");
        var second = bare.Moving(["Drawer1", "CodeLock", "Battery", "Gloves"], down: CliffDresser.Slide);

        book[10] = dresser.Take("Screwdriver");
        book[60] = new Sketch(CliffDresser.LockName).In(West, "DresserArea").Near("Faces")
            .Each(CliffDresser.Code, (it, digit, i) => it.Put(CliffParts.Art.Sprite($"Digit{digit}"), $"Wheel{i}"));
        book[70] = second.Take("Battery");
        book[210] = second.Hiding("Battery").Take("Gloves");
        book[750] = bare.Moving(["Drawer0", "PaperBag"], down: CliffDresser.Slide).Take("PaperBag");
        book[1210] = bare.Use(Items.DresserKey, on: "Drawer2");
        book[1220] = bare.Moving(["Drawer2", "Bellows"], down: CliffDresser.Slide).Take("Bellows");
    }

    private static void Iguana(HintBook book)
    {
        var statue = new Sketch("Subscene_Cliff_Iguana").In(South, "Iguana");
        book[30] = statue.Tap("Memory");
        foreach (var (level, sequence) in CliffIguana.Sequences.Index())
            book[GameConst.PUZZLE_HINT_IGUANA_MEMORY_PUZZLE + level] = Panel("Memory").Order(Buttons(Utility.StringToIntArray(sequence)));
        Both(book, 40, GameConst.PUZZLE_HINT_IGUANA_FAILED_AND_RETRY_PUZZLE,
            Panel("FailedAndRetry").Order(Buttons(IguanaFailedAndRetryPuzzleManager.Order)));
        Both(book, 50, GameConst.PUZZLE_HINT_IGUANA_LIGHT_ON_ALL_PUZZLE,
            Panel("LightOnAll").Order(Buttons(IguanaLightOnAllPuzzleManager.Solution)));

        static Sketch Panel(string name) => new Sketch($"Subscene_Cliff_Iguana{name}Puzzle").In(South, "Iguana").Near(Spot.At(520, 140, 760, 760));

        static Spot[] Buttons(int[] numbers) => Spot.All(numbers.Select(number => $"Button{number}"));
    }

    private static void Spotlight(HintBook book)
    {
        var box = new Sketch("Subscene_Cliff_SpotlightBox").In(North, "Compartment");
        var open = box.Hiding("Hatch").Showing("HatchRemoved");
        book[20] = box.Use(Items.Screwdriver, on: "Hatch");
        book[80] = open.Use(Items.Battery, on: "Compartment");
        book[300] = open.Showing("Battery", "ScreenLit").Take("Tile");

        book[90] = Tiling(0);
        for (var i = 0; i < CliffSpotlightPuzzle.Boards.Length; i++)
            book[GameConst.PUZZLE_HINT_FIT_IN_PUZZLE + (i + 1)] = Tiling(i);
        book[160] = Answer(balloon: 0);
        book[180] = Answer(balloon: 1);

        static Sketch Tiling(int level)
        {
            var board = CliffSpotlightPuzzle.Boards[level];
            return new Sketch(CliffSpotlightPuzzle.Name).In(North, "SpotlightScreen").Each(board.Cells, (it, cell, _) => it.Put(
                CliffParts.Art.Sprite($"Block{char.ToLowerInvariant(cell.Letter) - 'a'}"),
                Rect.Around(board.Corner + board.Cell * (cell.Middle - new Vector2(0.5f)), new(board.Cell))));
        }

        static Sketch Answer(int balloon) => new Sketch("Subscene_Cliff_SpotlightScreen").In(North, "SpotlightScreen").Near("ScreenOn", "Buttons")
            .Each(CliffSpotlightManager.Answers[balloon], (it, sign, place) => it
                .Put(CliffParts.Art.Sprite($"Sign{sign}"), $"Sign{place}")
                .Each(CliffSpotlightManager.morseBips[sign], (row, signal, i) => row.Put(
                    CliffParts.Art.Sprite(signal == 1 ? "Long" : "Short"),
                    Spot.At(592 + 220 * place + 45 * i, 654, 40, 15),
                    tint: Pencil.Gold)));
    }

    private static void Binoculars(HintBook book)
    {
        var head = new Sketch("Subscene_Cliff_BinocularZoom").In(North, "Binoculars");
        book[120] = head.Use(Items.Coin, on: "Slot");
        book[270] = head.Take("Tile");
        book[130] = Stroke(CliffBinoculars.Strokes[0]);
        foreach (var (i, stroke) in CliffBinoculars.Strokes.Index())
            book[GameConst.PUZZLE_HINT_SELECT_ALL_IN_ONE_GO_PUZZLE + (i + 1)] = Stroke(stroke);

        static Sketch Stroke(string stroke)
        {
            var cells = OneGo.Cells(stroke);
            var size = cells.Aggregate(Vector2.Max) + Vector2.One;
            var grid = Spot.Cells(Spot.At(900 - 62 * size.X, 530 - 62 * size.Y, 124 * size.X, 124 * size.Y), (int)size.X, (int)size.Y);
            var boxes = cells.ConvertAll(cell => grid[(int)(cell.Y * size.X + cell.X)]);
            return new Sketch(CliffBinoculars.ScreenName).In(North, "Binoculars")
                .Each(boxes, (it, box, _) => it.Put(CliffParts.Art.Sprite("Pane"), box, tint: CliffBinoculars.Unlit)).Arrow([.. boxes]);
        }
    }

    private static void Bench(HintBook book)
    {
        var bench = new Sketch(CliffBench.Name).In(South, "Bench");
        Both(book, 145, GameConst.PUZZLE_HINT_SORT_PIECES_PUZZLE, bench.Near("Picture"));
        book[500] = bench.Take("VanKey");

        var ashtray = new Sketch("Subscene_Cliff_Cendar").In(CliffBench.Name, "Ashtray");
        var middle = Things.Pixels(900 - 960, 520 - 540);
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
        var box = new Sketch("Subscene_Cliff_HexaMultipleObjectsBox").In(South, "HexBox").Hiding("ButtonUp");
        (book[1290], book[190], book[2000]) = (Pattern(HexaPatterns.Hay), Pattern(HexaPatterns.YellowKey), Pattern(HexaPatterns.EarPlugs));
        (book[1300], book[200], book[2010]) = (Prize(1), Prize(2), Prize(3));
        book[280] = Pattern([]).Take("Tile");

        Sketch Pattern(int[] pushed) => box.Each(HexaPatterns.Places, (it, place, button) =>
            it.Put(pushed.Contains(button) ? "ButtonDown" : "ButtonUp", Rect.Around(middle + place, new(0.82f))));

        Sketch Prize(int locker) => Pattern([]).Hiding($"Door{locker}").Take($"Prize{locker}");
    }

    private static void TheGate(HintBook book)
    {
        var stele = new Sketch("Subscene_Cliff_PortalGridPuzzle").In(Est.Hiding("EagleFar"), "SteleArea").Hiding("ButtonUp")
            .Each(Spot.Cells("Field", 4, 4), (it, cell, i) => it.Put(CliffGate.Rosettes.Contains(i + 1) ? "ButtonDown" : "ButtonUp", cell));
        book[240] = stele;
        book[250] = stele.Hiding("Door").Take("Key");
        book[260] = new Sketch(CliffGate.Name).In(South, "GateArea").Use([Items.KeyYellow, Items.KeyRed], on: "TopLock");

        var enamel = new Sketch(CliffGate.MiddleLockName).In(Gate.Hiding("MiddleCover"), "MiddleLock");
        book[310] = enamel.Hiding("Picture").Use([Items.GatePiece3, Items.GatePiece7, Items.GatePiece11, Items.GatePiece14], on: "Board");
        Both(book, 320, GameConst.PUZZLE_HINT_SWAP_PUZZLE + CliffGate.MiddleLockPuzzle, enamel.Near("Picture"));
    }

    private static void Elsewhere(HintBook book)
    {
        var board = new Sketch("Subscene_Cliff_MorseFrame").In(Est, "MorseFrame");
        book[140] = board.Arrow(Spot.At(480, 250), Spot.At(1260, 290), Spot.At(480, 470), Spot.At(1260, 510), Spot.At(480, 700), Spot.At(1260, 720));
        book[290] = board.Take("Tile");
        book[220] = new Sketch("Subscene_Cliff_PricklyPearTree").In(West, "Cactus").Use(Items.GardenGloves, on: "Cactus");
        book[230] = Est.Use(Items.PricklyPear, on: "EagleFar");
        book[830] = North.Use(Items.PocketWatch, on: "MaskedFigure");
        book[1230] = North.Take("SmokerHat");

        var window = new Sketch(CliffStainedGlass.Name).In(West, "Window").Hiding("Hub");
        book[1270] = window.Use(Items.GlassPieces, on: "Window");
        Both(book, 1280, GameConst.PUZZLE_HINT_ROTATE_AND_SWAP_MELT_PUZZLE, CliffStainedGlass.AtStart(window)
            .Each(Enumerable.Range(1, 3), (it, ring, _) => it.Put("Hub", Spot.Cells($"Ring{ring}", 3, 3)[4]))
            .Order([.. CliffStainedGlass.Solution.Select(ring => Spot.Cells($"Ring{ring}", 3, 3)[4]).Prepend("Reset")]).Near("Window"));
    }
}
