using System.Reflection;

namespace Tamberin.Dev;

public static class Workbench
{
    private static readonly string[] Layers = ["Core", "Interaction", "Interface", "Puzzles", "Chapters", "Scenes", "Walkthrough", "Workshop"];

    /// <summary>The game's scenes and the workshop's.</summary>
    public static SceneCatalog Catalog() => Layers.Aggregate(new SceneCatalog(), (scenes, layer) => scenes.Add(Assembly.Load($"Tamberin.{layer}")));
}
