/*
 * Keeps one mask on an anchor, and saves which one by name. Starting tries the saved anchor, then
 * a forced success, then startAnchor. A drag takes the mask off its anchor, and the drop links it
 * to the closest one, sending a mask already there to where this one came from. The success check
 * follows one physics step later. LinkThisToAnchor is the common way onto an anchor, and its
 * fromLoad flag turns off both the swap and the save.
 */
using Anchor = Tamberin.Chapters.LibraryCabinetMaskStatuesAnchor;

namespace Tamberin.Chapters;

/// <summary>A mask. Dropped near a plinth, it changes places with the mask that sits there.</summary>
public sealed class LibraryCabinetMaskStatuesPiece : Component
{
    /// <summary>A piece of this tint keeps its plinth.</summary>
    private static readonly Color Fixed = new(1, 0, 0);

    public required Anchor targetAnchor;
    public Anchor? startAnchor;

    private LibraryCabinetMaskStatuesPuzzleManager manager = null!;
    private Anchor? anchorsBeforeStartingDragging;
    private Anchor? currentAnchor;
    private GameDraggingObjectV2 draggingObject = null!;
    private Vector2 startDraggingPosition;
    private bool draggingOngoing;

    private string AnchorKey => $"{Owner.Parent?.Name}{Name}.currentAnchor";
    private string ForcedKey => $"{Owner.Parent?.Name}{Name}.forceSuccess";

    /// <summary>Its start, which the manager runs so that the pieces take their places in order.</summary>
    public void StartReal()
    {
        manager = Owner.GetInParents<LibraryCabinetMaskStatuesPuzzleManager>()!;
        draggingObject = Owner.Require<GameDraggingObjectV2>();
        draggingObject.onDragStarting += OnDragStarting;
        draggingObject.onDragCompleted += OnDragCompleted;
        if (manager.IsCopy || KorvelBasementSuccessesEasyAccess.IsLibraryCabinetMaskStatuesCompleted())
            Owner.SwitchColliders(false);

        if (Utility.TryLoad<string>(AnchorKey, out var name) && manager.RetrieveAnchor(name) is { } saved)
            LinkThisToAnchor(saved, fromLoad: true);
        if (Utility.LoadOr(ForcedKey, false))
            ForceSuccess(fromLoad: true);
        // Reached without an anchor when nothing was saved, or when the saved name matches no
        // anchor. This link does save, so the next start finds it.
        if (currentAnchor == null && startAnchor != null)
            LinkThisToAnchor(startAnchor, fromLoad: false);
    }

    protected override void OnFrame()
    {
        // Holds the mask to its anchor frame by frame, so currentAnchor must be null during a drag
        // or the mask would be pulled back.
        if (currentAnchor != null)
            Owner.Position = currentAnchor.Owner.Position;
    }

    public Anchor? GetCurrentAnchor() => currentAnchor;

    public bool IsSuccessful() => currentAnchor == targetAnchor;

    public void SetCurrentAnchorToNull() => currentAnchor = null;

    public void LinkThisToAnchor(Anchor anchor, bool fromLoad)
    {
        // The other mask is moved before this one takes the anchor. Both have a null currentAnchor
        // while they change places, so neither counts as sitting where the other is going.
        if (!fromLoad && manager.RetrievePiece(anchor, except: this) is { } other)
            Displace(other);
        currentAnchor = anchor;
        (Owner.Position, Owner.Angle) = (anchor.Owner.Position, 0);
        if (!fromLoad && !manager.IsCopy)
            Utility.SaveString(AnchorKey, anchor.Name);
    }

    public void ForceSuccess(bool fromLoad)
    {
        LeaveAnchor();
        // Linked as a fresh move even on load, so that a mask sitting on the target is sent away
        // instead of sharing it.
        LinkThisToAnchor(targetAnchor, fromLoad: false);
        Owner.SwitchColliders(false);
        draggingObject.Enabled = false;
        if (!fromLoad)
            Utility.SaveBool(ForcedKey, true);
    }

    private void Displace(LibraryCabinetMaskStatuesPiece other)
    {
        other.SetCurrentAnchorToNull();
        if (anchorsBeforeStartingDragging != null)
            other.LinkThisToAnchor(anchorsBeforeStartingDragging, fromLoad: false);
        else
            other.Owner.Position = startDraggingPosition;
    }

    /// <summary>
    /// The right side is read before either field is set, so the old anchor is remembered and not
    /// lost to the null.
    /// </summary>
    private void LeaveAnchor() => (anchorsBeforeStartingDragging, currentAnchor) = (currentAnchor, null);

    private void OnDragStarting(GameDraggingObjectV2 dragged)
    {
        // A second start event in the same drag would run LeaveAnchor again and replace the
        // remembered anchor with null.
        if (draggingOngoing)
            return;
        AudioManager.instance.PlaySound(GameConst.SOUND_DRAGGING_START_GENERIC_MECA);
        draggingOngoing = true;
        LeaveAnchor();
        startDraggingPosition = Owner.Position;
    }

    private void OnDragCompleted(GameDraggingObjectV2 dragged)
    {
        draggingOngoing = false;
        var closest = manager.GetClosestAnchor(Owner.Position);
        // A free anchor, or a mask without a sprite, gives null here, which is not equal to Fixed,
        // so the drop goes ahead.
        if (manager.RetrievePiece(closest, except: this)?.Owner.Get<SpriteRenderer>()?.Color == Fixed)
        {
            // The way back goes by the position where the drag began, and skips the success check.
            LinkThisToAnchor(manager.GetClosestAnchor(startDraggingPosition), fromLoad: false);
            return;
        }
        LinkThisToAnchor(closest, fromLoad: false);
        StartRoutine(OnDragCompletedRoutine());
        AudioManager.instance.PlaySound(GameConst.SOUND_DRAGGING_START_GENERIC_MECA);
    }

    private IEnumerator<Wait> OnDragCompletedRoutine()
    {
        yield return Wait.PhysicsStep;
        manager.CheckSuccessAndProceed();
    }
}
