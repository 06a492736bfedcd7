namespace Tamberin.Engine;

public sealed record AnimationClip(string Name, IReadOnlyList<Sprite> Frames, float FramesPerSecond = 12, bool Loops = false)
{
    /// <summary>In seconds.</summary>
    public float Length => Frames.Count / FramesPerSecond;
}

/// <summary>Shows the frames of a clip on its object's sprite renderer or image.</summary>
public sealed class FrameAnimator : Component
{
    private float elapsed;

    /// <summary>The clip that is playing, or that has ended and holds its last frame.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>The clip that each value of an integer parameter leads to.</summary>
    public Dictionary<(string Parameter, int Value), AnimationClip> Transitions { get; init; } = [];

    public float ClipLength => Clip?.Length ?? 0;

    public void SetInteger(string parameter, int value)
    {
        if (Transitions.TryGetValue((parameter, value), out var clip) && clip != Clip)
            Play(clip);
    }

    public void Play(AnimationClip clip)
    {
        (Clip, elapsed) = (clip, 0);
        ShowFrame();
    }

    protected internal override void OnEnable()
    {
        if (Clip != null)
            Play(Clip);
    }

    protected internal override void OnFrame()
    {
        elapsed += Time.Delta;
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (Clip is not { Frames.Count: > 0 and var count })
            return;
        var index = (int)(elapsed * Clip.FramesPerSecond);
        var frame = Clip.Frames[Clip.Loops ? index % count : Math.Min(index, count - 1)];
        Owner.Get<SpriteRenderer>()?.Sprite = frame;
        Owner.Get<Image>()?.Sprite = frame;
    }
}
