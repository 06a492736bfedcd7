using static Tamberin.Tests.Sight;

namespace Tamberin.Tests;

/// <summary>
/// A quit and a Continue bring back every board as it was left: through a whole game, what each view and each close-up shows at each
/// move is held against the same place opened from the save of that moment, and so is each board left half-played after a few taps.
/// </summary>
public sealed class ReloadTests
{
    /// <summary>Frames between two looks at the live game; what changed from one to the next was still on its way.</summary>
    private const int Lag = 6;

    /// <summary>Looks, half a second apart, at a place opened from a save; what changes between them plays on its own, as a lamp that blinks.</summary>
    private const int Looks = 6;

    /// <summary>Taps that a player spends on a board before leaving it half-played.</summary>
    private const int Taps = 12;

    private const string PassButton = "PassPuzzleButton";

    /// <summary>Drags that a player makes besides, on a board played by dragging.</summary>
    private const int Drags = 6;

    /// <summary>
    /// What hears a drag: plates, pieces and panels that follow the pointer, knobs, strips, nodes that draw lines, boards of boxes that a
    /// stroke goes through, and cards that are rubbed.
    /// </summary>
    private static readonly Type[] Dragged =
    [
        typeof(Draggable), typeof(GameDraggingObjectPhysics), typeof(GameRotationDraggingObjectPhysics), typeof(SortPiecesPuzzlePiece),
        typeof(LineNode), typeof(ConnectLinesPuzzleManager), typeof(SelectAllInOneGoPuzzleManager), typeof(ScratchManager),
    ];

    /// <summary>What a place lays afresh at every visit, quit or not, so that no save of it is wanted.</summary>
    private static readonly (string Scene, string Part)[] LaidAfresh =
    [
        // The chest keeps no record of an open drawer: they are all shut when the player comes back.
        ("Subscene_Cliff_Dresser", "DresserDrawers"),

        // The coin pusher lays its loose coins as drawn at each visit.
        ("Subscene_Cliff_Cendar", "CendarPuzzleManager/LooseCoin"),

        // The colour on the easel's brush, and the hive's plate in hand, are choices, as an item held is: each comes back to the first.
        ("Subscene_WayToKorvel_Easel", "EaselManager/pallet/easeBrush"),
        ("Subscene_WayToKorvel_Ruche", "Chosen"),
    ];

    /// <summary>
    /// Close-ups that keep, by design, nothing of a round under way, which a reload begins again: they are compared as the player leaves
    /// them and once a step is done there, not in the middle of a round.
    /// </summary>
    private static readonly string[] Rounds =
    [
        // A sequence of presses is judged as it is pressed.
        "Subscene_Cliff_IguanaFailedAndRetryPuzzle", "Subscene_Cliff_IguanaLightOnAllPuzzle", "Subscene_KorvelBasement_AquariumDoorLock",

        // The signs keyed, the lamps found and the zoom are held only while the close-up is open.
        "Subscene_Cliff_SpotlightScreen", "Subscene_Cliff_BinocularScreen", "Subscene_Cliff_HotAirBalloons", "Subscene_WayToKorvel_VanDoorHandle",

        // These keep the level that is reached: one left half-played starts again.
        "Subscene_WayToKorvel_UnlockTheBox", "Subscene_KorvelBasement_CargoPuzzle", "Subscene_Cliff_SpoghtlightScreenPuzzle",
        "Subscene_KorvelRDC_MatrixAddSubLevel1", "Subscene_KorvelRDC_MatrixAddSubLevel2", "Subscene_KorvelRDC_MatrixAddSubLevel3",

        // A game that runs, and the ending, play out and keep nothing on the way but the rounds won.
        "Subscene_KorvelBasement_MonitoringCenterComputerMonitorFallingBlocks", "Subscene_KorvelOutside_FishFishing", "Subscene_KorvelBasement_FindFishes",
        "Subscene_KorvelRDC_FinalScene",
    ];

    /// <summary>Boards that the player slides under the screen as a whole: their parts are compared where they stand on the board.</summary>
    private static readonly (string Scene, string Board)[] Sliding = [("Subscene_KorvelOutside_BirdsCage", "BirdCage")];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_board_shows_after_a_reload_what_it_showed_as_it_was_left(bool usePass)
    {
        List<(Move Move, Dictionary<string, Drawn?> Shown)> seen = [];
        (string Scene, Dictionary<string, Drawn?> Look) earlier = ("", []), last = ("", []);
        Move? previous = null;
        Recording.OfTheGame(usePass, atEachMove: move =>
        {
            var isDone = previous?.Scene == move.Scene && previous.Step != move.Step;
            previous = move;
            var isLeft = IsView(move.Scene) || IsWayOut(move.Target) || isDone;
            if (Chapter.OfScene(move.Scene) != null && earlier.Scene == move.Scene && (isLeft || (!Rounds.Contains(move.Scene) && !IsInGesture(move.Target))))
                seen.Add((move, Without(Shown(move.Scene), earlier.Look)));
        }, frame: () =>
        {
            if (Time.Frame % Lag == 0 && Scenes.Find("Stage")?.Find("Set") != null)
                (earlier, last) = (last, (Scenes.Active, Shown(Scenes.Active)));
        });

        using var game = new TestGame { IsDebug = false };
        game.Catalog.Add(typeof(AccessorForTests).Assembly);
        game.Start();
        List<(string Part, string Fault)> faults = [];
        var compared = 0;
        foreach (var place in seen.GroupBy(look => (look.Move.Scene, Convert.ToBase64String(look.Move.Before))))
        {
            if (!Resume(game, place.First().Move.Before, place.Key.Scene))
                continue;
            compared++;
            var found = Settled(game, place.Key.Scene);
            foreach (var (move, shown) in place)
                faults.AddRange(Faults(shown, found).Select(fault => ($"{move.Scene} {fault.Split(' ')[1]}", $"{move}: {fault}")));
        }
        Assert.True(compared > 100, $"Only {compared} places were compared.");
        AssertNone(faults);
    }

    /// <summary>
    /// Boards that the walkthrough solves or passes at once are left half-played too: each, as first found, is tapped at random, and reloaded.
    /// A board that is played by dragging is dragged at random too, as first found and as the walkthrough passes it, when it is sure to be in
    /// play; those drags must change what some of the boards save.
    /// </summary>
    [Fact]
    public void A_board_left_half_played_comes_back_as_it_was_left()
    {
        var moves = Recording.WithPasses.Value.Where(move => !IsView(move.Scene) && Chapter.OfScene(move.Scene) != null && !Rounds.Contains(move.Scene))
            .ToList();
        var found = moves.DistinctBy(move => move.Scene).ToList();
        var passed = moves.Where(move => move.Target == PassButton).DistinctBy(move => move.Scene).Except(found).ToList();
        using var game = new TestGame { IsDebug = false };
        game.Catalog.Add(typeof(AccessorForTests).Assembly);
        game.Start();
        var random = new Random(39);
        List<(string Part, string Fault)> faults = [];
        var (played, dragged, moved) = (0, new HashSet<string>(), new HashSet<string>());
        foreach (var board in found.Concat(passed))
        {
            if (!Resume(game, board.Before, board.Scene) || Scenes.Find("Stage")?.Find("Set") == null)
                continue;
            var drags = Pieces().Exists(IsDragged) ? Drags : 0;
            if (passed.Contains(board) && drags == 0)
                continue;
            if (drags > 0)
                dragged.Add(board.Scene);
            for (var move = 0; move < Taps + drags && Scenes.Active == board.Scene; move++)
            {
                var pieces = Pieces();
                if (pieces.Count == 0)
                    break;
                if (move % 2 == 1 && move < 2 * drags && pieces.Where(IsDragged).ToList() is { Count: > 0 } handles)
                {
                    var saved = SaveWriter.Write(game.Saved.gameData);
                    game.Drag(game.PointOf(handles[random.Next(handles.Count)].Owner), AnotherPlace(random));
                    game.Run(0.4f);
                    if (!saved.AsSpan().SequenceEqual(SaveWriter.Write(game.Saved.gameData)))
                        moved.Add(board.Scene);
                }
                else
                {
                    game.Tap(pieces[random.Next(pieces.Count)].Owner);
                    game.Run(0.4f);
                }
            }
            if (Scenes.Active != board.Scene)
                continue;
            var left = Settled(game, board.Scene);
            if (!Resume(game, SaveWriter.Write(game.Saved.gameData), board.Scene))
                continue;
            played++;
            faults.AddRange(Faults(left, Settled(game, board.Scene)).Select(fault => (board.Scene, $"{board.Scene}: {fault}")));
        }
        Assert.True(played > 60, $"Only {played} boards were played.");
        Assert.True(moved.Count * 2 >= dragged.Count,
            $"The drags changed what only {moved.Count} of {dragged.Count} boards save; not on {string.Join(", ", dragged.Except(moved))}.");
        AssertNone(faults);

        static List<Collider> Pieces() => SetOfScene.GetAllInChildren<Collider>().Where(piece => piece.Enabled && !IsWayOut(piece.Owner.Name)).ToList();

        static bool IsDragged(Collider piece) => piece.Owner.Components.Any(component => Dragged.Any(type => type.IsInstanceOfType(component)));
    }

    /// <summary>The place of a picture of the board, where a piece may be let go.</summary>
    private static Vector2 AnotherPlace(Random random)
    {
        var area = Screen.Area with { Max = Screen.Area.Max - new Vector2(Hud.StripWidth, 0) };
        var places = SetOfScene.GetAllInChildren<SpriteRenderer>().Where(picture => picture.IsActiveAndEnabled && picture.Sprite != null)
            .Select(picture => Camera.Main.WorldToScreen(picture.Bounds.Center)).Where(area.Contains).ToList();
        return places.Count > 0 ? places[random.Next(places.Count)] : area.Center;
    }

    /// <summary>What was shown and is not as the reload shows it, but for what the reload shows on the move.</summary>
    private static IEnumerable<string> Faults(Dictionary<string, Drawn?> shown, Dictionary<string, Drawn?> found) =>
        Differences(shown.Where(pair => found.ContainsKey(pair.Key)).ToDictionary(), found, "the reloaded one");

    /// <summary>Each part that differs once, with how many more times it did.</summary>
    private static void AssertNone(List<(string Part, string Fault)> faults)
    {
        var report = faults.GroupBy(fault => fault.Part).Select(part => $"{part.First().Fault} (and {part.Count() - 1} more)");
        Assert.True(faults.Count == 0, $"{faults.Count} differences:\n{string.Join('\n', report)}");
    }

    /// <summary>What the place shows once at rest, but for what goes on changing of itself.</summary>
    private static Dictionary<string, Drawn?> Settled(TestGame game, string scene)
    {
        game.Run(2);
        var shown = Shown(scene);
        for (var look = 1; look < Looks; look++)
        {
            game.Run(0.5f);
            shown = Without(shown, Shown(scene));
        }
        return shown;
    }

    /// <summary>A press is held, or a piece is on its way under the pointer: it lands only when the gesture ends.</summary>
    private static bool IsInGesture(string target) =>
        Input.IsHeld || target == "move" || target.StartsWith("OnReleased", StringComparison.Ordinal) || target.StartsWith("OnDragged", StringComparison.Ordinal);

    private static bool IsView(string scene) => scene.StartsWith("Scene_", StringComparison.Ordinal);

    /// <summary>The player's own way out of a close-up, as against a move on its board.</summary>
    private static bool IsWayOut(string target) =>
        target is "ReturnButton" or GameConst.MAP_MENU_BUTTON_NAME || target.Split('_')[0] is "Subscenable" or "Scenable";

    /// <summary>What the scene shows of its own, but for what it lays afresh at every visit, with each sliding board brought back to its place.</summary>
    private static Dictionary<string, Drawn?> Shown(string scene)
    {
        var look = Look(SetOfScene);
        foreach (var (_, part) in LaidAfresh.Where(entry => entry.Scene == scene))
            look = look.Where(pair => !pair.Key.StartsWith(part, StringComparison.Ordinal)).ToDictionary();
        foreach (var (_, board) in Sliding.Where(entry => entry.Scene == scene))
        {
            var offset = SetOfScene.Find(board) is { } moved ? SetOfScene.ToLocal(moved.Position) : Vector2.Zero;
            foreach (var (key, drawn) in look.Where(pair => pair.Key.StartsWith(board + " ") || pair.Key.StartsWith(board + "/")).ToList())
                look[key] = drawn == null ? null : drawn with { Points = [.. drawn.Points.Select(point => point - offset)] };
        }
        return look;
    }

    /// <summary>The look without what another look at the same place draws otherwise: that was on the move.</summary>
    private static Dictionary<string, Drawn?> Without(Dictionary<string, Drawn?> look, Dictionary<string, Drawn?> other) =>
        look.Where(pair => IsStill(pair.Value, other.GetValueOrDefault(pair.Key))).ToDictionary();

    /// <summary>Still to the pixel: what drifts ever so slowly, as a gull or a cloud, or fades or glows by itself, is on the move all the same.</summary>
    private static bool IsStill(Drawn? one, Drawn? other) => one == null ? other == null : other != null && one.IsAsStill(other);
}
