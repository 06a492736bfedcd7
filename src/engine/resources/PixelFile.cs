using System.IO.Compression;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>
/// A baked picture, in a form that reads several times faster than a PNG: where each of its halving levels starts, and then
/// the levels, as deflated premultiplied RGBA whose rows are differences from the row above. The baker compiles this file too.
/// </summary>
internal static class PixelFile
{
    public const string Extension = ".pixels";
    public const int Levels = 5;

    public static void Write(SKImage picture, string file)
    {
        using var stream = File.Create(file);
        var starts = new int[Levels];
        stream.Position = sizeof(int) * Levels;
        for (var level = 0; level < Levels; level++, picture = Halved(picture))
        {
            starts[level] = (int)stream.Position;
            using var bitmap = Blank(picture.Width, picture.Height);
            picture.ReadPixels(bitmap.Info, bitmap.GetPixels());
            var bytes = bitmap.GetPixelSpan();
            for (int i = bytes.Length - 1, row = bitmap.RowBytes; i >= row; i--)
                bytes[i] -= bytes[i - row];
            using var packer = new DeflateStream(stream, new ZLibCompressionOptions { CompressionLevel = 3 }, leaveOpen: true);
            packer.Write(bytes);
        }
        picture.Dispose();
        stream.Position = 0;
        stream.Write([.. starts.SelectMany(BitConverter.GetBytes)]);
    }

    /// <summary>What one level of a picture of that full size takes.</summary>
    public static long Bytes(int width, int height, int level) => 4L * Side(width, level) * Side(height, level);

    /// <summary>Room for one level of a picture of that full size.</summary>
    public static SKBitmap Blank(int width, int height, int level = 0) =>
        new(Side(width, level), Side(height, level), SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>One level, in the room given, which it uses up; none if the file is missing or damaged.</summary>
    public static SKImage? Read(string file, int level, SKBitmap room)
    {
        using var bitmap = room;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            reader.BaseStream.Position = sizeof(int) * level;
            reader.BaseStream.Position = reader.ReadUInt32();
            using var unpacker = new DeflateStream(reader.BaseStream, CompressionMode.Decompress);
            unpacker.ReadExactly(bitmap.GetPixelSpan());
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            return null;
        }
        AddRows(bitmap.GetPixelSpan(), bitmap.RowBytes);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The picture at half its width and height. It uses the picture up.</summary>
    public static SKImage Halved(SKImage picture)
    {
        using var whole = picture;
        using var half = Blank(whole.Width, whole.Height, level: 1);
        using var pixels = half.PeekPixels();
        whole.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        half.SetImmutable();
        return SKImage.FromBitmap(half);
    }

    private static int Side(int length, int level) => (length - 1 >> level) + 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddRows(Span<byte> bytes, int row)
    {
        var (i, stride) = (row, Vector<byte>.Count);
        for (; row >= stride && i + stride <= bytes.Length; i += stride)
            (new Vector<byte>(bytes[i..]) + new Vector<byte>(bytes[(i - row)..])).CopyTo(bytes[i..]);
        for (; i < bytes.Length; i++)
            bytes[i] += bytes[i - row];
    }
}
