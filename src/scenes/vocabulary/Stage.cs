namespace Tamberin.Scenery;

/// <summary>A play scene: the HUD, and the drawing of the scene's name. Several methods may write the same one.</summary>
public sealed class Stage : Set
{
    private const string RootName = "Set";
    private const float CurtainSide = 2 * (ScreenRatioAdaptor.BarShift - 5);

    public Stage(string scene)
        : this(scene, scene)
    {
    }

    /// <summary>For a scene whose drawing has another name.</summary>
    public Stage(string scene, string drawing)
        : base(Scenes.Find("Stage")?.Find(RootName) ?? Build(drawing)) => Name = scene;

    public string Name { get; }

    public Hud Hud => Scenes.Find<Hud>()!;

    private LeftTopRightButtonsManager Ways => Root.Get<LeftTopRightButtonsManager>() ?? Root.Add<LeftTopRightButtonsManager>();

    /// <summary>Makes it a main view, whose arrows lead to the views of these short names in the same place.</summary>
    public Stage View(string? left = null, string? right = null, string? top = null)
    {
        var here = new GameItem(Name);
        (Ways.leftName, Ways.rightName, Ways.topName) = (Way(left), Way(right), Way(top));

        // Everything stands on this one picture, so a wide screen stretches it all alike.
        Root.Child("ScreenRatioAdaptorDelegate").Add(new ScreenRatioAdapatorDelegate { backgroundToScale = Root.Parent!.Renderer });
        return this;

        string Way(string? view) => view == null ? "" : $"Scenable_{here.place}_{here.subplace}_{here.place}_{view}";
    }

    /// <summary>Has the return button lead to this scene, whatever the history.</summary>
    public Stage ReturnsTo(string scene)
    {
        Ways.returnName = scene;
        return this;
    }

    public Stage WithoutHints() => Having(new HideHintsButton());

    public Stage WithoutMap() => Having(new HideMapMenuButton());

    /// <summary>For a board on which a drag could pass for a swipe back.</summary>
    public Stage WithoutSwipes()
    {
        Scenes.Find<SwipeManager>()!.swipeEnabled = false;
        return this;
    }

    public Stage WithoutReturn() => Having(new HideReturnButton { returnButton = Hud.ReturnButton });

    private static SceneObject Build(string drawing)
    {
        var hud = new Hud();
        var cloth = Resources.Art("Stage");
        var area = cloth["Picture"];
        var stage = new SceneObject("Stage") { LocalPosition = area.Position };
        // Most of a scene stands still between the player's moves, so it is drawn once and again only where it changes.
        stage.With(new SpriteRenderer { Sprite = area.Sprite, Enabled = false }, new LoadPersistentScene(), new PixelCache());

        var root = stage.Child(RootName, -area.Position).With(new DelegateConfig());
        root.Add(new Script(Resources.Art(drawing))).Place(_ => true);

        var beside = new Vector2((area.Frame.Width + CurtainSide) / 2, 0);
        Curtain("LeftCurtain", stage, -beside, new(CurtainSide));
        Curtain("RightCurtain", stage, beside, new(CurtainSide));
        hud.Fitting.topCache = Curtain("TopCache", null, default, new(2 * CurtainSide, CurtainSide)).Hidden();
        hud.Fitting.bottomCache = Curtain("BottomCache", null, default, new(2 * CurtainSide, CurtainSide)).Hidden();
        Camera.Main.Background = Widgets.Ink;
        return root;

        SceneObject Curtain(string name, SceneObject? parent, Vector2 at, Vector2 size) =>
            new SceneObject(name, parent) { LocalPosition = at, LocalScale = size / cloth["Curtain"].Frame.Size }
                .With(new SpriteRenderer { Sprite = cloth.Sprite("Curtain"), Depth = Depth.Foremost });
    }

    private Stage Having(Component component)
    {
        Root.Add(component);
        return this;
    }
}
