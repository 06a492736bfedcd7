using Tamberin.Dev;

namespace Tamberin.Tests;

/// <summary>One action of the player, with each different save that quitting before the next action would have left.</summary>
/// <param name="Target">The name of what was clicked, or of the handler that was called.</param>
public sealed record Move(int Step, string Scene, string Target, byte[] Before)
{
    public List<byte[]> Saves { get; } = [];

    public override string ToString() => $"Step {Step}, {Target} in {Scene}";
}

/// <summary>Plays the whole game in this process, where the save can be read between any two frames.</summary>
public static class Recording
{
    private const int FramesBetweenLooks = 5;

    /// <summary>The game as the walkthrough plays it when it passes the puzzles that it may pass, recorded once for all who need it.</summary>
    public static readonly Lazy<List<Move>> WithPasses = new(() => OfTheGame(usePass: true));

    /// <param name="atEachMove">Hears each move before it is made, while the game stands still in the view where it is made.</param>
    /// <param name="frame">Hears each frame once it is played.</param>
    public static List<Move> OfTheGame(bool usePass, Action<Move>? atEachMove = null, Action? frame = null)
    {
        List<Move> moves = [];
        using var game = new TestGame { IsDebug = false };
        game.Catalog.Add(typeof(AccessorForTests).Assembly);
        game.Start();
        Common.CheckpointPassed = null;
        Drive(game, () => new Walk("game", game.DataFolder, usePass).Play(Common.I), usePass, asking: request =>
        {
            if (TargetOf(request) is not { } target || !game.Saved.IsHintElementsInitialized())
                return;
            Look();
            moves.Add(new(HintsManager.instance.FindNextHint()!.id, Scenes.Active, target, SaveWriter.Write(game.Saved.gameData)));
            atEachMove?.Invoke(moves[^1]);
        }, frame: () =>
        {
            if (Time.Frame % FramesBetweenLooks == 0)
                Look();
            frame?.Invoke();
        });
        return moves;

        void Look()
        {
            var save = SaveWriter.Write(game.Saved.gameData);
            if (moves is [.., var move] && !save.SequenceEqual(move.Saves.LastOrDefault(move.Before)))
                move.Saves.Add(save);
        }
    }

    /// <summary>
    /// Plays steps of the scenarios against a game of this process. <paramref name="asking"/> hears each request before it is carried out,
    /// while the game stands still, and may end the play by throwing <see cref="OperationCanceledException"/>.
    /// </summary>
    public static void Drive(TestGame game, Action play, bool usePass, Action<Request>? asking = null, Action? frame = null)
    {
        const string Token = "recording";
        var port = DrivenGame.FreePort();
        using var server = new AutomationServer(port, Token);
        using var driver = new Driver();
        driver.Connect(port, Token);
        Common.Init(driver, usePass);
        Common.SetForceTestHints(false);

        // The game stands still between two requests, so the driver's thread may read it.
        driver.Asking += asking;
        var walk = Task.Run(play);
        while (!walk.IsCompleted)
        {
            if (!server.Tick(TimeSpan.FromMilliseconds(50)))
                continue;
            game.Step();
            frame?.Invoke();
        }
        if (!walk.IsCanceled && walk.Exception?.InnerException is not OperationCanceledException)
            walk.GetAwaiter().GetResult();
    }

    public static string? TargetOf(Request request) => (request.Operation, request.Arguments) switch
    {
        ("click" or "press", [var id]) => Scenes.Roots.SelectMany(root => root.Tree()).First(thing => $"{thing.Id}" == id).Name,
        ("click" or "move", _) => request.Operation,
        ("call", [_, var component, var method, ..]) when component != nameof(AccessorForTests) || method.StartsWith("force") => method,
        _ => null,
    };
}
