/*
 * Drives a chain of puzzle stages, each started by the end of the one before. Opening the box
 * brings out the rotate buttons; aligning the layers swaps them for the arm buttons; pressing one
 * of those extends the arms; the last extended arm wakes the panel; and the lit panel turns the
 * lid and raises the antenna part by part. Handlers are subscribed at the start, while counters
 * and flags keep a stage from running twice.
 */
namespace Tamberin.Puzzles;

/// <summary>The machine in the coloured box: three layers to align, four arms to extend, a panel to light, and an antenna that rises.</summary>
public sealed class BlueBoxInsideManager : Component
{
    /// <summary>The degrees by which each button turns the top, the middle and the bottom layer.</summary>
    public static readonly Vector3 TopTurn = new(-90, 0, 180), MiddleTurn = new(180, 90, -270), BottomTurn = new(0, -180, 90);

    public required SceneObject TopBox, middleBox, BottomBox;
    public required ButtonCube3d rotateTopButton, rotateMiddleButton, rotateBottomButton;
    public required ColoredBoxOpeningManager coloredBox;
    public required ButtonCube3d arm1Button, arm2Button, arm3Button, arm4Button;
    public required BlueBoxTelescopicArm arm1, arm2, arm3, arm4;
    public required Animate3dGeneric topWithIndications, armMainIndications, armSubIndications;
    public required Animate3dGeneric centralAntenna, centralAntennaBottomPart, centralAntennaMidPart, centralAntennaTopPart;
    public required Animate3dGeneric centralAntennaRotatePart;
    public required Particles3d elecParticleCentral, elecToTop;
    /// <summary>
    /// The number of frames in a turn of the layers, so the turn lasts longer at a lower frame
    /// rate.
    /// </summary>
    public int animLengh = 50;

    private int armExtendedStep1;
    private int armCompleted;
    private bool isAligned;
    /// <summary>
    /// Set when the panel is first solved, and not reset.
    /// </summary>
    private bool hasEnded;

    /// <summary>The numbers of the arm buttons that were pressed.</summary>
    public Stack<int> armButtonSuite { get; } = [];

    private SceneObject[] Layers => [TopBox, middleBox, BottomBox];
    private ButtonCube3d[] RotateButtons => [rotateTopButton, rotateMiddleButton, rotateBottomButton];
    private ButtonCube3d[] ArmButtons => [arm1Button, arm2Button, arm3Button, arm4Button];
    private BlueBoxTelescopicArm[] Arms => [arm1, arm2, arm3, arm4];
    private BlueBoxArmSubIndicationsPuzzle Panel => armSubIndications.Owner.Require<BlueBoxArmSubIndicationsPuzzle>();

    protected override void OnStart()
    {
        rotateTopButton.onButtonClick += OnRotateTopButton;
        rotateMiddleButton.onButtonClick += OnRotateMiddleButton;
        rotateBottomButton.onButtonClick += OnRotateBottomButton;
        coloredBox.onOpeningCompleted += OnColoredBoxOpeningCompleted;
        foreach (var button in ArmButtons)
            button.onButtonClick += OnArmButton;
        foreach (var arm in Arms)
            arm.onArmCompleted += OnOneArmCompleted;
        Panel.onSuccessful += OnSuccessfullArmSubIndicationsPuzzle;
    }

    public void OnColoredBoxOpeningCompleted()
    {
        Slide(RotateButtons, 0.1f);
        armMainIndications.TranslateSlow(0, 0.05f, 0);
        armSubIndications.TranslateSlow(0, 0.12f, 0);
    }

    /// <summary>
    /// The three buttons differ only in their degrees. Turns about the same axis add up, so four
    /// presses of one button bring each layer back to where it began: the middle button then has
    /// given 720, 360 and -1080 degrees.
    /// </summary>
    public void OnRotateTopButton(SceneObject go) => StartRoutine(TurnLayers(TopTurn));

    public void OnRotateMiddleButton(SceneObject go) => StartRoutine(TurnLayers(MiddleTurn));

    public void OnRotateBottomButton(SceneObject go) => StartRoutine(TurnLayers(BottomTurn));

    public bool CheckRotationMatchSuccess()
    {
        foreach (var layer in Layers)
            MyLog.Log($"{layer.Name} {layer.Pose.Rotation} approximately 0: {IsStraight(layer)}");
        // Only the rotation about the vertical axis counts, as it is the only one that the buttons
        // change.
        return Layers.All(IsStraight);

        static bool IsStraight(SceneObject layer) => Utility.AreFloatsEqual(layer.Pose.Rotation.Y, 0);
    }

    /// <summary>
    /// The buttons came out by 0.1 and sink by 0.15, so they end 0.05 deeper than they began, and
    /// are then switched off.
    /// </summary>
    public void OnCheckRotationMatchSuccess() => Slide(RotateButtons, -0.15f, OnCheckRotationMatchSuccessCallBack);

    public void OnCheckRotationMatchSuccessCallBack() => Array.ForEach(RotateButtons, button => button.Owner.Active = false);

    public void OnArmButton(SceneObject go)
    {
        // Numbers start at 1: the third button has index 2 and is pushed as 3.
        armButtonSuite.Push(Array.FindIndex(ArmButtons, button => button.Owner == go) + 1);
        MyLog.Log($"arm buttons pressed: {armButtonSuite.Count}");
        // Whichever button is pressed, all arms extend. On later presses the arms ignore the call,
        // so only the stack grows.
        foreach (var arm in Arms)
            arm.ExtendStep1(OnOneArmExtendedStep1Done);
    }

    public void OnOneArmExtendedStep1Done()
    {
        // Relies on each arm reporting once. The arms finish on their own, and the fourth report
        // starts the next stage.
        if (++armExtendedStep1 == Arms.Length)
            OnAll4ArmsExtended();
    }

    public void OnAll4ArmsExtended()
    {
        // Takes back the 0.1 by which the arm buttons slid out.
        Slide(ArmButtons, -0.1f);
        Panel.StartPuzzle();
    }

    public void ArmSubIndicationsWrongSuiteEndAnimation() => armSubIndications.TranslateSlow(0, 0.08f, 0);

    public void OnSuccessfullArmSubIndicationsPuzzle()
    {
        // The cells still react after the panel is solved, so the player can light it again and
        // raise the event a second time. Without this check the lid would turn once more.
        if (hasEnded)
            return;
        hasEnded = true;
        topWithIndications.RotateSlow(0, 0, 180, OnTopRotationEnd);
    }

    public void OnTopRotationEnd()
    {
        // Upside down by now, the lid sinks.
        topWithIndications.TranslateSlow(0, 1.2f, 0);
        // Starts together with the sinking of the lid; only the antenna's movement carries the
        // chain on.
        centralAntenna.TranslateSlow(0, 0.8f, 0, OnCentralAntennaUp);
    }

    /// <summary>
    /// From here each part rises only when the one before has arrived, since each movement passes
    /// the next step as its callback.
    /// </summary>
    public void OnCentralAntennaUp() => centralAntennaBottomPart.TranslateSlow(0, 0.8f, 0, OnCentralAntennaBottomPartUp);

    public void OnCentralAntennaBottomPartUp() => centralAntennaMidPart.TranslateSlow(0, 0.8f, 0, OnCentralAntennaMidPartUp);

    public void OnCentralAntennaMidPartUp() => centralAntennaTopPart.TranslateSlow(0, 1.2f, 0, OnCentralAntennaTopPartUp);

    public void OnCentralAntennaTopPartUp()
    {
        // The loop has no end to wait for, so the sparks start right away.
        centralAntennaRotatePart.RotateSlowInfiniteLoop(0, 180, 0);
        elecParticleCentral.Play();
    }

    public void OnOneArmCompleted()
    {
        if (++armCompleted == Arms.Length)
            elecToTop.Play();
    }

    private static void Slide(ButtonCube3d[] buttons, float outward, Action? done = null)
    {
        // Only the last button carries the callback, so it runs once for the whole row and not
        // once per button. With an empty row it would not run at all.
        foreach (var button in buttons)
            button.Owner.Require<Animate3dGeneric>().TranslateNormal(0, 0, outward, button == buttons[^1] ? done : null);
    }

    /// <summary>
    /// Turns the three layers at once over a number of frames, then checks the result. The
    /// components of the vector stand for layers, not for axes: each layer turns about its own
    /// vertical axis.
    /// </summary>
    private IEnumerator<Wait> TurnLayers(Vector3 degrees)
    {
        // A press that ends while the buttons sink would leave the layers askew for good.
        if (isAligned)
            yield break;
        var layers = Layers;
        for (var frame = 0; frame < animLengh; frame++)
        {
            for (var i = 0; i < layers.Length; i++)
                layers[i].Pose.Rotate(new(0, degrees[i] / animLengh, 0));
            yield return Wait.EndOfFrame;
        }
        // Turns can overlap when buttons are pressed in quick succession. If another turn has
        // already found the layers aligned, this one must not slide the buttons a second time.
        if (isAligned || !CheckRotationMatchSuccess())
            yield break;
        MyLog.Log(" success");
        isAligned = true;
        Slide(ArmButtons, 0.1f);
        OnCheckRotationMatchSuccess();
    }
}
