/*
 * Checks the obstacles that bar the way to items and rooms: the safe, the handwheel outside, the
 * frame's switches, the stairs and the eight code wheels. A test tries the obstacle before its
 * condition is met, then meets it by playing or by a success setter and tries again. After a
 * setter the scene is revisited, so that it opens with the new progress.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Tests;

public sealed class GateTests : StageTest
{
    private const string SafeLock = "Subscene_KorvelRDC_SafeSwapColumnsPuzzle";
    private const string Stairs = "Subscenable_KorvelRDC_Back_InsideCabine";
    private const string Roof = "SafeJandwheelCollectableManager";

    [Fact]
    public void The_safe_takes_its_wheel_early_but_opens_only_once_its_columns_are_solved()
    {
        Begin(GameConst.SCENE_RDC_WEST);
        Played.Select(Items.SafeWheel);
        // Two taps with the wheel selected lead to the columns' lock, not to an open safe.
        Tap("Safe", "Safe");
        Played.UntilScene(SafeLock);
        Assert.False(IsRDCsafeDoorOpened());

        Tap("3to1button", "2to1button", "1to3button", "3to2button", "2to1button");
        Played.UntilScene(GameConst.SCENE_RDC_WEST);
        Tap("Safe");
        Played.Until(() => Sees("SafeOpenedDoor"));
        Pass(1.5f);
        // From the room this tap only leads into the safe. The piece is taken by a second tap, in
        // the view of the inside.
        Tap(Items.BalloonPiece8);
        Played.UntilScene("Subscene_KorvelRDC_SafeInside");
        Assert.False(Played.Inventory.isInInventory(Items.BalloonPiece8));
        Tap(Items.BalloonPiece8);
        Played.Until(() => Played.Inventory.isInInventory(Items.BalloonPiece8));
        Revisit();
        Assert.False(Sees(Items.BalloonPiece8));
    }

    [Fact]
    public void The_handwheel_needs_the_rod_and_its_place_goes_once_it_is_held()
    {
        Played = TestGame.Open(GameConst.SCENE_OUTSIDE_FRONT, hint: 2135);
        Tap(Roof);
        Assert.Equal(Texts.Of("not_reachable"), Toast);
        Played.Select(Items.FishingRod);
        Tap(Roof);
        // Waits because the wheel need not be in the inventory in the same frame as the tap.
        Played.Until(() => Played.Inventory.isInInventory(Items.SafeWheel));
        Revisit();
        Assert.False(Sees(Roof));
    }

    [Fact]
    public void The_switches_keep_their_poses_and_want_exactly_their_three()
    {
        Begin("Subscene_KorvelRDC_SeeDownwardsPuzzleFrame");
        Flip(1, 2, 5, 6);
        Assert.False(IsSeaDownwardsPuzzleSwitchCompleted());
        Played.Restart();
        // Flipping 1 again undoes its first flip, so 2, 3, 5 and 6 are the net change. That solves
        // the puzzle only if the four earlier poses outlasted the restart.
        Flip(1, 3);
        Assert.True(IsSeaDownwardsPuzzleSwitchCompleted());
        // Asks the switches on stage as well as the saved flag, so the two must agree.
        Assert.True(Played.Find<SeeDownwardsBarquePuzzleChipSwitchManagerSwitchManager>().CheckSuccess());

        void Flip(params int[] switches) => Tap([.. switches.Select(number => $"SeeDownwardsBarquePuzzleFrame_switch{number}")]);
    }

    [Fact]
    public void The_stairs_want_the_lasers_off_and_the_eyes_protection_for_the_first_climb_only()
    {
        Played = TestGame.Open(GameConst.SCENE_RDC_BACK, hint: 2330);
        Tap(Items.Palette);
        Assert.False(Played.Inventory.isInInventory(Items.Palette));
        Assert.False(Sees(Stairs));

        SetLaserBeamsPuzzleCompleted();
        // The scene already on screen was opened with the lasers on, so it is opened again for the
        // stairs to appear.
        Revisit();
        Tap(Stairs);
        Assert.Equal(Texts.Of("go_to_tower_without_protection"), Toast);
        Played.Select(Items.EyesProtection);
        // The protection is selected once, before the loop; the second climb must succeed without
        // selecting it again.
        for (var climb = 0; climb < 2; climb++)
        {
            Tap(Stairs);
            Played.UntilScene(GameConst.SUBSCENE_RDC_INSIDE_CABINE);
            Played.Load(GameConst.SCENE_RDC_BACK);
        }
    }

    [Fact]
    public void The_eight_wheels_refuse_until_both_clues_are_out()
    {
        Begin("Subscene_KorvelBasement_MonitoringCenterComputerMonitorFallingBlocksCode");
        // With one clue out and the other missing, the wheels must still refuse.
        SetSeaDownwardsPuzzleSwitchCompleted();
        Revisit();
        Tap("Digit0");
        Assert.Equal(Texts.Of("missingclues"), Toast);

        WayToKorvelSuccessesEasyAccess.SetEaselPaintingCompleted();
        Revisit();
        // Each wheel is tapped as often as its digit says: Digit0 twice, Digit1 four times, and so
        // on, 36 taps in all. This relies on the wheels starting at zero and moving one step per
        // tap.
        Tap([.. "24398523".SelectMany((digit, wheel) => Enumerable.Repeat($"Digit{wheel}", digit - '0'))]);
        Assert.True(KorvelBasementSuccessesEasyAccess.IsMonitoringCenterFallingBlocksCodeCompleted());
    }

    /// <summary>
    /// Hands Launch the setter for the pass-puzzle tutorial, so the scene is played with that
    /// tutorial marked as done.
    /// </summary>
    private void Begin(string scene) => Launch(scene, CliffSuccessesEasyAccess.SetPassPuzzleTutoDone);
}
