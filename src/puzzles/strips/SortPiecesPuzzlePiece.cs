/*
 * Lets the player drag one strip sideways, and glides it into its slot when it is not held.
 * Pointer events move the strip and tell the manager, which may change currentIndexPosition on
 * this strip and its neighbours. UpdatePosition then sets mustMove, and OnFrame carries out the
 * glide.
 */
namespace Tamberin.Puzzles;

/// <summary>One strip of a <see cref="SortPiecesPuzzleManager"/>.</summary>
public sealed class SortPiecesPuzzlePiece : Component
{
    private const int animationSteps = 10;

    public required SortPiecesPuzzleManager manager;
    public required int initialIndexPosition;
    public required int currentIndexPosition;
    public float moveSpeed = 1;

    private Vector2 initialWorldMousePosition;
    private Vector2 previousWorldMousePosition;
    private bool mustMove;
    private int currentAnimationSteps = animationSteps;
    private bool dragOnGoing;

    internal float X { get => Owner.Position.X; private set => Owner.Position = Owner.Position with { X = value }; }

    private SpriteRenderer srenderer => Owner.Require<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (!mustMove)
            return;
        // Read anew each frame, so a trade during the glide simply redirects it.
        var slot = manager.piecePossiblePositions[currentIndexPosition].X;
        if (currentAnimationSteps-- > 0)
        {
            // Covers a tenth of what remains, so ten frames leave about 35% of the distance (0.9
            // to the tenth power). The next frame sets the exact slot and restores the depth.
            X += (slot - X) / animationSteps;
            return;
        }
        (X, mustMove, currentAnimationSteps) = (slot, false, animationSteps);
        srenderer.Depth = manager.puzzleImage.Depth;
    }

    protected override void OnPointerDown() => OnPressed();

    protected override void OnPointerDrag() => OnDraggedWorldPos(Input.PointerInWorld.X, Input.PointerInWorld.Y);

    protected override void OnPointerUp() => OnReleased();

    public void OnPressed()
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_FERMER_LIVRE);
        initialWorldMousePosition = previousWorldMousePosition = Input.PointerInWorld;
        (dragOnGoing, mustMove, currentAnimationSteps) = (true, false, animationSteps);
    }

    public void OnDraggedWorldPos(float x, float y)
    {
        var moved = x - previousWorldMousePosition.X;
        if (moved == 0)
            return;
        // The position must change before the manager is told, because it compares the strips'
        // current X.
        X = Math.Clamp(X + moveSpeed * moved, manager.leftLimit, manager.rightLimit);
        if (moved > 0)
            manager.UpdateOnPieceMoveRight(this);
        else
            manager.UpdateOnPieceMoveLeft(this);
        // Keeps the strip in front of its neighbours until its glide has ended.
        srenderer.Depth = manager.puzzleImage.Depth + 1;
        previousWorldMousePosition = new(x, y);
    }

    public void OnReleased()
    {
        // Must be cleared before UpdatePosition, which starts no glide while the strip is held.
        dragOnGoing = false;
        UpdatePosition();
        if (MathF.Abs(Input.PointerInWorld.X - initialWorldMousePosition.X) > 0.5f)
            AudioManager.instance.PlaySound(GameConst.SOUND_FERMER_LIVRE);
        // Compares slot numbers, so success need not wait for the glide.
        if (manager.CheckIfPuzzleResolved())
            manager.PuzzleHasBeenResolved(calledAfterLoad: false);
    }

    public int GetCurrentIndexPosition() => currentIndexPosition;

    public bool IsAtRightPlaceForSuccess() => currentIndexPosition == initialIndexPosition;

    /// <summary>Glides to its slot, unless the player holds it.</summary>
    public void UpdatePosition() => mustMove = !dragOnGoing;

    public void LogMe() => MyLog.Log($"{Name} slot={currentIndexPosition}");
}
