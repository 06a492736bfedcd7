namespace Tamberin.Puzzles;

/// <summary>A tile of a sliding board, or its gap. It stands on whole coordinates of its parent.</summary>
public sealed class SlidingPuzzlePiece : Component
{
    private const float SlideSeconds = 0.25f;

    public required SlidingPuzzleManager manager;
    public bool isTheEmptyPiece;
    public int spriteIndex;

    public bool isMoving { get; private set; }

    /// <summary>Where it stands, or is sliding to.</summary>
    public Vector2 Cell { get; private set; }

    /// <summary>Where the scene set it: its cell on the solved board.</summary>
    public Vector2 Home { get; private set; }

    private string Key => $"{Owner.Parent!.Name}{Name}position";

    protected override void OnCreate()
    {
        Home = Owner.LocalPosition;
        LoadPositionFromGameData();
    }

    public int GetRow() => (int)MathF.Round(Cell.Y);

    public int GetColumn() => (int)MathF.Round(Cell.X);

    /// <summary>Goes to a cell, and saves it at once: the player may leave before the slide has ended.</summary>
    public void SetTarget(float x, float y)
    {
        Cell = new(x, y);
        SavePositionToGameData();
        if (isTheEmptyPiece)
            Put(Cell);
        else
            StartRoutine(Slide());
    }

    public void SavePositionToGameData() => GamePersistence.persistence.SaveVector3(Key, Cell.X, Cell.Y, 0);

    public void LoadPositionFromGameData() =>
        Put(GamePersistence.persistence.TryLoadVector3(Key, out var saved) ? saved.AsVector2() : Owner.LocalPosition);

    internal void Put(Vector2 cell) => Owner.LocalPosition = Cell = cell;

    private IEnumerator<Wait> Slide()
    {
        isMoving = true;
        var start = Owner.LocalPosition;
        for (var t = 0f; t < SlideSeconds; t += 1f / Time.FramesPerSecond)
        {
            Owner.LocalPosition = Vector2.Lerp(start, Cell, t / SlideSeconds);
            yield return Wait.Frame;
        }
        Put(Cell);
        isMoving = false;
        manager.CheckSuccess();
    }
}
