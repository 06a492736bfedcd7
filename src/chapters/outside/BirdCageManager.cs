/*
 * Runs the cage in two stages: unlatch both sides, then drop every bar. Each finished drag is
 * sorted by length, and a short one goes to UserClicked, which tries the bird, the buttons, the
 * sides and the rings. Once both sides are unlatched, OnFrame turns the ring positions into the
 * selected button and colours them all; tapping the lit one drops the bar of the same index. A
 * granted pass completes the current stage, and the last bar leads to OnSuccess, which saves the
 * result.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>
/// The bird cage, which is dragged up and down and so takes its taps as short drags. Unlatching both sides uncovers ten buttons;
/// two rings light one of them, and the lit one drops its bar.
/// </summary>
public sealed class BirdCageManager : Component
{
    public static readonly Color BUTTON_ENABLE_COLOR = new(0, 1, 0);
    public static readonly Color BUTTON_DISABLE_COLOR = new(1, 0, 0);

    /// <summary>
    /// The limit applies to each axis and is exclusive: 0.09 across and 0.09 up is still a tap, 0.1
    /// on either axis is a drag.
    /// </summary>
    private const float TapReach = 0.1f;
    /// <summary>
    /// Where a pass moves the cage, so that the player sees what it has just opened.
    /// </summary>
    private const float HeightShowingButtons = 0;
    private const float HeightShowingFloor = 4;

    public required SpriteRenderer[] buttons;
    public required GameAnimatableSimple[] bars;

    /// <summary>Hides the ears and the feet from taps.</summary>
    public required Collider birdCageFront;

    /// <summary>Picks a pair of buttons.</summary>
    public required GameAnimatableSimpleMultipleSteps topRound1Colors;

    public required Collider topRound1ColorsCollider;

    /// <summary>Picks one of the pair.</summary>
    public required GameAnimatableSimpleMultipleSteps topRound2Colors;

    public required Collider topRound2ColorsCollider;
    public required GameAnimatableSimple topLeftEar;
    public required GameAnimatableSimple topRightEar;
    public required GameAnimatableSimple bottomLeftEar;
    public required GameAnimatableSimple bottomRightEar;
    public required GameAnimatableSimple footLeft;
    public required GameAnimatableSimple footRight;
    public required GameAnimatableSimple cornerBottomRight;
    public required GameAnimatableSimple cornerBottomLeft;
    public required GameAnimatableSimple buttonsLeftTrap;
    public required GameAnimatableSimple buttonsRightTrap;
    public required Collider birdCollectable;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    /// <summary>
    /// Filled in OnStart. TrueForAll holds for an empty array, so IsUnlatched means nothing before
    /// then.
    /// </summary>
    private BirdCageSide[] sides = [];
    private Vector2 positionAtDragStart;
    private int buttonSelectedIndex;
    private bool isDelegate;

    private bool IsUnlatched => Array.TrueForAll(sides, static side => side.IsUnlatched);

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        sides =
        [
            new(topLeftEar, bottomLeftEar, footLeft, cornerBottomLeft, buttonsLeftTrap, SetBirdCageLeftBottomEarCompleted)
            {
                IsUnlatched = IsBirdCageLeftBottomEarCompleted(),
            },
            new(topRightEar, bottomRightEar, footRight, cornerBottomRight, buttonsRightTrap, SetBirdCageRightBottomEarCompleted)
            {
                IsUnlatched = IsBirdCageRightBottomEarCompleted(),
            },
        ];

        var draggingObject = Owner.Require<GameDraggingObjectV2>();
        // A copy takes neither taps nor drags, but its sides are built first because OnFrame still
        // colours its buttons.
        if (isDelegate)
        {
            Owner.Require<Collider>().Switch(false);
            draggingObject.Enabled = false;
            return;
        }

        draggingObject.onDragStartingWithPosition += OnDraggingStarting;
        draggingObject.onDragCompletedWithPosition += OnDraggingCompleted;
        // Swiping would compete with dragging the cage; OnDisable turns it back on.
        SwipeManager.instance?.swipeEnabled = false;
        if (!AreAllBarsRemoved())
        {
            OfferPass();
            hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
            // Evaluated when asked: true while a pass would finish just the latches, false once it
            // would finish the puzzle.
            hintsPassPuzzleDisplayManager?.isStage = () => !IsUnlatched;
        }
    }

    protected override void OnFrame()
    {
        if (!IsUnlatched)
            return;
        // Two buttons per step of the first ring: positions 3 and 1 select button 7.
        buttonSelectedIndex = 2 * topRound1Colors.GetCurrentPosition() + topRound2Colors.GetCurrentPosition();
        LightOnButtons();
    }

    protected override void OnDisable()
    {
        // A copy has not turned swiping off, so it must not turn it on for the others.
        if (!isDelegate)
            SwipeManager.instance?.swipeEnabled = true;
    }

    public bool AreAllBarsRemoved() => Array.TrueForAll(bars, static bar => bar.IsOn());

    public void OnDraggingStarting(GameDraggingObjectV2 dragged, Vector2 position) => positionAtDragStart = position;

    public void OnDraggingCompleted(GameDraggingObjectV2 dragged, Vector2 position)
    {
        if (IsApproximativelyTheSamePosition(positionAtDragStart, position))
            UserClicked(positionAtDragStart);
        else
            UserDragged();
    }

    public void OnPassPuzzleGranted()
    {
        // The first pass opens both sides and offers the next one; the second drops all bars and
        // finishes.
        if (IsUnlatched)
        {
            Owner.Position = Owner.Position with { Y = HeightShowingFloor };
            AudioManager.instance.PlaySound(GameConst.SOUND_BIRD_CAGE_GRINCE_METAL);
            Array.ForEach(bars, bar => bar.StartAnimation(true));
            OnSuccess();
        }
        else
        {
            Owner.Position = Owner.Position with { Y = HeightShowingButtons };
            Array.ForEach(sides, side => side.ForceOpen());
            // Called once after both sides are open, so that the check inside it can hold.
            OnSideUnlatched();
        }
    }

    private static bool IsApproximativelyTheSamePosition(Vector2 a, Vector2 b) =>
        MathF.Abs(a.X - b.X) < TapReach && MathF.Abs(a.Y - b.Y) < TapReach;

    private void UserClicked(Vector2 position)
    {
        // Tested before the return below, because the bird can be taken only after the last bar is
        // gone.
        if (birdCollectable.Owner.IsActive && birdCollectable.Contains(position))
            BirdClicked();
        if (AreAllBarsRemoved())
            return;

        var button = Array.FindIndex(buttons, button => button.Owner.Require<Collider>().Contains(position));
        // Before both sides are unlatched, a tap on a button has no effect here.
        if (IsUnlatched && button >= 0)
            ButtonClicked(button);
        // Both sides see every tap, along with whether the front covers that point, and report an
        // unlatching through the callback.
        foreach (var side in sides)
            side.Tap(position, birdCageFront.Contains(position), OnSideUnlatched);
        if (topRound1ColorsCollider.Contains(position))
            Turn(topRound1Colors);
        if (topRound2ColorsCollider.Contains(position))
            Turn(topRound2Colors);
    }

    private static void UserDragged() => MyLog.Log("Drag");

    private void BirdClicked()
    {
        if (AreAllBarsRemoved())
            birdCollectable.Owner.Require<ItemSelectionManager>().ItemSelected();
        else
            MessageOnScreenManager.instance.DisplayLocalized(GameConst.LOCALIZATION_ALL_BARS_REMOVED_FIRST);
    }

    private static void Turn(GameAnimatableSimpleMultipleSteps ring)
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_BIRD_CAGE_ROTATE);
        ring.GoToNextStep();
    }

    /// <summary>
    /// Runs for each side, but goes on only when the other is unlatched too.
    /// </summary>
    private void OnSideUnlatched()
    {
        if (!IsUnlatched)
            return;
        SuccessEffectManager.instance.ShowSuccessEffect("");
        // The first stage's hint must go before OfferPass, which now picks the second one.
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        OfferPass();
    }

    private void OfferPass() => hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(
        Name, IsUnlatched ? GameConst.PUZZLE_HINT_BIRD_CAGE_PUZZLE2 : GameConst.PUZZLE_HINT_BIRD_CAGE_PUZZLE1);

    private void LightOnButtons()
    {
        // With all bars gone every button is lit, whatever the rings say.
        var isOpen = AreAllBarsRemoved();
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].Color = Hues.Shade(isOpen || i == buttonSelectedIndex ? BUTTON_ENABLE_COLOR : BUTTON_DISABLE_COLOR);
    }

    private void ButtonClicked(int index)
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_BUTTON_PRESSED_GENERIC);
        // The lit state is read back from the colour, so this must use the same shade as
        // LightOnButtons. An unlit button still clicks but drops nothing, and neither does one
        // whose bar is already down.
        if (buttons[index].Color != Hues.Shade(BUTTON_ENABLE_COLOR) || bars[index].IsOn())
            return;
        AudioManager.instance.PlaySound(GameConst.SOUND_BIRD_CAGE_GRINCE_METAL);
        bars[index].StartAnimation(true);
        // Asked right after the animation starts, so it counts on IsOn reporting the bar as
        // dropped from that moment.
        if (AreAllBarsRemoved())
            OnSuccess();
    }

    /// <summary>
    /// Reached both by dropping the last bar and by a pass in the second stage.
    /// </summary>
    private void OnSuccess()
    {
        SetBirdCageAllBarsRemoved();
        SuccessEffectManager.instance.ShowSuccessEffect("");
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
    }
}
