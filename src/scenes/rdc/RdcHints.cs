/*
 * Draws the hints for the ground room, the chamber and the tower. The static sketches form chains,
 * each a later state of the one it is built on, and the three hint methods pick the state that
 * fits the moment. WriteRoom covers the front and back views, WriteChamber the right view and its
 * close-ups, and WriteTower the cabin and the telescope. Wired, Beams and Slid turn a puzzle's
 * solution data into lines, signs and tiles, so these hints follow the puzzles' own tables.
 */
namespace Tamberin.Scenery;

internal static class RdcHints
{
    private const string Chamber = "Subscene_KorvelRDC_HyperbaricChamber";

    /// <summary>
    /// Fields are filled from top to bottom, so a sketch must stand below the one it grows from:
    /// BackEmptied needs Back, and FreeStairs needs BackEmptied.
    /// </summary>
    public static readonly Sketch Back = HexaPatterns.Show(new Sketch(GameConst.SCENE_RDC_BACK), "MosaicArea", HexaPatterns.EarPlugs);

    private static readonly int[] WheelsAtFirst = [0, 0, 0, 0];

    /// <summary>Once the bulbs lock is open, its wheels stand at its code.</summary>
    private static readonly Sketch Right = RightWith(RdcBulbsCode.Code);
    private static readonly Sketch Cabin = new Sketch(GameConst.SUBSCENE_RDC_INSIDE_CABINE).Hiding("CacheFront", "CacheBack", "EyesLight");
    private static readonly Sketch CabinOpened = Cabin.Hiding("WiredBoxClosedDoor").Showing("KorvelTowerCabineWiredBoxDoor");
    private static readonly Sketch Front = new Sketch(GameConst.SCENE_RDC_FRONT).Copy(new(RdcSlidingTiles.Name), "Window", "SlidingWindow");
    private static readonly Sketch BackEmptied = Back.Hiding("CabinetDoor", "Pallet");
    private static readonly Sketch FreeStairs = BackEmptied.Hiding("LaserBeam1", "LaserBeam2", "LaserBeam3", "LaserBeam4", "LaserBeam5");
    private static readonly Sketch OpenTrap = Right.Hiding("HyperbaricChamber_Lock").Showing("HyperbaricChamber_OpennedTrap");

    // The chamber once the light is on and the tower raised, and once the halo is on too.
    private static readonly Sketch Glowing = OpenTrap.Showing("LightsOnHublots", "LightOn", "TowerOn");
    /// <summary>
    /// Adds to Glowing, so the trap is open and the light on here as well.
    /// </summary>
    private static readonly Sketch Haloed = Glowing.Showing("HalosOnHublots", "HaloOn");

    /// <summary>The front view once the telescope's shutter is open, and once its niche is too.</summary>
    private static Sketch FrontOpened(bool niche) => new Sketch(GameConst.SCENE_RDC_FRONT)
        .Copy(new Sketch(RdcSlidingTiles.Name).Hiding("Shutter").Showing(niche ? ["Niche"] : []), "Window", "SlidingWindow");

    /// <summary>The right-hand view, with the digits on the bulbs lock's wheels.</summary>
    private static Sketch RightWith(int[] wheels) => new Sketch(GameConst.SCENE_RDC_EST).Copy(
        new Sketch(RdcBulbsCode.Name).Each(wheels, (it, digit, i) => it.Put($"Numeral{digit}", $"Wheel{i}")), "Wheels", "BulbsWheels");

    public static Sketch OpenChamber => Haloed.Hiding("DoorClosed").Showing("DoorOpened", "LightOnDoor", "HaloOnDoor", "HyperbaricOn");

    [Hints]
    private static void WriteRoom(HintBook book)
    {
        var safe = RdcSafe.View(RdcSafe.Solved);
        var lasers = new Sketch(RdcLasers.Name);
        var sliding = new Sketch(RdcSlidingTiles.Name).Hiding("Shutter");

        book.Thumbnail(Front);
        book.Thumbnail(Back);
        book.Thumbnail(new(GameConst.SCENE_RDC_WEST));
        book[2020] = Front.Use(Items.EarPlug, on: "Doe");
        book[2070] = lasers.In(Back, "LaserLock").Take("Piece");
        book[2160] = safe.Use(Items.SafeWheel, on: "SafeWheel");
        book[2170] = safe.Showing("SafeWheel").Tap("SafeWheel");
        book[2350] = Back.Hiding("CabinetDoor").Take("Pallet");
        // The close-up sits in the emptied back view, because the cabinet is open and its pallet
        // gone by this stage. Level 1 reads Levels[0].
        book.Stages(2450, RdcLasers.Levels.Length, () => DueLevel.Of(RdcLasers.Chain),
            level => Beams(lasers.In(BackEmptied, "LaserLock"), RdcLasers.Levels[level - 1]));
        book[2470] = FreeStairs.Use(Items.EyesProtection, on: "Stairs");
        // The level due is the one after those done: with 1 done it is level 2, which reads
        // Levels[1].
        book.Stages(2520, RdcSlidingTiles.Levels.Length, () => SliddingPuzzleSceneManager.LevelsDone + 1,
            level => Slid(sliding.In(FrontOpened(niche: false), "SlidingWindow"), RdcSlidingTiles.Levels[level - 1]));
        book[2530] = sliding.Showing("Niche").In(FrontOpened(niche: true), "SlidingWindow").Take("Flashlight");
        foreach (var (i, grid) in RdcLasers.Levels.Index())
            book[GameConst.PUZZLE_HINT_CONNECT_LINES_PUZZLE + (i + 1)] = Beams(lasers, grid);
    }

    [Hints]
    private static void WriteChamber(HintBook book)
    {
        var trap = new Sketch(Chamber + "Trap").In(OpenTrap, "TrapOpen");
        var trapBox = new Sketch(GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX).In(OpenTrap, "TrapOpen");
        var balloons = new Sketch(GameConst.SUBSCENE_RDC_HYPERBARIC_BALLOONS_PUZZLE).In(OpenTrap, "MainPanel");
        var shields = new Sketch(RdcTowerCode.Name).In(Haloed, "MainPanel").Near("Picture");

        book.Thumbnail(RightWith(WheelsAtFirst).Showing("Eagle"));
        // The view around still has its wheels at zero, while the close-up already shows the code
        // to set.
        book[2050] = new Sketch(Chamber + "BulbsCode").In(RightWith(WheelsAtFirst), "MainPanel")
            .Each(RdcBulbsCode.Code, (it, digit, i) => it.Put($"Numeral{digit}", $"Wheel{i}"));
        book[2100] = new Sketch(Chamber + "TrapLock").In(Right, "TrapShut").Use(Items.TrapLockKey, on: "HyperbaricChamber_Lock");
        book[2105] = trap.Tap("HyperbaricChamberTrapWiredBox_Top");
        book[2110] = trapBox.Take("Piece");
        // The pieces are asked for one at a time, and those still to come are gaps as well. For i
        // = 2 the key is 2260, the gaps run from Tile6 to Tile14, and the piece goes on Tile6.
        foreach (var (i, piece) in RdcBalloons.Missing.Index())
        {
            string[] gaps = [.. RdcBalloons.Missing[i..].Select(it => $"Tile{it.Tile}")];
            book[2240 + 10 * i] = balloons.Hiding(gaps).Use(piece.Item, on: gaps[0]);
        }
        // Solution holds a row for each column, and tiles count along the rows: row 2 in column 1
        // rings Tile9.
        book[2320] = balloons.Each(
            HyperbaricChamberBalloonsPuzzleManager.Solution,
            (it, row, column) => it.Ring($"Tile{row * RdcBalloons.Columns + column}"));
        book[2460] = new Sketch(Chamber + "Trap").In(Glowing, "TrapOpen").Take("Goggles");
        // The piece is hidden, since an earlier hint has it taken from this same box.
        book[2500] = book[GameConst.PUZZLE_HINT_WIRED_PUZZLE + RdcWiredBoxes.TrapPuzzle] =
            Wired(new Sketch(GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX).In(Glowing, "TrapOpen").Hiding("Piece"), RdcWiredBoxes.TrapWiring);
        book[2560] = book[GameConst.PUZZLE_HINT_SWAP_PUZZLE + RdcTowerCode.Puzzle] = shields;
        book[2570] = OpenChamber.Tap("Entry");
    }

    [Hints]
    private static void WriteTower(HintBook book)
    {
        var cabinBox = new Sketch(GameConst.SUBSCENE_RDC_CABINE_WIRED_BOX).In(CabinOpened, "WiredBox");
        // Each step turns one more arrow on the sketch left by the step before. Dials count from 0
        // and arrows from 1, so a first value of 3 turns PlanArrow1 by 135 degrees. The scene uses
        // -45 for the same turn, as its angles run the other way.
        var plan = KorvelHublotsManager.Solution.Index()
            .Aggregate(CabinOpened, (it, dial) => it.Moving([$"PlanArrow{dial.Index + 1}"], turn: 45 * dial.Item));
        // The tower raised, its halo lit red.
        var fromTheRoad = PastimeHints.Road(painted: true).Showing("BackOpened").Moving(["TowerTop", "Lamp", "Halo"], down: -RdcTower.Rise)
            .Wearing(Resources.Art(GameConst.SCENE_WAYTO_VIEWALL).Sprite("Halo"), "Halo", tint: DistantKorvel.HaloRed);

        book[2475] = Cabin.In(FreeStairs, "Stairs").Tap("WiredBoxClosedDoor");
        book[2480] = book[GameConst.PUZZLE_HINT_WIRED_PUZZLE + RdcWiredBoxes.CabinPuzzle] = Wired(cabinBox, RdcWiredBoxes.CabinWiring);
        // The digits are joined without separators: 3, 1, 5 would read 315.
        book[2510] = plan.In(OutsideHints.LeftOpened, "Porthole").Near("Plan").Code(string.Concat(KorvelHublotsManager.Solution));
        book[2550] = fromTheRoad.Use(Items.Telescope, on: "RaisedCabin");
    }

    /// <summary>
    /// The terminals' frame comes from the box's own art, so the wire ends fit whichever of the two
    /// boxes is passed.
    /// </summary>
    private static Sketch Wired(Sketch box, int[] wiring) => box.Near("Terminals").Each(
        RdcWiredBoxes.Ends(Resources.Art(box.Drawing)["Terminals"].Frame, wiring),
        (it, wire, _) => it.Line(RdcWiredBoxes.Copper, wire.From, wire.To));

    /// <summary>
    /// A letter's place here, plus 1, is its number in the block's Type, so the two orders must
    /// agree. Y stands at index 2 and becomes type 3.
    /// </summary>
    private static Sketch Beams(Sketch lasers, string grid)
    {
        const string letters = "BRYGAC";
        var cells = Spot.Cells("Board", RdcLasers.Side, RdcLasers.Side);
        // Letters missing from the grid are skipped, so a level may use fewer colours than there
        // are letters.
        return lasers.Hiding("Dark").Near("Board").Each(letters.Where(grid.Contains), (it, letter, _) =>
        {
            var colour = (ConnectLinesPuzzleBlock.Type)(letters.IndexOf(letter) + 1);
            // The sign's layer is named after the colour with a capital first letter, so a type
            // called red would give SignRed.
            var (tint, sign) = (ConnectLinesPuzzleBlock.ShadeOf(colour), "Sign" + char.ToUpperInvariant($"{colour}"[0]) + $"{colour}"[1..]);
            // The cells must come in the order the beam passes through them, as the line joins
            // them in turn and the emitters sit on the first and last. A beam with no cells would
            // fail there.
            Spot[] beam = [.. RdcLasers.Beam(grid, letter).Select(cell => cells[cell])];
            return it.Line(tint, beam).Each([beam[0], beam[^1]], (ended, end, _) => ended.Put("Emitter", end, tint: tint).Put(sign, end));
        });
    }

    private static Sketch Slid(Sketch boards, string solved)
    {
        // Rows are separated by spaces and the board is square, so the first space also gives the
        // side. For "1.2 _.3 4.." it stands at 3. A text without a space would give -1.
        var (grid, side) = (solved.Split(' '), solved.IndexOf(' '));
        var (cells, rows, columns) = (Spot.Cells("Grid", side, side), Spot.Cells("RowSigns", 1, side), Spot.Cells("ColumnSigns", side, 1));
        // Without the spaces, character i belongs to cell i, row by row. An underscore leaves its
        // cell empty, a dot gets the plain Tile0, and anything else the tile that bears its sign.
        var tiled = boards.Near("Window").Each(solved.Replace(" ", ""), (it, sign, i) => sign switch
        {
            '_' => it,
            '.' => it.Put("Tile0", cells[i]),
            _ => it.Put($"Tile{sign}", cells[i]),
        });
        // Side by side in the order of their numbers, as the board engraves them: along a row from the left, up a column from the bottom.
        return tiled
            .Each(grid, (it, row, y) => Signs(it, row, count => Spot.Cells(rows[y], count, 1)))
            .Each(Enumerable.Range(0, side), (it, x, _) => Signs(it, string.Concat(grid.Select(row => row[x])), count => [.. Spot.Cells(columns[x], 1, count).Reverse()]));

        // Only digits count, sorted upwards, whatever their place in the line: "3.1" gives 1, then
        // 3. The spots are asked for afterwards, as their number decides how the strip is divided.
        static Sketch Signs(Sketch it, string line, Func<int, Spot[]> places)
        {
            var signs = line.Where(char.IsAsciiDigit).Order().ToArray();
            var spots = places(signs.Length);
            return it.Each(signs, (signed, sign, i) => signed.Put($"Sign{sign}", spots[i]));
        }
    }
}
