/*
 * Moves a piece between anchors and saves where it stands. The manager first calls StartReal,
 * which restores a saved place or lock, and then TakeStartAnchor for pieces still without an
 * anchor. A drag runs from OnDragStarting, which notes where the piece came from, to
 * OnDragCompleted, which links it to the nearest anchor or sends it back. LinkThisToAnchor moves a
 * previous occupant to the noted place, so LeaveAnchor has to come before it in a move.
 */
namespace Tamberin.Puzzles;

/// <summary>A piece that snaps to the nearest anchor when dropped, and sends the piece that was there to where it came from.</summary>
public abstract class AnchoredPiece<TPiece, TAnchor> : Component
    where TPiece : AnchoredPiece<TPiece, TAnchor>
    where TAnchor : Component
{
    private static readonly Color LockedColor = new(1, 0, 0);

    public required TAnchor targetAnchor;

    /// <summary>Where it stands when nothing is saved. Without one it lies loose.</summary>
    public TAnchor? startAnchor;

    /// <summary>
    /// Null while the piece is dragged or lies loose.
    /// </summary>
    private TAnchor? currentAnchor;
    /// <summary>
    /// Null if the piece lay loose before the drag; an occupant it displaces then goes to
    /// startDraggingPosition instead.
    /// </summary>
    private TAnchor? anchorsBeforeStartingDragging;
    private Vector2 startDraggingPosition;
    private bool draggingOngoing;

    protected SpriteRenderer Picture => Owner.Require<SpriteRenderer>();

    protected virtual bool TurnsRedWhenForced => true;

    private AnchorPuzzle<TPiece, TAnchor> Manager =>
        Owner.GetInParents<AnchorPuzzle<TPiece, TAnchor>>() ?? throw new InvalidOperationException($"manager null: {Owner.Path}");

    /// <summary>
    /// The colour is the running record of the lock, so recolouring the picture changes what
    /// IsBarred answers.
    /// </summary>
    private bool IsLocked => Picture.Color == Hues.Shade(LockedColor);
    /// <summary>
    /// Built from names, so renaming the piece or its parent loses the saved place.
    /// </summary>
    private string AnchorKey => $"{Owner.Parent?.Name}{Name}.currentAnchor";
    private string LockKey => $"{Owner.Parent?.Name}{Name}.forceSuccess";

    public bool IsSuccessful() => currentAnchor?.Name == targetAnchor.Name;

    public TAnchor? GetCurrentAnchor() => currentAnchor;

    /// <summary>Its start, which its manager runs, also while it is hidden.</summary>
    public void StartReal()
    {
        Listen();
        if (this.TryRestore(AnchorKey, out string? name) && Manager.RetrieveAnchor(name!) is { } anchor)
            LinkThisToAnchor(anchor, fromLoad: true);
        if (this.TryRestore(LockKey, out bool wasForced) && wasForced)
            ForceSuccess(fromLoad: true);
    }

    public void LinkThisToAnchor(TAnchor newAnchor, bool fromLoad)
    {
        // The occupant moves before this piece takes the anchor. If P is dragged from anchor 1 to
        // anchor 2, where Q stands, Q is linked to 1 and saved, then P takes 2. Restored places
        // displace nobody.
        if (!fromLoad && Manager.RetrievePiece(newAnchor, this) is { } occupant)
        {
            if (anchorsBeforeStartingDragging != null)
                occupant.LinkThisToAnchor(anchorsBeforeStartingDragging, fromLoad: false);
            else
                occupant.LieLooseAt(startDraggingPosition);
        }
        currentAnchor = newAnchor;
        (Owner.Position, Owner.Angle) = (newAnchor.Owner.Position, 0);
        OnLooseChanged(false);
        if (!fromLoad)
            Utility.SaveString(AnchorKey, newAnchor.Name);
    }

    public void SetCurrentAnchorToNull()
    {
        currentAnchor = null;
        // With nothing saved, the next start gives the piece a start anchor again if it has one.
        GamePersistence.persistence.RemoveFromSave(AnchorKey);
        OnLooseChanged(true);
    }

    /// <summary>Puts it on its target, red and for good.</summary>
    public void ForceSuccess(bool fromLoad)
    {
        LeaveAnchor();
        // Not treated as a load even when restoring, so that a piece already on the target is
        // moved away.
        LinkThisToAnchor(targetAnchor, fromLoad: false);
        if (TurnsRedWhenForced)
            Picture.Color = Hues.Shade(LockedColor);
        Owner.Require<Collider>().Switch(false);
        Owner.Require<Draggable>().Enabled = false;
        if (!fromLoad)
            Utility.SaveBool(LockKey, true);
    }

    internal void TakeStartAnchor()
    {
        if (currentAnchor != null)
            return;
        // A piece that was pushed off may find its start anchor taken, and would lie on top of another where it is drawn.
        var candidates = startAnchor == null ? [] : Manager.anchors.Prepend(startAnchor);
        // Tries the start anchor, then the manager's anchors in their order. Without a start
        // anchor there are no candidates and the piece lies loose.
        if (candidates.FirstOrDefault(anchor => Manager.RetrievePiece(anchor, this) == null) is { } free)
            LinkThisToAnchor(free, fromLoad: false);
        else
            OnLooseChanged(true);
    }

    protected override void OnFrame()
    {
        if (currentAnchor != null)
            Owner.Position = currentAnchor.Owner.Position;
    }

    /// <summary>Has its draggable call <see cref="OnDragStarting"/> and <see cref="OnDragCompleted"/>.</summary>
    protected abstract void Listen();

    /// <summary>A piece is loose while neither an anchor nor the pointer holds it.</summary>
    protected virtual void OnLooseChanged(bool isLoose) { }

    protected void LeaveAnchor() =>
        (anchorsBeforeStartingDragging, currentAnchor, startDraggingPosition) = (currentAnchor, null, Owner.Position);

    protected void OnDragStarting()
    {
        // A second start within one drag would note null as the anchor that was left.
        if (draggingOngoing)
            return;
        draggingOngoing = true;
        AudioManager.instance.PlaySound(GameConst.SOUND_DRAGGING_START_GENERIC_MECA);
        LeaveAnchor();
        OnLooseChanged(false);
    }

    protected void OnDragCompleted()
    {
        draggingOngoing = false;
        // The nearest anchor counts at any distance, so a drop far from all of them still snaps.
        var anchor = Manager.GetClosestAnchor(Owner.Position);
        if (IsBarred(anchor))
        {
            MyLog.Log("do nothing, anchor already occupied by a non moving piece");
            // A refused drop ends here, without sound or success check.
            GoBack();
            return;
        }
        LinkThisToAnchor(anchor, fromLoad: false);
        StartRoutine(OnDragCompletedRoutine());
        AudioManager.instance.PlaySound(GameConst.SOUND_DRAGGING_START_GENERIC_MECA);
    }

    private bool IsBarred(TAnchor anchor) => Manager.RetrievePiece(anchor, this)?.IsLocked == true;

    private void GoBack()
    {
        // Searches from where the drag began rather than using the noted anchor, so a piece that
        // lay loose can end on an anchor.
        var anchor = Manager.GetClosestAnchor(startDraggingPosition);
        if (IsBarred(anchor))
            LieLooseAt(startDraggingPosition);
        else
            LinkThisToAnchor(anchor, fromLoad: false);
    }

    private void LieLooseAt(Vector2 position)
    {
        Owner.Position = position;
        SetCurrentAnchorToNull();
    }

    private IEnumerator<Wait> OnDragCompletedRoutine()
    {
        yield return Wait.PhysicsStep;
        Manager.CheckSuccessAndProceed();
    }
}
