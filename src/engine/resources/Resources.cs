using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>The baked content, by paths whose parts are joined by "/". What is missing gives none and a line in the log.</summary>
public static class Resources
{
    private const string IndexFile = "pictures.tsv";

    private static readonly Dictionary<string, Drawing> drawings = [];
    private static readonly Dictionary<string, Font> fonts = [];
    private static readonly Dictionary<string, Lazy<Sprite?>> composed = [];

    /// <summary>Raised with the path of each resource that was asked for in vain.</summary>
    public static event Action<string>? Missed;

    /// <summary>Beside the program once it is published, and further up among the build's artifacts before.</summary>
    public static string Folder => field ??= FindFolder(new(AppContext.BaseDirectory));

    private static ILookup<string, string[]> Index => field ??= Table(IndexFile).ToLookup(row => row[0]);

    private static Dictionary<string, (string Drawing, string Id)> SpritePaths => field ??=
        Index.SelectMany(rows => rows).Where(row => row[9] != "").DistinctBy(row => row[9]).ToDictionary(row => row[9], row => (row[0], row[1]));

    private static Dictionary<string, string[]> FontTable => field ??= Table("fonts.tsv").ToDictionary(row => row[0]);

    public static string FileOf(string path) => Path.Combine(Folder, path);

    public static bool HasDrawing(string name) => Index.Contains(name);

    public static bool HasSprite(string path) => composed.ContainsKey(path) || SpritePaths.ContainsKey(path);

    /// <summary>The names of the sprites whose paths begin with <paramref name="folder"/>, which ends in "/".</summary>
    public static IEnumerable<string> SpritesIn(string folder) =>
        SpritePaths.Keys.Union(composed.Keys).Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Select(path => path[folder.Length..]);

    /// <summary>A drawing by its file name, without folder or ending.</summary>
    public static Drawing? LoadDrawing(string name)
    {
        if (!drawings.ContainsKey(name) && HasDrawing(name))
            drawings[name] = new(name, Index[name]);
        return drawings.GetValueOrDefault(name) ?? Missing<Drawing>(name);
    }

    /// <summary>A drawing that the caller cannot do without.</summary>
    public static Drawing Art(string name) => LoadDrawing(name) ?? throw new KeyNotFoundException($"There is no drawing {name}.");

    public static Sprite? LoadSprite(string path) =>
        (SpritePaths.TryGetValue(path, out var layer) ? Art(layer.Drawing)[layer.Id].Sprite : composed.GetValueOrDefault(path)?.Value)
        ?? Missing<Sprite>(path);

    /// <summary>The sprites of a sheet: those whose paths are <paramref name="path"/>, "/" and a name, as they lie in their drawing.</summary>
    public static Sprite[] LoadSheet(string path) =>
        SpritePaths.Keys.Where(key => key.StartsWith(path + "/", StringComparison.Ordinal)).Select(key => LoadSprite(key)!).ToArray() is { Length: > 0 } sheet
            ? sheet
            : Missing<Sprite[]>(path) ?? [];

    /// <summary>Gives a path to a sprite that is not drawn but composed, when first asked for.</summary>
    public static void AddSprite(string path, Func<Sprite?> compose) => composed[path] = new(compose);

    public static Font? LoadFont(string path)
    {
        if (!fonts.ContainsKey(path) && FontTable.TryGetValue(path, out var row))
        {
            var weight = row[1].Contains("bold") ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal;
            var slant = row[1].Contains("italic") ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright;
            fonts[path] = new(path, row[2].Split(", "), new(weight, SKFontStyleWidth.Normal, slant));
        }
        return fonts.GetValueOrDefault(path) ?? Missing<Font>(path);
    }

    public static AudioClip? LoadClip(string path) =>
        (File.Exists(FileOf(path + ".wav")) ? AudioClip.Read(FileOf(path + ".wav")) : null) ?? Missing<AudioClip>(path);

    public static AudioClip[] LoadClips(string folder) => Directory.Exists(FileOf(folder))
        ? [.. Directory.GetFiles(FileOf(folder), "*.wav").Order(StringComparer.Ordinal).Select(AudioClip.Read).OfType<AudioClip>()]
        : Missing<AudioClip[]>(folder) ?? [];

    /// <summary>A text file, by its path with its ending.</summary>
    public static string? LoadText(string path) => File.Exists(FileOf(path)) ? File.ReadAllText(FileOf(path)) : Missing<string>(path);

    private static IEnumerable<string[]> Table(string file) =>
        File.ReadLines(FileOf(file)).Where(line => line != "" && line[0] != '#').Select(line => line.Split('\t'));

    private static string FindFolder(DirectoryInfo? from) =>
        from == null ? throw new DirectoryNotFoundException("The game's content folder is missing.")
        : File.Exists(Path.Combine(from.FullName, "content", IndexFile)) ? Path.Combine(from.FullName, "content")
        : FindFolder(from.Parent);

    private static T? Missing<T>(string path) where T : class
    {
        Log.Warning($"Missing resource: {path}");
        Missed?.Invoke(path);
        return null;
    }
}
