/*
 * Carries one light trail through two movements: floating, then a spiral that Spiral advances
 * frame by frame. OnStart fetches the components and then sets initialize, which a caller must
 * wait for before StartAnimation. GoToSecondAnim starts the spiral, and StopFinalAnimationRoutine
 * can end it early.
 */
namespace Tamberin.Chapters;

/// <summary>Sends a light trail along a widening spiral.</summary>
public sealed class CliffBehindTheGlassDoorTrayManager : Component
{
    /// <summary>So far from the middle, neither the trail nor its tail comes back into view.</summary>
    private const float OutOfSight = 40;

    public float circleSpeed = 3;
    public float circleSize = 0.02f;

    private TrailRenderer trailRenderer = null!;
    private Routine? finalAnimationRoutine;

    public GameAnimationFloating trailFloating { get; private set; } = null!;
    public GameAnimatableSimple trailAnimation { get; private set; } = null!;
    public bool initialize { get; private set; }

    protected override void OnStart()
    {
        trailFloating = Owner.Require<GameAnimationFloating>();
        trailRenderer = Owner.Require<TrailRenderer>();
        trailAnimation = Owner.Require<GameAnimatableSimple>();
        initialize = true;
    }

    public void StartAnimation() => trailFloating.StartAnimation();

    public void GoToSecondAnim() => finalAnimationRoutine = StartRoutine(Spiral());

    public void StopFinalAnimationRoutine() => finalAnimationRoutine?.Stop();

    private IEnumerator<Wait> Spiral()
    {
        for (var time = 0f; Owner.Position.Length() < OutOfSight; time += Time.Delta)
        {
            // Sine and cosine give a direction of length 1, so each step is circleSize long; the
            // first points straight along Y.
            Owner.Position += circleSize * new Vector2(MathF.Sin(time * circleSpeed), MathF.Cos(time * circleSpeed));
            // Growth per frame compounds: after 100 frames a step of 0.02 has become about 0.044.
            circleSize *= 1.008f;
            trailRenderer.EndWidth *= 1.005f;
            circleSpeed += 0.00199f;
            yield return Wait.Frame;
        }
    }
}
