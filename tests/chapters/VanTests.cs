/*
 * Plays the van chapter through the running game: the door handle's lamps, the dashboard locks,
 * the sliding jams, the mirror, the bird feeder and the suitcase. Tests start with Launch, which
 * takes a scene and a hint number that sets how far the story has come, then act by taps and drags
 * and read the result from what is visible, from the toast, from sound counts or from the success
 * flags imported statically here. Flags set directly by a test are followed by Revisit before the
 * scene is checked.
 */
using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Tests;

public class VanTests : StageTest
{
    private const string Handle = "Subscene_WayToKorvel_VanDoorHandle";
    private const string Interior = GameConst.SUBSCENE_WAYTO_VAN_INTERIOR;
    private const string InteriorOpener = "Subscenable_WayToKorvel_Van_VanInterior";
    private const string RouteOpener = "Subscenable_WayToKorvel_Van_UnlockTheBox";

    /// <summary>
    /// Looked up afresh on each read, so the count stays right after a scene change. A lamp counts
    /// as won when its third light is active.
    /// </summary>
    private int GreenLamps => Played.Find<VanDoorHandlePuzzleManager>().successLights.Count(lamp => lamp.lights[2].Active);

    [Fact]
    public void Four_yellow_lamps_running_unlock_the_door_and_a_miss_starts_again()
    {
        Launch(GameConst.SCENE_WAYTO_VAN, hint: 500);
        Assert.False(Sees(InteriorOpener));
        Tap("Subscenable_WayToKorvel_Van_VanDoorHandle", "KeySlot");
        Assert.Equal(Texts.Of("locked"), Toast);
        Select(Items.VanDoorKey);
        Tap("KeySlot");

        Catch();
        Played.Tap("ButtonTry");
        Assert.Equal(1, GreenLamps);
        // The next taps must fall while no yellow lamp shows, or they would count as a catch.
        Played.Until(() => !Sees("LampYellow"));
        Tap("ButtonTry", "ButtonTry");
        // Two quick taps on a dark lamp cost the green one already won but sound the failure just
        // once.
        Assert.Equal((0, 1), (GreenLamps, Played.TimesPlayed(GameConst.SOUND_VAN_HANDLE_FAILED)));

        for (var lamp = 0; lamp < 4; lamp++)
        {
            Assert.False(IsVanDoorUnlocked());
            // Waiting for the dark first keeps one yellow spell from being caught twice. The flag
            // is checked before each of the four catches, so three green lamps are proved not to
            // be enough.
            Played.Until(() => !Sees("LampYellow"));
            Catch();
        }
        Played.UntilScene(Interior);
        Tap("ReturnButton");
        Played.UntilScene(GameConst.SCENE_WAYTO_VAN);
        Assert.True(Sees(InteriorOpener));

        void Catch()
        {
            Played.Until(() => Sees("LampYellow"));
            Played.Tap("ButtonTry");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_pass_the_handle_neither_fails_nor_sweeps_again(bool passesDuringFailure)
    {
        Launch(Handle, hint: 510);
        if (passesDuringFailure)
        {
            Played.Until(() => !Sees("LampYellow"));
            Played.Tap("ButtonTry");
        }
        // Counted after the deliberate miss, so that miss belongs to the baseline and only a
        // failure following the pass would change the number.
        var failures = Played.TimesPlayed(GameConst.SOUND_VAN_HANDLE_FAILED);
        Played.Find<HintsPassPuzzleDisplayManager>().PassPuzzleOK();
        var sweeps = Played.TimesPlayed(GameConst.SOUND_VAN_HANDLE_LIGHT_OFF);
        Tap("ButtonTry");
        Played.UntilScene(Interior);
        Assert.Equal(failures, Played.TimesPlayed(GameConst.SOUND_VAN_HANDLE_FAILED));
        Assert.Equal(sweeps, Played.TimesPlayed(GameConst.SOUND_VAN_HANDLE_LIGHT_OFF));
    }

    [Theory]
    [InlineData("CodeStart", 520, 530)]
    [InlineData("CodeGloveBox", 550, 560)]
    [InlineData("CodeBack", 2160, 2170)]
    public void A_dashboard_lock_turns_only_once_its_code_can_have_been_seen(string name, int before, int after)
    {
        // Each lock is tried on both sides of its clue. For CodeStart, a tap at 520 leaves the
        // digit at 0 and shows the missing clue toast, while at 530 it turns the digit to 1
        // without that toast.
        foreach (var (hint, digit) in new[] { (before, 0), (after, 1) })
        {
            // Played is still null on the first round; on the second the earlier game has to go
            // before another is launched.
            Played?.Dispose();
            Launch("Subscene_WayToKorvel_VanScreen", hint);
            Tap(name + "Digit0");
            Pass(0.2f);
            Assert.Equal(digit, Find(name + "Digit0").Require<CodeSelectorOneDigit>().getSelectedDigit());
            Assert.Equal(digit == 0, Toast == Texts.Of(GameConst.LOCALIZATION_MISSING_CLUE));
        }
    }

    [Fact]
    public void Five_jams_of_rising_length_are_cleared_by_real_drags_and_open_the_road()
    {
        Launch(GameConst.SCENE_WAYTO_VAN, hint: 540);
        Tap(InteriorOpener);
        var lengths = new List<int>();
        // The index starts at 0 while the scene's names start at 1, so board 0 goes with VanMini1
        // and the blocks of level 1. KorvelParent must stay hidden until the fifth board is
        // cleared.
        foreach (var (i, board) in RouteLevels.Boards.Index())
        {
            Assert.Equal((true, false), (Sees($"VanMini{i + 1}"), Sees("KorvelParent")));
            Tap(RouteOpener);
            // The solver's moves are replayed as real drags, one per move, so a block that stops
            // short in the game leaves the board unsolved and the wait for the interior runs out.
            var moves = new SlidingBlocks(board).Solve()!;
            moves.ForEach(move => Slide(RouteLevels.BlockName(i + 1, move.Block), move.Right, move.Up));
            lengths.Add(moves.Count);
            Played.UntilScene(Interior);
        }
        Assert.Equal([7, 16, 25, 26, 27], lengths);
        Tap("Scenable_WayToKorvel_VanInterior_WayToKorvel_FullView");
        Assert.True(IsWindshieldPathToKorvelTakenOnce());
        Tap(InteriorOpener, "Scenable_WayToKorvel_VanInterior_WayToKorvel_Van");
        Assert.Equal(GameConst.SCENE_WAYTO_VAN, Scenes.Active);
    }

    [Fact]
    public void A_flung_block_stops_at_what_is_in_its_way_and_the_reset_puts_all_back()
    {
        Launch("Subscene_WayToKorvel_UnlockTheBox", hint: 540);
        var (van, car) = (Find("L1_Box_van"), Find("L1_Box_green2"));
        var start = van.Position;
        Slide("L1_Box_green1", 2, 0);
        Slide(car.Name, 0, -1);
        // With a single frame the pointer jumps three cells at once. The van must still not move,
        // so the way between has to be checked and not just the place of landing.
        Slide(van.Name, 3, 0, frames: 1);
        Assert.Equal(start, van.Position);

        Tap("ResetButton");
        Slide(van.Name, 4, 0, frames: 1);
        // Four cells are asked for but the van stops after two, which also shows that the reset
        // took the cars back. One cell measures one world unit.
        Assert.Equal(start + new Vector2(2, 0), van.Position);
        Assert.Equal(1, GetWindshieldPathLevelCompleted());
    }

    [Theory]
    [InlineData(530)]
    [InlineData(2000)]
    public void The_horseshoe_under_the_mirror_opens_the_mirror_over_the_fog_or_the_road(int hint)
    {
        Launch(Interior, hint);
        Tap(Items.Horseshoe);
        Played.UntilScene("Subscene_WayToKorvel_VanRetroviseur");
    }

    [Fact]
    public void The_robin_comes_to_a_filled_feeder_and_is_taken_once()
    {
        Launch("Subscene_WayToKorvel_BirdFeeder", hint: 760);
        Tap("BirdFeeder_front");
        Assert.Equal(Texts.Of("seeds_needed"), Toast);
        Played.Select(Items.Shovel);
        Tap("BirdFeeder_front");
        Assert.Equal(Texts.Of("object_not_useful"), Toast);

        Played.Select(Items.PaperBagFull);
        Tap("BirdFeeder_front");
        // The bird must not be there at once; it is looked for after two more seconds.
        Assert.False(Sees("BirdFeeder_bird"));
        Pass(2);
        Tap("BirdFeeder_bird");
        Assert.True(Progress.Holds(Items.Bird2));
        Revisit();
        Assert.Equal((true, false), (Sees("BirdFeeder_seeds"), Sees("BirdFeeder_bird")));
    }

    [Fact]
    public void The_suitcase_opens_only_with_the_back_and_both_its_locks()
    {
        const string Inside = "Subscenable_WayToKorvel_Van_VanTrunkInsideLuggage";
        Launch("Subscene_WayToKorvel_VanTrunk", hint: 2190);
        Assert.Equal((true, false), (Sees("Van_Back_Closed"), Sees("Subscenable_WayToKorvel_Van_TrunkLuggageLeftLock")));
        // The puzzles' flags are set directly, with the right lock left out, to show that the back
        // and one lock leave the lid closed.
        SetVanScreenBackCodeCompleted();
        SetVanTrunkLeftLockPuzzleCompleted();
        Revisit();
        Tap(Inside);
        Assert.True(Sees("VanTrunkTopClosed"));
        SetVanTrunkRightLockPuzzleCompleted();
        Revisit();
        Tap(Inside, Items.BalloonPiece14);
        Assert.True(Progress.Holds(Items.BalloonPiece14));
    }

    /// <summary>
    /// Takes the move in cells, with negative values for left and down, and turns it into pixels
    /// for the drag. Fewer frames make a faster fling.
    /// </summary>
    private void Slide(string block, int right, int up, int frames = 5) =>
        Drag(PointOn(block), new Vector2(right, up) * Sprite.UnitPixels, frames);
}
