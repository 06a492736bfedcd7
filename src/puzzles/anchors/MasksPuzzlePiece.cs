/*
 * Ties a mask to its draggable, lets it float while loose and plays its ending. The manager calls
 * EndAnimation, which frees the mask and starts the routine that blinks and then animates it away.
 */
namespace Tamberin.Puzzles;

/// <summary>A mask, which floats while it lies loose.</summary>
public sealed class MasksPuzzlePiece : AnchoredPiece<MasksPuzzlePiece, MasksPuzzleAnchors>
{
    private const int Blinks = 8;
    private const float BlinkSeconds = 0.15f;

    public required GameAnimationFloating floating;

    /// <summary>Blinks green and moves away.</summary>
    public void EndAnimation()
    {
        // Without this OnFrame would keep putting the mask back on its anchor while it moves away.
        LeaveAnchor();
        Owner.Require<Collider>().Switch(false);
        StartRoutine(BlinkAndGo());
    }

    protected override void Listen()
    {
        var draggingObject = Owner.Require<GameDraggingObject>();
        draggingObject.onDragStarting += _ => OnDragStarting();
        draggingObject.onDragCompleted += _ => OnDragCompleted();
    }

    protected override void OnLooseChanged(bool isLoose)
    {
        if (isLoose)
            floating.StartAnimation();
        else
            floating.StopAnimation();
    }

    private IEnumerator<Wait> BlinkAndGo()
    {
        // Eight times 0.15 seconds green and 0.15 white make 2.4 seconds before the mask leaves.
        // It ends white, even if it was forced and red.
        for (var blink = 0; blink < Blinks; blink++)
        {
            Picture.Color = Hues.Shade(new(0, 1, 0));
            yield return Wait.Seconds(BlinkSeconds);
            Picture.Color = Color.White;
            yield return Wait.Seconds(BlinkSeconds);
        }
        floating.StopAnimation();
        Owner.Require<GameAnimatableSimple>().StartAnimation(true);
    }
}
