namespace Tamberin.Interaction;

/// <summary>Pulses the colour and the opacity of its object's sprite, text or image.</summary>
public class GameVisibilityLooping : Wave
{
    public bool randomFrequency;
    public float randomFrequencyMin = 0.3f;
    public float randomFrequencyMax = 0.6f;

    private Color originalColor;

    private ITinted Graphic => Owner.Get<SpriteRenderer>() ?? Owner.Get<Label>() ?? (ITinted)Owner.Require<Image>();

    /// <summary>Takes the present colour as the one to pulse.</summary>
    public void InitOriginalColor() => originalColor = Graphic.Color;

    protected override void OnStart()
    {
        InitOriginalColor();
        if (randomFrequency)
            frequency = Chance.Range(randomFrequencyMin, randomFrequencyMax);
    }

    protected override void OnFrame() => Graphic.Color = originalColor * ValueAt(Time.Now);
}

/// <summary>The same pulse on a lamp, under a name by which a scene can find and switch it.</summary>
public sealed class LightFlickerManager : GameVisibilityLooping;
