/*
 * Keeps the camera turning toward Centre, which is the zoom target's place or, without one, the
 * pivot's. Events from InputDetection drive the rest: a drag orbits the camera round that point,
 * and a double tap starts the Zoom routine, which eases the camera's size. While zoomOnGoing is
 * set, further zooms are dropped, not queued.
 */
namespace Tamberin.Puzzles;

/// <summary>Takes the camera round its centre on a sideways drag, and in or out on a double tap.</summary>
public sealed class Camera3dManager : Component
{
    private const float NearEnough = 0.05f;

    public required SceneObject cameraPivot;
    public float damping = 6;

    public static Camera3dManager instance { get; private set; } = null!;

    public Object3dZoomableTarget? zoomTarget { get; private set; }
    public bool zoomOnGoing { get; private set; }

    private Vector3 Centre => (zoomTarget?.Owner ?? cameraPivot).Pose.Position;

    protected override void OnCreate()
    {
        if (instance.Exists())
            Destroy();
        else
            instance = this;
    }

    protected override void OnStart()
    {
        InputDetection.instance.onDrag += OnDrag;
        InputDetection.instance.onDoubleClick += OnDoubleClick;
    }

    /// <summary>
    /// With a damping of 6 at 60 frames a second, each frame closes a tenth of the remaining angle.
    /// </summary>
    protected override void OnFrame() => Owner.Pose.TurnToward(Centre, Time.Delta * damping);

    public void OnDrag(SceneObject? go, float xDistance, float yDistance)
    {
        MyLog.Log($"xDistance={xDistance} yDistance={yDistance}");
        // The distance is old less new, so a move of 10 pixels to the right gives -10 and an orbit
        // of 10 degrees.
        Owner.Pose.Orbit(Centre, -xDistance);
    }

    public void OnDoubleClick(SceneObject? go)
    {
        // Exact equality works because the camera starts at this very size and ZoomOut ends by
        // assigning it; easing alone would stop up to 0.05 away.
        if (Camera3d.Main.Size == GameConst.CAMERAZOOM3D_ZOOM_OUT)
            ZoomIn(go);
        else
            ZoomOut();
    }

    public void ZoomIn(SceneObject? go)
    {
        if (zoomOnGoing)
            return;
        var zoomable = go?.Get<Object3dZoomable>();
        // No solid, or one without Object3dZoomable, gives a null target, so the zoom centres on
        // the pivot.
        if (zoomable is { cameraTarget: null })
            MyLog.LogError(" zoomable.cameraTarget == null: a target MUST be set");
        else
            zoomTarget = zoomable?.cameraTarget;
        StartRoutine(Zoom(zoomTarget is { specificZoomIn: true } ? zoomTarget.zoomIn : GameConst.CAMERAZOOM3D_ZOOM_IN, endsExactly: false));
    }

    public void ZoomOut()
    {
        if (zoomOnGoing)
            return;
        zoomTarget = null;
        StartRoutine(Zoom(GameConst.CAMERAZOOM3D_ZOOM_OUT, endsExactly: true));
    }

    private IEnumerator<Wait> Zoom(float goal, bool endsExactly)
    {
        var camera = Camera3d.Main;
        zoomOnGoing = true;
        while (MathF.Abs(camera.Size - goal) > NearEnough)
        {
            camera.Size = float.Lerp(camera.Size, goal, Time.Delta * GameConst.CAMERAZOOM3D_ZOOM_SPEED);
            yield return Wait.EndOfFrame;
        }
        if (endsExactly)
            camera.Size = goal;
        zoomOnGoing = false;
        MyLog.Log("zoom routine ended");
    }
}
