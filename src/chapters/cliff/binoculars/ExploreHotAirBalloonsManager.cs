/*
 * Turns a drag into a push on the balloons' body when the pointer is released, and on each frame
 * pulls the group back if it has left the frame. The clamp relies on margins that Init measures
 * from the group's pictures, so Init must run again whenever the scale changes, which
 * OnZoomChanged does.
 */
namespace Tamberin.Chapters;

/// <summary>Lets the player fling the balloons about, within a frame.</summary>
public sealed class ExploreHotAirBalloonsManager : Component
{
    public required RigidBody balloons;
    public required SpriteRenderer limits;

    /// <summary>The force of a fling for each pixel of its length.</summary>
    public float speed = 0.0002f;

    private List<SpriteRenderer> pictures = [];
    private Vector2 previousMousePosition;
    private Vector2 limitsMin, limitsMax;
    private Vector2 balloonsSizeMin, balloonsSizeMax;

    protected override void OnStart()
    {
        // The swipe manager is a shared instance, so OnDisable has to switch it on again or the
        // setting would outlast this component.
        SwipeManager.instance?.swipeEnabled = false;
        Init();
    }

    protected override void OnDisable() => SwipeManager.instance?.swipeEnabled = true;

    protected override void OnPointerDown() => previousMousePosition = Input.Pointer;

    protected override void OnPointerUp()
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_DRAGGING_STOP_GENERIC_SOFT);
        // The force grows with the distance between press and release, not with the time taken:
        // 500 pixels at 0.0002 give 0.1.
        balloons.AddForce(speed * (Input.Pointer - previousMousePosition));
    }

    protected override void OnFrame()
    {
        var position = balloons.Owner.Position;
        // The margins keep the edges of the group inside, not just its origin. With a right limit
        // of 5 and a margin of 1, a position of 4.7 is brought back to 4.
        var inside = Vector2.Min(Vector2.Max(position, limitsMin + balloonsSizeMin), limitsMax - balloonsSizeMax);
        if (inside == position)
            return;
        balloons.Owner.Position = inside;
        // Without this the body would keep its speed and run into the edge again on the next
        // frame.
        StopBalloons();
    }

    public void Init()
    {
        // Dark lamps count too, or the group would change its size at every blink.
        pictures = balloons.Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        // The distances from the origin to the lower and upper edges are kept apart, because the
        // origin need not be in the middle of the pictures.
        var (position, min, max) = (balloons.Owner.Position, GetBalloonsBoundsMin(), GetBalloonsBoundsMax());
        (limitsMin, limitsMax) = limits.Bounds;
        (balloonsSizeMin, balloonsSizeMax) = (position - min, max - position);
        MyLog.Log($"limitsPos={limits.Owner.Position} limitsMin={limitsMin} limitsMax={limitsMax}");
        MyLog.Log($"balloonsPos={position} ballonsBoundsMin={min} ballonsBoundsMax={max}");
        MyLog.Log($"balloonsSizeMin={balloonsSizeMin} balloonsSizeMax={balloonsSizeMax}");
    }

    public void OnZoomChanged() => Init();

    /// <summary>
    /// The seed lies far outside the scene so that any picture replaces it; it is what comes back
    /// when there are no pictures.
    /// </summary>
    public Vector2 GetBalloonsBoundsMin() => pictures.Select(picture => picture.Bounds.Min).Aggregate(new Vector2(10000), Vector2.Min);

    public Vector2 GetBalloonsBoundsMax() => pictures.Select(picture => picture.Bounds.Max).Aggregate(new Vector2(-10000), Vector2.Max);

    public void StopBalloons() => balloons.Velocity = Vector2.Zero;
}
