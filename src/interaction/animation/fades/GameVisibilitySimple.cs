/*
 * Draws the base class's alpha onto the chosen tinted parts, scaled by a percentage. Creation
 * draws before it restores, and a saved state that differs then draws again and raises the event
 * at once.
 */
namespace Tamberin.Interaction;

/// <summary>Fades one sprite, image or text, or all those below its object, up to one opacity. It starts hidden.</summary>
public sealed class GameVisibilitySimple : VisibilityFade
{
    public delegate void AnimationCompletedHandler(bool isOn);

    public bool affectChildren;
    public int visibilityPercentage = 100;

    public event AnimationCompletedHandler? onAnimationCompleted;

    public void SetVisible(bool v)
    {
        // A request during a running fade is dropped by ChangeVisibility, not kept for later.
        if (v != isVisible)
            ChangeVisibility();
    }

    protected override void OnCreate()
    {
        Draw();
        Restore();
    }

    private protected override void Draw()
    {
        // Alpha 0.5 at 80 percent gives 0.4.
        var opacity = alpha * visibilityPercentage / 100;
        if (affectChildren)
            Owner.GetAllInChildren<ITinted>().ForEach(part => SetAlpha(part, opacity));
        else if ((Owner.GetInChildren<SpriteRenderer>() ?? Owner.GetInChildren<Image>() ?? Owner.GetInChildren<ITinted>()) is { } part)
            SetAlpha(part, opacity);
    }

    private protected override void OnCompleted() => onAnimationCompleted?.Invoke(isVisible);
}
