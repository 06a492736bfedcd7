namespace Tamberin.Interaction;

/// <summary>Shows a picture for as long as the object is pressed.</summary>
public sealed class ReplaceSprite : Component
{
    public required SpriteRenderer spriteToDisplay;

    protected override void OnPointerDown() => OnPressed();

    protected override void OnPointerUp() => OnReleased();

    public void OnPressed()
    {
        MyLog.Log("");
        spriteToDisplay.Enabled = true;
    }

    public void OnReleased()
    {
        MyLog.Log("");
        spriteToDisplay.Enabled = false;
    }
}
