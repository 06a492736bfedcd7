using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>A tile of the balloon picture that has to be brought: its place in the picture, its item and its flag.</summary>
public sealed record BalloonPiece(SceneObject Placed, Sprite Collectable, Func<bool> IsPlaced, Action SetPlaced);

/// <summary>The balloon picture: eight tiles complete it, and the right balloon of each column lights the tower.</summary>
public sealed class HyperbaricChamberBalloonsPuzzleManager : Component, ColliderObjectReceiveEventsManager
{
    /// <summary>The item that each group must have chosen.</summary>
    public static readonly int[] Solution = [1, 2, 0, 3];

    public required Collider backgroundCollider;
    public required BalloonPiece[] pieces;
    public HyperbaricChamberBalloonsPuzzleGroupManager[] groups = [];

    protected override void OnStart()
    {
        InitPieces();
        DeactivateAllColliders();
        // Once solved, one more tap would drop the player into the cabin, past the lasers.
        if (IsKorvelLightSwithOn() || !IsBulbsCodeEntered())
            return;
        if (AreAllPiecesInPlace())
            OnAllPiecesInPlace();
        else
            backgroundCollider.Switch(true);
    }

    public void OnClicked(SceneObject tapped)
    {
        if (tapped != backgroundCollider.Owner)
            return;
        if (Array.Find(pieces, piece => HeldItem.TryUse(piece.Collectable)) is not { } brought)
        {
            // A tile that shows lacks nothing; only an empty socket asks for its piece.
            if (!IsTileAt(Input.PointerInWorld))
                Refusal.Say(GameConst.LOCALIZATION_MISSING_PARTS);
            return;
        }
        brought.Placed.Active = true;
        brought.SetPlaced();
        AudioManager.instance.PlaySound(GameConst.SOUND_HYPERBARIC_BALLOONS_PLACE);
        if (AreAllPiecesInPlace())
            OnAllPiecesInPlace();
    }

    public void InitPieces() => Array.ForEach(pieces, piece => piece.Placed.Active = piece.IsPlaced());

    public bool AreAllPiecesInPlace() => pieces.All(piece => piece.Placed.Active);

    private bool IsTileAt(Vector2 point) =>
        groups.SelectMany(group => group.items).Any(tile => tile.IsActive && tile.Require<Collider>().Contains(point));

    public void OnAllPiecesInPlace()
    {
        Array.ForEach(groups, group => group.ActivateColliders(true));
        backgroundCollider.Switch(false);
    }

    public void DeactivateAllColliders()
    {
        Owner.SwitchColliders(false);
        Array.ForEach(groups, group => group.ActivateColliders(false));
    }

    public void OnItemSelected()
    {
        if (CheckSuccess())
            OnSuccess();
    }

    public bool CheckSuccess() => groups.Select(group => group.GetSelected()).SequenceEqual(Solution);

    public void OnSuccess()
    {
        SetKorvelLightSwithOn();
        SuccessEffectManager.instance.ShowSuccessEffect("");
        DeactivateAllColliders();
        GamePersistence.persistence.ChangeScene(GameConst.SUBSCENE_RDC_INSIDE_CABINE, -1, fromReturnButton: true);
    }
}
