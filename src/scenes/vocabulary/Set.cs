namespace Tamberin.Scenery;

/// <summary>
/// A drawing set up in a scene: each layer is an object of its own name, where it was drawn. It is either a whole
/// <see cref="Stage"/> or a display-only copy, so that one function can build a puzzle for both.
/// </summary>
public class Set
{
    internal Set(SceneObject root) => Root = root;

    /// <summary>The parent of everything in it. Its space is the drawing's, and a manager added here hears every forwarded tap.</summary>
    public SceneObject Root { get; }

    public Drawing Art => Script.Art;

    public DelegateConfig Config => Root.Require<DelegateConfig>();

    public bool IsCopy => Config.isDelegate;

    /// <summary>The HUD's pass button, for a puzzle that may be skipped. A copy has none.</summary>
    public HintsPassPuzzleDisplayManager? PassButton => IsCopy ? null : Scenes.Find<Hud>()?.PassButton;

    private Script Script => Root.Require<Script>();

    /// <summary>The object of a layer or a mark, by its id in the drawing. Objects start in the order in which they are first named.</summary>
    public SceneObject this[string id] => Script.Call(id);

    /// <summary>The objects of the layers named <paramref name="stem"/> and a number, as they lie in the drawing.</summary>
    public SceneObject[] Series(string stem) => [.. Art.Series(stem).Select(picture => this[picture.Name])];

    /// <summary>A new object at the origin, which takes these as its children and leaves them where they stand.</summary>
    public SceneObject Group(string name, params SceneObject[] things) => Root.Child(name).Carries(things);

    /// <summary>Puts a component on a new object above these things, whose forwarded taps it will hear.</summary>
    public T Manager<T>(string name, T manager, params SceneObject[] things) where T : Component => Group(name, things).Add(manager);

    /// <summary>One more object of a layer of any drawing, at the place and the depth of <paramref name="at"/>.</summary>
    public SceneObject Place(Picture picture, SceneObject at)
    {
        var thing = Drawn.Place(picture, Root, at.Depth + 1);
        thing.Position = at.Position;
        return thing.Shown();
    }

    /// <summary>Something that cannot be seen or tapped, through which a component gives an item or changes scene.</summary>
    /// <param name="name">A Collectable, Scenable or Subscenable name.</param>
    public ItemSelectionManager Dispatcher(string name) => Root.Child(name).Add<ItemSelectionManager>();

    /// <summary>Does something once: when the condition comes to hold, or as the scene starts if it already does.</summary>
    public void When(Func<bool> condition, Action action) => Script.Await(condition, action);

    /// <summary>
    /// A display-only copy of another scene's drawing, scaled so that its layer or mark <paramref name="from"/> fits the thing
    /// <paramref name="into"/>, which carries it. It holds the layers that lie within that area, and those that
    /// <paramref name="build"/> names.
    /// </summary>
    /// <param name="clip">Cuts off what reaches beyond the area.</param>
    /// <returns>The copy's root.</returns>
    public SceneObject Copy(string drawing, string from, SceneObject into, Action<Set>? build = null, bool clip = false)
    {
        var art = Resources.Art(drawing);
        var (source, target) = (art[from].Frame, into.Picture.Frame.Moved(-into.Picture.Position));
        var scale = MathF.Min(target.Width / source.Width, target.Height / source.Height);
        var root = into.Child(drawing.Split('_')[^1] + "Copy", target.Center - source.Center * scale);
        root.LocalScale = new(scale);
        root.GroupDepth = into.Depth + 1;
        if (clip)
            root.Mask = root.Child("Clip", source.Center).Add(new BoxMask { Size = source.Size });

        var margin = Rect.Around(source.Center, source.Size + new Vector2(0.2f));
        root.With(new DelegateConfig { isDelegate = true }, new DeactivateAllCollidersIfDelegate());
        root.Add(new Script(art)).Place(picture => margin.Contains(picture.Frame.Min) && margin.Contains(picture.Frame.Max));
        build?.Invoke(new Set(root));
        return root;
    }
}
