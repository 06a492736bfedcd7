namespace Tamberin.Interface;

/// <summary>Draws the eye to the hints button: it stirs now and then, and blinks red after a stretch of play.</summary>
public sealed class HintsReminderManager : Component
{
    private const float Tick = 3;
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>Seconds towards the next reminder, counted across scenes.</summary>
    private static float currentTimer;

    public required Image hintsButton;

    /// <summary>The slow animation; its first frame is the button at rest.</summary>
    public required Sprite[] anim1Sprites;
    public required Sprite[] anim2Sprites;

    /// <summary>The blinks of one reminder.</summary>
    public int animLenght = 10;

    static HintsReminderManager() => Game.Ended += () => currentTimer = 0;

    protected override void OnEnable()
    {
        StartRoutine(Remind());
        StartRoutine(Stir());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        hintsButton.Sprite = anim1Sprites[0];
    }

    private IEnumerator<Wait> Remind()
    {
        while (true)
        {
            yield return Wait.RealSeconds(Tick);
            currentTimer += Tick;
            if (currentTimer <= GameConst.HINTS_REMINDER_INTERVAL)
                continue;
            for (var half = 0; half < 2 * animLenght; half++)
            {
                hintsButton.Color = half % 2 == 0 ? Hues.Shade(Red) : Color.White;
                yield return Wait.RealSeconds(GameConst.HINTS_REMINDER_ONSCREEN / animLenght / 2);
            }
            currentTimer = 0;
        }
    }

    private IEnumerator<Wait> Stir()
    {
        while (true)
        {
            MyLog.Log("Wait...");
            yield return Wait.RealSeconds(Chance.Range(5f, 10f));
            MyLog.Log("...!");
            var isSlow = Chance.Value > 0.6f;
            Sprite[] frames = isSlow ? anim1Sprites : Chance.Value > 0.5f ? [.. anim2Sprites, .. anim2Sprites] : anim2Sprites;
            foreach (var frame in frames)
            {
                yield return Wait.RealSeconds(isSlow ? 0.1f : 0.05f);
                hintsButton.Sprite = frame;
            }
        }
    }
}
