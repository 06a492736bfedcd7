/*
 * Makes the group of trails visible, waits until each is ready, then starts them floating and
 * moves them on to their spirals in the same step.
 */
namespace Tamberin.Chapters;

/// <summary>Starts the glass room's light trails together.</summary>
public sealed class CliffBehindTheGlassDoorTraysManager : Component
{
    public required CliffBehindTheGlassDoorTrayManager[] trails;

    protected override void OnStart()
    {
        Owner.Require<GameVisibilityMultiple>().ChangeVisibilityToVisible(true);
        StartRoutine(StartAnimation());
    }

    public IEnumerator<Wait> StartAnimation()
    {
        // A trail's components are null until its own OnStart has run, and this does not depend on
        // which OnStart runs first.
        yield return Wait.Until(() => Array.TrueForAll(trails, trail => trail.initialize));
        Array.ForEach(trails, trail => trail.StartAnimation());
        GoToSecondStep();
    }

    public void GoToSecondStep()
    {
        foreach (var trail in trails)
        {
            trail.trailFloating.StopAnimation();
            trail.GoToSecondAnim();
        }
    }

    public void StopAnimation() => Array.ForEach(trails, trail => trail.StopFinalAnimationRoutine());
}
