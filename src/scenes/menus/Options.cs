/*
 * Builds the options menu over the coast page: two rows for music and sound, four navigation
 * buttons, and a separate panel of debug tools. Write makes the widgets and hands them to one
 * OptionsMenu as it is created, then ties the widgets' events to that menu's methods. Setting and
 * Switch build the rows, while Tool and its wrapper Command fill the grid of tools. Since the
 * handlers call the menu, those that need its instance at once are attached after it has been
 * added.
 */
namespace Tamberin.Scenery;

internal static class Options
{
    [Scene(GameConst.OPTION_MENU_SCENE_NAME)]
    private static void Write()
    {
        var page = StartMenu.Coast();
        var panel = page.Panel("OptionsMenu", "options", new(1080, 660), y: 100);
        // Debug mode decides only whether this panel shows. Its widgets are built either way, so
        // the menu's fields for them are filled in both cases.
        var tools = page.Sheet.AddPanel("DebugTools", new(1080, 250), new(StartMenu.Axis, -380)).Shown(Utility.IsDebugMode());
        var (music, musicVolume) = Setting(panel, GameConst.musicToggleName, "music", 126);
        var (sound, soundVolume) = Setting(panel, GameConst.soundToggleName, "sound", 30);

        // Declared ahead because the command lambdas inside the initializer capture the variable,
        // not its value. They read it on a click, when the assignment below has long been made.
        OptionsMenu menu = null!;
        menu = panel.Add(new OptionsMenu
        {
            themeVolume = musicVolume,
            ambientAndSoundsVolume = soundVolume,
            version = panel.AddLabel("Version", new(400, 34), 22, new(0, -292)),
            resetGameDataToggle = Switch(tools, "ResetGameDataToggle", new(-470, 70)),
            resetOption = Tool("ResetOption", 1, caption => new Dropdown { Caption = caption }),
            resetWithHint = Tool("ResetWithHint", 2, caption => new InputField { Caption = caption, Placeholder = "Start after step..." }),
            fontOption = Tool("FontOption", 3, caption => new Dropdown { Caption = caption }),
            logAll = Command("LogAll", 4, "", () => menu.LogAll()),
            sanityChecksButton = Command("SanityChecks", 5, "Sanity checks", () => menu.SanityChecks()),
            searchForObjectsInScenesButton = Command("SearchForObjectsInScenes", 6, "Search the scenes", () => menu.SearchForObjectsInScenes()),
            generateTranslation = Command("GenerateTranslation", 7, "Translate", () => menu.GenerateTranslation()),
        });
        menu.resetGameDataToggle.IsOn = true;
        menu.resetGameDataToggle.Owner.AddLabel("FreshSaveText", new(240, 40), 24, new(160, 0)).Text = "Chapter on a fresh save";
        menu.resetWithHint.Submitted += _ => menu.ResetGameWithHint();
        music.Changed += _ => menu.SetMusic(music);
        sound.Changed += _ => menu.SetSound(sound);
        musicVolume.Changed += _ => menu.SetThemeVolume();
        soundVolume.Changed += _ => menu.SetAmbientAndSoundsVolume();

        // A third click on the reset falls on the dialog that the second has opened, well above its buttons.
        Label reset = null!;
        reset = panel.AddTextButton("Reset", GameConst.LOCALIZATION_OPTIONS_RESET, new(245, -100), () => menu.ResetGame(reset));
        reset.Owner.Name = "resetButtonText";
        panel.AddTextButton("Languages", "languages", new(-245, -100), menu.ShowLanguagesMenu);
        panel.AddTextButton("Mainmenu", "main_menu", new(-245, -204), menu.ReturnToMainMenu);
        panel.AddTextButton("Quit", "quit_game", new(245, -204), menu.QuitGame);

        // Cells count from 0, three to a row, from the top left. Cell 5 is column 2 of row 1, so
        // it stands at (335, 0); cell 7 is column 1 of row 2, at (0, -70). Integer division gives
        // the row. No tool uses cell 0, since the fresh-save switch stands there.
        T Tool<T>(string name, int cell, Func<Label, T> make) where T : Button
        {
            var box = tools.AddBox(name, new(310, 54), new((cell % 3 - 1) * 335, 70 - cell / 3 * 70));
            box.Add(new Image { Color = Widgets.Well, CornerRadius = 8, Border = (Widgets.Brass, 2) });
            return box.Add(make(box.AddLabel(name + "Text", new(290, 44), 24)));
        }

        SceneObject Command(string name, int cell, string text, Action clicked) => Tool(name, cell, caption =>
        {
            caption.Text = text;
            return new Button(clicked);
        }).Owner;
    }

    /// <summary>A row with a switch, its name and a volume.</summary>
    private static (Toggle Switch, Slider Volume) Setting(SceneObject panel, string name, string key, float y)
    {
        // The label's middle is 220 right of the switch, at -225, so it spans -390 to -60, and the
        // slider spans 15 to 455. Both fit the panel, which reaches 540 to each side.
        var toggle = Switch(panel, name, new(-445, y));
        toggle.Owner.AddLabel(name + "Text", new(330, 60), 38, new(220, 0), key).Across = Alignment.Start;

        // The slider's name comes from the switch's, with "Toggle" replaced by "Volume"; a name
        // without "Toggle" would leave both with the same one.
        var slider = panel.AddBox(name.Replace("Toggle", "Volume"), new(440, 64), new(235, y)).With(new Image { Color = Color.Clear });
        slider.AddBox("Track", new(440, 14)).Add(new Image { Color = Widgets.Well, CornerRadius = 7 });
        var fill = slider.AddBox("Fill", new(440, 14)).With(new Image { Color = Widgets.Brass, CornerRadius = 7 });
        var knob = slider.AddImage("Handle", Resources.Art("Panels").Sprite("Knob"));
        knob.TakesPointer = true;
        return (toggle, slider.Add(new Slider { Fill = fill, Handle = knob.Owner }));
    }

    private static Toggle Switch(SceneObject panel, string name, Vector2 at)
    {
        var box = panel.AddBox(name, new(60), at).With(new Image { Color = Widgets.Well, CornerRadius = 12, Border = (Widgets.Brass, 3) });
        // The toggle sits on the box itself, so its Owner is the box, and labels that callers add
        // there are placed from the switch's middle.
        return box.Add(new Toggle { Mark = box.AddImage("Tick", Resources.Art("Panels").Sprite("Tick")) });
    }
}
