namespace Tamberin.Puzzles;

/// <summary>A column of lamps, lit from the bottom up.</summary>
/// <param name="itemOff">The lowest lamp, unlit, from which all are made.</param>
/// <param name="yOffsetBetweenItems">Along that lamp's own y axis.</param>
/// <param name="onItemsNumber">How many are lit at first.</param>
/// <param name="successNumber">How many must be lit in the end.</param>
public sealed class SwapColumn(
    SpriteRenderer itemOff, float yOffsetBetweenItems, int itemsNumber, int onItemsNumber, int successNumber = SwapColumn.Any)
{
    public const int Any = -1;

    private readonly List<SpriteRenderer> items = [];

    public int Lit { get; internal set; }

    internal bool IsRight => successNumber == Any || successNumber == Lit;

    private int Free => itemsNumber - Lit;

    internal void Reset() => Lit = onItemsNumber;

    internal void PourInto(SwapColumn other)
    {
        var poured = Math.Min(Lit, other.Free);
        Lit -= poured;
        other.Lit += poured;
    }

    internal void CreateItems(SceneObject parent, string stem)
    {
        itemOff.Owner.Active = false;
        for (var k = 0; k < itemsNumber; k++)
            items.Add(CreateItem(parent, stem + k, k));
    }

    internal void Show(int lit, Sprite itemOn)
    {
        foreach (var (k, item) in items.Index())
            item.Sprite = k < lit ? itemOn : itemOff.Sprite;
    }

    private SpriteRenderer CreateItem(SceneObject parent, string name, int place)
    {
        var (first, item) = (itemOff.Owner, parent.Child(name));
        (item.Position, item.Angle) = (first.ToWorld(new(0, place * yOffsetBetweenItems)), first.Angle);
        item.LocalScale = first.WorldScale / parent.WorldScale;
        return item.Add(new SpriteRenderer { Sprite = itemOff.Sprite, Depth = itemOff.Depth + (itemsNumber - place) });
    }
}
