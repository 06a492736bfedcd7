/*
 * Plays the ending from the hyperbaric chamber to the ward, with quits on the way, and checks that
 * it starts only when it should and reaches its saved end. Each test owns its game and disposes of
 * it, and WatchUntil moves the longer one along by running the game and tapping narration away.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Tests;

public sealed class EndingTests
{
    private const string Chamber = "Subscene_KorvelRDC_HyperbaricChamberInside";
    private const string Ward = "Subscene_KorvelRDC_FinalScene";

    [Fact]
    public void The_chamber_is_still_until_the_halo_is_on()
    {
        using var game = TestGame.Open(Chamber, hint: 2480);
        game.Run(10);

        Assert.False(IsHyperbaricChamberFinalStageEntered() || DisableAllActivatablesManager.IsSceneFrozen);
        // An alpha of zero means that the eagle is there but not to be seen.
        Assert.Equal(0, game.Find("Eagle").Renderer.Color.A);
    }

    [Fact]
    public void Quitting_midway_only_starts_each_part_again_and_the_end_is_saved()
    {
        using var game = TestGame.Open(Chamber, hint: 2560, prepare: () => Utility.SaveBool(Chamber + ".chapterAlreadyDisplayed", true));
        game.Run(8);
        game.Restart();
        game.Until(() => Scenes.Active == Ward, seconds: 60);
        Assert.False(AudioManager.instance.IsPlaying(GameConst.SOUND_HYPERBARIC_INSIDE_BACKGROUND));

        WatchUntil(game, () => game.Find<FinalSceneManager>().wall.isOn);
        game.Restart();
        // A quick swipe in the middle of the scene must not keep it from reaching its end.
        game.Drag(new(100, 800), new(100, 200), frames: 4);
        WatchUntil(game, IsEndOfGameReached);

        Assert.Equal((Ward, 8), (Scenes.Active, game.TimesPlayed(GameConst.SOUND_FINAL_HEARTBEAT)));
        // Without a way back into the game, the options button is tried instead, and it has to
        // lead to the main menu.
        Assert.Null(Scenes.Find("ReturnButton"));
        game.Tap("OptionsButton");
        game.UntilScene(GameConst.MAIN_MENU_SCENE_NAME);
    }

    /// <summary>The speeches close by themselves; only the narration waits for a tap.</summary>
    private static void WatchUntil(TestGame game, Func<bool> condition)
    {
        for (var second = 0; !condition(); second++)
        {
            // Fails after 200 rounds, so that an ending which stalls does not keep the test
            // running for ever.
            Assert.True(second < 200, "The ending hangs.");
            game.Run(1);
            if (!MessageOnFullScreenManager.instance.readyToDisplay)
                game.Tap(Screen.Area.Center);
        }
    }
}
