namespace Tamberin.Core;

/// <summary>A registered sound. Its volume, pitch and loop are as registered; whoever plays it may vary those of its source.</summary>
/// <param name="paramInt">For an ambient clip, the bits of the places where it is heard.</param>
public sealed record Sound(string name, float volume, float pitch, bool loop, AudioSource source, int paramInt) : IComparable<Sound>
{
    public int CompareTo(Sound? other) => string.CompareOrdinal(name, other?.name);
}
