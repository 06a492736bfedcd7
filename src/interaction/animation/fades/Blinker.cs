namespace Tamberin.Interaction;

/// <summary>Switches the drawing of its object's own sprite, or else its text, on and off.</summary>
public abstract class Blinker : Component
{
    private protected Component Part => (Component?)Owner.Get<SpriteRenderer>() ?? Owner.Require<Label>();

    private protected void Flip() => Part.Enabled = !Part.Enabled;
}
