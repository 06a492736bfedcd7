/*
 * Holds the data of the birds puzzle and builds its wires, scales and box. A bird is a kind
 * number, an index into Kinds and Grams alike, and a perch is known by its name. Start and
 * Balanced derive the layout before and after the swaps from Wires and Swaps alone, without a
 * scene. Build turns the same tables into perch objects for BirdsPuzzleManager; Write adds the
 * balloon piece for the close-up.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Scenery;

public static class OutsideBirds
{
    public const string Name = "Subscene_KorvelOutside_BirdsPuzzle";

    /// <summary>
    /// The perches whose birds are missing at first. Their kinds in the start strings must fit: the
    /// last number of wire 3 is 1, a canary, and the first of wire 1 is 2, a robin.
    /// </summary>
    public const string CanaryPerch = "birdRight3-5";
    public const string RobinPerch = "birdLeft1-1";

    /// <summary>The perches to tap, two by two, for the wires to weigh the same. No fewer swaps will do.</summary>
    public static readonly string[] Swaps = ["birdRight2-2", "birdLeft1-3", "birdRight3-4", "birdLeft1-1", "birdRight3-5", "birdLeft2-2"];

    /// <summary>
    /// The order is the kind number, shared with the weights below and the start strings. Wire 1
    /// starts as "2:1:2", which is 30 + 20 + 30 = 80 grams; the others weigh 130 and 90. After the
    /// three swaps each wire weighs 100.
    /// </summary>
    public static readonly string[] Kinds = ["Wren", "Canary", "Robin", "Dove"];
    private static readonly int[] Grams = [10, 20, 30, 70];

    /// <summary>Each wire's perches, named for the way their birds look, and the kinds that start on them.</summary>
    public static readonly (string[] Perches, string Start)[] Wires =
    [
        (["birdLeft1-1", "birdLeft1-2", "birdLeft1-3"], "2:1:2"),
        (["birdLeft2-1", "birdLeft2-2", "birdRight2-1", "birdRight2-2"], "2:0:1:3"),
        (["birdRight3-1", "birdRight3-2", "birdRight3-3", "birdRight3-4", "birdRight3-5"], "2:1:0:0:1"),
    ];

    /// <summary>The kind of bird on each perch at the start.</summary>
    public static IEnumerable<(string Perch, int Kind)> Start => Wires.SelectMany(wire => wire.Perches.Zip(Utility.StringToIntArray(wire.Start)));

    /// <summary>The kind of bird on each perch once the swaps are made, as solving the wires or passing them leaves it.</summary>
    public static IEnumerable<(string Perch, int Kind)> Balanced
    {
        get
        {
            // Pairing perches with kinds stops at the shorter list, so a start string that is too
            // short would silently drop perches. A perch name used twice would throw here.
            var kinds = Start.ToDictionary(bird => bird.Perch, bird => bird.Kind);
            // Swaps is read in pairs, so its length must be even. The first pair exchanges the
            // dove on birdRight2-2 with the robin on birdLeft1-3.
            foreach (var (one, other) in Swaps.Chunk(2).Select(pair => (pair[0], pair[1])))
                (kinds[one], kinds[other]) = (kinds[other], kinds[one]);
            return kinds.Select(bird => (bird.Key, bird.Value));
        }
    }

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        Build(stage);
        // Offered only in the close-up; other users of Build do not get it.
        stage["BalloonPiece"].Offers(Items.BalloonPiece9);
    }

    /// <summary>The wires and their scales, for the close-up and for the right-hand view.</summary>
    public static void Build(Set set)
    {
        foreach (var (cell, grams) in set.Series("Weight").Zip(Grams))
            cell.Reads($"{grams}", RoadDigits.Inked);

        // The inner ToArray matters: Perch creates objects as it runs, the lookups below need them
        // to exist, and a lazy query would create them again on each reading.
        var lines = Wires.Select((wire, i) => set[$"Wire{i + 1}"].Cells(wire.Perches.Length, 1).Zip(wire.Perches, Perch).ToArray()).ToArray();
        var (canary, robin) = (set.Root.Find(CanaryPerch + "Perch")!, set.Root.Find(RobinPerch + "Perch")!);
        Beside(canary, "Vacancy").HiddenWhen(IsBirdsPuzzleMissingBird1Completed);
        Beside(robin, "Vacancy").HiddenWhen(IsBirdsPuzzleMissingBird2Completed);

        // The solution turns the swap names into the perch components just built, in the same
        // order. A name that is on no wire would throw.
        set.Root.Add(new BirdsPuzzleManager
        {
            line1birds = lines[0],
            line2birds = lines[1],
            line3birds = lines[2],
            line1birdsInit = Wires[0].Start,
            line2birdsInit = Wires[1].Start,
            line3birdsInit = Wires[2].Start,
            colliderForMissingBirds = set["Wires"].Named("MissingBirdsCollider").Forwards(),
            missingBird1 = canary,
            missingBird2 = robin,
            missingBird1shadow = Beside(canary, "Shadow"),
            missingBird2shadow = Beside(robin, "Shadow"),
            missingBird1collectableSprite = Items.Picture(Items.Bird1),
            missingBird2collectableSprite = Items.Picture(Items.Bird2),
            code1 = Scale("Scale1"),
            code2 = Scale("Scale2"),
            code3 = Scale("Scale3"),
            boxDoor = set["BoxDoor"].Named("BirdsPuzzleBoxDoor").Motion(down: 170, frames: 50, saved: true),
            solution = [.. Swaps.Select(perch => lines.SelectMany(line => line).First(bird => bird.Owner.Name == perch + "Perch"))],
            gussetCollectable = set["Watch"].Offers(Items.PocketWatch).Collider,
            hintsPassPuzzleDisplayManager = set.PassButton,
        });
        set["Niche"].Clips(set["BoxDoor"]);

        // Places one bird of each kind on the perch, all hidden and all under the same name, so
        // the name tells the perch and not the kind. The perch itself takes the suffix "Perch" to
        // stay distinct. Left-facing perches are mirrored by a negative scale, which their birds
        // share.
        BirdsOnLineBirdManager Perch(SceneObject place, string name)
        {
            SceneObject[] birds = [.. Kinds.Select(kind => set.Place(set.Art[kind], place).Named(name).Forwards().Hidden())];
            place.Named(name + "Perch").Carries(birds).LocalScale = new(name.StartsWith("birdLeft") ? -1 : 1, 1);
            return place.Add(new BirdsOnLineBirdManager { birds = birds, weights = Grams });
        }

        // Copies the perch's mirroring, so it must run after Perch has set that scale.
        SceneObject Beside(SceneObject perch, string layer)
        {
            var thing = set.Place(set.Art[layer], perch);
            thing.LocalScale = perch.LocalScale;
            return thing;
        }

        // Three digit cells, enough for the balanced 100.
        CodeDisplayManager Scale(string mark)
        {
            var display = set.NumberDisplay("Birds" + mark, set[mark].Cells(3, 1), RoadDigits.Sprites);
            display.Owner.Tinted(RoadDigits.Lit);
            return display;
        }
    }
}
