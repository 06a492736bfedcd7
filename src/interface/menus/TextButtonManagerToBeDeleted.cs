/*
 * Gives a label hover and press colours through the events of a control on the same object. The
 * colour the label has at creation becomes its resting colour, to which a leaving pointer returns
 * it. While the component is disabled, the last shown colour is kept aside, and enabling puts it
 * back.
 */
namespace Tamberin.Interface;

/// <summary>Recolours its label under the pointer, and while it is pressed.</summary>
public sealed class TextButtonManagerToBeDeleted : Component
{
    private static readonly Color DefaultHoverColor = Color.Hex(0xffeb04);
    private static readonly Color DefaultPointerDownColor = Color.Black;

    public bool useHoverSpecificColor;
    public Color hoverSpecificColor;
    public bool usePointerDownSpecificColor;
    public Color pointerDownSpecificColor;
    /// <summary>
    /// Leaves the subscribing to a caller of AddEvents, which must come after creation, when the
    /// label has been found.
    /// </summary>
    public bool dontAddEvents;

    private Label text = null!;
    private Color initialColor;
    private Color? onDisableColor;

    protected override void OnCreate()
    {
        text = Owner.Require<Label>();
        initialColor = text.Color;
        if (!dontAddEvents)
            AddEvents();
    }

    /// <summary>
    /// The first enabling finds nothing kept and leaves the colour as it is. The kept value is
    /// cleared so that it serves only once.
    /// </summary>
    protected override void OnEnable() => (text.Color, onDisableColor) = (onDisableColor ?? text.Color, null);

    protected override void OnDisable() => onDisableColor = text.Color;

    public void AddEvents()
    {
        var control = Owner.Get<Control>() ?? Owner.Add<Control>();
        control.Entered += () => text.Color = useHoverSpecificColor ? hoverSpecificColor : DefaultHoverColor;
        control.Exited += () => text.Color = initialColor;
        control.Pressed += () => text.Color = usePointerDownSpecificColor ? pointerDownSpecificColor : DefaultPointerDownColor;
    }

    /// <summary>
    /// Marks add up: "Play" becomes "-Play-", and a second call makes it "--Play--".
    /// </summary>
    public void SetSelected1() => text.Text = $"-{text.Text}-";
}
