namespace Tamberin.Engine;

/// <summary>One voice: it plays one clip at a time.</summary>
public sealed class AudioSource
{
    private double played;

    public AudioClip? Clip { get; set; }
    public AudioBus Bus { get; set; } = Audio.Effects;
    public float Volume { get; set => field = Math.Clamp(value, 0, 1.4f); } = 1;
    public float Pitch { get; set => field = Math.Clamp(value, 0.3f, 2); } = 1;
    public bool Loop { get; set; }
    public bool IsPlaying => Audio.Sources.Contains(this);

    /// <summary>How often it was started, by which a device tells a new start from the old.</summary>
    public int Starts { get; private set; }

    /// <summary>Whether it last fell silent by being stopped, and not by reaching its end.</summary>
    public bool WasStopped { get; private set; }

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        if (Clip == null)
            return;
        (played, WasStopped) = (0, false);
        Starts++;
        if (!IsPlaying)
            Audio.Sources.Add(this);
    }

    public void Stop() => WasStopped |= Audio.Sources.Remove(this);

    internal void Advance(double seconds)
    {
        played += seconds * Pitch;
        if (Clip == null || (!Loop && played >= Clip.Length))
            Audio.Sources.Remove(this);
    }
}
