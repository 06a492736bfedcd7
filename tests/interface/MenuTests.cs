/*
 * Walks through the menus as a player would and checks which scene follows, what the labels say
 * and what the save holds. Most tests build a TestGame, press buttons by name through Click or Go,
 * then read labels through TextOf. Starting or restarting the same TestGame loads what was saved
 * before, which is how the tests tell lasting choices from passing ones.
 */
using static Tamberin.Core.GameConst;

namespace Tamberin.Tests;

public class MenuTests
{
    [Theory]
    [InlineData("menus")]
    [InlineData("inventory")]
    [InlineData("album")]
    public void The_scenario_passes(string scenario) => Processes.Walk(scenario, 0);

    [Fact]
    public void A_new_player_chooses_a_language_and_no_menu_makes_the_game_look_begun()
    {
        using var game = new TestGame { IsDebug = false }.Start();
        game.UntilScene(LANGUAGES_MENU_SCENE_NAME);
        // On a first start there is no menu to go back to; the same scene reached from the options
        // does have a Back button, used further down.
        Assert.Null(Scenes.Find("Back"));
        Go(game, "Russian", MAIN_MENU_SCENE_NAME);
        game.Run(10);
        Assert.Equal((1, 0), (game.Find("Title").Renderer.Color.A, game.Find("TitleDark").Renderer.Color.A));

        Go(game, "AboutButton", ABOUT_MENU_SCENE_NAME);
        Assert.Null(Scenes.Find<OpenHypperlink>());
        Go(game, "Close", MAIN_MENU_SCENE_NAME);
        Go(game, "OptionsButton", OPTION_MENU_SCENE_NAME);
        Assert.Null(Scenes.Find<Dropdown>());
        // Dropping the handle on the slider's own position sets the music to 0.5. The value is
        // read after the next start, together with the untouched sound volume of 1, so it must
        // have been saved.
        game.Drag(game.Find("MusicVolume").Find("Handle")!.Position, game.Find("MusicVolume").Position);
        Go(game, "Languages", LANGUAGES_MENU_SCENE_NAME);
        // The arrow marks the language chosen earlier; the other entry stands without one.
        Assert.Equal(("➜ Русский", "English"), (TextOf("RussianText"), TextOf("EnglishText")));
        Go(game, "Back", OPTION_MENU_SCENE_NAME);

        // The second start goes straight to the main menu, since a language is now saved. The
        // label must still offer a beginning at 0%, although several menus have been visited.
        game.Start().UntilScene(MAIN_MENU_SCENE_NAME);
        game.Run(0.5f);
        Assert.Equal(("Начать", "0%"), (TextOf("PlayWhite"), TextOf("ProgressionPercentage")));
        Assert.Equal((0.5f, 1), (game.Saved.GetThemeVolume(), game.Saved.GetAudioVolume()));
        Go(game, "Play", RESET_FREE_START_SCENE);
    }

    [Fact]
    public void A_game_in_play_is_continued_where_it_stood_and_quitting_asks_first()
    {
        using var game = TestGame.Open(SCENE_CLIFF_WEST, hint: 200);
        // Within a playable scene this button leads to the main menu, not to the options as it
        // does from the main menu.
        Go(game, "OptionsButton", MAIN_MENU_SCENE_NAME);
        game.Run(0.5f);
        Assert.Equal(("Continue", "10%"), (TextOf("PlayWhite"), TextOf("ProgressionPercentage")));
        // No has to come first: once Yes has set WantsToQuit, a later No could not show that it
        // leaves the flag unset.
        foreach (var (answer, quits) in new[] { ("NoButton", false), ("YesButton", true) })
        {
            Click(game, "QuitButton", answer);
            Assert.Equal(quits, Game.WantsToQuit);
        }
        game.Start().UntilScene(MAIN_MENU_SCENE_NAME);
        Go(game, "Play", SCENE_CLIFF_WEST);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("pt")]
    public void A_finished_game_shows_100_percent_and_offers_a_new_one_in_its_language(string language)
    {
        using var game = TestGame.Open(SCENE_RDC_FRONT, hint: HINT_FINAL_ID, language, prepare: KorvelRDCSuccessesEasyAccess.SetEndOfGameReached);
        game.Load(MAIN_MENU_SCENE_NAME);
        game.Run(0.5f);
        Assert.Equal("100%", TextOf("ProgressionPercentage"));
        // Cancelling must leave the finished game alone, so Play is pressed again to bring the
        // question back before it is accepted.
        Click(game, "Play", "CancelButton", "Play");
        Go(game, "OkButton", START_SCENE_CLIFF);
        // The new game keeps the chosen language while progress returns to the first step, hint
        // 10.
        Assert.Equal((LocalizationManager.FileOf(language), 10), (game.Saved.GetLanguageFile(), HintsManager.instance.FindNextHint()!.id));
    }

    [Fact]
    public void A_reset_needs_two_quick_clicks_and_an_answer()
    {
        using var game = TestGame.Open(OPTION_MENU_SCENE_NAME, hint: 10, language: "fr");
        Click(game, "Reset");
        // 2.1 s is longer than the gap allowed between the two clicks, so the next click opens no
        // dialog.
        game.Run(2.1f);
        Click(game, "Reset");
        Assert.False(DialogBoxManager.instance.isDisplay);
        Click(game, "Reset", "Reset", "CancelButton");
        Assert.Equal(Texts.Of(LOCALIZATION_OPTIONS_RESET_CANCELLED), TextOf("DialogBoxText"));
        // A game opened at hint 10 holds the screwdriver, which makes it a witness that cancelling
        // erased nothing.
        Assert.True(Progress.Holds(Items.Screwdriver));

        // The message about the cancelled reset is still open and has to be confirmed before Reset
        // can be clicked again.
        Click(game, "OkButton", "Reset", "Reset");
        Go(game, "OkButton", LANGUAGES_MENU_SCENE_NAME);
        Assert.True(game.Saved.IsOpenListeEmpty());
    }

    [Fact]
    public void The_debug_tools_change_the_font_for_this_run_and_start_from_a_step()
    {
        using var game = TestGame.Open(OPTION_MENU_SCENE_NAME);
        Assert.All(TextInit.GetAvailableFonts(), font => Assert.NotNull(Resources.LoadFont(font)));
        Click(game, "FontOption", "Fonts/Book", "ResetWithHint");
        game.Find<InputField>().Text = "10";
        // This tap lands away from the input field and ends the typing; the game then starts again
        // from step 10, as the screwdriver shows.
        game.Tap(new Vector2(1800, 900));
        game.UntilScene(LANGUAGES_MENU_SCENE_NAME);
        Assert.Equal(("Fonts/Book", true), (game.Find("EnglishText").Require<Label>().Font.Name, Progress.Holds(Items.Screwdriver)));
        // The chosen font is not saved, so a restart brings back the usual one.
        game.Restart();
        Assert.Equal("Fonts/Story", game.Find("EnglishText").Require<Label>().Font.Name);
    }

    /// <summary>
    /// The first two cases save a menu as the current scene and resume at the start scene. The
    /// third saves a playable scene, which is kept, but its language file is unknown, so the
    /// language has to be chosen again.
    /// </summary>
    [Theory]
    [InlineData(TEXT_MENU_SCENE_NAME, LOCALIZATION_FILE_FRENCH, MAIN_MENU_SCENE_NAME, START_SCENE_CLIFF)]
    [InlineData(PERSISTENT_SCENE_NAME, LOCALIZATION_FILE_FRENCH, MAIN_MENU_SCENE_NAME, START_SCENE_CLIFF)]
    [InlineData(SCENE_CLIFF_WEST, "localizedText_xx.json", LANGUAGES_MENU_SCENE_NAME, SCENE_CLIFF_WEST)]
    public void A_save_that_stands_in_a_menu_or_speaks_an_unknown_language_loses_only_that(
        string savedScene, string savedLanguage, string firstMenu, string resumed)
    {
        // The game is created but not started, because the save must lie in its data folder before
        // the start reads it.
        var game = new TestGame();
        var record = new GameData { currentScene = savedScene, languageFile = savedLanguage, openList = { ["mark"] = 1 } };
        File.WriteAllBytes(Path.Combine(game.DataFolder, GAME_DATA_SAVE_FILE_NAME), SaveWriter.Write(record));
        using (game.Start())
        {
            game.UntilScene(firstMenu);
            if (firstMenu == LANGUAGES_MENU_SCENE_NAME)
                Go(game, "French", MAIN_MENU_SCENE_NAME);
            Assert.Equal("Continuer", TextOf("PlayWhite"));
            Go(game, "Play", resumed);
            Assert.Equal(1, game.Saved.LoadInt("mark"));
        }
    }

    private static string TextOf(string name) => Scenes.Find(name)!.Require<Label>().Text;

    private static void Click(TestGame game, params string[] names)
    {
        // Two steps after each tap let a dialog open or close before the next name is looked up.
        foreach (var name in names)
        {
            game.Tap(name);
            game.Step(2);
        }
    }

    /// <summary>
    /// For buttons that change the scene: it waits for the scene to arrive, where Click goes on
    /// after two steps.
    /// </summary>
    private static void Go(TestGame game, string button, string scene)
    {
        game.Tap(button);
        game.UntilScene(scene);
    }
}
