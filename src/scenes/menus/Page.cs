namespace Tamberin.Scenery;

/// <summary>A scene without the HUD: a drawing, whole on any screen, widgets on it, and the dialog box.</summary>
internal sealed class Page : Set
{
    private const float DrawnWidth = 1920;

    public Page(string drawing)
        : base(new SceneObject("Backdrop").With(new PixelCache()))
    {
        Canvas = new SceneObject("Canvas").With(new Canvas());
        Sheet = Canvas.AddBox("Sheet", Screen.Area.Size, Screen.Area.Center);
        Canvas.AddDialogBox();
        Root.Add(new Script(Resources.Art(drawing))).Place(_ => true);
        if (Screen.Width != DrawnWidth)
            Root.Mask = Root.Add(new BoxMask { Size = new Vector2(DrawnWidth, Screen.Height) / Sprite.UnitPixels });
        Sheet.LocalScale = new(MathF.Min(1, Screen.Width / DrawnWidth));
        Camera.Main.Size /= Sheet.LocalScale.X;
        Camera.Main.Background = Widgets.Ink;
    }

    public SceneObject Canvas { get; }

    /// <summary>The parent of the widgets, which are placed from its middle as on a screen of the drawing's shape.</summary>
    public SceneObject Sheet { get; }

    /// <summary>An unseen widget over the whole screen, below all the others.</summary>
    public Image AddFullScreen(string name)
    {
        var all = Canvas.AddBox(name, Screen.Area.Size, Screen.Area.Center);
        all.MoveToBack();
        return all.Add(new Image { Color = Color.Clear });
    }
}
