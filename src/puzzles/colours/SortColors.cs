namespace Tamberin.Puzzles;

/// <summary>Builds levels of the colour sort.</summary>
/// <param name="pieces">A picture for each colour.</param>
/// <param name="marker">Marks the piece that is picked.</param>
public sealed class SortColors(Sprite[] pieces, Sprite marker, HintsPassPuzzleDisplayManager? passButton)
{
    private const int Slots = 4;

    /// <param name="bays">An object for each stack, with a collider and a picture as high as four pieces. The level takes them.</param>
    /// <param name="stacks">Apart by blanks, each from the bottom up: "A" is the first colour, and "-" an empty stack.</param>
    /// <param name="reset">The button, with its collider.</param>
    public SortColorsPuzzleManager Level(SceneObject level, SceneObject[] bays, string stacks, SceneObject reset)
    {
        foreach (var (index, stack) in stacks.Split(' ').Index())
        {
            bays[index].Name = $"SortColorsPuzzleStack{index + 1}";
            bays[index].SetParent(level);
            Fill(bays[index], stack.Trim('-'));
        }
        reset.Add(new ColliderObjectManagerForwarder { overrideParentManager = level });
        return level.Add(new SortColorsPuzzleManager { resetButton = reset, hintsPassPuzzleDisplayManager = passButton });
    }

    private void Fill(SceneObject bay, string stack)
    {
        var picture = bay.Require<SpriteRenderer>();
        var area = picture.Sprite!.Bounds;
        SpriteRenderer[] slots = [.. Enumerable.Range(0, Slots).Select(slot => bay
            .Child($"Slot{slot}", area.Center with { Y = area.Min.Y + area.Height * (slot + 0.5f) / Slots })
            .Add(new SpriteRenderer { Depth = picture.Depth + 1 }))];
        var select = bay.Child("Select").With(new SpriteRenderer { Sprite = marker, Depth = picture.Depth + 2 });
        bay.With(
            new ColliderObjectManagerForwarder(),
            SortColorsPuzzleStackInit.Of(stack),
            new SortColorsPuzzleStack { selectGO = select, colorSRs = slots, colorSprites = pieces });
    }
}
