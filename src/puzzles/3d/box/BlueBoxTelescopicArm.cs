/*
 * Extends an arm in two stages. The box's manager calls ExtendStep1, which pushes the tubes out
 * and reports back through the callback it was given. A press on the button at the tip then turns
 * the big antenna, slides the middle one out and starts the head, each step handed on as the
 * callback of the one before.
 */
namespace Tamberin.Puzzles;

/// <summary>Three tubes that slide out of each other, with a button at the tip that unfolds an antenna.</summary>
public sealed class BlueBoxTelescopicArm : Component
{
    public delegate void OnArmCompletedHandler();

    public event OnArmCompletedHandler? onArmCompleted;

    public required SceneObject bigTube, middleTube, smallTube;
    public required ButtonCube3d tubeButton;
    public required Animate3dGeneric bigAntenna, middleAntenna;
    public required ParticlesTarget elecTarget;
    public required BlueBoxAntennaPuzzleManager antennaPuzzleManager;
    public int animLengh = 50;
    public float animWaitSeconds = 0.01f;

    private bool armExtensionStep1Done;

    protected override void OnStart() => tubeButton.onButtonClick += OnTubeButtonClicked;

    public void ExtendStep1(Action done)
    {
        // A repeated call returns without calling its callback, so the manager's count of extended
        // arms gains no more than one from each arm.
        if (armExtensionStep1Done)
            return;
        // Set before the routine starts, since the extension takes seconds and further presses can
        // come in meanwhile.
        armExtensionStep1Done = true;
        Camera3dManager.instance.ZoomOut();
        StartRoutine(Extend(done));
    }

    public void OnTubeButtonClicked(SceneObject go)
    {
        // A second press may have begun before the first one ended.
        if (!tubeButton.Enabled)
            return;
        tubeButton.Enabled = false;
        bigAntenna.RotateNormal(90, 0, 0, BigAntennaExtensionDone);
    }

    public void BigAntennaExtensionDone() => middleAntenna.TranslateNormal(0, 0, -0.8f, MiddleAntennaExtensionDone);

    public void MiddleAntennaExtensionDone() => antennaPuzzleManager.StartPuzzle(OnAntennaPuzzleCompleted);

    public void OnAntennaPuzzleCompleted()
    {
        elecTarget.enable = true;
        onArmCompleted?.Invoke();
    }

    private IEnumerator<Wait> Extend(Action done)
    {
        // The order matters: each later push leaves out the first part of the one before. The big
        // tube is pushed 1 in all, the middle tube 2, the small tube and the antenna 3, and the
        // button 3.2.
        SceneObject[] parts = [bigTube, middleTube, smallTube, bigAntenna.Owner, tubeButton.Owner];
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Push(parts, 1));
        yield return Wait.For(Push(parts[1..], 1));
        yield return Wait.For(Push(parts[2..], 1));
        yield return Wait.For(Push([tubeButton.Owner], 0.2f));
        // Reached after at least 2.5 seconds with the default values: the first wait of 0.5 and
        // four pushes of 50 steps at 0.01 seconds.
        done();
    }

    private IEnumerator<Wait> Push(SceneObject[] parts, float distance)
    {
        for (var step = 0; step < animLengh; step++)
        {
            // Every push has the same number of steps, so a shorter distance means a slower
            // movement: 0.02 a step for a distance of 1, and 0.004 for 0.2.
            foreach (var part in parts)
                part.Pose.Translate(new(0, 0, distance / animLengh));
            yield return Wait.Seconds(animWaitSeconds);
        }
    }
}
