using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>
/// The top of a tree of widgets, whose objects are placed in screen pixels from the bottom left and have a
/// <see cref="SceneObject.Size"/>. Parents are drawn before their children, and siblings in order.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> shown = [];

    /// <summary>Greater is nearer.</summary>
    public int Order { get; init; }

    /// <summary>Screen pixels to one of its own.</summary>
    public float ScaleFactor => Owner.WorldScale.Y;

    /// <summary>The topmost widget that takes the pointer at a point of the screen.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        Widget? found = null;
        for (var i = shown.Count - 1; found == null && i >= 0 && Screen.Area.Contains(point); i--)
            found = WidgetAt(point, shown[i].Owner);
        return found;
    }

    protected internal override void OnEnable() => shown.Insert(shown.Count(other => other.Order <= Order), this);

    protected internal override void OnDisable() => shown.Remove(this);

    internal static void DrawAll(SKCanvas canvas)
    {
        foreach (var root in shown)
            Draw(canvas, root.Owner);
    }

    private static bool Covers(SceneObject thing, Vector2 point) =>
        thing.Matrix.GetDeterminant() != 0 && Rect.Around(default, thing.Size).Contains(thing.ToLocal(point));

    private static bool BelongsToParentCanvas(SceneObject child) => child.Active && child.Get<Canvas>() == null;

    private static Widget? WidgetAt(Vector2 point, SceneObject under)
    {
        if (under.Get<ClipChildren>() != null && !Covers(under, point))
            return null;
        for (var i = under.Children.Length - 1; i >= 0; i--)
        {
            if (BelongsToParentCanvas(under.Children[i]) && WidgetAt(point, under.Children[i]) is { } found)
                return found;
        }
        foreach (var component in under.Components)
        {
            if (component is Widget { IsAwake: true, TakesPointer: true } widget && Covers(under, point))
                return widget;
        }
        return null;
    }

    private static void Draw(SKCanvas canvas, SceneObject thing)
    {
        var outside = canvas.Save();
        var screen = canvas.TotalMatrix;
        canvas.Transform(thing.Matrix);
        foreach (var component in thing.Components)
        {
            if (component is Widget { IsAwake: true } widget)
                Log.Guard((Widget: widget, Canvas: canvas), static it => it.Widget.Draw(it.Canvas));
            else if (component is ClipChildren)
                canvas.ClipRect(Rect.Around(default, thing.Size).ToSkia());
        }
        canvas.SetMatrix(screen);
        foreach (var child in thing.Children)
        {
            if (BelongsToParentCanvas(child))
                Draw(canvas, child);
        }
        canvas.RestoreToCount(outside);
    }
}

/// <summary>Keeps the widgets below its object inside that object's rectangle, for the eye and for the pointer.</summary>
public sealed class ClipChildren : Component;
