namespace Tamberin.Puzzles;

/// <summary>The pieces with which a stack starts, slot 0 being the bottom.</summary>
public sealed class SortColorsPuzzleStackInit : Component
{
    public SortColorsPuzzleStack.ColorType color3, color2, color1, color0;

    /// <param name="pieces">From the bottom up, "A" for the first colour and so on.</param>
    public static SortColorsPuzzleStackInit Of(string pieces)
    {
        return new() { color0 = Slot(0), color1 = Slot(1), color2 = Slot(2), color3 = Slot(3) };

        SortColorsPuzzleStack.ColorType Slot(int i) => (SortColorsPuzzleStack.ColorType)(i < pieces.Length ? pieces[i] - 'A' : -1);
    }
}

/// <summary>Up to four coloured pieces, one upon another.</summary>
public sealed class SortColorsPuzzleStack : Component
{
    public enum ColorType { empty = -1, blue, red, yellow, green, cyan, magenta, grey }

    public const int STACK_EMPTY = -1;

    private static readonly Color[] Tints =
        [new(0, 0, 1), new(1, 0, 0), new(1, 235 / 255f, 4 / 255f), new(0, 1, 0), new(0, 1, 1), new(1, 0, 1), new(0.5f, 0.5f, 0.5f)];

    /// <summary>Marks the top piece while the stack is selected.</summary>
    public required SceneObject selectGO;

    /// <summary>The slots, from the bottom up.</summary>
    public required SpriteRenderer[] colorSRs;

    /// <summary>A picture for each colour, shown in place of a tint, so that pieces differ by more than colour.</summary>
    public Sprite[]? colorSprites;

    private ColorType[] stack = [ColorType.empty, ColorType.empty, ColorType.empty, ColorType.empty];
    private bool isSelected;

    protected override void OnStart() => Init();

    public void Init()
    {
        var start = Owner.GetInParents<SortColorsPuzzleStackInit>()!;
        stack = [start.color0, start.color1, start.color2, start.color3];
        Select(false);
    }

    public bool IsEmpty() => GetTopNotEmptyIndex() == STACK_EMPTY;

    public bool IsFull() => stack[^1] != ColorType.empty;

    public bool IsFullOfSameColor() => stack.All(color => color == stack[0]);

    public bool IsSelected() => isSelected;

    public int GetTopNotEmptyIndex() => Array.FindLastIndex(stack, color => color != ColorType.empty);

    public ColorType GetTopColor() => IsEmpty() ? ColorType.empty : stack[GetTopNotEmptyIndex()];

    public ColorType unstack()
    {
        var color = GetTopColor();
        if (!IsEmpty())
            stack[GetTopNotEmptyIndex()] = ColorType.empty;
        UpdateDisplay();
        return color;
    }

    public void Stack(ColorType color)
    {
        stack[GetTopNotEmptyIndex() + 1] = color;
        UpdateDisplay();
    }

    public void Select(bool selected)
    {
        isSelected = selected;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        if (isSelected)
            selectGO.Position = colorSRs[GetTopNotEmptyIndex()].Owner.Position;
        selectGO.Active = isSelected;
        foreach (var (slot, color) in colorSRs.Zip(stack))
        {
            slot.Owner.Active = color != ColorType.empty;
            if (color == ColorType.empty)
                continue;
            if (colorSprites != null)
                slot.Sprite = colorSprites[(int)color];
            else
                slot.Color = Hues.Shade(Tints[(int)color]);
        }
    }
}
