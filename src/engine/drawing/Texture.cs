using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>
/// Pixels that are made when first drawn, no finer than they are drawn, and given back after a scene load that leaves them unused.
/// </summary>
public sealed class Texture(int width, int height, Func<SKImage?> make)
{
    private const int LargePixels = 1 << 18;

    // How much more than its pictures a scene may hold while they go to the graphics card: a quarter of a full-screen one.
    private const long SpareBytes = 2 << 20;

    private static readonly HashSet<Texture> resident = [];
    private static int sceneLoads;
    private static bool hasLeftovers;

    /// <summary>Each level has half the width of the one before.</summary>
    private readonly SKImage?[] images = new SKImage?[PixelFile.Levels];

    private int usedAtLoad;

    /// <summary>Raised when pixels were given back, so that a host can drop its own copies.</summary>
    public static event Action? Released;

    /// <summary>Counts the times its pixels were given back, after which they may be made otherwise.</summary>
    public int Version { get; private set; }

    public int Width => width;
    public int Height => height;

    private string? BakedFile { get; init; }
    private bool IsBaked => BakedFile != null;

    /// <summary>A texture that <paramref name="paint"/> draws, with y down, whenever its pixels are needed.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint) => new(width, height, () =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        return surface.Snapshot();
    });

    /// <summary>The picture in the bytes of an image file; none if they are not a whole picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var trial = Read(file);
        return trial == null ? null : new(trial.Width, trial.Height, () => Read(file));
    }

    internal static Texture Baked(string file, int width, int height) => new(width, height, () => null) { BakedFile = file };

    /// <summary>
    /// Reads the files of textures that are about to be drawn at these scales side by side, and not one by one. Given the
    /// graphics card that will draw them, sends them to it as they come.
    /// </summary>
    public static void Prepare(IEnumerable<(Texture Texture, float Scale)> wanted, GRContext? gpu = null)
    {
        var levels = wanted.Select(it => (it.Texture, Level: LevelFor(it.Scale))).Distinct().ToList();
        levels.ForEach(it => it.Texture.usedAtLoad = sceneLoads);
        // The old scene's large pictures make room first; small ones may yet be drawn by a widget.
        if (hasLeftovers)
            ReleaseUnused(largerThan: LargePixels);

        var missing = levels.FindAll(it => it.Texture.IsBaked && it.Texture.images[it.Level] == null);
        foreach (var batch in gpu == null ? [missing] : Batches(missing))
        {
            var made = new SKImage?[batch.Count];
            // Allocated here, since each worker thread would keep a heap of its own.
            var rooms = batch.ConvertAll(it => PixelFile.Blank(it.Texture.Width, it.Texture.Height, it.Level));
            Parallel.For(0, made.Length, i => made[i] = PixelFile.Read(batch[i].Texture.BakedFile!, batch[i].Level, rooms[i]));
            foreach (var ((texture, level), image) in batch.Zip(made))
                texture.Upload(level, texture.Keep(level, image), gpu);
        }
    }

    /// <summary>Drops the pixels, which are made anew when next drawn.</summary>
    public void Release()
    {
        Version++;
        resident.Remove(this);
        Array.ForEach(images, image => image?.Dispose());
        Array.Clear(images);
    }

    internal static void NoticeSceneLoad()
    {
        sceneLoads++;
        hasLeftovers = true;
    }

    internal static void ReleaseLeftovers()
    {
        if (hasLeftovers)
            ReleaseUnused(largerThan: 0);
        hasLeftovers = false;
    }

    internal static void ReleaseAll()
    {
        NoticeSceneLoad();
        ReleaseLeftovers();
    }

    /// <summary>Whether it needs no reading to be drawn with so many of the canvas's pixels to one of its own.</summary>
    internal bool IsReady(float scale) => !IsBaked || (usedAtLoad == sceneLoads && images[LevelFor(scale)] != null);

    internal SKImage ImageFor(SKCanvas canvas, float scale)
    {
        usedAtLoad = sceneLoads;
        var (level, gpu) = (LevelFor(scale), canvas.Context as GRContext);
        var image = images[level] is { } held && (gpu != null || !held.IsTextureBacked) ? held : Keep(level, Make(level));
        return Upload(level, image, gpu);
    }

    /// <summary>
    /// The pictures to read, the largest first, in batches that are read side by side and sent to the card before the next is
    /// read. A picture on its way to the card is held twice for a moment, and the pictures still unread leave room for that:
    /// otherwise a scene's largest picture would be copied while all the others waited in memory.
    /// </summary>
    private static IEnumerable<List<(Texture Texture, int Level)>> Batches(List<(Texture Texture, int Level)> pictures)
    {
        static long Bytes((Texture Texture, int Level) it) => PixelFile.Bytes(it.Texture.Width, it.Texture.Height, it.Level);
        var unread = new Queue<(Texture Texture, int Level)>(pictures.OrderByDescending(Bytes));
        var unreadBytes = pictures.Sum(Bytes);
        while (unread.Count > 0)
        {
            // When its first and largest picture goes to the card, it is held twice beside the rest of the batch; so the batch may
            // take the room of what is still unread, less that picture, and a little more.
            var room = unreadBytes - Bytes(unread.Peek()) + SpareBytes;
            var (batch, batchBytes) = (new List<(Texture Texture, int Level)>(), 0L);
            do
            {
                batchBytes += Bytes(unread.Peek());
                batch.Add(unread.Dequeue());
            }
            while (unread.Count > 0 && batchBytes + Bytes(unread.Peek()) <= room);
            unreadBytes -= batchBytes;
            yield return batch;
        }
    }

    private static int LevelFor(float scale) => Math.Clamp((int)MathF.Log2(0.96f / MathF.Max(scale, 0.01f)), 0, PixelFile.Levels - 1);

    private static void ReleaseUnused(int largerThan)
    {
        foreach (var texture in resident.Where(texture => texture.usedAtLoad != sceneLoads && texture.Width * texture.Height > largerThan).ToList())
            texture.Release();
        Released?.Invoke();
    }

    private static SKImage? Read(byte[] file)
    {
        const long MostPixels = 1 << 26;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private SKImage? Make(int level) =>
        BakedFile != null ? PixelFile.Read(BakedFile, level, PixelFile.Blank(width, height, level))
        : level == 0 ? make()
        : Make(level - 1) is { } finer ? PixelFile.Halved(finer)
        : null;

    /// <summary>A baked picture that has gone to the graphics card keeps no copy here: its file is one.</summary>
    private SKImage Upload(int level, SKImage image, GRContext? gpu) =>
        gpu != null && IsBaked && !image.IsTextureBacked && image.ToTextureImage(gpu) is { } uploaded ? Keep(level, uploaded) : image;

    private SKImage Keep(int level, SKImage? made)
    {
        if (made == null)
            Log.Error($"A picture of {width}×{height} pixels could not be read.");
        resident.Add(this);
        images[level]?.Dispose();
        return images[level] = made ?? SKImage.Create(new SKImageInfo(1, 1));
    }
}
