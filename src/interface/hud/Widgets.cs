namespace Tamberin.Interface;

/// <summary>The interface's colours, and short ways to put its widgets on a canvas. Places are pixels from the parent's middle.</summary>
public static class Widgets
{
    public static readonly Color Ink = Color.Hex(0x17142b);
    public static readonly Color Well = Color.Hex(0x37305c);
    public static readonly Color Cream = Hues.Cream;
    public static readonly Color Brass = Hues.Brass;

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
            label.Owner.Add<TextInit>();

            // Filled at once too, so that a panel does not open on an empty label.
            if (key != null)
                label.Owner.Add(new LocalizedText { key = key }).Fill();
            return label;
        }

        /// <summary>A brass-edged button with the text of a key, on a child named like it with "Text" added.</summary>
        public Label AddTextButton(string name, string? key, Vector2 at, Action clicked, float width = 460)
        {
            var button = parent.AddBox(name, new(width, 76), at);
            button.With(new Image { Color = Well, CornerRadius = 38, Border = (Brass, 3) }, new Button(clicked));
            return button.AddLabel(name + "Text", new(width - 50, 56), 34, key: key);
        }

        /// <summary>An ink panel with a brass edge. It stops the pointer.</summary>
        public SceneObject AddFrame(string name, Vector2 size, Vector2 at = default) => parent.AddBox(name, size, at)
            .With(new Image { Color = Color.Hex(0x221d3a) with { A = 0.97f }, CornerRadius = 18, Border = (Brass, 4) }, new Control());

        /// <summary>A frame with ornaments in its corners.</summary>
        public SceneObject AddPanel(string name, Vector2 size, Vector2 at = default)
        {
            var panel = parent.AddFrame(name, size, at);
            var corner = Resources.Art("Panels").Sprite("Corner");
            foreach (var side in (Vector2[])[new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)])
                panel.AddImage("Corner", corner, (size / 2 - new Vector2(30)) * side).Owner.LocalScale = side * new Vector2(-1, 1);
            return panel;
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
