using SkiaSharp;

namespace Tamberin.Dev;

/// <summary><c>./dev shot</c>: a scene as the game shows it, without a window.</summary>
internal sealed record Shot(SceneCatalog Catalog, int ScreenWidth, int? Hint, string? Language, bool WithColliders)
{
    private const int SettlingFrames = 90;

    public void Write(string scene, string file)
    {
        using var data = new ScratchFolder();
        GameInitialization.Launch(new HeadlessHost { DataFolder = data.Path, ScreenWidth = ScreenWidth }, Catalog, new(scene, Hint, Language));
        Game.Step();
        // A scene that sends the player on, to a chapter's title for one, is shown as it was before it did.
        for (var frame = 0; frame == 0 || (frame < SettlingFrames && Scenes.Pending == null && !SceneTransitionManager.instance.onAnimation); frame++)
        {
            Game.Step();
            DismissTutorial();
        }
        if (WithColliders)
            new SceneObject("Colliders").Add(new ColliderOutlines { Depth = Depth.Foremost });
        File.WriteAllBytes(file, Screen.Capture());
        Game.End();
    }

    private static void DismissTutorial()
    {
        if (!Input.Queue.IsEmpty || Scenes.Find("DialogBoxMainPanel") == null || Scenes.Find("OkButton") is not { } button)
            return;
        Input.Queue.Press(button.Position);
        Input.Queue.Release(button.Position);
        Input.Queue.Move(-Vector2.One);
    }

    private sealed class ColliderOutlines : Renderer
    {
        protected override void Draw(SKCanvas canvas)
        {
            foreach (var collider in Scenes.FindAll<Collider>())
                canvas.DrawRect(collider.Bounds.ToSkia(), Painting.Pen(collider.Enabled ? new(0, 1, 0) : new(1, 0, 0, 0.6f), 0.025f));
        }
    }
}
