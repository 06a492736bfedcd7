/*
 * Starts each chapter's walk at its later entries and plays each until the next one has begun,
 * then walks the whole game with a restart at every checkpoint.
 */
using Tamberin.Dev;

namespace Tamberin.Tests;

public sealed class ResumingTests
{
    /// <summary>Each entry of each chapter, with the step after which the next one begins.</summary>
    public static TheoryData<string, int, int> Entries()
    {
        TheoryData<string, int, int> entries = [];
        foreach (var chapter in Chapter.All.Select(chapter => chapter.Location))
        {
            var starts = Walk.StartsOf(chapter);
            // Starts of 0, 20 and 50 would give (20, 50) and (50, int.MaxValue): the chapter's
            // beginning is left out, and the last entry plays to the end.
            foreach (var (after, until) in starts.Skip(1).Zip([.. starts.Skip(2), int.MaxValue]))
                entries.Add(chapter, after, until);
        }
        return entries;
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_plays_from_a_fast_forward_into_the_next(string chapter, int after, int until)
    {
        using var data = new ScratchFolder();
        var walk = new Walk(chapter, data.Path, UsePass: true, From: after + 1) { AtCheckpoint = StopInTheNext };
        var status = 0;
        var stop = Record.Exception(() => status = walk.Run());
        // A walk stopped by StopInTheNext throws before Run returns, so status keeps its 0 and the
        // cancellation counts as success.
        Assert.True(status == 0 && stop is null or OperationCanceledException, $"./dev walk {chapter} --from {after + 1} --pass fails. {stop}");

        void StopInTheNext(int checkpoint)
        {
            if (checkpoint > until)
                throw new OperationCanceledException();
        }
    }

    [Fact]
    public void The_ending_is_reached_with_a_restart_at_every_checkpoint() => Processes.Walk("game", 195, "--restarts", "--pass");
}
