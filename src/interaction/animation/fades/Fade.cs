namespace Tamberin.Interaction;

/// <summary>Takes a drawing between hidden and shown, a slice a frame. While it runs it refuses every change.</summary>
public abstract class Fade : Component
{
    public bool reactOnInputs;
    public int animationSteps = 40;

    public bool isVisible { get; private protected set; }
    public bool animate { get; private protected set; }

    /// <summary>From 0, hidden, to 1, fully shown.</summary>
    private protected float alpha;

    private protected int fadeDirection = 1;

    public bool IsVisible() => isVisible;

    public bool IsAnimating() => animate;

    protected override void OnFrame()
    {
        if (!animate)
            return;
        alpha += (float)fadeDirection / Math.Max(1, animationSteps);
        var end = fadeDirection > 0 ? 1 : 0;
        if ((end - alpha) * fadeDirection < Utility.floatComparaisonTolerance)
            (alpha, animate) = (end, false);
        Draw();
        if (!animate)
            OnCompleted();
    }

    private protected abstract void Draw();

    private protected abstract void OnCompleted();

    /// <summary>Stands at one end, facing the other.</summary>
    private protected void Rest(bool shown) => (alpha, fadeDirection) = shown ? (1, -1) : (0, 1);

    private protected static void SetAlpha(ITinted part, float opacity) => part.Color = part.Color with { A = opacity };
}
