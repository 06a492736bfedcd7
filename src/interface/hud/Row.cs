namespace Tamberin.Interface;

/// <summary>Centres its object's active children side by side, whenever it comes into view.</summary>
public sealed class Row : Component
{
    /// <summary>From the middle of one child to the middle of the next.</summary>
    public required float Pitch { get; init; }

    protected override void OnEnable()
    {
        var shown = Owner.Children.Where(child => child.Active).ToList();
        foreach (var (i, child) in shown.Index())
            child.LocalPosition = new((i - (shown.Count - 1) / 2f) * Pitch, 0);
    }
}
