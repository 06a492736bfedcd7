namespace Tamberin.Workshop;

/// <summary>The workbench on which a kit is tried. A kit's drawing holds only what lies on the face of the case.</summary>
internal static class Bench
{
    /// <summary>Sets up the bench, builds the kit in its case, and hangs a display-only copy in the frame on the wall.</summary>
    public static void Try(this Stage stage, Action<Set> build)
    {
        CliffSuccessesEasyAccess.SetPassPuzzleTutoDone();
        var bench = Resources.Art("Workbench");
        Put(bench["Background"]).Renderer.SortingOrder = -2;
        Put(bench["Case"]).Renderer.SortingOrder = -1;
        build(stage);
        stage.Copy(stage.Name, from: "Face", into: Put(bench["Copy"]), build, clip: true);

        SceneObject Put(Picture picture)
        {
            var thing = stage.Place(picture, stage.Root);
            thing.LocalPosition = picture.Position;
            return thing;
        }
    }

    /// <summary>A picture that several benches share.</summary>
    public static Sprite Part(string id) => Resources.Art("WorkshopParts").Sprite(id);

    /// <summary>Lights a lamp for each level before the one saved under this key.</summary>
    public static void CountsLevels(this Set set, string key)
    {
        foreach (var (i, lamp) in set.Series("Lamp").Index())
            lamp.ShownWhen(() => Utility.LoadOr(key, 1) > i + 1);
    }
}
