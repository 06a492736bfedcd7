/*
 * Opens the box once, in two stages chained by callbacks. A tap on a solid that belongs to this
 * box turns both halves; the end of the second half's turn starts the six flaps, and the end of
 * the last flap's turn raises onOpeningCompleted. The turns of a stage last equally many frames,
 * so one callback stands for all of them.
 */
namespace Tamberin.Puzzles;

/// <summary>The outer box. At a tap its two halves fall apart, and then their flaps unfold.</summary>
public sealed class ColoredBoxOpeningManager : Component
{
    public delegate void OpeningCompletedHandler();

    public event OpeningCompletedHandler? onOpeningCompleted;

    public required Animate3dGeneric sideToOpen1, sideToOpen1Right, sideToOpen1Top, sideToOpen1Left;
    public required Animate3dGeneric sideToOpen2, sideToOpen2Right, sideToOpen2Top, sideToOpen2Left;

    public bool boxOpenned { get; private set; }

    protected override void OnStart() => InputDetection.instance.onSimpleClick += OnSimpleClick;

    public void OnSimpleClick(SceneObject go)
    {
        MyLog.Log(go.Name);
        if (boxOpenned || !IsClickedObjectInChildren(go))
            return;
        // Set before the turns start, so a second tap while they run can't add another 80 degrees.
        boxOpenned = true;
        sideToOpen1.RotateNormal(80, 0, 0);
        sideToOpen2.RotateNormal(-80, 0, 0, OpenBoxSecondPart);
    }

    public bool IsClickedObjectInChildren(SceneObject go) => go.GetInParents<ColoredBoxOpeningManager>() == this;

    public void OpenBoxSecondPart()
    {
        sideToOpen1Right.RotateNormal(0, 80, 0);
        sideToOpen2Right.RotateNormal(0, 80, 0);
        sideToOpen1Top.RotateNormal(80, 0, 0);
        sideToOpen2Top.RotateNormal(80, 0, 0);
        sideToOpen1Left.RotateNormal(0, -80, 0);
        sideToOpen2Left.RotateNormal(0, -80, 0, OpeningCompleted);
    }

    public void OpeningCompleted() => onOpeningCompleted?.Invoke();
}
