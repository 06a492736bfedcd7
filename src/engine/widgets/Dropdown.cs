namespace Tamberin.Engine;

/// <summary>A button that opens a list of choices, in the colours of its own image and caption.</summary>
public sealed class Dropdown : Button
{
    private SceneObject? list;

    public event Action<int>? Changed;

    public required Label Caption { get; init; }
    public List<string> Options { get; init; } = [];

    /// <summary>The index of the chosen option. Setting it raises no event.</summary>
    public int Value { get; set; }

    protected internal override void OnFrame() => Caption.Text = Value >= 0 && Value < Options.Count ? Options[Value] : "";

    protected internal override void OnDisable()
    {
        base.OnDisable();
        list?.Destroy();
    }

    internal override void Click()
    {
        // The list's own rectangle is the whole screen, so that a click beside it closes it.
        list = new SceneObject(Name + "List") { Position = Screen.Area.Center, Size = Screen.Area.Size };
        list.With(new Canvas { Order = int.MaxValue }, new Image { Color = Color.Clear }, new Button(list.Destroy));
        var size = Owner.Size * Owner.WorldScale;
        size.Y = MathF.Min(size.Y, Screen.Height / (Options.Count + 1f));
        var top = Math.Clamp(Owner.Position.Y - size.Y, (Options.Count - 0.5f) * size.Y, Screen.Height - size.Y / 2);
        var panel = (Owner.Get<Image>() is { Sprite: null } plain ? plain.Color : Color.Black) with { A = 1 };
        foreach (var (index, option) in Options.Index())
        {
            new SceneObject(option, list) { Position = new(Owner.Position.X, top - index * size.Y), Size = size }.With(
                new Image { Color = panel, Border = (Caption.Color, 1) },
                new Label { Text = option, Font = Caption.Font, FontSize = Caption.FontSize, Color = Caption.Color },
                new Button(() => Choose(index)));
        }
        base.Click();
    }

    private void Choose(int index)
    {
        list?.Destroy();
        if (index == Value)
            return;
        Value = index;
        Changed?.Invoke(index);
    }
}
