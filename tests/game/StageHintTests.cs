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
                    Tiles = TilesPlayed(),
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
        using var bitmap = Painted(picture, (int)picture.Area.Width, (int)picture.Area.Height);
        return Convert.ToHexString(SHA256.HashData(bitmap.Bytes));
    }

    /// <summary>The sprite filling a bitmap of this size, its bottom row first, as world units run up.</summary>
    private static SKBitmap Painted(Sprite sprite, int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawSprite(sprite, new(Vector2.Zero, new(width, height)), Color.White);
        return bitmap;
    }

    /// <summary>The sliding tiles that the player can move, each at the cell where it lies when the board is solved; none elsewhere.</summary>
    private static Tile[]? TilesPlayed()
    {
        var board = Scenes.FindAll<SlidingPuzzleManager>()
            .SingleOrDefault(board => board.pieces.Any(piece => piece.Owner.Get<Collider>()?.Enabled == true));
        return board?.pieces.Where(piece => !piece.isTheEmptyPiece)
            .Select(piece => new Tile(piece.Owner.Require<SpriteRenderer>().Sprite!, piece.Home)).ToArray();
    }

    /// <summary>The sliding tiles that a hint picture shows in the cells of its board: at each cell the tile that its pixels are nearest to.</summary>
    private static string[] TilesShown(HintSheet sheet, int side)
    {
        var grid = sheet.Art["Grid"].Hit;
        var cell = grid.Width / side;
        var tiles = sheet.Art.Sprites("Tile");
        return [.. Enumerable.Range(0, side * side).Select(i => sheet.Nearest(Rect.Around(grid.Min + new Vector2(i % side + 0.5f, i / side + 0.5f) * cell, new(cell)), tiles))];
    }

    /// <summary>
    /// The signs that a hint picture engraves beside each row, from the left, and above each column, from the bottom: where a line wants
    /// several, each in a share of its place, side by side as the board lays them.
    /// </summary>
    private static List<string> SignsShown(HintSheet sheet, Tile[] tiles, int side)
    {
        tiles = [.. tiles.Where(IsSigned)];
        var (rows, columns, signs) = (sheet.Art["RowSigns"].Hit, sheet.Art["ColumnSigns"].Hit, sheet.Art.Sprites("Sign"));
        List<string> shown = [];
        for (var line = 0; line < side; line++)
        {
            var (inRow, inColumn) = (tiles.Count(tile => (int)tile.Home.Y == line), tiles.Count(tile => (int)tile.Home.X == line));
            var (rowHeight, columnWidth) = (rows.Height / side, columns.Width / side);
            shown.AddRange(Enumerable.Range(0, inRow).Select(i => sheet.Nearest(Rect.Around(
                new(rows.Min.X + rows.Width * (i + 0.5f) / inRow, rows.Min.Y + rowHeight * (line + 0.5f)), new(rows.Width / inRow, rowHeight)), signs)));
            shown.AddRange(Enumerable.Range(0, inColumn).Select(i => sheet.Nearest(Rect.Around(
                new(columns.Min.X + columnWidth * (line + 0.5f), columns.Min.Y + columns.Height * (i + 0.5f) / inColumn), new(columnWidth, columns.Height / inColumn)), signs)));
        }
        return shown;
    }

    /// <summary>What the board engraves, in the order of <see cref="SignsShown"/>: for each line, its row's signs and then its column's.</summary>
    private static List<string> SignsWanted(Tile[] tiles, int side)
    {
        tiles = [.. tiles.Where(IsSigned)];
        static IEnumerable<string> Signs(IEnumerable<Tile> line) => line.Select(tile => tile.Sprite.Name.Replace("Tile", "Sign", StringComparison.Ordinal)).Order();

        return [.. Enumerable.Range(0, side).SelectMany(line =>
            Signs(tiles.Where(tile => (int)tile.Home.Y == line)).Concat(Signs(tiles.Where(tile => (int)tile.Home.X == line))))];
    }

    // A plain tile fills the board and has no sign.
    private static bool IsSigned(Tile tile) => tile.Sprite.Name != "Tile0";

    /// <summary>
    /// A hint picture, painted, and the drawing of the scene that it shows. The picture closes in on the board's window, with a fifth of
    /// it to spare, as a hint frames what it points at.
    /// </summary>
    private sealed class HintSheet : IDisposable
    {
        private readonly SKBitmap pixels;
        private readonly Rect window;
        private readonly float scale;

        public HintSheet(string scene, string picture)
        {
            var sprite = Resources.LoadSprite(Utility.HintPicturePath(picture))!;
            var (sheet, whole) = (sprite.Area.Size, Resources.Art("Stage")["Picture"].Frame);
            Art = Resources.Art(scene);
            var subject = new[] { "Window", "Grid", "RowSigns", "ColumnSigns" }.Select(layer => Art[layer].Hit)
                .Aggregate((held, area) => new(Vector2.Min(held.Min, area.Min), Vector2.Max(held.Max, area.Max)));
            var shape = sheet / sheet.X;
            var wanted = MathF.Max(subject.Width * 1.2f, subject.Height * 1.2f / shape.Y);
            var size = shape * Math.Clamp(wanted, whole.Width / 2, whole.Height / shape.Y);
            window = Rect.Around(Vector2.Clamp(subject.Center, whole.Min + size / 2, whole.Max - size / 2), size);
            (pixels, scale) = (Painted(sprite, (int)sheet.X, (int)sheet.Y), sheet.X / window.Width);
        }

        public Drawing Art { get; }

        /// <summary>Which of these pictures the middle of an area of the drawing looks most like, each fitted into a square of it.</summary>
        public string Nearest(Rect area, Sprite[] choices)
        {
            var side = MathF.Min(area.Width, area.Height) * scale;
            var corner = (area.Center - window.Min) * scale - new Vector2(side / 2);
            var looks = choices.Select(choice => Painted(choice, (int)side, (int)side)).ToArray();
            try
            {
                return choices[Enumerable.Range(0, choices.Length).MinBy(i => Distance(pixels, corner, looks[i]))].Name;
            }
            finally
            {
                Array.ForEach(looks, look => look.Dispose());
            }
        }

        public void Dispose() => pixels.Dispose();
    }

    /// <summary>
    /// How far a patch of the picture at this corner is from a look of the same size, by colour, on the average over what the look
    /// covers of its middle: a sign is held by its own strokes, not by the plate around them.
    /// </summary>
    private static float Distance(SKBitmap picture, Vector2 corner, SKBitmap look)
    {
        var (sum, covered, margin) = (0f, 0, look.Width / 5);
        for (var y = margin; y < look.Height - margin; y++)
        {
            for (var x = margin; x < look.Width - margin; x++)
            {
                var (a, b) = (picture.GetPixel((int)corner.X + x, (int)corner.Y + y), look.GetPixel(x, y));
                if (b.Alpha < 128)
                    continue;
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
                covered++;
            }
        }
        return covered == 0 ? float.MaxValue : sum / covered;
    }

    /// <summary>A sliding tile, and the cell where the solved board has it: its column, and its row from the bottom.</summary>
    private sealed record Tile(Sprite Sprite, Vector2 Home);

    /// <summary>
    /// What the hints panel and the pass button show just before a pass, and the keys of what the pass area offers and the pass then asks.
    /// </summary>
    private sealed record Pass(int Step, string Scene, string PuzzleHint, string Picture, string Offer = "", string Question = "")
    {
        /// <summary>What the hints panel shows.</summary>
        public string? Pixels { get; init; }

        /// <summary>What the pass button shows of the board that is played, where it shows one.</summary>
        public string? BoardPixels { get; init; }

        /// <summary>The sliding tiles of the board that is played, where the pass button shows none.</summary>
        public Tile[]? Tiles { get; init; }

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
    public void The_third_hint_of_each_stage_of_the_sliding_tiles_lays_the_tiles_and_the_signs_of_the_board_that_the_player_is_at()
    {
        List<string> faults = [];
        var unheld = Puzzles.Value.Where(puzzle => puzzle.Count() > 1 && !ForEveryStage.ContainsKey(puzzle.Key))
            .SelectMany(puzzle => puzzle).Where(pass => pass.BoardPixels == null && pass.Tiles == null);
        faults.AddRange(unheld.Select(pass => $"Step {pass.Step}: no board to hold the hints panel against: {pass}"));
        foreach (var (i, pass) in Puzzles.Value.SelectMany(puzzle => puzzle.Index()).Where(it => it.Item.Tiles != null))
        {
            var side = (int)pass.Tiles!.Max(tile => MathF.Max(tile.Home.X, tile.Home.Y)) + 1;
            using var sheet = new HintSheet(pass.Scene, pass.Picture);
            var shown = TilesShown(sheet, side);
            var wrong = pass.Tiles!.Where(tile => shown[(int)(tile.Home.Y * side + tile.Home.X)] != tile.Sprite.Name)
                .Select(tile => $"{tile.Sprite.Name} at {tile.Home} shows {shown[(int)(tile.Home.Y * side + tile.Home.X)]}").ToList();
            if (wrong.Count > 0)
                faults.Add($"Step {pass.Step}, stage {i + 1}: {pass.Picture} lays another board: {string.Join(", ", wrong)}");
            var (signs, engraved) = (SignsShown(sheet, pass.Tiles!, side), SignsWanted(pass.Tiles!, side));
            if (!signs.SequenceEqual(engraved))
                faults.Add($"Step {pass.Step}, stage {i + 1}: {pass.Picture} engraves {string.Join(" ", signs)} beside the board, which engraves {string.Join(" ", engraved)}");
        }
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
