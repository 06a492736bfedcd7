using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>Pixels that are made when first drawn and given back after a scene load that leaves them unused.</summary>
public sealed class Texture(int width, int height, Func<SKImage?> make)
{
    private static readonly List<Texture> resident = [];
    private static int sceneLoads;
    private static bool hasLeftovers;

    private SKImage? image;
    private int usedAtLoad;

    /// <summary>Raised when pixels were given back, so that a host can drop its own copies.</summary>
    public static event Action? Released;

    public int Width => width;
    public int Height => height;

    internal bool IsResident => image != null;

    internal SKImage Image
    {
        get
        {
            usedAtLoad = sceneLoads;
            return image ?? Keep(make());
        }
    }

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
        using var trial = Read(SKData.CreateCopy(file));
        return trial == null ? null : new(trial.Width, trial.Height, () => Read(SKData.CreateCopy(file)));
    }

    internal static Texture Baked(string file, int width, int height) => new(width, height, () => Read(SKData.Create(file))) { IsBaked = true };

    private bool IsBaked { get; init; }

    /// <summary>Reads a scene's files side by side, so that its first frame does not wait for them one by one.</summary>
    public static void Prepare(IEnumerable<Texture> textures)
    {
        var missing = textures.Where(texture => texture is { IsBaked: true, IsResident: false }).Distinct().ToArray();
        var images = new SKImage?[missing.Length];
        Parallel.For(0, missing.Length, i => images[i] = missing[i].Make());
        foreach (var (texture, made) in missing.Zip(images))
            texture.Keep(made);
    }

    internal static void NoticeSceneLoad()
    {
        sceneLoads++;
        hasLeftovers = true;
    }

    internal static void ReleaseLeftovers()
    {
        if (!hasLeftovers)
            return;
        hasLeftovers = false;
        foreach (var texture in resident.FindAll(texture => texture.usedAtLoad != sceneLoads))
            texture.Release();
        Released?.Invoke();
    }

    internal static void ReleaseAll()
    {
        NoticeSceneLoad();
        ReleaseLeftovers();
    }

    /// <summary>Drops the pixels, which are made anew when next drawn.</summary>
    public void Release()
    {
        resident.Remove(this);
        image?.Dispose();
        image = null;
    }

    private static SKImage? Read(SKData? file)
    {
        const long MostPixels = 1 << 26;
        using var data = file;
        using var codec = data == null ? null : SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private SKImage? Make() => make();

    private SKImage Keep(SKImage? made)
    {
        if (made == null)
            Log.Error($"A picture of {width}×{height} pixels could not be read.");
        usedAtLoad = sceneLoads;
        resident.Add(this);
        return image = made ?? SKImage.Create(new SKImageInfo(1, 1));
    }
}
