namespace Tamberin.Engine;

/// <summary>A value from 0 to 1 along its object's width.</summary>
public sealed class Slider : Control
{
    public event Action<float>? Changed;

    /// <summary>A child that stands at the value.</summary>
    public SceneObject? Handle { get; init; }

    /// <summary>A child that reaches from the left end to the value.</summary>
    public SceneObject? Fill { get; init; }

    /// <summary>Setting it raises no event.</summary>
    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    protected internal override void OnFrame()
    {
        var (left, length) = (-Owner.Size.X / 2, Owner.Size.X * Value);
        Handle?.LocalPosition = new(left + length, 0);
        Fill?.LocalPosition = new(left + length / 2, 0);
        Fill?.Size = Fill.Size with { X = length };
    }

    internal override void Press()
    {
        FollowPointer();
        base.Press();
    }

    internal override void Drag()
    {
        FollowPointer();
        base.Drag();
    }

    private void FollowPointer()
    {
        var before = Value;
        Value = Owner.ToLocal(Input.Pointer).X / Owner.Size.X + 0.5f;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
