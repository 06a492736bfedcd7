/*
 * Builds the main menu and supplies the backdrop and panel that other menus reuse. Coast makes a
 * page and sets its layers moving; Panel adds a headed panel to such a page. Write puts the play
 * button and the entries on the coast, connects them to MainMenu, and then gives the title, labels
 * and lights to KorvelStartMenuManager, wrapped by Fading or Turning into the components it takes.
 */
namespace Tamberin.Scenery;

internal static class StartMenu
{
    /// <summary>The middle of the title, under which the buttons stand, from the middle of the screen.</summary>
    public const float Axis = -330;

    /// <summary>The coast at dusk, which stands behind all the menus.</summary>
    public static Page Coast()
    {
        var page = new Page("Coast");
        page["CloudHigh"].Drifts();
        page["CloudLow"].Drifts(45);
        page["Stars"].Glows().Pulses(0.4f, 5);
        page["Glitter"].Glows().Floats(across: 7, speed: 2).Pulses(0.6f, 2.4f);
        page["Surf"].Glows().Floats(across: 5, up: 2, speed: 2.5f).Pulses(0.5f, 4);
        page["Boat"].Floats(across: 4, up: 2, tilt: 3, speed: 2.5f);
        page["Balloon0"].Floats(across: 14, up: 12, tilt: 1.5f);
        page["Balloon1"].Floats(across: 8, up: 7, tilt: 1.5f);
        page["Gulls"].Floats(across: 50, up: 14, tilt: 3, speed: 0.6f);
        return page;
    }

    /// <summary>The panel of a lesser menu, beside the tower, with its heading.</summary>
    public static SceneObject Panel(this Page page, string name, string? headingKey, Vector2 size, float y = 0)
    {
        // Heading and rule are measured from the top edge, half the height above the middle. For a
        // panel 660 high they stand at 330 - 74 = 256 and 330 - 128 = 202.
        var panel = page.Sheet.AddPanel(name, size, new(Axis, y));
        panel.AddLabel("Heading", new(size.X - 160, 80), 56, new(0, size.Y / 2 - 74), headingKey);
        panel.AddImage("Rule", Resources.Art("HudPanels").Sprite("Rule"), new(0, size.Y / 2 - 128));
        return panel;
    }

    [Scene(GameConst.MAIN_MENU_SCENE_NAME)]
    private static void Write()
    {
        var page = Coast();
        var play = page.Sheet.AddButton("Play", Resources.Art("Panels").Sprite("Play"), new(Axis, 50)).Owner;
        // Two labels of one size lie on the same spot, one inked and one light. MainMenu gets both
        // for its text, and each has its own fader below, so the two can fade independently.
        var (dark, lit) = (play.AddLabel("PlayBlack", new(330, 80), 54), play.AddLabel("PlayWhite", new(330, 80), 54));
        dark.Color = Widgets.Ink;
        var progress = play.AddImage("Progress", Resources.Art("Panels").Sprite("Gauge"), new(0, -78)).Owner;
        // The menu must exist before the clicks below are attached, because they bind to methods
        // of this instance.
        var menu = page.Canvas.Child("MainMenu").Add(new MainMenu
        {
            playTextWhite = lit,
            playTextBlack = dark,
            progressionPercentage = progress.AddLabel("ProgressionPercentage", new(100, 38), 26),
        });
        play.OnClick(menu.StartGame);
        // The entry's object is returned so that this one can also carry an OptionButtonDisplay,
        // which the other two do without.
        Entry(GameConst.OPTIONS_BUTTON, "options", -300, menu.ShowOptionsMenu).Add<OptionButtonDisplay>();
        Entry("AboutButton", "about", 0, menu.ShowAboutMenu);
        Entry("QuitButton", "quit_game", 300, menu.QuitGame);

        page["Lamp"].Shown().Glows().Pulses(0.75f, 4);
        page.Root.Add(new KorvelStartMenuManager
        {
            tamberintitle = Fading(page["Title"]),
            tamberintitleBlack = Fading(page["TitleDark"]),
            playWhite = Fading(lit.Owner),
            playBlack = Fading(dark.Owner),
            cabinLight = Fading(page["Flare"].Glows()),
            cabinLightBack = Fading(page["Halo"].Glows()),
            eyesLight = Turning(page["Beam"], (-16, 46), (-9, 110), (5, 110)),
            eyesLightback = Turning(page["BeamBack"], (-20, 44), (6, 80)),
        });

        // The offset counts from the title's axis: -300, 0 and 300 put the entries at -630, -330
        // and -30. At 260 wide they leave 40 between neighbours.
        SceneObject Entry(string name, string key, float x, Action clicked) =>
            page.Sheet.AddLabel(name, new(260, 76), 40, new(Axis + x, -462), key).Owner.OnClick(clicked).With(new TextButtonManagerToBeDeleted
            {
                useHoverSpecificColor = true,
                hoverSpecificColor = Color.Hex(0xffc45e),
                usePointerDownSpecificColor = true,
                pointerDownSpecificColor = Widgets.Brass,
            });
    }

    // Nothing here may save: a saved value would make a new game read "Continue".
    private static GameVisibilitySimple Fading(SceneObject thing) => thing.Shown().Add(new GameVisibilitySimple { saveOn = false });

    /// <summary>A beam that turns by these degrees in these frames, and so comes to rest as it is drawn, swaying a little.</summary>
    private static GameAnimatableSimpleMultipleSteps Turning(SceneObject beam, params (float Degrees, int Frames)[] turns)
    {
        // The sway works on the beam and the steps work on a pivot at the beam's own position, so
        // the two turns add up instead of overwriting one another.
        var pivot = beam.Parent!.Child(beam.Name + "Pivot", beam.LocalPosition).Carries(beam.Shown().Glows().Sways(2.5f, speed: 0.7f));
        pivot.LocalAngle = turns.Sum(turn => turn.Degrees);
        // Each step but the last is linked to the next: three turns link steps 0 and 1, two turns
        // link step 0 alone.
        return pivot.Add(new GameAnimatableSimpleMultipleSteps
        {
            SaveOn = false,
            steps = [.. turns.Select((turn, i) =>
                new Step { zRotation = turn.Degrees, animationSteps = turn.Frames, linkWithNextStep = i < turns.Length - 1 })],
        });
    }
}
