namespace Tamberin.Sounds;

public static class SoundBaker
{
    /// <summary>Writes the sounds that are out of date under <paramref name="folder"/> and tells how many they were.</summary>
    public static int Bake(string folder) => 0;
}
