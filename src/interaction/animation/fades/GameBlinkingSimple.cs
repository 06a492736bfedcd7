/*
 * An endless routine flips the sprite or text after every changeTime seconds, so a full blink
 * takes twice that.
 */
namespace Tamberin.Interaction;

/// <summary>Blinks evenly, for ever.</summary>
public sealed class GameBlinkingSimple : Blinker
{
    public float changeTime = 0.25f;

    protected override void OnStart() => StartRoutine(Blink());

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(changeTime);
            Flip();
        }
    }
}
