namespace Tamberin.Scenery;

/// <summary>What a <see cref="Set"/> leaves in its scene: the objects of its layers, and the conditions that they follow.</summary>
internal sealed class Script(Drawing art) : Component
{
    /// <summary>Leaves room between two layers for the pieces that a puzzle puts there.</summary>
    private const int DepthPitch = 100;

    private readonly Dictionary<string, SceneObject> layers = [];
    private readonly HashSet<string> named = [];
    private readonly List<Cue> cues = [];

    public Drawing Art => art;

    // It starts after everything below it, and so after the puzzles that make colliders of their own.
    protected override void OnStart()
    {
        if (DelegateConfig.IsCopy(Owner))
            Owner.GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.TakesPointer = false);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < cues.Count; i++)
            cues[i].Check();
    }

    public void Place(Func<Picture, bool> wanted)
    {
        foreach (var picture in art.Pictures.Where(wanted))
            Place(picture);
    }

    public SceneObject Call(string id)
    {
        var thing = layers.GetValueOrDefault(id) ?? Place(art[id]);
        if (named.Add(id))
            thing.MoveToFront();
        return thing;
    }

    /// <summary>Tells the answer now, before anything comes to life, and again whenever it changes.</summary>
    public void Follow(Func<bool> condition, Action<bool> changed)
    {
        cues.Add(new(condition, changed));
        cues[^1].Check();
    }

    /// <summary>Acts in the first frame in which the condition holds, when the scene's components have started.</summary>
    public void Await(Func<bool> condition, Action action)
    {
        var isDone = false;
        cues.Add(new(() => isDone = isDone || condition(), holds => (holds ? action : null)?.Invoke()));
    }

    private SceneObject Place(Picture picture) =>
        layers[picture.Name] = Drawn.Place(picture, Owner, new(SortingLayer.Default, picture.Order * DepthPitch));

    private sealed class Cue(Func<bool> condition, Action<bool> changed)
    {
        private bool? held;

        public void Check()
        {
            if (!GameInitialization.alreadyDone)
                return;
            var holds = MyLog.Quietly(condition);
            if (holds == held)
                return;
            held = holds;
            changed(holds);
        }
    }
}
