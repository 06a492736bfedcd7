namespace Tamberin.Interaction;

/// <summary>Scrolls three layers of two clouds to the right; a cloud that has left comes in again on the left.</summary>
public sealed class CloudsManager : Component
{
    public required SpriteRenderer cloudTop, cloudTopBis, cloudMiddle, cloudMiddleBis, cloudBottom, cloudBottomBis;

    /// <summary>In world units a frame.</summary>
    public float cloudTopSpeed = 0.01f, cloudMiddleSpeed = 0.006f, cloudBottomSpeed = 0.002f;

    private float rightLimit;

    protected override void OnStart()
    {
        rightLimit = Camera.Main.ScreenToWorld(Screen.Area.Max).X + cloudTop.Bounds.Width / 2 + 0.5f;
        MyLog.Log($"cloud size: {cloudTop.Bounds.Width} rightLimit: {rightLimit}");
    }

    protected override void OnFrame()
    {
        Scroll(cloudTopSpeed, cloudTop, cloudTopBis);
        Scroll(cloudMiddleSpeed, cloudMiddle, cloudMiddleBis);
        Scroll(cloudBottomSpeed, cloudBottom, cloudBottomBis);
    }

    private void Scroll(float speed, params ReadOnlySpan<SpriteRenderer> clouds)
    {
        foreach (var cloud in clouds)
        {
            cloud.Owner.MoveAlongOwnAxes(new(speed, 0));
            if (cloud.Owner.LocalPosition.X > rightLimit)
                cloud.Owner.MoveAlongOwnAxes(new(-2 * rightLimit, 0));
        }
    }
}
