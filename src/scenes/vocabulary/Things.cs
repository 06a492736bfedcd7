namespace Tamberin.Scenery;

/// <summary>What a thing of a set is made of, and the words that arrange it. Each word gives the thing back, for the next.</summary>
public static class Things
{
    extension(SceneObject thing)
    {
        /// <summary>The layer or the mark from which it was made.</summary>
        public Picture Picture => thing.Require<Drawn>().Picture;

        public SpriteRenderer Renderer => thing.Require<SpriteRenderer>();

        /// <summary>Its collider: the hit area of its layer, made when it is first asked for.</summary>
        public Collider Collider => thing.Get<Collider>() ?? thing.Add(HitArea(thing));

        public Depth Depth => thing.Get<Renderer>()?.Depth ?? thing.Get<Drawn>()?.Depth ?? thing.Parent?.Depth ?? default;

        internal Script Script => thing.GetInParents<Script>() ?? throw new InvalidOperationException($"{thing.Path} is in no set.");

        /// <summary>Saved keys are made of names: give whatever saves one that is its own in the whole game.</summary>
        public SceneObject Named(string name)
        {
            thing.Name = name;
            return thing;
        }

        public SceneObject Shown(bool shown = true)
        {
            thing.Active = shown;
            return thing;
        }

        public SceneObject Hidden() => thing.Shown(false);

        /// <summary>Takes these as its children, where they stand: they move and vanish with it.</summary>
        public SceneObject Carries(params SceneObject[] things)
        {
            foreach (var carried in things)
                carried.SetParent(thing);
            return thing;
        }

        /// <summary>Colours its picture, and those of all that it carries.</summary>
        public SceneObject Tinted(Color color)
        {
            thing.GetAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(picture => picture.Color = color);
            return thing;
        }

        /// <summary>Gives it its collider, on or off.</summary>
        public SceneObject Tappable(bool on = true)
        {
            thing.Collider.Switch(on);
            return thing;
        }
    }

    /// <summary>Names them by a stem and their number.</summary>
    public static SceneObject[] Numbered(this IEnumerable<SceneObject> things, string stem, int first = 1) =>
        [.. things.Select((thing, i) => thing.Named(stem + (first + i)))];

    /// <summary>A distance in the drawing's pixels, where y runs down, as the world has it.</summary>
    public static Vector2 Pixels(float right, float down) => new Vector2(right, -down) / Sprite.UnitPixels;

    private static BoxCollider HitArea(SceneObject thing)
    {
        var drawn = thing.Get<Drawn>();
        var collider = drawn?.Picture.Collider() ?? new();
        if (drawn is { Picture.Sprite: null })
            collider.Depth = drawn.Depth;
        return collider;
    }
}
