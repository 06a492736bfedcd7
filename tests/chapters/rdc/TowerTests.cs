/*
 * Checks the tower and its cabin: the turning light, the wired boxes, the rising of the tower, the
 * portholes with their plan, and the sliding boards. Tests mix real play, by taps and drags, with
 * waiting for scenes that the game changes by itself. Several compare a first visit with a later
 * one, where the result must already stand. The plan test works across scenes: it gathers the
 * portholes from three outside views and then compares their order with the dials in the cabin.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Tests;

public class TowerTests
{
    private const string Cabin = GameConst.SUBSCENE_RDC_INSIDE_CABINE;
    private const string Sliding = "Subscene_KorvelRDC_SlidingPuzzle";

    [Fact]
    public void Light_comes_round_to_where_it_began_and_its_hum_ends_with_the_scene()
    {
        using var game = TestGame.Open(Cabin, hint: 2470);
        var cabin = game.Find<KorvelInsideCabineManager>();
        SpriteRenderer[] moving = [cabin.eyesLight, cabin.cacheFront, cabin.cacheBack];
        // Positions are copied as numbers before the parts move; the parts themselves would only
        // give their current place.
        var start = Array.ConvertAll(moving, part => part.Owner.Position.X);

        // Two times nbrStep is half a round, where the light must lie on the far layer. The same
        // again completes the round, four times nbrStep in all, and every part is back within
        // 0.01.
        game.Step(2 * cabin.nbrStep);
        Assert.Equal(SortingLayer.ItemFar, cabin.eyesLight.SortingLayer);
        game.Step(2 * cabin.nbrStep);
        Assert.All(moving.Zip(start), it => Assert.Equal(it.Second, it.First.Owner.Position.X, 0.01));

        game.Load(TestGame.View);
        Assert.False(AudioManager.instance.IsPlaying(GameConst.SOUND_CABINE_BACKGROUND));
    }

    [Fact]
    public void Second_wired_box_shows_the_halo_and_later_visits_find_it_lit()
    {
        using var game = TestGame.Open(GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX, hint: 2480);
        // Each wire N runs straight from its left node to the node of the same number with "bis".
        // After the fifth the game shows the cabin and returns by itself.
        foreach (var wire in Enumerable.Range(1, 5))
            game.Drag(game.PointOf(game.Find($"ConnectionFixedNode{wire}")), game.PointOf(game.Find($"ConnectionFixedNode{wire}bis")));
        game.UntilScene(Cabin);
        game.UntilScene(GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX);
        Assert.True(IsKorvelHaloSwithOn());

        game.Load(Cabin);
        // Full opacity as soon as the cabin is loaded: on a later visit the halo does not have to
        // be lit again.
        Assert.Equal(1, game.Find("EyesHalo").Require<SpriteRenderer>().Color.A);
    }

    [Theory]
    [InlineData(2475, false)]
    [InlineData(2500, true)]
    public void Small_wired_boxes_show_their_wires_once_solved(int hint, bool solved)
    {
        foreach (var view in new[] { Cabin, "Subscene_KorvelRDC_HyperbaricChamberTrap" })
        {
            using var game = TestGame.Open(view, hint: hint);
            // The view stands on both sides of the comparison only so that a failure names the
            // view concerned.
            Assert.Equal((view, solved), (view, Scenes.Find("SolvedWires") != null));
        }
    }

    [Fact]
    public void Tower_rises_in_the_view_but_not_in_a_copy()
    {
        using var game = TestGame.Open(hint: 2430, prepare: KorvelBasementSuccessesEasyAccess.SetMonitoringCenterFallingBlocksGameCompleted);
        // A fixture scene copies the road's background into another stage. The tower is due to
        // rise, yet loading the copy must neither freeze the scene nor record the rise; loading
        // the real view must do both.
        game.Catalog.Add(TestGame.Fixture, () =>
        {
            var stage = new Stage(GameConst.SCENE_WAYTO_VIEWALL);
            stage.Copy(stage.Name, from: "Background", into: stage["Easel"], RdcTower.FromTheRoad);
        });
        game.Load(TestGame.Fixture);
        Assert.False(DisableAllActivatablesManager.IsSceneFrozen);
        Assert.False(KorvelOutsideSuccessesEasyAccess.IsKorvelTowerRaised());

        game.Load(GameConst.SCENE_WAYTO_VIEWALL);
        Assert.True(DisableAllActivatablesManager.IsSceneFrozen);
        game.UntilScene(GameConst.SCENE_BASEMENT_BACK);
        Assert.True(KorvelOutsideSuccessesEasyAccess.IsKorvelTowerRaised());
    }

    [Fact]
    public void Portholes_turn_only_in_the_last_chapter_and_stop_when_all_four_are_right()
    {
        using var game = TestGame.Open(GameConst.SCENE_OUTSIDE_EST, hint: 1000);
        game.Tap("KorvelHublotRight");
        // Hint 1000 lies before the last chapter, so the tap must leave the porthole at zero.
        Assert.Equal(0, GetKorvelHublotRightPosition());

        SetChapterAlreadyDisplayed();
        Turn(GameConst.SCENE_OUTSIDE_EST, "Right", 9);
        Turn(GameConst.SCENE_OUTSIDE_BACK, "BackLeft", 4);
        Turn(GameConst.SCENE_OUTSIDE_BACK, "BackRight", 7);
        Assert.False(IsKorvelHublotsCompleted());
        // Six taps but a final position of 5: the fifth makes all four portholes right, and the
        // sixth must be ignored.
        Turn(GameConst.SCENE_OUTSIDE_WEST, "Left", 6);
        Assert.True(IsKorvelHublotsCompleted());
        Assert.Equal(5, GetKorvelHublotLeftPosition());

        void Turn(string view, string porthole, int times)
        {
            game.Load(view);
            for (var i = 0; i < times; i++)
                game.Tap("KorvelHublot" + porthole);
        }
    }

    [Fact]
    public void The_cabin_plan_lays_the_dials_round_the_tower_as_its_portholes_stand()
    {
        // The dials in the order of the code; the plan is seen from above, with the front door below.
        string[] portholeOfDial = ["Left", "BackLeft", "BackRight", "Right"];

        // Walking round by the left arrow, the next view lies on the viewer's left, so each view's portholes count from its right.
        var round = new List<string>();
        foreach (var view in new[] { GameConst.SCENE_OUTSIDE_WEST, GameConst.SCENE_OUTSIDE_BACK, GameConst.SCENE_OUTSIDE_EST })
        {
            using var outside = TestGame.Open(view, hint: 2480);
            // Cuts the common prefix off each name, so "KorvelHublotBackLeft" becomes "BackLeft"
            // and can be matched with the dials' names.
            round.AddRange(Scenes.FindAll<KorvelHublotsManager>()
                .OrderByDescending(porthole => porthole.Owner.Position.X).Select(porthole => porthole.Owner.Name["KorvelHublot".Length..]));
        }

        using var game = TestGame.Open(Cabin, hint: 2480);
        var middle = game.Find("Plan").Position;
        var fromTheDoorRound = Enumerable.Range(0, portholeOfDial.Length).OrderBy(dial =>
        {
            var way = game.Find($"PlanArrow{dial + 1}").Position - middle;
            // With X given before Y and pi added, the angle grows clockwise from straight below
            // the middle: left gives a quarter turn, above a half, right three quarters. A dial
            // exactly below would sit on the seam between zero and a full turn.
            return MathF.Atan2(way.X, way.Y) + MathF.PI;
        });
        Assert.Equal(round, fromTheDoorRound.Select(dial => portholeOfDial[dial]));
    }

    [Fact]
    public void Sliding_boards_played_by_pointer_give_the_flashlight_though_the_player_leaves_as_they_move()
    {
        using var game = TestGame.Open(Sliding, hint: 2510);
        game.Run(2);
        for (var level = 1; level <= 3; level++)
        {
            // The flashlight must not be takeable at the start of any of the three levels, only
            // after the last.
            Assert.False(game.Find(Items.Flashlight).Require<Collider>().Enabled);
            SlidingTilesPlayer.Solve(game, game.Find($"TelescopeSlidingPuzzleLevel{level}").Require<SlidingPuzzleManager>());
            Assert.Equal(level, SliddingPuzzleSceneManager.LevelsDone);
            // Restarts directly after the first board is solved, without the pause the other
            // levels get. The next pass then expects a count of 2, so the first level must have
            // been kept.
            if (level == 1)
                game.Restart();
            game.Run(1.5f);
        }
        game.Tap(Items.Flashlight);
        Assert.True(game.Inventory.isInInventory(Items.Flashlight));
    }
}
