namespace Tamberin.Tests;

/// <summary>A puzzle played in stages shows the stage that the player is at, in the hints panel and behind its pass button.</summary>
public sealed class StageHintTests
{
    /// <summary>The steps whose picture holds for every stage, and what it shows.</summary>
    private static readonly Dictionary<int, string> ForEveryStage = new()
    {
        [1190] = "the rule, by a row of fish",
        [1240] = "the rule, by one stray container",
        [1370] = "all four signs",
        [1620] = "both halves of the works",
        [2340] = "the answers of all three screens",
        [2440] = "the rule, by one row",
    };

    /// <summary>The walkthrough passes each stage of each puzzle; before each pass, this is what the two hints show.</summary>
    private sealed record Stage(int Step, string Scene, string PuzzleHint, string Picture)
    {
        public override string ToString() => $"{Scene}: hints panel {Picture}, pass button \"{PuzzleHint}\"";
    }

    [Fact]
    public void Each_stage_of_a_puzzle_has_hints_of_its_own()
    {
        List<Stage> stages = [];
        Recording.OfTheGame(usePass: true, atEachMove: move =>
        {
            if (move.Target == "PassPuzzleButton")
                stages.Add(new(move.Step, move.Scene, Scenes.Find<HintsPassPuzzleDisplayManager>()!.puzzleHintID, HintsManager.instance.FindNextHint()!.PictureName(3)));
        });
        var puzzles = stages.GroupBy(stage => stage.Step).Where(puzzle => puzzle.Count() > 1).ToList();
        Assert.Equal(ForEveryStage.Keys.Order(), puzzles.Select(puzzle => puzzle.Key).Intersect(ForEveryStage.Keys).Order());

        List<string> faults = [];
        foreach (var puzzle in puzzles.Where(puzzle => !ForEveryStage.ContainsKey(puzzle.Key)))
        {
            if (puzzle.DistinctBy(stage => stage.Picture).Count() < puzzle.Count())
                faults.Add($"Step {puzzle.Key}, the same picture in the hints panel at two stages:\n  {string.Join("\n  ", puzzle)}");
            var hints = puzzle.Select(stage => stage.PuzzleHint).Where(hint => hint != GameConst.PUZZLE_HINT_NO_HINT).ToList();
            if (hints.Distinct().Count() < hints.Count)
                faults.Add($"Step {puzzle.Key}, the same picture behind the pass button at two stages:\n  {string.Join("\n  ", puzzle)}");
        }
        faults.AddRange(stages.Where(stage => !Resources.HasSprite(Utility.HintPicturePath(stage.Picture))).Select(stage => $"Step {stage.Step}, no picture: {stage}"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
