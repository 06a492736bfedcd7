namespace Tamberin.Puzzles;

/// <summary>A grid of lamps. With a list of patterns it is an input and shows white; without one it is a result and shows red.</summary>
public sealed partial class MatrixAddSubPuzzleMatrix : Component
{
    private static readonly Color Green = new(0, 1, 0);

    /// <summary>The cells, row by row from the top left.</summary>
    public required SpriteRenderer[] srs;
    public required Sprite caseOn;

    /// <summary>None where the unlit lamps are drawn under the cells.</summary>
    public required Sprite? caseOff;

    /// <summary>Shown while the matrix is green, so that a solved level does not rest on its colour alone.</summary>
    public SpriteRenderer? solvedMark;

    /// <summary>Shows the same, where this result is the next level's input.</summary>
    public MatrixAddSubPuzzleMatrix? repeater;

    private Type type = Type.empty;
    private int[,] map = new int[Side, Side];
    private bool isSelected;

    internal MatrixAddSubPuzzleMatrixType? List => Owner.GetInParents<MatrixAddSubPuzzleMatrixType>();

    private SpriteRenderer background => Owner.Require<SpriteRenderer>();

    protected override void OnCreate() => Init();

    public void Init()
    {
        type = List?.GetCurrentType() ?? Type.empty;
        InitMap();
        UpdateDisplay();
    }

    public IEnumerator<Wait> WaitAndInitRoutine()
    {
        yield return Wait.Seconds(0.2f);
        Init();
    }

    public void InitToFirstType()
    {
        List?.ChangeTypeToFirst();
        Init();
    }

    public void InitMap() => ArrayCopyToMap(PatternOf(type));

    public void UpdateDisplay()
    {
        if (type == Type.empty)
            DisplayMatrix(1, 0, 0, 1);
        else
            DisplayMatrix(1, 1, 1, 1);
    }

    public void DisplayMatrix(float red, float green, float blue, float alpha)
    {
        var colour = new Color(red, green, blue, alpha);
        background.Color = Hues.Shade(colour);
        solvedMark?.Enabled = colour with { A = 1 } == Green;
        foreach (var (index, cell) in srs.Index())
            (cell.Sprite, cell.Color) = GetMatrixCase(index / Side, index % Side) ? (caseOn, background.Color) : (caseOff, Color.White);
        repeater?.ArrayCopyToMap(map);
        repeater?.DisplayMatrix(red, green, blue, alpha);
    }

    public int[,] GetMatrixMap() => map;

    public void SetMatrixMap(int[,] grid)
    {
        ArrayCopyToMap(grid);
        UpdateDisplay();
    }

    public void ArrayCopyToMap(int[,] grid) => map = (int[,])grid.Clone();

    public SpriteRenderer RetrieveSR(int x, int y) => srs[Side * x + y];

    public bool GetMatrixCase(int x, int y) => map[x, y] == 1;

    public void SetMatrixCase(int x, int y, int value)
    {
        map[x, y] = value;
        UpdateDisplay();
    }

    public void SelectMatrix(bool selected) => (isSelected, background.Color) = (selected, Hues.Shade(selected ? new(0, 0, 1) : new Color(1, 0, 0)));

    public bool IsSelected() => isSelected;
}
