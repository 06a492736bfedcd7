using System.Reflection;

namespace Tamberin.Scenery;

/// <summary>Marks a static method that takes a <see cref="HintBook"/> and fills in the pictures of one place.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class HintsAttribute : Attribute;

/// <summary>Turns sketches into the pictures of the hints and of the map. None is composed before it is asked for.</summary>
internal sealed class HintBook
{
    private static bool isFilled;

    /// <summary>The sketch of each view's picture on the map, by the view's scene.</summary>
    public static Dictionary<string, Sketch> Views { get; } = [];

    /// <summary>A step of the hint chain: the sketch is its third level, and its place the second.</summary>
    public Sketch this[int step]
    {
        set => Step(step, () => value);
    }

    /// <summary>The picture behind a puzzle's pass button.</summary>
    public Sketch this[string puzzleHint]
    {
        set => Puzzle(puzzleHint, () => value);
    }

    /// <summary>For a sketch that takes time to work out.</summary>
    public void Step(int step, Func<Sketch> sketch)
    {
        Add(Utility.HintPicturePath($"{step}_{GameConst.HINT2_PREFIX}"), () => sketch().Place.Compose());
        Add(Utility.HintPicturePath(HintItem.ThirdPicture(step, stage: 1)), () => sketch().Compose(ItemGainedAt(step)));
    }

    /// <summary>A step whose puzzle is played in stages: its third level shows the stage that the player is at, from 1.</summary>
    public void Stages(int step, int count, Func<int> reached, Func<int, Sketch> sketch)
    {
        HintStages.Add(step, count, reached);
        Step(step, () => sketch(1));
        for (var stage = 2; stage <= count; stage++)
        {
            var at = stage;
            Add(Utility.HintPicturePath(HintItem.ThirdPicture(step, at)), () => sketch(at).Compose(ItemGainedAt(step)));
        }
    }

    /// <inheritdoc cref="Step"/>
    public void Puzzle(string puzzleHint, Func<Sketch> sketch) => Add(Utility.PuzzleHintPicturePath(puzzleHint), () => sketch().Compose());

    /// <summary>A view's picture on the map, where its bare drawing will not do.</summary>
    public void Thumbnail(Sketch view)
    {
        Views[view.Drawing] = view;
        Resources.AddSprite(MapMenu.ThumbnailPath(view.Drawing), () => view.Compose().ToLastingSprite(view.Drawing, shrink: 2));
    }

    [Scene(GameConst.PERSISTENT_SCENE_NAME)]
    private static void Fill()
    {
        if (isFilled)
            return;
        isFilled = true;
        var book = new HintBook();
        foreach (var destination in MapMenu.Destinations)
            book.Thumbnail(new(destination.Scene));
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var methods = typeof(HintBook).Assembly.GetTypes().SelectMany(type => type.GetMethods(Static));
        foreach (var table in methods.Where(method => method.IsDefined(typeof(HintsAttribute))))
            Log.Guard(book, table.CreateDelegate<Action<HintBook>>());
    }

    private static void Add(string path, Func<Composition> compose) => Resources.AddSprite(path, () => compose().ToSprite(path.Split('/')[^1]));

    private static Sprite? ItemGainedAt(int step) =>
        HintsManager.instance.RetrieveHintItem(step) is { type: HintItem.Type.collectable } hint ? Items.Picture(hint.comp1) : null;
}
