/*
 * A click flips IsOn, whose setter switches the mark, and then raises Changed before the button's
 * own click handling.
 */
namespace Tamberin.Engine;

public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    /// <summary>Shown while it is on.</summary>
    public Widget? Mark { get; init; }

    /// <summary>Setting it raises no event.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.Enabled = value;
        }
    }

    /// <summary>
    /// An initializer may set IsOn before there is a Mark, so they are matched here.
    /// </summary>
    protected internal override void OnCreate() => Mark?.Enabled = IsOn;

    internal override void Click()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.Click();
    }
}
