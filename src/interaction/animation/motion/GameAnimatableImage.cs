/*
 * Plays one run per accepted request, a slice a frame: StartAnimation only raises a flag, and
 * OnFrame moves the object until the run is full. EndRun then settles what the next request will
 * do, and Save stores that with the pose. OnStart reads the same keys back, so the count and the
 * pose stay in step.
 */
namespace Tamberin.Interaction;

/// <summary>A move and turn that each tap repeats, so many times one way and then, if it may, as many times back.</summary>
public sealed class GameAnimatableImage : Component
{
    public bool reactOnInputs;
    public float xMove, yMove, zRotation;
    public bool bothWay = true;
    public int animationOccurences = 1;
    public int animationSteps = 4;

    private bool animate;
    private int animationStepsPosition;
    private bool animateWay = true;
    private int animationOccurencesPosition;
    private bool animationCompleted;

    private string PositionKey => Name + ".transform.localPosition";
    private string AnglesKey => Name + ".transform.eulerAngles";

    /// <summary>
    /// A request during a run changes nothing, and once animationCompleted is set none starts a
    /// run.
    /// </summary>
    public void StartAnimation() => animate |= !animationCompleted;

    public void LogMyPosition() => MyLog.Log($"{Name} position={Owner.LocalPosition} rotation={Owner.LocalAngle}");

    protected override void OnStart()
    {
        // When animateWay cannot be restored, the other keys are not read either.
        if (!GameInitialization.alreadyDone || !this.TryRestore(Name + ".animateWay", out bool way))
            return;
        animateWay = way;
        animationOccurencesPosition = Utility.LoadOr(Name + ".animationOccurencesPosition", 0);
        animationCompleted = Utility.LoadOr(Name + ".animationCompleted", false);
        var saved = GamePersistence.persistence;
        // Both vectors must load before either is used, so the pose is never half restored.
        if (saved.TryLoadVector3(AnglesKey, out var angles) && saved.TryLoadVector3(PositionKey, out var position))
            (Owner.LocalPosition, Owner.Angle) = (position.AsVector2(), angles.Z);
    }

    protected override void OnTap()
    {
        if (reactOnInputs)
            StartAnimation();
    }

    protected override void OnFrame()
    {
        if (!animate)
            return;
        new Offset(new(xMove, yMove), zRotation, animationSteps).ApplySlice(Owner, animateWay ? 1 : -1);
        // With animationSteps at 0 the first slice is the whole offset and ends the run.
        if (++animationStepsPosition < animationSteps)
            return;
        EndRun();
        // Only whole runs are saved: a pose left half-way would shift every later one.
        Save();
    }

    private void EndRun()
    {
        (animate, animationStepsPosition) = (false, 0);
        // With 3 occurrences the count goes 0, 1, 2; the third run sets it to 0 and turns the way,
        // so three runs back follow.
        if (animationOccurencesPosition < animationOccurences - 1)
            animationOccurencesPosition++;
        else if (bothWay)
            (animationOccurencesPosition, animateWay) = (0, !animateWay);
        else
            animationCompleted = true;
    }

    private void Save()
    {
        Utility.SaveBool(Name + ".animateWay", animateWay);
        Utility.SaveInt(Name + ".animationOccurencesPosition", animationOccurencesPosition);
        Utility.SaveBool(Name + ".animationCompleted", animationCompleted);
        GamePersistence.persistence.SaveVector3(AnglesKey, 0, 0, Owner.Angle);
        GamePersistence.persistence.SaveVector3(PositionKey, new Vector3(Owner.LocalPosition, 0));
    }
}
