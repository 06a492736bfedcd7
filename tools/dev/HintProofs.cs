using SkiaSharp;

namespace Tamberin.Dev;

/// <summary>The pictures that are composed from the drawings: for <c>./dev hints</c> and <c>./dev check</c>. A game must be running.</summary>
public static class HintProofs
{
    private static readonly string[] Folders = [Utility.HintPicturePath(""), Utility.PuzzleHintPicturePath(""), MapMenu.ThumbnailPath("")];

    /// <summary>Composes those whose names are wanted. One that cannot be composed is logged as an error and left out.</summary>
    public static List<Sprite> Compose(Func<string, bool> isWanted)
    {
        var pictures = new List<Sprite>();
        foreach (var path in Folders.SelectMany(folder => Resources.SpritesIn(folder).Where(isWanted).Select(name => folder + name)))
        {
            try
            {
                pictures.Add(Resources.LoadSprite(path)!);
            }
            catch (KeyNotFoundException fault)
            {
                Log.Error($"{path}: {fault.Message}");
            }
        }
        return pictures;
    }

    public static void Write(Sprite picture, string file)
    {
        using var bitmap = new SKBitmap((int)picture.Area.Width, (int)picture.Area.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(1, -1);
        canvas.DrawSprite(picture, new(new(0, -bitmap.Height), new(bitmap.Width, 0)), Color.White);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }
}
