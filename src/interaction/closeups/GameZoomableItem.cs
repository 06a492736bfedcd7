/*
 * Switches the camera between two views: OnClicked starts ZoomIn or ZoomOut according to zoomIn,
 * and that routine calls Glide once a frame until the size is close to its goal. The static
 * animOnGoing is shared by all items, so one glide blocks clicks on every other. While zoomed, a
 * huge foremost collider on this object takes the taps, which brings the next one back to
 * OnClicked.
 */
namespace Tamberin.Interaction;

/// <summary>Glides the camera onto its object at a tap, and back at the next tap anywhere.</summary>
public sealed class GameZoomableItem : Component
{
    private const float CloseEnough = 0.02f;

    public delegate void ZoomInStartedHandler();
    public delegate void ZoomInReachedHandler();
    public delegate void ZoomOutReachedHandler();

    public event ZoomInStartedHandler? onZoomInStartedHandler;
    public event ZoomInReachedHandler? onZoomInReachedHandler;
    public event ZoomOutReachedHandler? onZoomOutReachedHandler;

    /// <summary>The camera's size when zoomed: under 5 comes nearer.</summary>
    public float zoomAltitude = 10;
    public float zoomSpeed = 1;
    public float moveSpeed = 1;
    public float rotationSpeed = 1;
    public float targetRotation;

    private float initialZoomAltitude;
    private Vector2 initialCenter;
    private Collider target = null!;
    private Collider fullScreenCollider = null!;

    /// <summary>Whether the camera is gliding, for this item or any other.</summary>
    public static bool animOnGoing { get; private set; }

    public bool zoomIn { get; private set; }

    protected override void OnStart()
    {
        (initialZoomAltitude, initialCenter) = (Camera.Main.Size, Camera.Main.Owner.Position);
        // Looked up before the full-screen collider joins the same object, so that the glide aims
        // at the item's own bounds.
        target = Owner.Require<Collider>();
        fullScreenCollider = Owner.Add(new BoxCollider { Size = new(10000), Depth = Depth.Foremost, Enabled = false });
        // A static outlives its scene: a glide cut short by leaving would otherwise block clicks
        // in the next one.
        animOnGoing = false;
    }

    protected override void OnTap() => OnClicked();

    public void OnClicked()
    {
        if (animOnGoing)
            return;
        animOnGoing = true;
        MyLog.Log($"zoomIn={zoomIn}");
        StopAllRoutines();
        SpeechBalloonManager.instance.Close();
        AudioManager.instance.StopSound(GameConst.SOUND_ZOOM, false);
        AudioManager.instance.PlaySound(GameConst.SOUND_ZOOM);
        StartRoutine(zoomIn ? ZoomOut() : ZoomIn());
    }

    private IEnumerator<Wait> ZoomIn()
    {
        var hud = DisplayHideUImanager.instance;
        onZoomInStartedHandler?.Invoke();
        hud.HideDirectionalButtons();
        hud.ShowScreenshotsButtons(false);
        while (Glide(target.Bounds.Center, zoomAltitude, targetRotation))
            yield return Wait.Frame;

        MyLog.Log(" zoom in limit touched");
        fullScreenCollider.Switch(true);
        (zoomIn, animOnGoing) = (true, false);
        onZoomInReachedHandler?.Invoke();
        hud.ShowScreenshotsButtons(true);
    }

    private IEnumerator<Wait> ZoomOut()
    {
        var hud = DisplayHideUImanager.instance;
        hud.ShowScreenshotsButtons(false);
        while (Glide(initialCenter, initialZoomAltitude, 0))
            yield return Wait.Frame;

        MyLog.Log(" zoom out limit touched");
        // Glide stops on size alone, so some of the turn may be left.
        Camera.Main.Owner.Angle = 0;
        zoomIn = false;

        // A listener may open a dialog, which must freeze the scene as it will be afterwards.
        fullScreenCollider.Switch(false);
        hud.ShowDirectionalButtons();
        hud.ShowScreenshotsButtons(true);
        // Raised while animOnGoing still holds, so a click that a listener makes here is refused;
        // the event at the end of ZoomIn comes after the flag is down.
        onZoomOutReachedHandler?.Invoke();
        animOnGoing = false;
    }

    /// <summary>Moves the camera one step, unless its size is already the one wanted.</summary>
    private bool Glide(Vector2 center, float size, float angle)
    {
        var camera = Camera.Main;
        if (MathF.Abs(camera.Size - size) <= CloseEnough)
            return false;
        camera.Owner.Position = Vector2.Lerp(camera.Owner.Position, center, Share(moveSpeed));
        // Each step covers a share of what remains: from 5 to 10 at speed 1 and 0.02 seconds a
        // frame, 5.1 and then 5.198. The steps shrink, hence the tolerance.
        camera.Size = float.Lerp(camera.Size, size, Share(zoomSpeed));
        camera.Owner.Angle += Angles.Between(camera.Owner.Angle, angle) * Share(rotationSpeed);
        return true;

        // The upper bound keeps a long frame from overshooting the goal.
        static float Share(float rate) => Math.Clamp(rate * Time.Delta, 0, 1);
    }
}
