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

    public static List<Move> OfTheGame(bool usePass)
    {
        const string Token = "recording";
        List<Move> moves = [];
        using var game = new TestGame { IsDebug = false };
        game.Catalog.Add(typeof(AccessorForTests).Assembly);
        game.Start();
        var port = DrivenGame.FreePort();
        using var server = new AutomationServer(port, Token);
        using var driver = new Driver();
        driver.Connect(port, Token);
        Common.CheckpointPassed = null;
        Common.Init(driver, usePass);
        Common.SetForceTestHints(false);

        // The game stands still between two requests, so the driver's thread may read it.
        driver.Asking += request =>
        {
            if (TargetOf(request) is not { } target || !game.Saved.IsHintElementsInitialized())
                return;
            Look();
            moves.Add(new(HintsManager.instance.FindNextHint()!.id, Scenes.Active, target, SaveWriter.Write(game.Saved.gameData)));
        };
        var walk = Task.Run(() => new Walk("game", game.DataFolder, usePass).Play(driver));
        while (!walk.IsCompleted)
        {
            if (!server.Tick(TimeSpan.FromMilliseconds(50)))
                continue;
            game.Step();
            if (Time.Frame % FramesBetweenLooks == 0)
                Look();
        }
        walk.GetAwaiter().GetResult();
        return moves;

        void Look()
        {
            var save = SaveWriter.Write(game.Saved.gameData);
            if (moves is [.., var move] && !save.SequenceEqual(move.Saves.LastOrDefault(move.Before)))
                move.Saves.Add(save);
        }
    }

    private static string? TargetOf(Request request) => (request.Operation, request.Arguments) switch
    {
        ("click" or "press", [var id]) => Scenes.Roots.SelectMany(root => root.Tree()).First(thing => $"{thing.Id}" == id).Name,
        ("click" or "move", _) => request.Operation,
        ("call", [_, var component, var method, ..]) when component != nameof(AccessorForTests) || method.StartsWith("force") => method,
        _ => null,
    };
}
