/*
 * Plays the cliff's puzzles through taps, drags and saved values, and checks what they show, save
 * and refuse. Most tests enter a close-up through Visit, which opens it from the south view at a
 * given hint after preparing the save. Several then leave and come back, or load a wider view, to
 * compare what was restored or copied there with what the close-up showed.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Tests;

public sealed class CliffTests : StageTest
{
    private const string CliffBenchScene = "Subscene_Cliff_Bench";

    [Fact]
    public void The_light_trails_come_to_rest_out_of_sight()
    {
        Launch("Scene_Cliff_BehindTheGlassDoor");
        Pass(30);
        var trails = Scenes.FindAll<CliffBehindTheGlassDoorTrayManager>();
        var places = trails.ConvertAll(trail => trail.Owner.Position);
        Pass(1);
        Assert.Equal(places, trails.ConvertAll(trail => trail.Owner.Position));
        // The distance is from the world's origin: at least 20 puts a trail out of sight, and the
        // upper bound catches one that flew on much too far.
        Assert.All(places, place => Assert.InRange(place.Length(), 20, 100));
    }

    [Fact]
    public void After_the_last_sequence_start_and_the_pass_are_ignored_and_the_memory_game_is_won_once()
    {
        // Level 4 is the last still to be played: winning it saves 5, as checked below.
        Visit("Iguana", hint: 20, () => Saved.SaveInt("IguanaMemoryPuzzleManagercurrentSequenceLevel", 4));
        Tap("Subscenable_Cliff_South_IguanaMemoryPuzzle");
        // Each digit becomes one tap, so the string stands for eleven buttons in order.
        Tap([.. "24150306240".Select(button => $"Iguana_MemoryButton{button}")]);
        Tap("Iguana_MemoryStartButton");
        // Called directly, because the button is gone by now. A second win would show as a level
        // past 5, and a start that was heeded as a played sequence.
        Played.Find<IguanaMemoryPuzzleManager>().OnPassPuzzleGranted();
        Assert.False(Sees("PassPuzzleButton"));

        Pass(3);
        Assert.Equal(0, Played.TimesPlayed(GameConst.SOUND_IGUANA_PLAY_SEQUENCE));
        Assert.Equal(5, Saved.LoadInt("IguanaMemoryPuzzleManagercurrentSequenceLevel"));
        Assert.True(IsIguanaMemoryCompleted());
        Assert.Equal("Subscene_Cliff_Iguana", Scenes.Active);
    }

    [Theory]
    [InlineData("Subscene_Cliff_Dresser", "Subscenable_Cliff_West_DresserCode", "missingclues")]
    [InlineData("Subscene_Cliff_Dresser", "DresserDrawer2", "locked")]
    [InlineData("Scene_Cliff_North", "CliffSpotlightScreenSubscenableManager", "must_be_powered_on")]
    [InlineData("Subscene_Cliff_BinocularZoom", "Shutters", "Cliff_Binocular_shutters")]
    [InlineData("Subscene_Cliff_MainGrid", "MiddleLock", "Cliff_MainGrid_topLockFirst")]
    [InlineData("Subscene_Cliff_StainedGlass", "StainedGlassPlacePiecesActionnable", "missing_parts")]
    public void What_comes_later_is_refused_at_the_start(string scene, string thing, string refusal)
    {
        // Opened without Visit, since one of the scenes is a whole view and lacks the prefix that
        // Visit puts before the name.
        Played = TestGame.Open(scene, hint: 10);
        Tap(thing);
        // The scene is compared along with the toast, so a refusal that still let the player
        // through would fail.
        Assert.Equal((scene, Texts.Of(refusal)), (Scenes.Active, Toast));
    }

    [Fact]
    public void The_spotlight_takes_no_signal_before_the_notice_board_is_clean()
    {
        Visit("SpotlightScreen", hint: 90);
        Tap("Button_long");
        Assert.Equal((Texts.Of("missingclues"), false), (Toast, Sees("Spotlight_Flash")));
    }

    [Fact]
    public void The_tap_that_turns_the_dresser_key_does_not_open_the_drawer()
    {
        Visit("Dresser", hint: 1200);
        Played.Select(Items.DresserKey);
        Tap("DresserDrawer2");
        // The first tap only spends the key. The bellows inside must stay hidden until a second
        // tap opens the drawer.
        Assert.Equal((true, false), (IsDresserKeyCompleted(), Sees(Items.SmokerBellows)));
        Tap("DresserDrawer2");
        Pass(0.5f);
        Tap(Items.SmokerBellows);
        Assert.True(Progress.Holds(Items.SmokerBellows));
    }

    [Fact]
    public void The_five_block_boards_can_be_filled_by_dragging()
    {
        Visit("SpoghtlightScreenPuzzle", hint: 80);
        foreach (var board in CliffSpotlightPuzzle.Boards)
        {
            // The names follow the letters of the board's cells: the first name belongs to the
            // block on the cells marked A, the second to B, and so on.
            foreach (var (i, name) in board.Names.Split(' ').Index())
            {
                // Aims at the first cell with the block's letter. Half a cell is taken off its
                // Middle, so a Middle of (2.5, 1.5) leads to Corner + Cell * (2, 1).
                var place = board.Corner + board.Cell * (board.Cells.First(cell => cell.Letter == 'A' + i).Middle - new Vector2(0.5f));
                Played.Drag(Find($"Block{name}").ScreenPosition, Camera.Main.WorldToScreen(place));
            }
            // Gives the game time to take in the filled board before the next one's blocks are
            // looked for.
            Pass(0.1f);
        }
        Assert.True(IsSpotlightScreenPuzzleCompleted());
    }

    [Fact]
    public void The_coin_is_freed_by_blowing_the_others_away_and_not_by_a_freeze()
    {
        Visit("Cendar", hint: 90);
        // Freezing switches the colliders off and on again under resting coins, which must not
        // shake the wanted one free.
        var blocker = DisableAllActivatablesManager.CreateFor(Played.Find<CendarCoindPushObjectsPuzzleManager>());
        blocker.DisableAllSceneColliders();
        Pass(1);
        blocker.EnableAllDisabledSceneColliders();
        Tap(Items.Coin);
        // Waits for every body to rest, so that the check does not pass merely because the coins
        // are still moving.
        Played.Until(() => Scenes.FindAll<RigidBody>().TrueForAll(body => body.IsSleeping));
        Assert.False(IsCendarCoinCompleted());

        for (var blows = 0; blows < 3 && !IsCendarCoinCompleted(); blows++)
        {
            // A drag that ends where it began is a long press in one place, which is how the
            // player blows. Three blows must be enough, or the tap after the loop takes nothing.
            Played.Drag(PointOn(Items.Coin), PointOn(Items.Coin), frames: 100);
            Pass(4);
        }
        Tap(Items.Coin);
        Assert.True(Progress.Holds(Items.Coin));
        // The blown coins must still lie within the dish, no further than 3.6 from its middle.
        Assert.All(Scenes.FindAll<RigidBody>(), body => Assert.InRange(Vector2.Distance(body.Owner.Position, Find("Dish").Position), 0, 3.6f));
    }

    [Fact]
    public void Coins_blown_away_stay_against_the_wall_close_up_and_as_the_bench_sees_the_dish()
    {
        Visit("Bench", hint: 90);
        Assert.Equal((true, false, false), Dish());

        Played.Load("Subscene_Cliff_Cendar");
        Played.Find<CendarCoindPushObjectsPuzzleManager>().OnPassPuzzleGranted();
        Revisit();
        var middle = Find("Dish").Position;
        // The lower bound keeps the middle clear round the wanted coin, and the upper one keeps
        // the others inside the wall.
        Assert.All(Scenes.FindAll<RigidBody>().FindAll(body => body.Owner.Name.StartsWith("LooseCoin", StringComparison.Ordinal)),
            coin => Assert.InRange(Vector2.Distance(coin.Owner.Position, middle), 2.2f, 3.5f));
        Played.Load(CliffBenchScene);
        Assert.Equal((false, true, true), Dish());

        Played.Load("Subscene_Cliff_Cendar");
        Tap(Items.Coin);
        Played.Load(CliffBenchScene);
        // Taking the coin changes only the last of the three: the others stay scattered on the
        // bench.
        Assert.Equal((false, true, false), Dish());

        static (bool Heap, bool Scattered, bool Coin) Dish() => (Sees("AshtrayHeap"), Sees("AshtrayScattered"), Sees("AshtrayCoin"));
    }

    [Fact]
    public void The_bench_picture_stands_in_one_order_at_every_visit_and_the_same_from_afar()
    {
        Visit("Bench", hint: 100);
        var untouched = StripsInSlots();
        Revisit();
        Assert.Equal(untouched, StripsInSlots());
        Assert.Equal(untouched, StripsFromAfar());

        Played.Load(CliffBenchScene);
        // The slot's place is in the world and the drag works in pixels, hence the conversion.
        // Piece0 must not start in slot 0, or the order would not change and the check below would
        // fail.
        var slot0 = Camera.Main.WorldToScreen(Played.Find<SortPiecesPuzzleManager>().piecePossiblePositions[0]);
        Played.Drag(PointOn("Piece0"), slot0, frames: 30);
        Pass(0.5f);
        var moved = StripsInSlots();
        Assert.NotEqual(untouched, moved);
        Assert.Equal(moved, StripsFromAfar());

        // Lists, slot by slot, the place that each strip had at first, the same numbering that
        // StripsFromAfar must give for the two to be compared.
        static int[] StripsInSlots() =>
            [.. Scenes.FindAll<SortPiecesPuzzlePiece>().OrderBy(strip => strip.GetCurrentIndexPosition()).Select(strip => strip.initialIndexPosition)];
    }

    /// <summary>The strip that stands in each slot, from the left, of the picture in the south view.</summary>
    private int[] StripsFromAfar()
    {
        Played.Load(GameConst.SCENE_CLIFF_SOUTH);
        var lefts = Find("BenchStrips").GetAllInChildren<SpriteRenderer>()
            .OrderBy(strip => strip.Owner.Position.X).Select(strip => strip.Sprite!.Area.Min.X).ToList();
        // A strip's number is the rank of its sprite's left edge among all of them. Strips
        // standing with edges 200, 0 and 100 give 2, 0, 1. The edges must differ, as equal ones
        // would get the same number.
        return [.. lefts.Select(left => lefts.Order().ToList().IndexOf(left))];
    }

    [Fact]
    public void The_balloons_follow_a_fling_and_stay_in_their_frame_at_every_zoom()
    {
        Visit("HotAirBalloons", hint: 130);
        var (group, explorer) = (Find("Balloons"), Played.Find<ExploreHotAirBalloonsManager>());
        var start = group.Position;
        Drag(new(900, 540), by: new(-200, 0));
        Pass(2);
        // The group moves left with the pointer, so the start less the present place is positive.
        // It is measured after a wait, to take in the glide that follows the release.
        Assert.InRange(start.X - group.Position.X, 0.8f, 3);

        // Four long flings push the group towards a corner and the zoom then changes its size, so
        // the limits have to hold after both.
        for (var fling = 0; fling < 4; fling++)
            Drag(new(1400, 700), by: new(-1200, -400));
        Tap("ZoomInButton", "ZoomInButton", "ZoomInButton", "ZoomInButton");
        Assert.Equal(explorer.limits.Bounds.Min.X, explorer.GetBalloonsBoundsMin().X, 0.01f);
        Assert.InRange(explorer.GetBalloonsBoundsMax().Y, 0, explorer.limits.Bounds.Max.Y);
        Assert.Equal("Subscene_Cliff_HotAirBalloons", Scenes.Active);
    }

    [Fact]
    public void A_pattern_with_one_button_too_many_does_not_open_while_the_box_restores()
    {
        Visit("HexaMultipleObjectsBox", hint: 180, () =>
        {
            // Button 43 is the one too many. Saved as pushed with the whole pattern, it makes the
            // box restore a state that contains the solution without being it.
            foreach (var button in HexaPatterns.Hay.Append(43))
                Saved.SaveBool($"HexaMultipleObjectsBoxButton{button}.isPushed", true);
        });
        Tap(Items.Hay);
        Assert.False(IsHexaMultipleObjectsBoxSuccess1Completed() || Progress.Took(Items.Hay));
        // Tapping the extra button lets it out again, which leaves the exact pattern, and only
        // then can the hay be taken.
        Tap("HexaMultipleObjectsBoxButton43", Items.Hay);
        Assert.True(Progress.Holds(Items.Hay));
    }

    [Fact]
    public void Leaving_while_the_first_wing_moves_finds_both_open()
    {
        Visit("MainGrid", hint: 310, SetGridPortalMiddleLockCompleted);
        Pass(0.5f);
        // The left wing is still at full width, so the opening is known to be unfinished when the
        // scene is left.
        Assert.Equal(1, Find("LeftWing").LocalScale.X);
        foreach (var scene in new[] { "Scene_Cliff_South", "Subscene_Cliff_MainGrid" })
        {
            Played.Load(scene);
            // Waits long enough for anything left over from the interrupted opening to show
            // itself, by a change of scene or by a wing that is not folded.
            Pass(4);
            Assert.Equal(scene, Scenes.Active);
            Assert.All([Find("LeftWing"), Find("RightWing")], wing => Assert.InRange(wing.LocalScale.X, 0, 0.3f));
        }
    }

    [Fact]
    public void The_stained_glass_waits_for_its_pieces_and_then_takes_seven_turns()
    {
        Visit("StainedGlass", hint: 1260);
        Assert.False(Sees("Rotator1") || Sees("PassPuzzleButton"));
        Played.Select(Items.GlassPieces);
        Tap("StainedGlassPlacePiecesActionnable");
        foreach (var ring in "2233111")
        {
            Pass(0.3f);
            // Checked before every turn, so the window cannot be solved by fewer than the seven
            // turns or lose its pass button early.
            Assert.Equal((true, false), (Sees("PassPuzzleButton"), Sees("RotateAndSwapPuzzleSuccess")));
            Tap($"Rotator{ring}");
        }
        Pass(0.3f);
        Assert.Equal((false, true), (Sees("PassPuzzleButton"), Sees("RotateAndSwapPuzzleSuccess")));
    }

    private void Visit(string closeUp, int hint, Action? prepare = null)
    {
        Played = TestGame.Open($"Subscene_Cliff_{closeUp}", hint, from: "Scene_Cliff_South", prepare: () =>
        {
            // The pass's tutorial is marked as seen before the test's own preparation, which
            // therefore has the last word on the save.
            SetPassPuzzleTutoDone();
            prepare?.Invoke();
        });
        Pass(0.3f);
    }
}
