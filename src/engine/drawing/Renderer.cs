using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>Anything with one colour to tint or fade: a sprite, an image or a label.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>Something drawn in the world while it is enabled.</summary>
public abstract class Renderer : Component
{
    // A renderer that has changed is drawn as it is until it has held still for this many drawings: it may be moving.
    private const int SettlingDraws = 30;

    private static readonly List<Renderer> shown = [];
    private static readonly List<(Texture Texture, float Scale)> toDraw = [];

    private SceneObject? group;
    private Look? look;
    private Look? written;
    private int changes;
    private int drawsUnchanged;

    /// <summary>The cache that keeps what it draws, in this drawing of the screen.</summary>
    internal PixelCache? Cache { get; private set; }

    /// <summary>Whether a cache may keep what it draws now: since its first drawing, or for a while, it has drawn the same.</summary>
    internal bool StandsStill { get; private set; }

    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public Depth Depth { get => new(SortingLayer, SortingOrder); set => (SortingLayer, SortingOrder) = value; }

    /// <summary>Draws on a canvas set to world units, y up.</summary>
    protected abstract void Draw(SKCanvas canvas);

    /// <summary>
    /// Writes down all that decides what it draws, for a <see cref="PixelCache"/> to compare with what it drew before. One that
    /// changes every frame, or cannot say, answers false and is drawn as it is each frame.
    /// </summary>
    protected internal virtual bool Describe(Look look) => false;

    protected internal override void OnEnable()
    {
        // A copy of a renderer shares nothing of what its original drew.
        (look, written, changes, drawsUnchanged) = (null, null, 0, 0);
        shown.Add(this);
    }

    protected internal override void OnDisable() => shown.Remove(this);

    internal static void DrawAll(SKCanvas canvas, Matrix3x2 view)
    {
        foreach (var renderer in shown)
        {
            renderer.group = OutermostGroup(renderer.Owner);
            renderer.Cache = PixelCache.Of(renderer.Owner);
            if (renderer.Cache == null)
                continue;
            renderer.Cache.Rewind();
            renderer.Settle();
        }
        if (!IsInOrder())
            shown.Sort(static (a, b) => Compare(a, b, a.group, b.group));

        var outside = canvas.Save();
        canvas.Transform(view);
        ReadPictures(new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY).Length(), canvas.Context as GRContext);
        // What a cache keeps and stands still goes in runs, each drawn as one image; the rest is drawn as it is.
        for (var i = 0; i < shown.Count;)
        {
            var (cache, stop) = (shown[i].StandsStill ? shown[i].Cache : null, i + 1);
            while (stop < shown.Count && (shown[stop].StandsStill ? shown[stop].Cache : null) == cache)
                stop++;
            // One picture alone costs as much as its image would.
            if (cache != null && stop - i > 1)
                cache.Draw(canvas, shown, i, stop);
            else
                DrawRange(canvas, shown, i, stop);
            i = stop;
        }
        canvas.RestoreToCount(outside);
    }

    /// <summary>Draws these of the renderers as they are, each under its mask.</summary>
    internal static void DrawRange(SKCanvas canvas, List<Renderer> shown, int start, int stop)
    {
        // Neighbours under one mask share its cost.
        for (var i = start; i < stop;)
        {
            var mask = Mask.Of(shown[i].Owner);
            var unmasked = canvas.Save();
            mask?.Begin(canvas);
            for (; i < stop && Mask.Of(shown[i].Owner) == mask; i++)
                shown[i].DrawOn(canvas);
            mask?.Finish(canvas);
            canvas.RestoreToCount(unmasked);
        }
    }

    /// <summary>Writes down what it has drawn, for the run of a cache that draws it, and tells where in the world it drew it.</summary>
    internal Rect? Sign(Look run)
    {
        run.Add(this);
        run.Add(changes);
        return look is { IsBlank: false } ? look.Bounds : null;
    }

    private void DrawOn(SKCanvas canvas)
    {
        var before = canvas.Save();
        Log.Guard((Renderer: this, Canvas: canvas), static it => it.Renderer.Draw(it.Canvas));
        canvas.RestoreToCount(before);
    }

    private void Settle()
    {
        written ??= new();
        written.Clear();
        var mask = Mask.Of(Owner);
        written.Add(mask);
        mask?.Describe(written);
        if (!Describe(written))
        {
            StandsStill = false;
            return;
        }
        if (look != null && written.SameAs(look))
        {
            drawsUnchanged++;
        }
        else
        {
            (look, written) = (written, look);
            (changes, drawsUnchanged) = (changes + 1, 0);
        }
        StandsStill = drawsUnchanged >= (changes == 1 ? 1 : SettlingDraws);
    }

    // It nearly always is, and looking costs a tenth of sorting.
    private static bool IsInOrder()
    {
        for (var i = 1; i < shown.Count; i++)
        {
            if (Compare(shown[i - 1], shown[i], shown[i - 1].group, shown[i].group) > 0)
                return false;
        }
        return true;
    }

    private static SceneObject? OutermostGroup(SceneObject? thing, SceneObject? within = null) =>
        thing == within ? null : OutermostGroup(thing!.Parent, within) ?? (thing.GroupDepth != null ? thing : null);

    // Groups nest: what shares one is ordered by the groups inside it.
    private static int Compare(Renderer a, Renderer b, SceneObject? groupOfA, SceneObject? groupOfB)
    {
        if (groupOfA != null && groupOfA == groupOfB)
            return Compare(a, b, OutermostGroup(a.Owner, groupOfA), OutermostGroup(b.Owner, groupOfA));
        var order = (groupOfA?.GroupDepth ?? a.Depth).CompareTo(groupOfB?.GroupDepth ?? b.Depth);
        return order != 0 ? order : (groupOfA ?? a.Owner).Id - (groupOfB ?? b.Owner).Id;
    }

    private static void ReadPictures(float pixelsPerUnit, GRContext? gpu)
    {
        toDraw.Clear();
        foreach (var renderer in shown)
        {
            if (renderer is not SpriteRenderer { Sprite: { } sprite, Color.A: > 0 })
                continue;
            var scale = Vector2.Abs(renderer.Owner.WorldScale);
            toDraw.Add((sprite.Texture, MathF.Max(scale.X, scale.Y) * pixelsPerUnit / sprite.PixelsPerUnit));
        }
        if (!toDraw.TrueForAll(static it => it.Texture.IsReady(it.Scale)))
            Texture.Prepare(toDraw, gpu);
    }
}
