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
    private static readonly List<Renderer> shown = [];
    private static readonly List<(Texture Texture, float Scale)> toDraw = [];

    private SceneObject? group;

    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public Depth Depth { get => new(SortingLayer, SortingOrder); set => (SortingLayer, SortingOrder) = value; }

    /// <summary>Draws on a canvas set to world units, y up.</summary>
    protected abstract void Draw(SKCanvas canvas);

    protected internal override void OnEnable() => shown.Add(this);

    protected internal override void OnDisable() => shown.Remove(this);

    internal static void DrawAll(SKCanvas canvas, Matrix3x2 view)
    {
        foreach (var renderer in shown)
            renderer.group = OutermostGroup(renderer.Owner);
        if (!IsInOrder())
            shown.Sort(static (a, b) => Compare(a, b, a.group, b.group));

        var outside = canvas.Save();
        canvas.Transform(view);
        ReadPictures(new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY).Length(), canvas.Context as GRContext);
        // Neighbours under one mask share its cost.
        for (var i = 0; i < shown.Count;)
        {
            var mask = Mask.Of(shown[i].Owner);
            var unmasked = canvas.Save();
            mask?.Begin(canvas);
            for (; i < shown.Count && Mask.Of(shown[i].Owner) == mask; i++)
            {
                var before = canvas.Save();
                Log.Guard((Renderer: shown[i], Canvas: canvas), static it => it.Renderer.Draw(it.Canvas));
                canvas.RestoreToCount(before);
            }
            mask?.Finish(canvas);
            canvas.RestoreToCount(unmasked);
        }
        canvas.RestoreToCount(outside);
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
