/*
 * Covers the lock of the front door, its works of sliding pieces and the key that waits in the
 * well. The hint number decides which pieces are there and which lock is whole, and the tests
 * check that each place opens, refuses or explains itself accordingly. Leaving the works during
 * their last animation is tried as well, since the success flag is set only when that has ended.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Tests;

public sealed class FrontDoorLockTests
{
    private const string Lock = "Subscene_KorvelOutside_FrontDoorLock";
    private const string Works = "Subscenable_KorvelOutside_Front_FrontDoorLockPuzzle";

    [Fact]
    public void Works_left_during_their_closing_move_finish_on_the_next_visit()
    {
        using var game = TestGame.Open(Lock + "Puzzle", hint: 1610, from: Lock);
        var works = game.Find<OutsideFrontDoorLockPuzzleSceneManager>();
        // The filter runs lazily, so a piece is judged when its turn comes and is skipped if it is
        // already right by then.
        foreach (var piece in works.topPuzzleManager.pieces.Concat(works.bottomPuzzleManager.pieces).Where(piece => !piece.IsSuccessful()))
        {
            game.Drag(game.PointOf(piece.Owner), game.PointOf(piece.targetAnchor.Owner));
            game.Step(3);
        }
        // The closing move has to be under way here, otherwise the early exit below would test
        // nothing.
        Assert.True(works.bottomLockAnimatable.animationOnGoing);

        game.Load(Lock);
        game.Run(2);
        // Time spent outside does not finish the works. On the next visit they complete without
        // another drag.
        Assert.False(IsFrontDoorLockPuzzleCompleted());
        game.Tap(Works);
        game.Until(IsFrontDoorLockPuzzleCompleted);
        game.UntilScene(Lock);
    }

    /// <summary>The well's little hatch waits for the door's lock, and the door's lock, once whole, for the key in the well.</summary>
    [Theory]
    [InlineData("Subscene_KorvelOutside_FishFishing", 1000, "KeyHatch", GameConst.LOCALIZATION_WELL_HATCH_SHUT)]
    [InlineData("Subscene_KorvelOutside_FishFishing", 1770, "KeyHatch", GameConst.LOCALIZATION_WELL_HATCH_SHUT)]
    [InlineData(Lock, 1780, "FrontDoorLockPuzzleKeyHole", GameConst.LOCALIZATION_FRONT_DOOR_LOCK_WANTS_KEY)]
    public void Each_keyhole_says_which_lock_it_waits_for(string scene, int hint, string keyhole, string refusal)
    {
        using var game = TestGame.Open(scene, hint, from: "Scene_KorvelOutside_Front");
        // Each keyhole is tried with an empty hand and then with the hex key, and must give the
        // same answer both times.
        foreach (var held in (string?[])[null, Items.HexKey])
        {
            if (held != null)
                game.Select(held);
            game.Tap(keyhole);
            Assert.Equal(Texts.Of(refusal), Toast);
        }
    }

    [Fact]
    public void The_well_gives_its_key_once_the_door_lock_is_whole()
    {
        using var game = TestGame.Open("Subscene_KorvelOutside_FishFishing", 1780, from: "Scene_KorvelOutside_Front");
        // At 1770 the hatch still refuses; at 1780 it is gone and the key behind it can be tapped.
        Assert.Null(Scenes.Find("KeyHatch"));
        game.Tap(Items.FrontDoorKey);
        game.Until(() => game.Inventory.isInInventory(Items.FrontDoorKey));
    }

    /// <summary>
    /// Gives an empty string when no message is on screen, so a missing toast fails the comparison
    /// instead of throwing.
    /// </summary>
    private static string Toast => Scenes.Find("messageOnScreenText")?.Require<Label>().Text ?? "";

    [Fact]
    public void No_piece_moves_while_one_is_missing()
    {
        // One hint step earlier than the test that solves the works, so the set is not yet
        // complete.
        using var game = TestGame.Open(Lock + "Puzzle", hint: 1600, from: Lock);
        var place = game.PointOf(game.Find("top0"));
        game.Drag(place, game.PointOf(game.Find("top3")));
        Assert.Equal(place, game.PointOf(game.Find("top0")));
    }

    [Fact]
    public void The_works_do_not_open_from_under_a_dialog()
    {
        using var game = TestGame.Open(Lock, hint: 1390, from: "Scene_KorvelOutside_Front");
        var entry = game.Find(Works).Collider;
        game.Step();
        // Shows that the entry was open before the dialog, so the later check is due to the dialog
        // alone.
        Assert.True(entry.Enabled);

        DialogBoxManager.instance.Show("?", () => { }, null, null, null, null);
        game.Step(3);
        Assert.False(entry.Enabled);
    }
}
