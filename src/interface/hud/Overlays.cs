namespace Tamberin.Interface;

/// <summary>Lays out the panels that speak to the player. Each goes on a canvas of its own or on the HUD's, later ones on top.</summary>
public static class Overlays
{
    /// <summary>Wide enough for a sentence, and narrow enough for a square screen.</summary>
    private const float LineWidth = 1000;

    private static Drawing Art => Resources.Art("HudPanels");

    private static float MiddleX => MathF.Max(Hud.PictureMiddle, MathF.Min(LineWidth, Screen.Width) / 2);

    public static DialogBoxManager AddDialogBox(this SceneObject canvas)
    {
        var root = canvas.Child("DialogBox");
        var veil = root.AddVeil("DialogBoxMainPanel");
        var panel = veil.AddImage("DialogBoxFrame", Art.Sprite("Dialog"), new(0, -60)).Owner;
        panel.AddImage("DialogBoxRule", Art.Sprite("Rule"), new(0, -72));
        var row = panel.Child("DialogBoxButtons", new(0, -136)).With(new Row { Pitch = 284 });
        return root.Add(new DialogBoxManager
        {
            dialogBox = veil,
            iconImage = panel.AddBox("DialogBoxIcon", new(520, 300), new(0, 376)).Add(new Image { KeepsAspect = true }),
            question = panel.AddLabel("DialogBoxText", new(760, 230), 38, new(0, 62)),
            okButton = Answer("OkButton", "ok"),
            yesButton = Answer("YesButton", "yes"),
            noButton = Answer("NoButton", "no"),
            cancelButton = Answer("CancelButton", "cancel"),
        });

        Button Answer(string name, string key)
        {
            var button = row.AddButton(name, Art.Sprite("DialogButton")).Owner;
            button.AddLabel(name + "Text", new(220, 56), 34, key: key);
            return button.Require<Button>();
        }
    }

    public static MessageOnScreenManager AddToast(this SceneObject canvas)
    {
        var toast = canvas.Child("MessageOnScreen").Add<MessageOnScreenManager>();
        var band = toast.Owner.AddImage("messageOnScreenBackground", Art.Sprite("Toast"), new(MiddleX, Screen.Height - 60)).Owner;
        band.AddLabel("messageOnScreenText", new(820, 88), 34);
        band.OnClick(toast.messageOnScreenSelected).Active = false;
        return toast;
    }

    public static MessageOnFullScreenManager AddNarration(this SceneObject canvas)
    {
        var root = canvas.Child("MessageOnFullScreen");
        var veil = root.AddVeil("FullScreenGreyPanel", 0.88f);
        veil.AddImage("UpperRule", Art.Sprite("Rule"), new(0, 250));
        veil.AddImage("LowerRule", Art.Sprite("Rule"), new(0, -250));
        var narration = root.Add(new MessageOnFullScreenManager
        {
            dialogBox = veil,
            messageOnScreen = veil.AddLabel("MessageOnFullScreenText", new(MathF.Min(1240, Screen.Width - 120), 440), 52),
            closeButton = veil.AddLabel("MessageOnFullScreenClose", new(800, 50), 30, new(0, -330), "click_to_continue"),
            visibilityPart = veil.Add(new GameVisibilityMultiple { saveOn = false, animationSteps = 24 }),
        });
        narration.closeButton.Color = Widgets.Brass;
        veil.OnClick(narration.mouseClicked).Require<Control>().Pressed += narration.mousePressed;
        return narration;
    }

    public static SpeechBalloonManager AddSpeechBalloons(this SceneObject canvas)
    {
        // The manager moves to the front of its siblings, so it has none.
        var root = canvas.Child("Speech").Child("SpeechBalloon");
        var (up, down) = (Balloon("Up", Screen.Height - 125), Balloon("Down", 125));
        // Inside the lower right corner's flourish, clear of it.
        var (waits, waitsAt) = (Art.Sprite("BalloonWaits"), new Vector2(412, -72));
        return root.Add(new SpeechBalloonManager
        {
            speechPanelUp = up.Panel,
            speakerImageUp = up.Speaker,
            textUp = up.Text,
            speechPanelDown = down.Panel,
            speakerImageDown = down.Speaker,
            textDown = down.Text,
            waitsUp = up.Panel.AddImage("speechWaitsUp", waits, waitsAt).Owner,
            waitsDown = down.Panel.AddImage("speechWaitsDown", waits, waitsAt).Owner,
            eagleMask = Art.Sprite("SpeakerEagle"),
            giraffeMask = Art.Sprite("SpeakerGiraffe"),
            dogMask = Art.Sprite("SpeakerDog"),
            horseMask = Art.Sprite("SpeakerHorse"),
            bicheMask = Art.Sprite("SpeakerDoe"),
        });

        (SceneObject Panel, Image Speaker, Label Text) Balloon(string side, float y)
        {
            var panel = root.AddImage("SpeechBalloonPanel" + side, Art.Sprite("Balloon"), new(MiddleX, y)).Owner;
            panel.OnClick(() => SpeechBalloonManager.instance.OnBalloonTapped()).Active = false;
            var speaker = panel.AddImage("speaker" + side, Art.Sprite("SpeakerEagle"), new(-368, 0));
            return (panel, speaker, panel.AddLabel("speech" + side, new(700, 170), 36, new(98, 0)));
        }
    }

    internal static HintsPassPuzzleDisplayManager AddPassPanel(this SceneObject panels, Image button, Sprite[] frames)
    {
        var veil = panels.AddVeil("PuzzleHintOrPassPuzzleScreenGreyPanel");
        var hintArea = veil.AddButton("PuzzleHintPanel", Art.Sprite("HintArea"), new(0, 76)).Owner;
        var passArea = veil.AddButton("PassPuzzlePanel", Art.Sprite("PassArea"), new(0, -310)).Owner;
        // Its words, a puzzle's or a stage's, are set as the panel opens.
        var passText = passArea.AddLabel("PassPuzzleText", new(620, 90), 40);
        var invitation = hintArea.AddLabel("PuzzleHintText", new(740, 200), 42, new(0, -100));
        invitation.Owner.AddImage("PuzzleHintEmblem", Art.Sprite("HintEmblem"), new(0, 190));
        var pass = button.Owner.Add(new HintsPassPuzzleDisplayManager
        {
            puzzlehintOrPassPuzzlePanel = veil,
            puzzleHintText = invitation,
            puzzleHintImage = hintArea.AddBox("PuzzleHintImage", new(840, 530)).Add(new Image { KeepsAspect = true }),
            passPuzzleButton = button,
            passPuzzleText = passText,
            anim1 = frames,
            tutoPassPuzzleSprite = Art.Sprite("TutorialPass"),
        });
        button.Owner.OnClick(pass.UserClickOnPassPuzzleButton);
        hintArea.OnClick(pass.UserClickOnPuzzleHintPanel);
        passArea.OnClick(pass.UserClickOnPassPuzzlePanel);
        veil.OnClick(pass.HidePuzzleHintOrPassPuzzlePanel);
        return pass;
    }

    internal static DebugLogViewer AddLogViewer(this SceneObject canvas)
    {
        var root = canvas.Child("DebugLogViewer");
        var view = root.AddVeil("DebugLogView", 0.94f).With(new ClipChildren());
        var content = view.AddLabel("DebugLogText", view.Size - new Vector2(40), 18);
        (content.Across, content.Down) = (Alignment.Start, Alignment.Start);
        var button = root.AddButton("DebugLogButton", Art.Sprite("DialogButton"), new(Screen.Width - 280, Screen.Height - 60)).Owner;
        button.AddLabel("DebugLogButtonText", new(220, 56), 34).Text = "Log";
        var viewer = root.Add(new DebugLogViewer { view = view, content = content, button = button });
        button.OnClick(viewer.ShowToggle);
        return viewer;
    }
}
