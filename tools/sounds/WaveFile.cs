/*
 * Builds a wave file in one array: a writer fills in the header, then the samples are placed
 * straight into the bytes behind it.
 */
using System.Buffers.Binary;

namespace Tamberin.Sounds;

internal static class WaveFile
{
    /// <summary>16-bit PCM under the plain 44-byte header.</summary>
    public static byte[] Encode(Signal[] channels)
    {
        const int HeaderSize = 44;
        var frameSize = channels.Length * sizeof(short);
        // The first channel sets the length; a longer one would run past the end.
        var file = new byte[HeaderSize + channels[0].Length * frameSize];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderSize);
        foreach (var (place, channel) in channels.Index())
        {
            for (var i = 0; i < channel.Length; i++)
            {
                // Channels are interleaved. In stereo a frame is 4 bytes, so the right sample of
                // frame 10 starts at 44 + 40 + 2 = 86.
                var sample = file.AsSpan(HeaderSize + i * frameSize + place * sizeof(short));
                BinaryPrimitives.WriteInt16LittleEndian(sample, (short)MathF.Round(channel.Samples[i] * short.MaxValue));
            }
        }
        return file;
    }
}
