using System.Security.Cryptography;
using SkiaSharp;
using Xunit.Abstractions;

namespace Tamberin.Tests;

/// <summary>
/// A puzzle played in stages tells the stage that the player is at: in the hints panel, behind its pass button, and in the
/// question of a pass. The walkthrough passes each stage of each puzzle that it may pass.
/// </summary>
public sealed class StageHintTests(ITestOutputHelper output)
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

    /// <summary>Each pass of the game, grouped by the step of the hint chain: a group of more than one is a puzzle in stages.</summary>
    private static readonly Lazy<List<IGrouping<int, Pass>>> Puzzles = new(() =>
    {
        List<Pass> passes = [];
        var last = "";
        Recording.OfTheGame(usePass: true, atEachMove: move =>
        {
            if (move.Target == "PassPuzzleButton")
            {
                var (button, step) = (Scenes.Find<HintsPassPuzzleDisplayManager>()!, HintsManager.instance.FindNextHint()!);
                var picture = step.PictureName(3);
                passes.Add(new(move.Step, move.Scene, button.puzzleHintID, picture)
                {
                    Pixels = PixelsOf(Utility.HintPicturePath(picture)),
                    BoardPixels = button.puzzleHintID == GameConst.PUZZLE_HINT_NO_HINT ? null : PixelsOf(Utility.PuzzleHintPicturePath(button.puzzleHintID)),
                });
            }
            else if (move.Target == "PassPuzzlePanel")
                passes[^1] = passes[^1] with { Offer = KeyOf(Scenes.Find("PassPuzzleText")!.Require<Label>().Text) };
            else if (move.Target == "OkButton" && last == "PassPuzzlePanel")
                passes[^1] = passes[^1] with { Question = KeyOf(DialogBoxManager.instance.question.Text) };
            last = move.Target;
        });
        return [.. passes.GroupBy(pass => pass.Step)];
    });

    private static readonly string[] Words =
    [
        GameConst.LOCALIZATION_PASS_STAGE, GameConst.LOCALIZATION_PASS_PUZZLE,
        GameConst.LOCALIZATION_ARE_YOU_SURE_PASSSTAGE, GameConst.LOCALIZATION_ARE_YOU_SURE_PASSPUZZLE,
    ];

    private static string KeyOf(string text) => Array.Find(Words, key => Texts.Of(key) == text) ?? text;

    /// <summary>A digest of the picture's pixels, or none where it cannot be composed.</summary>
    private static string? PixelsOf(string path)
    {
        if (!Resources.HasSprite(path) || Resources.LoadSprite(path) is not { } picture)
            return null;
        using var bitmap = new SKBitmap((int)picture.Area.Width, (int)picture.Area.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawSprite(picture, new(Vector2.Zero, new(bitmap.Width, bitmap.Height)), Color.White);
        return Convert.ToHexString(SHA256.HashData(bitmap.Bytes));
    }

    /// <summary>
    /// What the hints panel and the pass button show just before a pass, and the keys of what the pass area offers and the pass then asks.
    /// </summary>
    private sealed record Pass(int Step, string Scene, string PuzzleHint, string Picture, string Offer = "", string Question = "")
    {
        /// <summary>What the hints panel shows.</summary>
        public string? Pixels { get; init; }

        /// <summary>What the pass button shows of the board that is played, where it shows one.</summary>
        public string? BoardPixels { get; init; }

        public override string ToString() =>
            $"{Scene}: hints panel {Picture}, pass button \"{PuzzleHint}\", offers \"{Offer}\", asks \"{Question}\"";
    }

    [Fact]
    public void Each_stage_of_a_puzzle_has_hints_of_its_own()
    {
        var staged = Puzzles.Value.Where(puzzle => puzzle.Count() > 1).ToList();
        Assert.Equal(ForEveryStage.Keys.Order(), staged.Select(puzzle => puzzle.Key).Intersect(ForEveryStage.Keys).Order());

        List<string> faults = [];
        foreach (var puzzle in staged.Where(puzzle => !ForEveryStage.ContainsKey(puzzle.Key)))
        {
            if (puzzle.DistinctBy(pass => pass.Pixels).Count() < puzzle.Count())
                faults.Add($"Step {puzzle.Key}, the same picture in the hints panel at two stages:\n  {string.Join("\n  ", puzzle)}");
            var hints = puzzle.Select(pass => pass.PuzzleHint).Where(hint => hint != GameConst.PUZZLE_HINT_NO_HINT).ToList();
            if (hints.Distinct().Count() < hints.Count)
                faults.Add($"Step {puzzle.Key}, the same picture behind the pass button at two stages:\n  {string.Join("\n  ", puzzle)}");
        }
        faults.AddRange(Puzzles.Value.SelectMany(puzzle => puzzle)
            .Where(pass => !Resources.HasSprite(Utility.HintPicturePath(pass.Picture)))
            .Select(pass => $"Step {pass.Step}, no picture: {pass}"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_third_hint_of_each_stage_shows_the_board_that_the_player_is_at()
    {
        List<string> faults = [];
        foreach (var puzzle in Puzzles.Value.Where(puzzle => puzzle.Count() > 1 && !ForEveryStage.ContainsKey(puzzle.Key)))
        {
            foreach (var (i, pass) in puzzle.Index())
            {
                // The walkthrough passes every stage, so the board that it passes is the one that as many passes have led to.
                var due = HintItem.ThirdPicture(pass.Step, stage: i + 1);
                if (pass.Picture != due)
                    faults.Add($"Step {pass.Step}, stage {i + 1}: the hints panel shows {pass.Picture} for {due}: {pass}");
                else if (pass.BoardPixels != null && pass.BoardPixels != pass.Pixels)
                    faults.Add($"Step {pass.Step}, stage {i + 1}: {pass.Picture} shows another board than the pass button's \"{pass.PuzzleHint}\": {pass}");
            }
        }
        output.WriteLine(string.Join('\n', Puzzles.Value.Where(puzzle => puzzle.Count() > 1).Select(puzzle =>
            $"Step {puzzle.Key}: {puzzle.Count()} stages in {puzzle.First().Scene}, held against the pass button's board at "
            + $"{puzzle.Count(pass => pass.BoardPixels != null)}")));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_pass_offers_and_asks_to_skip_a_stage_where_stages_are_left_and_the_puzzle_at_the_last()
    {
        var wrong = Puzzles.Value.SelectMany(passes => passes.Select((pass, i) => (pass, IsStage: i < passes.Count() - 1)))
            .Select(it => (it.pass, Wanted: it.IsStage
                ? (GameConst.LOCALIZATION_PASS_STAGE, GameConst.LOCALIZATION_ARE_YOU_SURE_PASSSTAGE)
                : (GameConst.LOCALIZATION_PASS_PUZZLE, GameConst.LOCALIZATION_ARE_YOU_SURE_PASSPUZZLE)))
            .Where(it => (it.pass.Offer, it.pass.Question) != it.Wanted)
            .Select(it => $"Step {it.pass.Step}, should say {it.Wanted}: {it.pass}").ToList();
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }
}
