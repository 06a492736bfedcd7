using SkiaSharp;
using Tamberin.Desktop;

namespace Tamberin.Tests;

/// <summary>Every scene as its caches draw it, from their images, against the same moment drawn with none.</summary>
public sealed class KeptViewTests
{
    // Late enough for every view to be full: the back view's three screens lit, its lasers' lock live.
    private const int LateStep = 2560;

    [Fact]
    public void Every_scene_is_drawn_from_its_images_as_it_is_drawn_without_them()
    {
        using var game = TestGame.Open(GameConst.MAIN_MENU_SCENE_NAME, LateStep);
        var unlike = new List<string>();
        foreach (var scene in Launcher.ShippedScenes().Names.Except([GameConst.PERSISTENT_SCENE_NAME]))
        {
            game.Load(scene);
            game.Step(2);
            // The first drawing is as it is, the second makes the images and the third shows them.
            Screen.Snapshot().Dispose();
            Screen.Snapshot().Dispose();
            using var kept = Screen.Snapshot();
            var caches = Scenes.FindAll<PixelCache>();
            caches.ForEach(cache => cache.Enabled = false);
            using var live = Screen.Snapshot();
            caches.ForEach(cache => cache.Enabled = true);
            // Drawn aside and put back, a soft edge may round otherwise by one.
            var differing = kept.Pixels.Zip(live.Pixels).Count(pair => Distance(pair.First, pair.Second) > 3);
            if (caches.Count == 0 || differing > 0)
                unlike.Add($"{scene}: {caches.Count} caches, {differing} pixels differ");
        }
        Assert.True(unlike.Count == 0, string.Join('\n', unlike));
    }

    private static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
