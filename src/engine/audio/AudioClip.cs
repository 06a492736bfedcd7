namespace Tamberin.Engine;

/// <summary>A baked sound: 16-bit samples after a plain WAV header, read from the file as they are played.</summary>
public sealed record AudioClip(string Name, string File, int Channels, int SampleRate, float Length)
{
    public const int HeaderBytes = 44;

    internal static AudioClip? Read(string file)
    {
        using var stream = System.IO.File.OpenRead(file);
        Span<byte> header = stackalloc byte[HeaderBytes];
        if (stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes || !header.StartsWith("RIFF"u8))
            return null;
        var (channels, rate) = (BitConverter.ToInt16(header[22..]), BitConverter.ToInt32(header[24..]));
        return new(Path.GetFileNameWithoutExtension(file), file, channels, rate, (stream.Length - HeaderBytes) / (2f * channels * rate));
    }
}
