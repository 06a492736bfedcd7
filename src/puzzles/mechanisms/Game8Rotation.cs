namespace Tamberin.Puzzles;

/// <summary>A piece that each tap turns an eighth, clockwise. The chapters' flags read its saved position.</summary>
public sealed class Game8Rotation : Component
{
    public delegate void RotationCompletedHandler(Game8Rotation piece, float angle);

    public const int ROTATION_STEP = 45;

    private const int Positions = 8;

    public int startRotationPosition;

    /// <summary>Which way round its positions are numbered.</summary>
    public bool clockWise = true;

    public bool enableRotation = true;

    private int currentRotationPosition;

    /// <summary>After a turn by a tap, which has been saved by then.</summary>
    public event RotationCompletedHandler? onRotationCompleted;

    private int Sense => clockWise ? 1 : -1;
    private string Key => Name + ".currentRotationPosition";

    public int GetCurrentValue() => currentRotationPosition;

    public int GetAnglesFromPosition(int position) => (int)Angles.Wrap(-Sense * position * ROTATION_STEP);

    /// <summary>One step, even while it is locked, and without the event.</summary>
    public void ForceMouseDown() => Step(fromStart: true);

    protected override void OnStart()
    {
        currentRotationPosition = this.TryRestore(Key, out int saved) ? saved : startRotationPosition;
        DoRotate(fromStart: true);
    }

    protected override void OnTap()
    {
        if (enableRotation)
            Step(fromStart: false);
    }

    private void Step(bool fromStart)
    {
        currentRotationPosition = (currentRotationPosition + Sense + Positions) % Positions;
        DoRotate(fromStart);
    }

    private void DoRotate(bool fromStart)
    {
        var angle = GetAnglesFromPosition(currentRotationPosition);
        Utility.SaveInt(Key, currentRotationPosition);
        Owner.Angle = angle;
        if (!fromStart)
            onRotationCompleted?.Invoke(this, angle);
    }
}
