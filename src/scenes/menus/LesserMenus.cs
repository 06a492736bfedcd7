/*
 * Builds the languages menu and the about menu, each on a panel made from StartMenu.Coast(). The
 * two methods share no state: each places its labels and buttons by offsets, and hands the clicks
 * on the buttons to a menu component that it adds to the panel.
 */
namespace Tamberin.Scenery;

internal static class LesserMenus
{
    [Scene(GameConst.LANGUAGES_MENU_SCENE_NAME)]
    private static void WriteLanguages()
    {
        var panel = StartMenu.Coast().Panel("LanguagesMenu", headingKey: null, new(1080, 660));

        // A new player has no language yet, so a globe is the heading and each button speaks its own.
        panel.AddImage("Globe", Resources.Art("Panels").Sprite("Globe"), new(0, 262));
        // The buttons need the menu for their clicks, and the menu needs the buttons' labels. The
        // lambdas capture this variable, not its present value, so they find the menu assigned
        // below, provided that none runs before then.
        LanguagesMenu menu = null!;
        (string Name, string Text, Action Choose)[] languages =
        [
            ("English", "English", () => menu.ChangeLocalizationToEnglish()),
            ("French", "Français", () => menu.ChangeLocalizationToFrench()),
            ("Chinese", "简体中文", () => menu.ChangeLocalizationToChinese()),
            ("Italian", "Italiano", () => menu.ChangeLocalizationToItalian()),
            ("Russian", "Русский", () => menu.ChangeLocalizationToRussian()),
            ("Portuguese", "Português", () => menu.ChangeLocalizationToPortuguese()),
        ];
        menu = panel.Add(new LanguagesMenu
        {
            languageTexts = [.. languages.Select((language, i) =>
            {
                // Two columns, filled row by row: index 3 lands at x 245, y 0. The key is null
                // because the text is set directly on the next line.
                var label = panel.AddTextButton(language.Name, null, new(i % 2 * 490 - 245, 110 - i / 2 * 110), language.Choose);
                label.Text = language.Text;
                return label;
            })],
            back = panel.AddTextButton("Back", "back", new(0, -240), () => menu.ReturnToCaller(), 300).Owner.Parent!,
        });
    }

    [Scene(GameConst.ABOUT_MENU_SCENE_NAME)]
    private static void WriteAbout()
    {
        var panel = StartMenu.Coast().Panel("AboutMenu", "about", new(1080, 900));
        var masks = panel.Child("Masks", new(0, 216)).With(new Row { Pitch = 170 });
        foreach (var figure in (string[])["Giraffe", "Horse", "Eagle", "Doe", "Dog"])
            masks.AddImage(figure, Resources.Art("HudPanels").Sprite("Speaker" + figure)).Owner.LocalScale = new(0.8f);
        panel.AddLabel("AboutText", new(920, 360), 33, new(0, -62), "about_text");
        panel.AddTextButton("Close", "close", new(0, -366), panel.Add<AboutMenu>().ReturnToMainMenu, 300);

        var links = panel.Child("Links", new(0, -280)).With(new Row { Pitch = 250 });
        // Pairs links with keys by position, in the order of the enum's values, and stops at the
        // shorter list. A new value needs its key at the same place, or labels shift or go
        // missing.
        foreach (var (url, key) in Enum.GetValues<OpenHypperlink.URL>().Zip(["link_author", "link_novel", "link_earlier_game", "link_artist"]))
        {
            var link = new OpenHypperlink { url = url };
            var label = links.AddLabel($"Link{url}", new(236, 60), 28, key: key);
            label.Color = Widgets.Brass;
            label.Owner.OnClick(link.OpenURL).With(link, new TextButtonManagerToBeDeleted()).Shown(link.Address != "");
        }
    }
}
