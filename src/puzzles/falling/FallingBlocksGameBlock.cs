namespace Tamberin.Puzzles;

/// <summary>A block that falls row by row and obeys the arrow keys and the space bar, until it comes to rest.</summary>
public sealed class FallingBlocksGameBlock : GridBlock
{
    public bool movable = true;

    private float timer;

    private FallingBlocksGameManager manager => (FallingBlocksGameManager)Board;

    protected override void OnFrame()
    {
        if (!movable || RoundClock.IsHeld)
            return;
        timer += Time.Delta;
        if (timer > (Input.IsKeyHeld(Key.Down) ? manager.quickDropTime : manager.dropTime))
            MoveDown();
        if (Input.WasKeyPressed(Key.Left))
            MoveLeft();
        else if (Input.WasKeyPressed(Key.Right))
            MoveRight();
        if (Input.WasKeyPressed(Key.Space))
            Rotate();
    }

    /// <summary>A block may stick out above the board.</summary>
    public override bool CheckValid() => rig.Children.Select(Board.CellOf)
        .All(cell => Board.IsFree(cell) || (cell.Y >= Board.boardHeight && Board.IsOnBoard((cell.X, 0))));

    public void MoveLeft() => TryMove(-Vector2.UnitX);

    public void MoveRight() => TryMove(Vector2.UnitX);

    public void MoveUp()
    {
        if (movable)
            Owner.LocalPosition += Vector2.UnitY;
    }

    public void MoveDown()
    {
        timer = 0;
        if (!movable || TryMove(-Vector2.UnitY))
            return;
        movable = false;
        manager.OnLanded(this);
    }

    public void Rotate()
    {
        if (!movable)
            return;
        Turn(-90);
        if (!CheckValid())
            Turn(90);
    }

    private bool TryMove(Vector2 by)
    {
        if (!movable)
            return false;
        Owner.LocalPosition += by;
        if (CheckValid())
            return true;
        Owner.LocalPosition -= by;
        return false;
    }

    // The sub-blocks stay upright, so that the light falls alike on all.
    private void Turn(float degrees)
    {
        rig.LocalAngle += degrees;
        foreach (var subBlock in rig.Children)
            subBlock.LocalAngle -= degrees;
    }
}
