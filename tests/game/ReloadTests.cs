using static Tamberin.Tests.Sight;

namespace Tamberin.Tests;

/// <summary>
/// A quit and a Continue bring back every board as it was left: through a whole game, what each view shows at each move, and what
/// each close-up shows as the player leaves it or once a step of the game is done there, is held against the same place opened from
/// the save of that moment.
/// </summary>
public sealed class ReloadTests
{
    /// <summary>Frames between two looks at the live game; what changed from one to the next was still on its way.</summary>
    private const int Lag = 6;

    /// <summary>Looks, half a second apart, at a place opened from a save; what changes between them plays on its own, as a lamp that blinks.</summary>
    private const int Looks = 6;

    /// <summary>What a place lays afresh at every visit, quit or not, so that no save of it is wanted.</summary>
    private static readonly (string Scene, string Part)[] LaidAfresh =
    [
        // The chest keeps no record of an open drawer: they are all shut when the player comes back.
        ("Subscene_Cliff_Dresser", "DresserDrawers"),

        // The coin pusher lays its loose coins as drawn at each visit.
        ("Subscene_Cliff_Cendar", "CendarPuzzleManager/LooseCoin"),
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
            var isSolved = previous?.Scene == move.Scene && previous.Step != move.Step;
            previous = move;
            if (Chapter.OfScene(move.Scene) != null && (IsView(move.Scene) || IsWayOut(move.Target) || isSolved) && earlier.Scene == move.Scene)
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
            var found = Shown(place.Key.Scene);
            for (var look = 1; look < Looks; look++)
            {
                game.Run(0.5f);
                found = Without(found, Shown(place.Key.Scene));
            }
            foreach (var (move, shown) in place)
            {
                var still = shown.Where(pair => found.ContainsKey(pair.Key)).ToDictionary();
                faults.AddRange(Differences(still, found, "the reloaded one").Select(fault => ($"{move.Scene} {fault.Split(' ')[1]}", $"{move}: {fault}")));
            }
        }
        Assert.True(compared > 100, $"Only {compared} places were compared.");
        var report = faults.GroupBy(fault => fault.Part).Select(part => $"{part.First().Fault} (and {part.Count() - 1} more)");
        Assert.True(faults.Count == 0, $"{faults.Count} differences:\n{string.Join('\n', report)}");
    }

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

    /// <summary>Still to the pixel: what drifts ever so slowly, as a gull or a cloud, is on the move all the same.</summary>
    private static bool IsStill(Drawn? one, Drawn? other) => one == null ? other == null : other != null && one.Picture == other.Picture
        && one.Angle == other.Angle && one.Points.Length == other.Points.Length
        && one.Points.Zip(other.Points).All(pair => Vector2.Distance(pair.First, pair.Second) < 0.002f);
}
