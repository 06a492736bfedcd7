namespace Tamberin.Puzzles;

/// <summary>A piece that each tap turns a quarter, or an eighth, clockwise. It is solved at the angle that it has in the scene.</summary>
public sealed class Game4Rotation : Component
{
    public delegate void RotationCompletedHandler(float angle);

    public enum RotationCount { FourRotation, HeightRotation }

    public const int ROTATION_STEP = 90;

    private static readonly int[] anglesFor4rotations = [0, 270, 180, 90];
    private static readonly int[] anglesFor8rotations = [0, 315, 270, 225, 180, 135, 90, 45];

    public int startRotationPosition;
    public bool reactOnInputs = true;
    public bool save = true;
    public bool randomStartRotation;

    /// <summary>The position at which it is solved.</summary>
    public int initialRotationPosition;

    public RotationCount rotationCount;

    private int currentRotationPosition;

    /// <summary>After a turn by a tap.</summary>
    public event RotationCompletedHandler? onRotationCompleted;

    private int[] angles => rotationCount == RotationCount.HeightRotation ? anglesFor8rotations : anglesFor4rotations;
    private string CurrentKey => $"{Owner.Parent?.Name}{Name}currentRotationPosition";
    private string InitialKey => $"{Owner.Parent?.Name}{Name}initialRotationPosition";

    public int GetCurrentValue() => currentRotationPosition;

    public int GetAnglesFromPosition(int position) => angles[position];

    public int GetPositionFromAngles(int angle) => Math.Max(0, Array.IndexOf(angles, angle));

    public void InitStartPosition()
    {
        initialRotationPosition = GetPositionFromAngles((int)MathF.Round(Owner.LocalAngle));
        currentRotationPosition = randomStartRotation ? Chance.Range(0, angles.Length - 1) : startRotationPosition;
        Rotate(fromInitOrLoad: true);
    }

    /// <param name="fromInitOrLoad">Shows and saves the present position, with no step and no event.</param>
    public void Rotate(bool fromInitOrLoad)
    {
        if (!fromInitOrLoad)
            currentRotationPosition = (currentRotationPosition + 1) % angles.Length;
        Owner.LocalAngle = angles[currentRotationPosition];
        if (!fromInitOrLoad)
            onRotationCompleted?.Invoke(angles[currentRotationPosition]);
        if (!save)
            return;
        Utility.SaveInt(CurrentKey, currentRotationPosition);
        Utility.SaveInt(InitialKey, initialRotationPosition);
    }

    public void ForceRotationToInit()
    {
        currentRotationPosition = initialRotationPosition;
        Rotate(fromInitOrLoad: true);
    }

    public void ForceMouseDown()
    {
        if (reactOnInputs)
            Rotate(fromInitOrLoad: false);
    }

    protected override void OnStart()
    {
        if (save && this.TryRestore(CurrentKey, out currentRotationPosition) && this.TryRestore(InitialKey, out initialRotationPosition))
            Rotate(fromInitOrLoad: true);
        else
            InitStartPosition();
    }

    protected override void OnTap() => ForceMouseDown();
}
