/*
 * Tests puzzles of rings that turn their pieces one position a tap and share a piece wherever two
 * rings meet. Some tests play a small row made by Row, in both the plain and the melt variant;
 * others launch the workshop benches, where rings meet on many sides. Turn taps and waits for the
 * animation to end, Revisit checks that the state outlasts leaving the scene, and Reds counts the
 * red pieces each ring shows. A piece at a meeting place counts for both rings, so one red piece
 * can give a total of two.
 */
using Tamberin.Workshop;

namespace Tamberin.Tests;

public sealed class RingTests : StageTest
{
    private static Sprite Plain => Glass("Plain");
    private static Sprite Red => Glass("Red");

    /// <summary>
    /// Puzzles built by Row add to this one count, also across scenes; xUnit makes a new instance
    /// for each test, so it starts at zero.
    /// </summary>
    private int completions;

    private RingPuzzle Puzzle => Played.Find<RingPuzzle>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_red_piece_is_handed_from_ring_to_ring_over_a_visit_until_it_reaches_its_place(bool isMelt)
    {
        OpenRow(isMelt);
        // Red starts at position 2 of Ring1. The first turn takes it to position 3, which is also
        // position 0 of Ring2; the second takes it on to position 1 of Ring2 and puts a plain
        // piece in the shared place, which gives 0, 1, 0.
        Turn("Ring1", "Ring2");
        Revisit();
        Assert.Equal([0, 1, 0], Reds());
        // Two more turns take red from position 1 to 3 of Ring2, the place shared with Ring3, so
        // both rings count it.
        Turn("Ring2", "Ring2");
        Assert.Equal([0, 1, 1], Reds());
        Assert.Equal(0, completions);

        // The first of these turns already brings red from position 0 to its goal at 1. The second
        // turn, the reset and the turn after the visit must leave the puzzle solved and the count
        // at one.
        Turn("Ring3", "Ring3", "Reset");
        Revisit();
        Turn("Ring3");
        Assert.True(Puzzle.IsSuccessful());
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(false, false, new[] { 1, 0, 0 })]
    [InlineData(false, true, new[] { 1, 1, 0 })]
    [InlineData(true, true, new[] { 1, 1, 0 })]
    public void Reset_brings_back_the_start_but_not_from_a_copy(bool isMelt, bool isCopy, int[] reds)
    {
        OpenRow(isMelt);
        Turn("Ring1");
        // The second scene has the same row with the same names, so its reset shows in the first
        // scene through what was saved. From a copy the reset must not get through, and red stays
        // in the shared place after one turn: 1, 1, 0.
        Played.Catalog.Add("Subscene_Test_Other", () => Row(new Stage("Subscene_Test_Other", "Stage"), isMelt, isCopy));
        Played.Load("Subscene_Test_Other");
        Puzzle.OnClicked(Find("Reset"));
        Played.Load(Fixture);
        Assert.Equal(reds, Reds());
    }

    [Fact]
    public void A_pass_puts_the_melt_rings_into_their_goal()
    {
        OpenRow(isMelt: true);
        Played.Find<HintsPassPuzzleDisplayManager>().PassPuzzleOK();
        Pass(1);
        Revisit();
        Assert.Equal([0, 0, 1], Reds());
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(RingBenches.Honeycomb, "WorkshopHoneycomb")]
    [InlineData(RingBenches.MeltRings, "WorkshopMelt")]
    public void Rings_that_meet_on_every_side_are_solved_by_the_last_turn_of_their_solution(string scene, string name)
    {
        Launch(scene, CliffSuccessesEasyAccess.SetPassPuzzleTutoDone);
        foreach (var ring in scene == RingBenches.Honeycomb ? RingBenches.HoneycombSolution : RingBenches.MeltSolution)
        {
            // Each turn starts after a visit, so it works from the saved state, and the check
            // before it proves that no earlier turn has solved the puzzle.
            Revisit();
            Assert.False(Saved.LoadOr(name + ".puzzleCompleted", false));
            Tap($"{name}Ring{ring}");
            Pass(0.3f);
        }
        Assert.True(Saved.LoadBool(name + ".puzzleCompleted"));
    }

    [Fact]
    public void A_panel_that_opens_during_a_turn_leaves_every_neighbour_handed_its_piece_and_saved()
    {
        Launch(RingBenches.Honeycomb, CliffSuccessesEasyAccess.SetPassPuzzleTutoDone);
        Played.Tap("WorkshopHoneycombRing2");
        // Two steps leave the turn under way when the colliders are switched off; it must still
        // finish and hand its pieces on.
        Played.Step(2);
        var blocker = DisableAllActivatablesManager.CreateFor(Puzzle);
        blocker.DisableAllSceneColliders();
        Played.Until(() => !Puzzle.IsAnimating());
        blocker.EnableAllDisabledSceneColliders();
        AssertPlacesAgree();
        Revisit();
        // The first check covers the live rings, this one what was saved.
        AssertPlacesAgree();
    }

    /// <summary>Where two rings meet, both show their piece, and the same picture.</summary>
    private static void AssertPlacesAgree()
    {
        var pieces = Scenes.FindAll<Ring>(includeInactive: true).SelectMany(ring => ring.pieces).ToList();
        // Each piece finds itself too, so a count above one means a real meeting place. The 0.05
        // allows for rounding in the positions.
        var places = pieces.Select(piece => pieces.Where(other => Vector2.Distance(piece.Owner.Position, other.Owner.Position) < 0.05f).ToList());
        Assert.All(places.Where(place => place.Count > 1), place =>
            Assert.Equal((true, 1), (place.All(piece => piece.Owner.Active), place.Select(piece => piece.Sprite?.Name).Distinct().Count())));
    }

    private static Sprite Glass(string name) => Resources.Art("Subscene_Cliff_StainedGlass").Sprite(name);

    private static bool[] Only(int position) => [.. Enumerable.Range(0, Ring.Positions).Select(i => i == position)];

    private int[] Reds() => [.. Enumerable.Range(1, 3).Select(number => Find($"Ring{number}").Require<Ring>().GetRedCount())];

    /// <summary>
    /// The wait after each tap lets the next one meet a puzzle at rest. Reset may be passed like a
    /// ring.
    /// </summary>
    private void Turn(params string[] rings) => Array.ForEach(rings, ring =>
    {
        Tap(ring);
        Played.Until(() => !Puzzle.IsAnimating());
    });

    private void OpenRow(bool isMelt) => Open(stage => Row(stage, isMelt, isCopy: false), prepare: CliffSuccessesEasyAccess.SetPassPuzzleTutoDone);

    /// <summary>Three rings in a row, and an inactive fourth. The red piece goes from the first's top right to the third's top left.</summary>
    private void Row(Stage stage, bool isMelt, bool isCopy)
    {
        stage.Config.isDelegate = isCopy;
        // The hubs stand at x = -2, 0, 2 and 4 with pieces one unit out, so neighbours meet at -1,
        // 1 and 3.
        var hubs = Enumerable.Range(1, 4).Select(number => stage.Root.Child($"Ring{number}", new(2 * number - 4, 0)).Shown(number < 4)).ToArray();
        // An id held by two rings marks a shared place: id 1 is position 3 of Ring1 and position 0
        // of Ring2. The ids from 10 up occur once each.
        var rings = hubs.Select((hub, i) => hub.Add<Ring>(isMelt
            ? new RotateAndSwapMeltPuzzzleRotator { pieces = Pieces(hub), CommonIds = [i, 10 + i, 20 + i, i + 1, 30 + i, 40 + i] }
            : new RotateAndSwapPuzzzleRotator { pieces = Pieces(hub) })).ToArray();
        (rings[0].Init, rings[2].Success) = (Only(2), Only(1));

        RingPuzzle puzzle = isMelt
            ? new RotateAndSwapMeltPuzzzleManager
            {
                sprite0 = Plain,
                sprite1 = Red,
                rotator1 = Melt(0),
                rotator2 = Melt(1),
                rotator3 = Melt(2),
                rotator4 = Melt(3),
            }
            : new RotateAndSwapPuzzzleManager
            {
                sprite0 = Plain,
                sprite1 = Red,
                rotator1 = Comb(0),
                rotator2 = Comb(1),
                rotator3 = Comb(2),
                rotator4 = Comb(3),
            };
        puzzle.hintsPassPuzzleDisplayManager = stage.PassButton;
        puzzle.reset = Square(stage, "Reset", 6).Add<ColliderObjectManagerForwarder>();
        stage.Root.Add(puzzle).onPuzzleCompleted += () => completions++;

        static SpriteRenderer[] Pieces(SceneObject hub) => RingPieces.Around(hub, 1, default);
        // The casts hold because each helper is called just in the branch that built rings of its
        // type.
        RotateAndSwapMeltPuzzzleRotator Melt(int i) => (RotateAndSwapMeltPuzzzleRotator)rings[i];
        RotateAndSwapPuzzzleRotator Comb(int i) => (RotateAndSwapPuzzzleRotator)rings[i];
    }
}
