/*
 * Plays the fishing game in the well, where fishes rise from nine holes and five counters keep the
 * catch. Risen finds the hole that can be tapped now, and Catch waits there for a wanted kind
 * before it taps. The tests check the winning catch, the counters, the stop button, the pause
 * behind open panels and the refusal to start while the aquarium is dark.
 */
namespace Tamberin.Tests;

public sealed class FishFishingTests
{
    private static TestGame Well(int hint) => TestGame.Open("Subscene_KorvelOutside_FishFishing", hint, from: "Scene_KorvelOutside_Front");

    private static int[] Counts(FishFishingGameManager well) => [.. well.counters.Select(counter => counter.GetNumber())];

    /// <summary>
    /// A hole can be hit only while its collider is enabled; the result is null when no fish is up.
    /// </summary>
    private static SpriteRenderer? Risen(FishFishingGameManager well) => Array.Find(well.positions, hole => hole.Owner.Collider.Enabled);

    private static void Catch(TestGame game, int kind)
    {
        var well = game.Find<FishFishingGameManager>();
        // What rises is left to the game, so the wait is long enough for the wanted kind to turn
        // up.
        game.Until(() => Risen(well)?.Sprite == well.fishes[kind], seconds: 120);
        game.Tap(Risen(well)!.Owner);
    }

    [Fact]
    public void The_right_catch_wins_and_lights_the_holes_in_the_door_locks_order()
    {
        using var game = Well(1000);
        var well = game.Find<FishFishingGameManager>();
        game.Tap("StartButton");
        // The kinds come mixed, as order must not matter: four of kind 0, one of 1, two of 2, one
        // of 3 and three of 4. The win may come only with the eleventh.
        foreach (var kind in (int[])[4, 0, 0, 1, 2, 4, 0, 2, 3, 4, 0])
        {
            Assert.False(KorvelOutsideSuccessesEasyAccess.IsFishFishingCompleted());
            Catch(game, kind);
        }
        Assert.True(KorvelOutsideSuccessesEasyAccess.IsFishFishingCompleted());

        List<int> lit = [];
        while (lit.Count < 9)
        {
            game.Until(() => Newly().Any(), seconds: 1);
            // Single fails if two holes light up in the same step, so the sequence has to be
            // readable one by one.
            lit.Add(Newly().Single());
        }
        Assert.Equal([2, 5, 1, 8, 9, 4, 7, 3, 6], lit);
        Assert.Equal([4, 1, 2, 1, 3], Counts(well));

        // Gives the holes that are fully opaque, show the success sprite and are not yet in lit.
        // Holes are numbered from 1, the array from 0.
        IEnumerable<int> Newly() => Enumerable.Range(1, 9).Except(lit)
            .Where(hole => well.positions[hole - 1] is { Color.A: 1 } shown && shown.Sprite == well.successSequenceSprite);
    }

    [Fact]
    public void A_counter_wraps_to_one_and_after_a_stop_no_hole_scores()
    {
        using var game = Well(1000);
        var well = game.Find<FishFishingGameManager>();
        game.Tap("StartButton");
        for (var i = 0; i < 10; i++)
            Catch(game, kind: 1);
        // Ten catches of one kind must read 1, not 10 or 0.
        Assert.Equal([0, 1, 0, 0, 0], Counts(well));

        // A fish has to be up when the game stops, or the taps that follow would prove little.
        game.Until(() => Risen(well) != null);
        game.Tap("StopButton");
        foreach (var hole in well.positions)
            game.Tap(hole.Owner);
        Assert.Equal([0, 0, 0, 0, 0], Counts(well));
    }

    [Fact]
    public void No_fish_rises_behind_a_panel()
    {
        using var game = Well(1000);
        game.Tap("StartButton");
        // A null closing point means that the panel's own button closes it again.
        foreach (var (button, close) in (ReadOnlySpan<(string, Vector2?)>)[
            ("PassPuzzleButton", new Vector2(60)), (GameConst.HINTS_MENU_BUTTON_NAME, null), (GameConst.MAP_MENU_BUTTON_NAME, null)])
        {
            game.Run(1);
            game.Tap(button);
            if (Scenes.Find("OkButton") is { } explanation)
                game.Tap(explanation);
            var risen = Risen();
            game.Run(3);
            Assert.Equal(risen, Risen());
            game.Tap(close ?? game.PointOf(game.Find(button)));
        }
        var before = Risen();
        game.Run(2);
        Assert.True(Risen() > before, "No fish rises once the panels are closed.");

        // Counts risen fishes by their sound, which also catches one that came and went between
        // two checks.
        int Risen() => game.TimesPlayed(GameConst.SOUND_FISHFISHING_APPEAR);
    }

    [Fact]
    public void Nothing_rises_while_the_aquarium_is_dark()
    {
        using var game = Well(850);
        game.Tap("StartButton");

        Assert.Null(Risen(game.Find<FishFishingGameManager>()));
        Assert.Equal(1, game.TimesPlayed(GameConst.SOUND_DEFAULT_TAP_NO_ACTION));
    }
}
