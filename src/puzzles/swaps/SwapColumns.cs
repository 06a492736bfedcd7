namespace Tamberin.Puzzles;

public static class SwapColumns
{
    /// <summary>Builds the lock on <paramref name="board"/>, whose name its counts are saved under.</summary>
    /// <param name="button">Gives the object, with its collider, of "1to2" and the five other pours, and of "Reset".</param>
    public static SwapColumnsPuzzleManager Build(
        SceneObject board, SwapColumn[] columns, Sprite lit, Func<string, SceneObject> button, HintsPassPuzzleDisplayManager? passButton)
    {
        return board.Add(new SwapColumnsPuzzleManager
        {
            col1 = columns[0],
            col2 = columns[1],
            col3 = columns[2],
            itemOn = lit,
            button1to2 = Wired("1to2"),
            button1to3 = Wired("1to3"),
            button2to3 = Wired("2to3"),
            button2to1 = Wired("2to1"),
            button3to1 = Wired("3to1"),
            button3to2 = Wired("3to2"),
            resetButton = Wired("Reset"),
            hintsPassPuzzleDisplayManager = passButton,
        });

        SceneObject Wired(string name)
        {
            var thing = button(name);
            thing.SetParent(board);
            return thing.With(new ColliderObjectManagerForwarder());
        }
    }
}
