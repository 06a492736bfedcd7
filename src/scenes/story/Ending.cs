/*
 * Builds the chamber and the ward, the closing scenes of the story. Each scene method finds drawn
 * objects by name on its stage, gives them fades, motions and speech, and hands the resulting
 * components to one manager on the stage's root. There the motions and lines wait to be started;
 * the one reaction wired here is the eyelids' fade. Small helpers make the speech callers, the
 * fades and the closing panel, and the hint is sketched from the chamber.
 */
using static Tamberin.Interaction.SpeechBalloonManager.MaskEnum;
using static Tamberin.Interaction.SpeechBalloonManager.SpeechPosition;

namespace Tamberin.Scenery;

internal static class Ending
{
    /// <summary>
    /// A constant because an attribute accepts nothing else, and shared with the hint's sketch so
    /// that both mean the same scene.
    /// </summary>
    private const string Chamber = "Subscene_KorvelRDC_HyperbaricChamberInside";
    private const string Ward = "Subscene_KorvelRDC_FinalScene";

    [Scene(Chamber)]
    private static void WriteChamber(Stage stage)
    {
        // Pulses returns the object it was called on, so Renderer is that of Lights itself; two
        // seconds make a frequency of 0.5.
        stage.Root.Add(new HyperbaricChamberInsideManager
        {
            lights = stage["Lights"].Pulses(dimmest: 0.6f, seconds: 2).Renderer,
            mr10mask = Face("Giraffe"),
            mr11mask = Face("Eagle"),
            mr12mask = Face("Horse"),
            mr13mask = Face("Doe"),
            mr14mask = Face("Dog"),
            finalSceneItemSelectionManager = stage.Dispatcher("Subscenable_KorvelRDC_Right_FinalScene"),
            mr10speechCaller = stage.Line(Giraffe, Down, "story_chamber_giraffe"),
            mr11speechCaller = stage.Line(Eagle, Up, "story_chamber_eagle"),
            mr12speechCaller = stage.Line(Horse, Down, "story_chamber_horse"),
            mr13speechCaller = stage.Line(Biche, Up, "story_chamber_doe"),
            hideReturnButton = stage.Root.Child("HideReturnButton").Hidden().With(new HideReturnButton { returnButton = stage.Hud.ReturnButton }),
            chapterCaller = stage.Title("chapter_final", hidden: true),
        });

        // Add returns the new component, not the object, and that is what the manager's fields
        // take. Each call adds another, so ask once for each mask.
        GameVisibilitySimple Face(string id) => stage[id].Add(new GameVisibilitySimple { saveOn = false, animationSteps = 90 });
    }

    [Scene(Ward)]
    private static void WriteWard(Stage stage)
    {
        stage.WithoutReturn().WithoutSwipes();
        // The shift adds to where the curtain already stands, so a second run on the same curtain
        // would push it a strip's width further. The curtain must exist by now, or this throws.
        Scenes.Find("RightCurtain")!.LocalPosition += Things.Pixels(Hud.StripWidth, 0);
        // Drifts runs at speed 0.2, so a round takes about fifty seconds instead of ten.
        stage["Shoal"].Drifts(across: 160);

        // The masks form a group so that they can shrink, rise and float as one, while People
        // fades without them.
        var masks = stage.Group("Masks", stage["Horse"], stage["Giraffe"], stage["Eagle"], stage["Doe"], stage["Dog"]);

        // Wide open, the eyelids would still frame the room: they fade as they open for good.
        var eyeTop = stage["EyeTop"].Motion(frames: 45);
        var eyelids = stage.Group("Eyelids", stage["EyeTop"], stage["EyeBottom"]).Add(Fade(visible: true));
        // yMove is the distance set for the move, not the lid's position, so the condition holds
        // once that distance is chosen, not when the lid arrives. The match is exact: assign
        // WideOpen itself, not a sum that comes near it.
        stage.When(() => eyeTop.yMove == FinalSceneManager.WideOpen, () => eyelids.ChangeVisibilityToNotVisible());

        // Motion counts down as positive, so down: -290 lifts the masks by 290 pixels, and right:
        // -2140 slides the wall left. Wall, characters and bed all take 300 frames: change them
        // together to keep them in step. The floating starts disabled and the bubbles hidden.
        stage.Root.Add(new FinalSceneManager
        {
            wall = stage["Wall"].Motion(right: -2140, frames: 300),
            charactersFull = stage.Group("Characters", stage["People"], masks).Motion(down: -30, frames: 300),
            dogMask = stage["Dog"].Motion(down: -30, turn: 18, frames: 14),
            charactersVisibility = stage["People"].Add(Fade(visible: true)),
            masksScaling = masks.Add(new GameAnimatableScaling { scaleX = 0.28f, scaleY = 0.28f, animationSteps = 150, SaveOn = false }),
            masksAnim = masks.Motion(down: -290, frames: 148),
            masksFloating = masks.Add(new GameAnimationFloating { posYamplitude = 0.14f, rotAmplitude = 0.8f, speed = 1.6f, Enabled = false }),
            bed = stage["Bed"].With(Fade(visible: true)).Motion(down: 60, frames: 300),
            eyeTop = eyeTop,
            eyeBottom = stage["EyeBottom"].Motion(frames: 45),
            ekg = stage["Trace"].Shown().Add(new GameVisibilitySimple { saveOn = false, animationSteps = 6 }),
            mr13speechCaller2_1 = stage.Line(Biche, Up, "story_final_doe_1"),
            mr10speechCaller2 = stage.Line(Giraffe, Down, "story_final_giraffe_1"),
            mr11speechCaller2 = stage.Line(Eagle, Up, "story_final_eagle_1"),
            mr12speechCaller2 = stage.Line(Horse, Down, "story_final_horse_1"),
            mr13speechCaller2_2 = stage.Line(Biche, Up, "story_final_doe_2"),
            mr14speechCaller2 = stage.Line(Dog, Down, "story_final_dog"),
            mr10speechCaller3 = stage.Line(Giraffe, Down, "story_final_giraffe_2"),
            mr11speechCaller3 = stage.Line(Eagle, Up, "story_final_eagle_2"),
            mr12speechCaller3 = stage.Line(Horse, Down, "story_final_horse_2"),
            mr13speechCaller3 = stage.Line(Biche, Down, "story_final_doe_3"),
            aboutMenuCanvas = LastWords(stage.Hud).Add(Fade(visible: false)),
            maskParticleSystems = stage["Bubbles"].Hidden().Emits(new()
            {
                Sprite = stage.Art.Sprite("Bubble"),
                StartsFull = false,
                Rate = 14,
                Lifetime = 5,
                Velocity = new(0, 0.9f),
                Scatter = new(0.15f, 0.35f),
                Size = (0.08f, 0.34f),
            }),
        });
    }

    /// <summary>
    /// Lights and Eagle are objects that the chamber's scene also looks up by name, so a renaming
    /// there must be repeated here.
    /// </summary>
    [Hints]
    private static void WriteHints(HintBook book) =>
        book[GameConst.HINT_FINAL_ID] = new Sketch(Chamber).In(RdcHints.OpenChamber, "Entry").Hiding("Lights").Ring("Eagle");

    /// <summary>
    /// One key serves as the child's name and as its only line. The caller hangs from the root, not
    /// from the mask, and so stays out of the masks' scaling and motion.
    /// </summary>
    private static SpeechBalloonCaller Line(this Stage stage, SpeechBalloonManager.MaskEnum mask, SpeechBalloonManager.SpeechPosition side, string key) =>
        stage.Root.Child(key).Add(new SpeechBalloonCaller { maskToDisplay = mask, speechPosition = side, speeches = [key] });

    /// <summary>
    /// Makes a new component at each call, since each object or group fades by its own.
    /// </summary>
    private static GameVisibilityMultiple Fade(bool visible) => new() { visibleAtStart = visible, saveOn = false, animationSteps = 100 };

    /// <summary>
    /// The panel belongs to the HUD and is returned hidden; the scene then adds a fade that starts
    /// invisible to match.
    /// </summary>
    private static SceneObject LastWords(Hud hud)
    {
        var panel = hud.Panels.AddPanel("AboutPanel", new(900, 330), new(Screen.Width / 2f, 250)).Hidden();
        // The two labels sit 130 apart, and half their heights together make 125, which leaves a
        // gap of 5. Enlarge either and the offsets must follow.
        panel.AddLabel("TheEnd", new(800, 100), 72, new(0, 75), "final_title").Color = Widgets.Brass;
        panel.AddLabel("Thanks", new(780, 150), 36, new(0, -55), "final_thanks");
        return panel;
    }
}
