namespace Tamberin.Puzzles;

public static class FallingBlocks
{
    /// <summary>Rows from the top, apart by "/". An "x" is a cell, and the "o" is the cell about which the block turns.</summary>
    public static readonly string[] Shapes = ["ox", "xox", "x./ox", "xoxx", ".x./xox", "x../xox", "..x/xox"];

    /// <summary>Sets the game up on a new board, with square cells and as large as fits the area.</summary>
    /// <param name="name">What its level is saved under.</param>
    /// <param name="area">In the space of <paramref name="parent"/>.</param>
    /// <param name="game">With its displays and buttons; the buttons need colliders, and are wired here.</param>
    /// <param name="cells">The picture of each shape's cells, taken in turn.</param>
    public static FallingBlocksGameManager Build(
        SceneObject parent, string name, Rect area, FallingBlocksGameManager game, Sprite[] cells, Depth depth, string[]? shapes = null)
    {
        var size = new Vector2(game.boardWidth, game.boardHeight);
        var cell = MathF.Min(area.Width / size.X, area.Height / size.Y);
        var board = parent.Child(name, area.Center - size * cell / 2);
        board.LocalScale = new(cell);

        var templates = new SceneObject("Templates", board) { Active = false };
        game.blocks = [.. (shapes ?? Shapes).Select((shape, i) => Template(templates.Child($"Block{i}"), shape, cells[i % cells.Length], depth))];
        game.spawnPoint = board.Child("SpawnPoint", new((game.boardWidth - 1) / 2, 0));
        foreach (var button in (SceneObject[])[game.leftButton, game.rightButton, game.downButton, game.rotateButton, game.runLevelbutton])
            button.Add(new ColliderObjectManagerForwarder { overrideParentManager = board });
        return board.Add(game);
    }

    private static SceneObject Template(SceneObject block, string shape, Sprite sprite, Depth depth)
    {
        var cells = shape.Split('/').SelectMany((row, y) => row.Select((sign, x) => (Sign: sign, At: new Vector2(x, -y)))).ToArray();
        var pivot = cells.Single(cell => cell.Sign == 'o').At;
        var rig = block.Child("Rig", new(0.5f));
        foreach (var (_, at) in cells.Where(cell => cell.Sign != '.'))
            rig.Child("SubBlock", at - pivot).With(new SpriteRenderer { Sprite = sprite, Depth = depth }).LocalScale = Vector2.One / sprite.Size;
        return block.With(new FallingBlocksGameBlock { rig = rig });
    }
}
