/*
 * OnCreate records the opacity of every part and trail, and Draw multiplies it by the fade's
 * alpha, so a part created at 0.6 stands at 0.3 halfway. Fade's OnFrame drives Draw and reports
 * the end through OnCompleted.
 */
namespace Tamberin.Interaction;

/// <summary>Fades every sprite, image, text and trail at and below its object, each up to the opacity it was created with.</summary>
public sealed class GameVisibilityMultiple : VisibilityFade
{
    public delegate void AnimationCompletedHandler(GameVisibilityMultiple gvm, bool isOn);

    public bool visibleAtStart;

    private (ITinted Part, float InitialAlpha)[] parts = [];
    private (TrailRenderer Trail, float InitialAlpha)[] trails = [];

    public event AnimationCompletedHandler? onAnimationCompleted;

    public void ChangeVisibilityToVisible(bool withAnimation = true)
    {
        // The flag is tested first, so asking for the present state starts nothing and raises no
        // event. SetVisible changes what this test sees.
        if (!isVisible)
            ChangeVisibility(withAnimation);
    }

    public void ChangeVisibilityToNotVisible(bool withAnimation = true)
    {
        if (isVisible)
            ChangeVisibility(withAnimation);
    }

    /// <summary>Sets the flag alone: nothing is drawn, saved or raised.</summary>
    public void SetVisible(bool v) => isVisible = v;

    protected override void OnCreate()
    {
        // Must come before Draw, which overwrites these opacities. Inactive parts are included, so
        // they have the right opacity when activated later.
        parts = [.. Owner.GetAllInChildren<ITinted>(includeInactive: true).Select(part => (part, part.Color.A))];
        trails = [.. Owner.GetAllInChildren<TrailRenderer>(includeInactive: true).Select(trail => (trail, trail.StartColor.A))];
        isVisible = visibleAtStart;
        Rest(visibleAtStart);
        Draw();
        // Comes last, so that the starting look does not overwrite what it restores.
        Restore();
    }

    private protected override void Draw()
    {
        foreach (var (part, initialAlpha) in parts)
            SetAlpha(part, initialAlpha * alpha);
        // The end takes the start's colour too, so the trail has one colour and opacity along its
        // length.
        foreach (var (trail, initialAlpha) in trails)
            trail.EndColor = trail.StartColor = trail.StartColor with { A = initialAlpha * alpha };
    }

    private protected override void OnCompleted() => onAnimationCompleted?.Invoke(this, isVisible);
}
