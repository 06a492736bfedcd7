namespace Tamberin.Puzzles;

/// <summary>A solid that sinks in and comes back when it is tapped, and then tells of it.</summary>
public sealed class ButtonCube3d : Component
{
    public delegate void ButtonClickHandler(SceneObject go);

    public event ButtonClickHandler? onButtonClick;

    public bool animWayX, animWayY, animWayZ = true;
    public float animDepth = 0.1f;
    public bool isEnabled = true;

    /// <summary>The frames of each half of a press.</summary>
    public int animLengh = 20;

    protected override void OnStart() => InputDetection.instance.onSimpleClick += OnSimpleClick;

    public void OnSimpleClick(SceneObject go)
    {
        if (!IsActiveAndEnabled || !isEnabled || go != Owner)
            return;
        MyLog.Log($" button clicked:{Name}");
        StartRoutine(Press());
    }

    private IEnumerator<Wait> Press()
    {
        var step = new Vector3(animWayX ? 1 : 0, animWayY ? 1 : 0, animWayZ ? 1 : 0) * animDepth / animLengh;
        for (var frame = 0; frame < 2 * animLengh; frame++)
        {
            Owner.Pose.Translate(frame < animLengh ? -step : step);
            yield return Wait.EndOfFrame;
        }
        onButtonClick?.Invoke(Owner);
    }
}
