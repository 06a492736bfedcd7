namespace Tamberin.Puzzles;

/// <summary>Rings that share places and so hand their pieces on, until every place that wants a red piece has one.</summary>
public abstract class RingPuzzle : Component, ColliderObjectReceiveEventsManager
{
    /// <summary>So many rings always take part. The others do while they are active.</summary>
    private protected const int FixedRings = 3;

    public delegate void PuzzleCompletedHandler();

    public event PuzzleCompletedHandler? onPuzzleCompleted;

    public ColliderObjectManagerForwarder? reset;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    /// <summary>The plain piece and the red one.</summary>
    public required Sprite sprite0, sprite1;

    public bool rotatorRotationAllowed { get; private protected set; } = true;
    public bool puzzleCompleted { get; private protected set; }

    private protected abstract Ring?[] Rings { get; }
    private protected IEnumerable<Ring> RingsInPlay => Rings.Where((ring, i) => i < FixedRings || ring?.IsActiveAndEnabled == true)!;

    private string CompletedKey => Name + ".puzzleCompleted";

    protected override void OnStart()
    {
        LoadFromGameData();
        rotatorRotationAllowed = !puzzleCompleted && !DelegateConfig.IsCopy(Owner);
    }

    protected override void OnDisable() => hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;

    public void OnClicked(SceneObject go)
    {
        if (go.Name != reset?.Name || !rotatorRotationAllowed)
            return;
        AudioManager.instance.PlaySound(GameConst.SOUND_ROTATOR_AND_SWAP_PUZZLE_RESET);
        Reset();
    }

    public void Reset()
    {
        foreach (var ring in RingsInPlay)
            ring.Reset();
        (rotatorRotationAllowed, puzzleCompleted) = (true, false);
        SaveToGameData();
    }

    public void OnRotatorStartOfMove(Ring ring)
    {
        rotatorRotationAllowed = false;
        ActivateFriendlyPieces(ring, show: false);
    }

    public void OnRotatorEndOfMove(Ring ring)
    {
        ActivateFriendlyPieces(ring, show: true);
        UpdateFriendlyPiecesSprite(ring);
        SaveAfterTurn(ring);
        if (puzzleCompleted)
            return;
        if (IsSuccessful())
            OnSuccess();
        else
            rotatorRotationAllowed = true;
    }

    /// <summary>The pieces that other rings have at a place of this one.</summary>
    public SpriteRenderer[] RetrieveFriendlyPieces(Ring ring, int commonId) =>
        [.. Neighbours(ring).Select(other => PieceOf(other, commonId)).OfType<SpriteRenderer>()];

    public void ActivateFriendlyPieces(Ring ring, bool show) => Array.ForEach(PlacesOf(ring), place => ActivateFriendlyPieces(ring, place, show));

    public void ActivateFriendlyPieces(Ring ring, int commonId, bool show)
    {
        var friends = RetrieveFriendlyPieces(ring, commonId);
        MyLog.Log($"rotator: {ring.Name} commonId:{commonId} piecesToActivate: {friends.Length}");
        foreach (var piece in friends)
        {
            MyLog.Log($"--> piece:{piece.Name}");
            piece.Owner.Active = show;
        }
    }

    public void UpdateFriendlyPiecesSprite(Ring ring) => Array.ForEach(PlacesOf(ring), place => UpdateFriendlyPiecesSprite(ring, place));

    public void UpdateFriendlyPiecesSprite(Ring ring, int commonId) =>
        Array.ForEach(RetrieveFriendlyPieces(ring, commonId), piece => piece.Sprite = PieceOf(ring, commonId)!.Sprite);

    public bool IsSuccessful() => RingsInPlay.All(ring => ring.IsSuccessfull());

    public bool IsAnimating() => Rings.Any(ring => ring?.IsAnimating() == true);

    /// <summary>Turns only move red pieces about, so their number never needs mending.</summary>
    public bool IsSixRedOnlyInEnabledRotatorsAndResetIfNeeded() => true;

    /// <summary>For a dialog's button: the rings need nothing done when it closes.</summary>
    public void CloseDialogBox() => MyLog.Log(Name);

    public virtual void OnPassPuzzleGranted() => OnSuccess();

    public void OnSuccess()
    {
        MyLog.Log("SUCCESS");
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        (rotatorRotationAllowed, puzzleCompleted) = (false, true);
        SuccessEffectManager.instance.ShowSuccessEffect("");
        SaveToGameData();
        onPuzzleCompleted?.Invoke();
    }

    public void SaveToGameData()
    {
        Save(RingsInPlay);
        Utility.SaveBool(CompletedKey, puzzleCompleted);
    }

    public void LoadFromGameData() => puzzleCompleted = this.TryRestore(CompletedKey, out bool wasCompleted) && wasCompleted;

    private protected static void Save(IEnumerable<Ring> rings)
    {
        foreach (var ring in rings)
            ring.SaveToGameData();
    }

    private protected void OfferPass(string puzzleHintId)
    {
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, puzzleHintId);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    /// <summary>A number for each position of the ring. Equal numbers on two rings are one place.</summary>
    private protected abstract int[] PlacesOf(Ring ring);

    /// <summary>The rings to which this one may hand a piece.</summary>
    private protected abstract IEnumerable<Ring> Neighbours(Ring ring);

    private protected abstract void SaveAfterTurn(Ring ring);

    private SpriteRenderer? PieceOf(Ring ring, int place) => Array.IndexOf(PlacesOf(ring), place) is >= 0 and var at ? ring.PieceAt(at) : null;
}
