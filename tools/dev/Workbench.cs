using System.Reflection;

namespace Tamberin.Dev;

public static class Workbench
{
    /// <summary>The game's scenes and the workshop's.</summary>
    public static SceneCatalog Catalog() => Launcher.ShippedScenes().Add(Assembly.Load("Tamberin.Workshop"));
}
