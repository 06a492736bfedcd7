/*
 * Puts a late save through two trials: a process killed while it writes, and bytes changed at
 * random. Both tests start from the bytes that LateSave takes from a game opened at hint 2300. The
 * first kills a driven game over one folder round after round, and loads what each kill leaves in
 * a game of this process. The second launches the game here on each mutant, through FaultWith,
 * which returns the first fault or null.
 */
using Tamberin.Dev;

namespace Tamberin.Tests;

public sealed class SaveSurvivalTests
{
    private const string SaveFile = GameConst.GAME_DATA_SAVE_FILE_NAME;

    [Theory]
    [MemberData(nameof(Seeds.All), MemberType = typeof(Seeds))]
    public async Task A_game_killed_while_it_saves_leaves_a_save_that_loads(int seed)
    {
        var random = new Random(seed);
        using var data = new ScratchFolder();
        var save = Path.Combine(data.Path, SaveFile);
        File.WriteAllBytes(save, LateSave());
        for (var round = 0; round < 5; round++)
        {
            using (var victim = new DrivenGame(data.Path))
            {
                Common.Init(victim.Driver, usePass: true);
                // One save has returned before the clock starts, so the kill, 20 to 199 ms later,
                // falls among the saves and not in the start-up.
                Common.Accessor(nameof(AccessorForTests.ForceSavingToCreateBackups), SaveFile);
                var kill = Task.Delay(random.Next(20, 200)).ContinueWith(_ => victim.Kill());
                Assert.Equal("The game has gone.", Assert.Throws<WalkException>(SaveForEver).Message);
                await kill;
            }
            using var game = TestGame.Open();
            Assert.True(game.Saved.LoadGameDataFromSaveFile(save));
            // Loading is not enough: the progress must be there too, and after hint 2300 the next
            // is 2310.
            Assert.Equal(2310, HintsManager.instance.FindNextHint()!.id);
        }
    }

    [Theory]
    [MemberData(nameof(Seeds.All), MemberType = typeof(Seeds))]
    public void A_mutated_save_either_plays_or_is_kept_aside(int seed)
    {
        var (random, whole) = (new Random(seed), LateSave());
        for (var round = 0; round < 300; round++)
        {
            // A fresh copy each round, so a mutant differs from the whole save by three bytes at
            // most.
            var mutant = whole.ToArray();
            for (var changes = random.Next(1, 4); changes > 0; changes--)
                mutant[random.Next(mutant.Length)] = (byte)random.GetItems([0, 1, 0x7f, 0xff, random.Next(256)], 1)[0];
            if (FaultWith(mutant) is { } fault)
                Assert.Fail($"Seed {seed}, round {round}: {fault}");
        }
    }

    /// <summary>What went wrong when a player started with this save and went on, if anything did. Logged errors are in order.</summary>
    private static string? FaultWith(byte[] save)
    {
        using var data = new ScratchFolder();
        string? fault = null;
        void Hear(LogLevel level, string line) => fault ??= level == LogLevel.Exception ? line : null;

        File.WriteAllBytes(Path.Combine(data.Path, SaveFile), save);
        Log.Written += Hear;
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameInitialization.Launch(new HeadlessHost { DataFolder = data.Path }, Workbench.Catalog(), new());
        for (var frame = 0; frame < 20; frame++)
            Game.Step();
        HintsManager.instance.FindNextHint();
        var wasRefused = GamePersistence.persistence.dataCorruptedAtLastLoad;
        Game.End();
        Log.Written -= Hear;

        // A refused save may lie under any name, so long as its bytes are unchanged.
        if (wasRefused && !Directory.GetFiles(data.Path).Any(file => File.ReadAllBytes(file).SequenceEqual(save)))
            return "The unreadable save is lost.";
        // The counter sums what this thread allocated, freed or not; the limit is 104,857,600
        // bytes, and passing it outranks a logged exception.
        return GC.GetAllocatedBytesForCurrentThread() - before > 100 << 20 ? "Memory ran away." : fault;
    }

    private static void SaveForEver()
    {
        // Ends only when the call throws, once the game is gone.
        while (true)
            Common.Accessor(nameof(AccessorForTests.ForceSavingToCreateBackups), SaveFile);
    }

    private static byte[] LateSave()
    {
        using var game = TestGame.Open("Scene_KorvelRDC_Right", hint: 2300);
        game.Saved.Save();
        return File.ReadAllBytes(Path.Combine(game.DataFolder, SaveFile));
    }
}
