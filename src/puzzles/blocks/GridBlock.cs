namespace Tamberin.Puzzles;

/// <summary>A block of one or more cells, somewhere below a <see cref="GridBoard"/>.</summary>
public abstract class GridBlock : Component
{
    /// <summary>Its children are the sub-blocks, one in each cell that the block covers.</summary>
    public required SceneObject rig;

    /// <summary>Whether the board has it in its grid.</summary>
    public bool placedOnGrid { get; private set; }

    protected GridBoard Board => Owner.GetInParents<GridBoard>() ?? throw new InvalidOperationException($"{Owner.Path} is on no board.");

    public (int X, int Y) GetSubBlockPositionFromManagerReferencePosition(SceneObject subBlock) => Board.CellOf(subBlock);

    public virtual bool CheckValid() => rig.Children.All(subBlock => Board.IsFree(Board.CellOf(subBlock)));

    public void PrintBlock() => MyLog.Log($"{Name}: {string.Join(' ', rig.Children.Select(Board.CellOf))}");

    protected void Lift()
    {
        if (placedOnGrid)
            Board.UnregisterBlockToGrid(this);
        placedOnGrid = false;
    }

    protected void SetDown()
    {
        placedOnGrid = true;
        Board.RegisterBlockToGrid(this);
    }
}
