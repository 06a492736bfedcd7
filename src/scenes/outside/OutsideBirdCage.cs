/*
 * Builds the bird cage for its own close-up and, through Build, for a set that copies it. The
 * bars, buttons, rings, ears, feet, corners and trap doors are looked up or placed first and
 * handed to one BirdCageManager, which holds the puzzle. The cage then takes the other parts as
 * its children, so that dragging it moves them together. Row, Part, Zone and Ring prepare the
 * parts in the shape the manager expects.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class OutsideBirdCage
{
    public const string Name = "Subscene_KorvelOutside_BirdsCage";

    /// <summary>
    /// Both rows are cut into this many cells, so bar and button of one index stand for the same
    /// column.
    /// </summary>
    private const int Bars = 10;
    /// <summary>
    /// Shared by the bottom ears and the trap doors, whose motions thus last equally long.
    /// </summary>
    private const int LatchFrames = 40;

    [Scene(Name)]
    private static void Write(Stage stage) => Build(stage);

    /// <summary>The cage, in its close-up or as the front view shows it, with every part where the player left it.</summary>
    public static void Build(Set stage)
    {
        stage["Code"].Reads(VanCodes.GloveBox, RoadDigits.Inked);
        stage["Straw"].HiddenWhen(IsBirdCageAllBarsRemoved);
        var bars = Row("Bars", "Bar");
        var buttons = Row("Buttons", "Button");
        // The open latch's button is lit by a lamp as well as by its colour.
        foreach (var button in buttons)
        {
            var face = button.Renderer;
            // The lamp follows the button's current colour by exact comparison with the shaded
            // enable colour. A button tinted in any other way keeps its lamp hidden.
            button.Carries(stage.Place(stage.Art["ButtonLit"], button).ShownWhen(() => face.Color == Hues.Shade(BirdCageManager.BUTTON_ENABLE_COLOR)));
        }
        stage["Bars"].Clips(bars);
        stage["Buttons"].Carries(buttons);
        stage["Rail"].Clips(stage["TrapLeft"], stage["TrapRight"]);

        // Left and right parts mirror each other through opposite signs. The bars, top ears, feet
        // and corners have saved motions; the bottom ears and trap doors do not.
        var manager = new BirdCageManager
        {
            buttons = [.. buttons.Select(button => button.Tappable(false).Renderer)],
            bars = [.. bars.Select(bar => bar.Motion(down: 590, frames: 45, saved: true))],
            birdCageFront = Zone("CageFront"),
            topRound1Colors = Ring("Ring1", steps: 4, degrees: -72),
            topRound1ColorsCollider = Zone("Ring1"),
            topRound2Colors = Ring("Ring2", steps: 1, degrees: 180),
            topRound2ColorsCollider = Zone("Ring2"),
            topLeftEar = Part("EarTopLeft").Motion(turn: -70, saved: true),
            topRightEar = Part("EarTopRight").Motion(turn: 70, saved: true),
            bottomLeftEar = Part("EarBottomLeft").Motion(turn: -40, frames: LatchFrames),
            bottomRightEar = Part("EarBottomRight").Motion(turn: 40, frames: LatchFrames),
            footLeft = Part("FootLeft").Motion(turn: 50, saved: true),
            footRight = Part("FootRight").Motion(turn: -50, saved: true),
            cornerBottomLeft = Part("CornerLeft").Motion(turn: 135, saved: true),
            cornerBottomRight = Part("CornerRight").Motion(turn: -135, saved: true),
            buttonsLeftTrap = Part("TrapLeft").Motion(right: -404, frames: LatchFrames),
            buttonsRightTrap = Part("TrapRight").Motion(right: 404, frames: LatchFrames),
            birdCollectable = stage["Bird"].Pickup(Items.Bird1).Tappable(false).Collider,
            hintsPassPuzzleDisplayManager = stage.PassButton,
        };

        var cage = stage["CageBack"].Named("BirdCage").Tappable();
        // A copy holds the cage alone, and is not dragged.
        SceneObject[] fixtures = stage.IsCopy ? [cage] : [cage, stage["Background"], stage["HighestStop"].StopsDrags(), stage["LowestStop"].StopsDrags()];
        // This has to come after the parts are placed, since it takes whatever stands under the
        // root at that moment, fixtures aside. The children are gathered into a list first, as
        // carrying them changes their parent. The drag is vertical only and limited by colliders,
        // not by the screen.
        cage.Carries([.. stage.Root.Children.Except(fixtures)]).With(
            new GameDraggingObjectV2
            {
                allowXmove = false,
                checkScreenLimits = false,
                checkCollidersLimits = true,
                modifySortingOrder = false,
                saveOn = false,
            },
            manager);

        // Names end in the index from 0, as BirdCageBar0 to BirdCageBar9.
        SceneObject[] Row(string mark, string layer) =>
            [.. stage[mark].Cells(Bars, 1).Select((at, i) => stage.Place(stage.Art[layer], at).Named($"BirdCage{layer}{i}"))];

        // Zone and Ring both come through here, so a layer such as Ring1 passes twice; the second
        // pass only sets the same name and tap state again.
        SceneObject Part(string layer) => stage[layer].Named("BirdCage" + layer).Tappable(false);

        Collider Zone(string layer) => Part(layer).Collider;

        // Ring1 gets four steps of -72 degrees, -288 in all and one step short of a full turn.
        // Ring2 gets a single half turn. A step takes 18 frames.
        GameAnimatableSimpleMultipleSteps Ring(string layer, int steps, float degrees) => Part(layer).Add(new GameAnimatableSimpleMultipleSteps
        {
            steps = [.. Enumerable.Range(0, steps).Select(_ => new Step { zRotation = degrees, animationSteps = 18 })],
        });
    }
}
