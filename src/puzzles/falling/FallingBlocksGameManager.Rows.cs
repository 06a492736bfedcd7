namespace Tamberin.Puzzles;

// What lies on the board: blocks come to rest, and full rows are cleared.
public sealed partial class FallingBlocksGameManager
{
    /// <summary>False for a block that sticks out above the board.</summary>
    public new bool RegisterBlockToGrid(GridBlock block)
    {
        base.RegisterBlockToGrid(block);
        return block.rig.Children.All(subBlock => CellOf(subBlock).Y < boardHeight);
    }

    /// <summary>Answers whether the level was won.</summary>
    public bool CheckAndCleanLinesCompletedAndCheckLevelSuccess()
    {
        for (var y = 0; y < boardHeight; y++)
        {
            while (IsLineCompleted(y))
            {
                codeDisplayScore.DisplayNumber(codeDisplayScore.GetNumber() + 1);
                DestroyLine(y);
                MoveLines(y);
                if (CheckSuccess())
                {
                    OnSuccess();
                    return true;
                }
                Play(GameConst.SOUND_FALLING_BLOCKS_ONE_LINE_SUCCESS);
            }
        }
        return false;
    }

    public bool IsLineCompleted(int y) => Enumerable.Range(0, boardWidth).All(x => grid[x, y] != null);

    public void DestroyLine(int y)
    {
        for (var x = 0; x < boardWidth; x++)
        {
            grid[x, y]?.Destroy();
            grid[x, y] = null;
        }
    }

    public void MoveLines(int yStart)
    {
        for (var y = yStart; y < boardHeight - 1; y++)
            MoveOneLineDown(y);
    }

    /// <summary>Brings the row above into this one, which is empty.</summary>
    public void MoveOneLineDown(int y)
    {
        for (var x = 0; x < boardWidth; x++)
        {
            (grid[x, y], grid[x, y + 1]) = (grid[x, y + 1], null);
            grid[x, y]?.Position = Owner.ToWorld(new(x + 0.5f, y + 0.5f));
        }
    }

    public void CleanGame()
    {
        background.Active = false;
        Owner.GetAllInChildren<FallingBlocksGameBlock>().ForEach(block => block.Owner.Destroy());
        lastSpawnedBlock = null;
        Array.Clear(grid);
    }

    /// <summary>The names of the blocks that still cover a cell.</summary>
    public List<string> ListBlocksInGrid() =>
        [.. grid.OfType<SceneObject>().Select(subBlock => subBlock.GetInParents<FallingBlocksGameBlock>()!.Name).Distinct()];

    internal void OnLanded(FallingBlocksGameBlock block)
    {
        if (!RegisterBlockToGrid(block))
            OnFailed(block);
        else if (!CheckAndCleanLinesCompletedAndCheckLevelSuccess())
            SpawnBlock();
    }
}
