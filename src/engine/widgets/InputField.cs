namespace Tamberin.Engine;

/// <summary>One line that the player types after clicking it.</summary>
public sealed class InputField : Button
{
    private bool wasFocused;

    public event Action<string>? Changed;

    /// <summary>Raised on the enter key, or on a click elsewhere.</summary>
    public event Action<string>? Submitted;

    public required Label Caption { get; init; }

    /// <summary>Shown while it is empty and not being edited.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Setting it raises no event.</summary>
    public string Text { get; set; } = "";

    protected internal override void OnFrame()
    {
        if (Focused == Owner)
            Edit();
        var isFocused = Focused == Owner;
        Caption.Text = isFocused ? Text + "|" : Text == "" ? Placeholder : Text;
        if (wasFocused && !isFocused)
            Submitted?.Invoke(Text);
        wasFocused = isFocused;
    }

    private void Edit()
    {
        var before = Text;
        Text += Input.Typed;
        if (Input.WasKeyPressed(Key.Backspace) && Text != "")
            Text = Text[..^1];
        if (Text != before)
            Changed?.Invoke(Text);
        if (Input.WasKeyPressed(Key.Enter))
            Focused = null;
    }
}
