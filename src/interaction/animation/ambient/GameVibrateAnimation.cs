namespace Tamberin.Interaction;

/// <summary>Makes its object tremble: a random step in one frame, and back in the next.</summary>
public sealed class GameVibrateAnimation : Component
{
    public float size = 0.01f;
    public bool vibrateAtStart = true;

    /// <summary>Whether it rests in <see cref="nonVibrationPercentage"/> of the frames.</summary>
    public bool nonVibrationEnable;

    public int nonVibrationPercentage;

    private bool isOn;
    private Vector2 step;
    private bool mustGoBack;

    private static int RandomSign => Chance.Value < 0.5f ? -1 : 1;

    public void StartVibration() => isOn = true;

    public void StopVibration() => isOn = false;

    public bool IsOn() => isOn;

    protected override void OnStart() => isOn |= vibrateAtStart;

    protected override void OnFrame()
    {
        if (!isOn || (!mustGoBack && nonVibrationEnable && Chance.Range(0, 100) < nonVibrationPercentage))
            return;
        step = mustGoBack ? -step : Chance.Range(0, size) * new Vector2(RandomSign, RandomSign);
        Owner.MoveAlongOwnAxes(step);
        mustGoBack = !mustGoBack;
    }
}
