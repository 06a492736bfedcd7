/*
 * Checks the puzzles around the hyperbaric chamber: the two wired boxes with their charts, the
 * balloon picture, the padlock, and the scenes where a lock may be passed. Each test owns a
 * TestGame, disposed at its end, and finds objects through it or through the static Scenes.
 * Progress comes from the opening hint or from a success setter, after which the scene is loaded
 * again before it is checked. Wiring turns a set of wires into plain ranks, so a drawn chart can
 * be compared with a real board.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Tests;

public class ChamberTests
{
    private const string Balloons = GameConst.SUBSCENE_RDC_HYPERBARIC_BALLOONS_PUZZLE;

    /// <summary>The chart on a wired box's lid is the other box's, and says so, so that no player wires this board by it.</summary>
    [Theory]
    [InlineData(GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX, GameConst.SUBSCENE_RDC_CABINE_WIRED_BOX)]
    [InlineData(GameConst.SUBSCENE_RDC_CABINE_WIRED_BOX, GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX)]
    public void A_wired_box_charts_the_other_board_under_the_badge_that_board_wears(string box, string other)
    {
        using var game = TestGame.Open(other);
        // The other board's answer and badge are read before its scene is replaced, and kept as
        // values for comparison with the box loaded next.
        var (otherWiring, otherBadge) = (Solution(), Badge());
        game.Load(box);
        // Only the first and last point of each drawn line count; bends between them have no
        // effect on the result.
        var chart = Wiring(Scenes.Find("Plan")!.GetAllInChildren<LineRenderer>().Select(line => (line.Points[0], line.Points[^1])));
        Assert.Equal(otherWiring, chart);
        Assert.NotEqual(Solution(), chart);
        // Hidden pictures are left out, so the heading must show exactly one badge, and it must be
        // the other board's.
        var heading = Scenes.Find("PlanBadge")!.GetAllInChildren<SpriteRenderer>().Where(picture => picture.IsActiveAndEnabled).Select(picture => picture.Sprite);
        Assert.Equal([otherBadge], heading);
        Assert.NotEqual(Badge(), otherBadge);

        static Sprite? Badge() => Scenes.Find("Stage")!.Find("Set")!.Children.Single(thing => thing.Name == "Badge").Require<SpriteRenderer>().Sprite;

        static int[] Solution() =>
            Wiring(Scenes.Find<DrawLinesPuzzleManager>()!.successImages.Single().successLines.Select(wire => (wire.point1.Position, wire.point2.Position)));
    }

    /// <summary>For each terminal on the left, from the top, the place from the top of the one on the right to which its wire goes.</summary>
    private static int[] Wiring(IEnumerable<(Vector2 Left, Vector2 Right)> wires)
    {
        // Only the vertical order matters, so a small chart and a large board give equal results.
        // If the left ends, from the top, lead to right heights 3, 1 and 2, the sorted heights are
        // 3, 2, 1 and the result is [1, 3, 2]. Two right ends of equal height would share the
        // upper rank.
        var byLeft = wires.OrderByDescending(wire => wire.Left.Y).ToArray();
        var rights = byLeft.Select(wire => wire.Right.Y).OrderDescending().ToList();
        return [.. byLeft.Select(wire => rights.IndexOf(wire.Right.Y) + 1)];
    }

    [Fact]
    public void Balloon_picture_takes_no_tile_before_the_bulbs_code()
    {
        using var game = TestGame.Open(Balloons);
        game.Select(Items.BalloonPiece4);
        game.Tap("Background");
        Assert.False(IsBalloonsPuzzlePiece4Placed());

        SetBulbsCodeEntered();
        // The scene is loaded again after the flag is set, and the tile selected anew, so the same
        // tap as before now has the code behind it.
        game.Load();
        game.Select(Items.BalloonPiece4);
        game.Tap("Background");
        Assert.True(IsBalloonsPuzzlePiece4Placed());
        Assert.Null(Scenes.Find("ItemSelectionGroup1"));
    }

    [Fact]
    public void Only_an_empty_place_of_the_balloon_picture_asks_for_its_tile()
    {
        using var game = TestGame.Open(Balloons, hint: 2290);
        var board = game.Find<HyperbaricChamberBalloonsPuzzleManager>();
        var empty = Array.FindAll(board.pieces, piece => !piece.IsPlaced());
        // Neither the picture itself nor a tile already in place may answer: no toast and no
        // refusal sound.
        game.Tap("BalloonsPuzzleSprites_0");
        game.Tap(Array.Find(board.pieces, piece => piece.IsPlaced())!.Placed);
        Assert.Equal(("", 0), (Toast, game.TimesPlayed(GameConst.SOUND_DEFAULT_TAP_NO_ACTION)));

        // Needs at least two empty places: the first is tapped for its refusal, the second is
        // filled below.
        game.Tap(game.PointOf(empty[0].Placed));
        Assert.Equal((Texts.Of(GameConst.LOCALIZATION_MISSING_PARTS), 1), (Toast, game.TimesPlayed(GameConst.SOUND_DEFAULT_TAP_NO_ACTION)));

        // A tile brought goes to its own place, wherever on the picture it is dropped.
        game.Select(empty[1].Collectable.Name);
        game.Tap("BalloonsPuzzleSprites_0");
        Assert.True(empty[1].IsPlaced());
    }

    /// <summary>
    /// Empty when the scene holds no message object, so comparing with "" works before a toast has
    /// ever been shown.
    /// </summary>
    private static string Toast => Scenes.Find("messageOnScreenText")?.Require<Label>().Text ?? "";

    [Fact]
    public void Right_balloons_light_the_tower_once_and_are_dead_afterwards()
    {
        using var game = TestGame.Open(Balloons, hint: 2310);
        game.Tap("BalloonsPuzzleSprites_4");
        game.Tap("BalloonsPuzzleSprites_9");
        // The restart falls between the second and third balloon, so the fourth can complete the
        // set only if the first two taps were kept.
        game.Restart();
        game.Tap("BalloonsPuzzleSprites_11");
        Assert.False(IsKorvelLightSwithOn());

        game.Tap("BalloonsPuzzleSprites_15");
        game.UntilScene(GameConst.SUBSCENE_RDC_INSIDE_CABINE);
        // The game has moved to the cabin by itself to show the light. A tap on the box there must
        // do nothing, and the game must then return on its own.
        game.Tap("WiredBoxClosedDoor");
        Assert.False(IsCabineWiredDoorOpened());

        game.UntilScene(Balloons);
        game.Tap("BalloonsPuzzleSprites_15");
        // Gives a wrongly accepted tap two seconds to change the scene.
        game.Run(2);
        Assert.Equal(Balloons, Scenes.Active);
    }

    [Fact]
    public void Padlock_opens_with_its_key_alone()
    {
        using var game = TestGame.Open("Subscene_KorvelRDC_HyperbaricChamberTrapLock", hint: 2090, from: GameConst.SCENE_RDC_EST);
        game.Select(Items.BalloonPiece1);
        game.Tap("HyperbaricChamber_Lock");
        Assert.False(IsHyperbaricChamberTrapOpenned());

        game.Select(Items.TrapLockKey);
        game.Tap("HyperbaricChamber_Lock");
        game.UntilScene(GameConst.SCENE_RDC_EST);
        game.Tap("HyperbaricChamber_OpennedTrap");
        game.UntilScene("Subscene_KorvelRDC_HyperbaricChamberTrap");
    }

    [Theory]
    [InlineData(GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX, 2470, 2475)]
    [InlineData("Subscene_KorvelRDC_HyperbaricChamberKorvelTowerCodePuzzle", 2540, 2550)]
    public void Lock_cannot_be_passed_before_its_clue_was_in_reach(string scene, int before, int after)
    {
        // Each row is played twice, at the last hint without the button and at the first with it.
        // The equality below therefore demands its absence as well as its presence.
        foreach (var hint in new[] { before, after })
        {
            using var game = TestGame.Open(scene, hint);
            game.Run(1);
            Assert.Equal(hint == after, Scenes.Find("PassPuzzleButton") != null);
        }
    }
}
