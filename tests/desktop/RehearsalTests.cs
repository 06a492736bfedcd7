using System.Diagnostics;
using Tamberin.Dev;

namespace Tamberin.Tests;

/// <summary>The rehearsal of the start menu, in the real window's graphics context, under a virtual screen.</summary>
public sealed class RehearsalTests
{
    // Late enough for every view to be full and every title seen; the views are visited at the start as well.
    private const int LateStep = 2560;

    private const int FramesAVisit = 10;

    // Twice the half second for which a menu is left alone.
    private const int FramesOfPlay = 60;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void It_waits_for_a_menu_and_then_no_view_has_the_driver_build_a_program_on_its_first_visit()
    {
        using var screen = new VirtualScreen();
        using var data = new ScratchFolder();
        using var host = new WindowHost(new(1280, 720)) { DataFolder = data.Path };
        var catalog = Launcher.ShippedScenes();
        GameInitialization.Launch(host, catalog, new(GameConst.INITIAL_START_SCENE));
        for (var i = 0; i < FramesOfPlay; i++)
            host.PlayFrame();
        Assert.False(Rehearsal.IsUnderway || Rehearsal.IsDone, "The rehearsal began during play.");

        GameInitialization.Launch(host, catalog, new(GameConst.MAIN_MENU_SCENE_NAME));
        for (var waited = Stopwatch.StartNew(); !Rehearsal.IsDone && waited.Elapsed < Patience;)
            host.Turn();
        Assert.True(Rehearsal.IsDone);

        var built = new List<string>();
        foreach (var step in new int?[] { null, LateStep })
        {
            GameInitialization.Launch(host, catalog, new(GameConst.MAIN_MENU_SCENE_NAME, step));
            host.PlayFrame();
            foreach (var scene in catalog.Names.Except([GameConst.PERSISTENT_SCENE_NAME]).Prepend(GameConst.INITIAL_START_SCENE))
            {
                var before = Window.ProgramsBuilt;
                Visit(host, scene);
                if (Window.ProgramsBuilt > before)
                    built.Add($"{scene} {(step == null ? "at the start" : $"at step {step}")}: {Window.ProgramsBuilt - before}");
            }
        }
        Game.End();

        Assert.True(built.Count == 0, string.Join('\n', built));
    }

    /// <summary>The first as a player comes to it from the start menu, through the fade; the others at once.</summary>
    private static void Visit(WindowHost host, string scene)
    {
        if (Scenes.Active == GameConst.MAIN_MENU_SCENE_NAME)
            GamePersistence.persistence.ChangeScene(scene);
        else
            Scenes.Load(scene);
        do
            host.PlayFrame();
        while (GamePersistence.persistence.IsChangingScene);
        for (var i = 0; i < FramesAVisit; i++)
            host.PlayFrame();
    }
}
