namespace Tamberin.Chapters;

/// <summary>Shortens and mirrors a flat picture as if it went round an upright axis through its pivot.</summary>
public sealed class SeenFromTheSide : Component
{
    public required float secondsATurn;

    private int frames;

    protected override void OnFrame() => Owner.LocalScale = new(MathF.Cos(MathF.Tau * frames++ / (secondsATurn * Time.FramesPerSecond)), 1);
}
