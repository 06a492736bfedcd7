/*
 * OnStart gathers the parts, and Blink then hides and shows them together, drawing a new random
 * wait before each change.
 */
namespace Tamberin.Interaction;

/// <summary>Blinks at random, as a broken monitor does.</summary>
public sealed class GameRandomBlinkingAnimation : Blinker
{
    public bool startAnimationAtStart;

    /// <summary>The longest spells, in seconds.</summary>
    public float visibleRandomSize = 5, hiddenRandomSize = 1;

    public bool includeObjectSpriteOrText = true;
    public bool includeChildrenSprites;

    /// <summary>
    /// Empty until OnStart, so an earlier SetVisible changes nothing.
    /// </summary>
    private List<Component> parts = [];

    public void StartAnimation() => StartRoutine(Blink());

    /// <summary>Leaves the parts as they are, even hidden.</summary>
    public void StopAnimation() => StopAllRoutines();

    public void SetVisible(bool visible)
    {
        // Setting a state instead of flipping it brings parts that began differently into step,
        // and does no harm to a part listed twice.
        foreach (var part in parts)
            part.Enabled = visible;
    }

    protected override void OnStart()
    {
        parts = includeChildrenSprites ? [.. Owner.GetAllInChildren<SpriteRenderer>()] : [];
        if (includeObjectSpriteOrText)
            parts.Add(Part);
        if (startAnimationAtStart)
            StartAnimation();
    }

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            // The first wait leaves the parts as they stand, so a restart after a stop while
            // hidden begins hidden.
            yield return Wait.Seconds(Chance.Range(0, visibleRandomSize));
            SetVisible(false);
            yield return Wait.Seconds(Chance.Range(0, hiddenRandomSize));
            SetVisible(true);
        }
    }
}
