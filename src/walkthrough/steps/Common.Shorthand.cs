namespace Tamberin.Walkthrough;

// What the long scenarios say again and again.
public static partial class Common
{
    private static readonly (string Picture, string Place)[] MapPlaces =
        [("Cliff", "Cliff"), ("Wayto", "WayToKorvel"), ("Outside", "KorvelOutside"), ("Basement", "KorvelBasement"), ("RDC", "KorvelRDC")];

    public static void Present(params string[] names) => Array.ForEach(names, name => WaitObject(name));

    public static void Absent(params string[] names) => Array.ForEach(names, WaitNotObject);

    /// <summary>Waits for one of a numbered series, from 1, and for the others to be gone. With 0 they must all be.</summary>
    public static void WaitOnly(string stem, int number, int count)
    {
        if (number > 0)
            WaitObject(stem + number);
        Absent([.. Enumerable.Range(1, count).Where(other => other != number).Select(other => stem + other)]);
    }

    public static void TapEach(params IEnumerable<string> names)
    {
        foreach (var name in names)
            WaitAndTap(name);
    }

    /// <summary>Turns left, once for each of these scenes, and waits for it.</summary>
    public static void Left(params string[] scenes) => Through(scenes, GoLeft);

    public static void Right(params string[] scenes) => Through(scenes, GoRight);

    public static void Return(params string[] scenes) => Through(scenes, GoReturn);

    /// <summary>Travels between two pictures of the map, and waits for the view.</summary>
    public static void Travel(string destination, FromChapter chapter, string from)
    {
        MapFastMove(destination, chapter, from);
        var (picture, place) = MapPlaces.First(it => destination.StartsWith(it.Picture, StringComparison.Ordinal));
        var view = destination[picture.Length..];
        WaitScene($"Scene_{place}_{char.ToUpperInvariant(view[0])}{view[1..]}");
    }

    /// <summary>Passes so many levels, after the last of which the button must be gone.</summary>
    public static void Pass(int levels = 1)
    {
        for (var level = 1; level <= levels; level++)
            SubTestUsePassPuzzle(level == levels);
    }

    private static void Through(string[] scenes, Action step)
    {
        foreach (var scene in scenes)
        {
            step();
            WaitScene(scene);
        }
    }
}
