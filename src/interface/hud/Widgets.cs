namespace Tamberin.Interface;

/// <summary>The interface's colours, and short ways to put its widgets on a canvas. Places are pixels from the parent's middle.</summary>
public static class Widgets
{
    public static readonly Color Ink = Color.Hex(0x17142b);
    public static readonly Color Cream = Color.Hex(0xfbe9c8);
    public static readonly Color Brass = Color.Hex(0xd49a45);

    extension(SceneObject parent)
    {
        /// <summary>A picture at the size at which it was drawn. It lets the pointer through.</summary>
        public Image AddImage(string name, Sprite sprite, Vector2 at = default) =>
            parent.AddBox(name, Vector2.Round(sprite.Size * Sprite.UnitPixels), at).Add(new Image { Sprite = sprite, TakesPointer = false });

        /// <summary>A picture that stops the pointer, and lights up under it when it has something to do.</summary>
        public Image AddButton(string name, Sprite sprite, Vector2 at = default, Action? clicked = null)
        {
            var image = parent.AddImage(name, sprite, at);
            image.TakesPointer = true;
            image.Owner.Add<Button>().Clicked += clicked;
            return image;
        }

        /// <summary>Cream text that wraps and shrinks in its box. It lets the pointer through.</summary>
        public Label AddLabel(string name, Vector2 size, float fontSize, Vector2 at = default, string? key = null)
        {
            var label = parent.AddBox(name, size, at).Add(new Label { FontSize = fontSize, Color = Cream, TakesPointer = false });
            if (key != null && GameInitialization.alreadyDone)
                label.Text = Texts.Of(key);
            return label;
        }

        /// <summary>The root of a modal panel: inactive at first, it dims the whole screen and keeps the pointer from it.</summary>
        public SceneObject AddVeil(string name, float opacity = 0.72f)
        {
            var veil = parent.AddBox(name, Screen.Area.Size, Screen.Area.Center);
            veil.Active = false;
            return veil.With(new Image { Color = Ink with { A = opacity } });
        }

        public SceneObject AddBox(string name, Vector2 size, Vector2 at = default) => new(name, parent) { Size = size, LocalPosition = at };
    }

    /// <summary>Has a tap on a widget, or on one below it, do something, without the look of a button.</summary>
    public static SceneObject OnClick(this SceneObject widget, Action clicked)
    {
        widget.Get<Widget>()?.TakesPointer = true;
        (widget.Get<Control>() ?? widget.Add<Control>()).Clicked += clicked;
        return widget;
    }
}
