namespace Tamberin.Scenery;

/// <summary>The cabinet's three panels, and the close-up of each.</summary>
internal static class RdcMatrices
{
    public const string FullView = "Subscene_KorvelRDC_MatrixAddSubFullView";

    /// <summary>The one drawing of the three close-ups, and the stem of their names.</summary>
    public const string Level = "Subscene_KorvelRDC_MatrixAddSubLevel";

    private const string Manager = "MatrixAddSubPuzzleManager";

    private static readonly Vector2 OffStage = new(0, -20);

    private static Drawing Parts => Resources.Art("MatrixParts");

    [Scene(FullView)]
    private static void WriteFullView(Stage stage)
    {
        var puzzle = Panels(stage);
        foreach (var level in Enumerable.Range(1, 3))
            stage[$"Panel{level}"].Opens($"Subscenable_KorvelRDC_Back_MatrixAddSubLevel{level}");
        stage.Root.Add(new MatrixAddSubPuzzleSubsceneCollidersManager
        {
            colliderToSubsceneLevel1 = stage["Panel1"].Collider,
            colliderToSubsceneLevel2 = stage["Panel2"].Collider,
            colliderToSubsceneLevel3 = stage["Panel3"].Collider,
            manager = puzzle,
        });
    }

    /// <summary>
    /// The three panels as they stand, for the full view and for the back view's copy of it: each level's matrices on its screen, and its
    /// lamps dark until its turn and lit once it is done.
    /// </summary>
    public static MatrixAddSubPuzzleManager Panels(Set set)
    {
        var puzzle = Build(set, [.. set.Art.Series("Screen").Select(mark => mark.Frame)], set["Screen1"].Depth, passButton: null);
        puzzle.Owner.Add(new DelegateConfig { isDelegate = true });
        var key = MatrixAddSubPuzzleManager.LevelKeyOf(Manager);
        foreach (var level in Enumerable.Range(1, 3))
        {
            set[$"Dark{level}"].ShownWhen(() => Reached() < level);
            set[$"Done{level}"].ShownWhen(() => Reached() > level);
        }
        return puzzle;

        int Reached() => Utility.LoadOr(key, KorvelRDCSuccessesEasyAccess.IsMatrixAddSubCompleted() ? 4 : 1);
    }

    [Scene(Level + "1")]
    private static void WriteLevel1() => WriteLevel(1);

    [Scene(Level + "2")]
    private static void WriteLevel2() => WriteLevel(2);

    [Scene(Level + "3")]
    private static void WriteLevel3() => WriteLevel(3);

    // Each level feeds the next, so the other two are there as well, out of sight.
    private static void WriteLevel(int level)
    {
        var stage = new Stage(Level + level, Level);
        var screen = stage.Art["Screen"].Frame;
        stage.Config.config1 = $"level={level}";
        stage[$"Number{level}"].Shown();
        Rect[] areas = [.. Enumerable.Range(1, 3).Select(other => other == level ? screen : screen.Moved(OffStage))];
        Build(stage, areas, stage["Screen"].Depth, stage.PassButton);
    }

    private static MatrixAddSubPuzzleManager Build(Set set, Rect[] areas, Depth depth, HintsPassPuzzleDisplayManager? passButton) =>
        new MatrixPanel(Parts, depth).Build(set.Group(Manager), areas, passButton);

    [Hints]
    private static void WriteHints(HintBook book) => book[2340] = book[GameConst.PUZZLE_HINT_MATRIX_ADD_SUB_PUZZLE] =
        new Sketch(FullView).In(RdcHints.Back, "Matrix").Near("Panel1", "Panel3").Each(Enumerable.Range(1, 3), (it, level, _) => Answers(it, level));

    /// <summary>The right pattern of each input, as they stand in the level.</summary>
    private static Sketch Answers(Sketch panels, int level)
    {
        const float side = 1.3f;
        // The share of a frame that the unlit lamps' picture covers.
        const float lamps = 74 / 108f;
        var answers = MatrixPanel.Answers(level).ToArray();
        var columns = answers.Select(answer => answer.Column).Distinct().Order().ToList();
        var middle = Resources.Art(FullView)[$"Screen{level}"].Position;
        return panels.Each(answers, (it, answer, _) =>
        {
            var at = middle + 1.08f * side * new Vector2(columns.IndexOf(answer.Column) - (columns.Count - 1) / 2f, answer.Row);
            var cells = Spot.Cells(Rect.Around(at, new(0.78f * side)), MatrixAddSubPuzzleMatrix.Side, MatrixAddSubPuzzleMatrix.Side);
            return it.Put(Parts.Sprite("Input"), Rect.Around(at, new(side))).Put(Parts.Sprite("Lamps"), Rect.Around(at, new(side * lamps)))
                .Each(answer.Pattern.Cast<int>(), (framed, lit, cell) => lit == 1 ? framed.Put(Parts.Sprite("On"), cells[cell]) : framed);
        });
    }
}
