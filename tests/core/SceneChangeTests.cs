/*
 * Changes scenes in a running game through game.Saved and compares the active scene, the current
 * scene that the save names, and the save's stack of earlier scenes. Each test gets a new game
 * from the constructor, started in View with three catalog scenes that record their loads, and
 * Dispose ends it. A request only begins a change, so tests then advance the game with Step, Run
 * or Until; Go does both and returns once the scene is active.
 */
namespace Tamberin.Tests;

public sealed class SceneChangeTests : IDisposable
{
    private const string View = TestGame.View, Box = "Subscene_Test_Box", Lock = "Subscene_Test_Lock", Menu = "Menu_Test_Main";

    private readonly TestGame game = new();
    private readonly List<string> loaded = [];

    public SceneChangeTests()
    {
        foreach (var scene in new[] { Box, Lock, Menu })
            game.Catalog.Add(scene, () => loaded.Add(scene));
        game.Start(new(View));
    }

    /// <summary>
    /// Oldest first, so the last entry is where ChangeSceneToPrevious goes: from View, Box it goes
    /// to Box.
    /// </summary>
    private string[] History => [.. game.Saved.gameData.previousScenes.Reverse()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void CloseUpsStackUpAndAMenuTouchesNothing()
    {
        foreach (var scene in new[] { Box, Lock, Menu })
            Go(scene);
        Assert.Equal((Lock, View), (game.Saved.GetCurrentScene(), game.Saved.RetrieveFirstSceneFromPreviousScene()));
        // The menu left Lock as the current scene, so going to Lock from there pushes nothing and
        // the stack stays at View, Box.
        Go(Lock);
        Assert.Equal([View, Box], History);

        game.Saved.ChangeSceneToPrevious();
        game.UntilScene(Box);
        Assert.Equal([View], History);
        Go(View);
        Assert.Empty(History);
    }

    [Fact]
    public void TheLoadHidesBehindAnOpaqueScreen()
    {
        game.Saved.ChangeScene(Box);
        Assert.Equal((View, Box), (Scenes.Active, game.Saved.GetCurrentScene()));
        Assert.Equal(6, game.Until(() => SceneTransitionManager.instance.alpha == 1));
        Assert.Equal(View, Scenes.Active);
        game.UntilScene(Box);

        // A fade asked for here takes 60 steps to reach full opacity, ten times the 6 of a scene
        // change.
        SceneTransitionManager.instance.BeginFade(1, 0, -9);
        Assert.Equal(60, game.Until(() => SceneTransitionManager.instance.alpha == 1));
    }

    [Fact]
    public void RequestsDuringAChangeAreIgnored()
    {
        Go(Box);
        // The initializer starts the change to Lock, and the body asks for View before each step
        // until Box is left.
        for (game.Saved.ChangeScene(Lock); Scenes.Active == Box; game.Step())
            game.Saved.ChangeScene(View);
        // Going back pops the stack, so a second request that counted would go past Box and leave
        // the history empty.
        for (game.Saved.ChangeSceneToPrevious(); Scenes.Active == Lock; game.Step())
            game.Saved.ChangeSceneToPrevious();
        game.UntilScene(Box);

        Assert.Equal([Box, Lock, Box], loaded);
        Assert.Equal([View], History);
    }

    [Fact]
    public void AFadeOfTheSceneBeingLeftDoesNotCallTheChangeOff()
    {
        game.Saved.ChangeScene(Box);
        // Two steps in, the screen is part way through its 6-step darkening when the opposite fade
        // is asked for.
        game.Step(2);
        SceneTransitionManager.instance.BeginFade(-1, 0, -9);
        game.UntilScene(Box);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewSceneMayLeaveOrFadeAtOnce(bool atCreation)
    {
        // Box asks for Lock while it is itself being created or started. Unlike a request made
        // while a scene is being left, this one must count, and Lock's own fade must still end at
        // 1.
        game.Catalog.Add(Box, () => new SceneObject("Title").Add(new Does(atCreation, () => game.Saved.ChangeScene(Lock))));
        game.Catalog.Add(Lock, () => new SceneObject("Dusk").Add(new Does(atCreation, () => SceneTransitionManager.instance.BeginFade(1))));
        game.Saved.ChangeScene(Box);
        game.Run(2);

        Assert.Equal((Lock, 1f), (Scenes.Active, SceneTransitionManager.instance.alpha));
        Assert.Equal([View, Box], History);
    }

    [Fact]
    public void AnUnknownTargetChangesNothing()
    {
        Go(Box);
        game.Saved.ChangeScene("Scene_Cliff_Nowhere");
        game.Run(1);

        game.ExpectError("Scene_Cliff_Nowhere");
        Assert.Equal((Box, 0f), (game.Saved.GetCurrentScene(), SceneTransitionManager.instance.alpha));
        Assert.Equal([View], History);
    }

    [Theory]
    [InlineData("Subscene_Cliff_Gone", View)]
    [InlineData(Box, "Scene_Cliff_Gone")]
    public void ASaveInAnUnknownSceneGoesOnFromTheChapterReached(string current, string previous)
    {
        KorvelOutsideSuccessesEasyAccess.SetChapterAlreadyDisplayed();
        // In one case only the current scene is unknown, in the other only an earlier one; either
        // discards the whole saved place on Restart.
        game.Saved.SetCurrentScene(current);
        game.Saved.PushToPreviousScenes(previous);
        game.Restart(Menu);

        Assert.Equal(GameConst.START_SCENE_KORVEL_OUTSIDE, game.Saved.GetCurrentScene());
        Assert.Empty(History);
    }

    [Fact]
    public void ASceneShowsItsOpeningTextOnce()
    {
        if (!game.Catalog.Contains(GameConst.TEXT_MENU_SCENE_NAME))
            game.Catalog.Add(GameConst.TEXT_MENU_SCENE_NAME, () => new SceneObject("Text").With(new Label(), new TextMenuScript()));
        game.Catalog.Add(Box, () => new SceneObject("Opening").Add(new InitSceneGenericToBeDeleted { testToDisplayKey = "locked" }));
        game.Saved.ChangeScene(Box);
        game.UntilScene(GameConst.TEXT_MENU_SCENE_NAME);
        var text = game.Find<TextMenuScript>();
        Assert.Equal(LocalizationManager.instance.GetLocalizedValue("locked"), text.Owner.GetInChildren<Label>()!.Text);

        // A second showing would make the text scene active again, so Box must still be active
        // after running on.
        text.closeAndGoBack();
        game.Run(2);
        Assert.Equal(Box, Scenes.Active);
        Assert.Equal([View], History);
    }

    [Fact]
    public void ASceneOpenedTooEarlyStartsTheGameAndLaterCopiesOfTheServicesGo()
    {
        game.Catalog.Add(Box, () => new SceneObject("Guard").Add<LoadPersistentScene>());
        Game.Start(new HeadlessHost { DataFolder = game.DataFolder }, game.Catalog, Box);
        game.Step(2);
        Assert.True(GameInitialization.alreadyDone);
        game.Run(1);

        var first = AudioManager.instance;
        game.Load(GameConst.PERSISTENT_SCENE_NAME);
        Assert.Same(first, Assert.Single(Scenes.FindAll<AudioManager>()));
    }

    private void Go(string scene)
    {
        game.Saved.ChangeScene(scene);
        game.UntilScene(scene);
    }

    /// <summary>
    /// Runs act in exactly one of the two hooks; the other gets null and does nothing.
    /// </summary>
    private sealed class Does(bool atCreation, Action act) : Component
    {
        protected override void OnCreate() => (atCreation ? act : null)?.Invoke();

        protected override void OnStart() => (atCreation ? null : act)?.Invoke();
    }
}
