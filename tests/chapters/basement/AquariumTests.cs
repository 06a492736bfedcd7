/*
 * Checks the aquarium of the basement: its lit tank, the door lock, the pipe puzzle and the game
 * of finding fishes. Tests open a game of their own at a given hint, and game.Load builds the
 * scene again in the middle of a puzzle to prove that progress is kept. Managers are therefore
 * looked up again after a load. PlayRound drives one round of the fish game, and the pipe layout
 * is also solved here independently of the game's own check.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Tests;

public sealed class AquariumTests
{
    private const string View = "Scene_KorvelBasement_Right";
    private const string FindFishes = "Subscene_KorvelBasement_FindFishes";

    [Fact]
    public void The_lit_tank_holds_what_the_fishing_asks_for()
    {
        using var game = TestGame.Open(View, hint: 850, prepare: SwitchOn);
        // The value returned by the wait must lie from 10 to 60, so the dark glass may go neither
        // at once nor too late.
        Assert.InRange(game.Until(() => !game.Find("AquariumFrontGlassSwitchOff").Renderer.Enabled), 10, 60);

        var kinds = Enumerable.Range(0, 11).Select(i => game.Find($"Fish{i}").GetInChildren<SpriteRenderer>()!.Sprite!.Name);
        // Sorting the names first puts the counts in name order. They add up to the 11 fishes, and
        // are the same five numbers that the well's counters show after the winning catch.
        Assert.Equal([4, 1, 2, 1, 3], kinds.Order().CountBy(kind => kind).Select(kind => kind.Value));

        static void SwitchOn()
        {
            SetChapterAlreadyDisplayed();
            SetAquariumSwitchOnCompleted();
        }
    }

    [Fact]
    public void The_door_lock_takes_no_press_before_the_fishing()
    {
        using var game = TestGame.Open("Subscene_KorvelBasement_AquariumDoorLock", hint: 1000, from: View);
        // This is the order in which the well's holes light up after the fishing, so the presses
        // are refused for coming too early and not for being wrong.
        foreach (var button in "251894736")
            game.Tap($"AquariumDoorLockPuzzleButton{button}");

        Assert.False(IsAquariumDoorLockCompleted());
        Assert.Equal(0, game.TimesPlayed(GameConst.SOUND_BUTTON_PRESSED_GENERIC));
        Assert.Equal(9, game.TimesPlayed(GameConst.SOUND_DEFAULT_TAP_NO_ACTION));
    }

    [Fact]
    public void The_pipes_are_solved_by_taps_over_two_visits_with_straight_ones_either_way_round()
    {
        using var game = TestGame.Open("Subscene_KorvelBasement_PipePuzzle", hint: 1020, from: View);
        for (var i = 0; i < 24; i++)
        {
            // Reloading halfway shows that the first twelve pipes keep their turns. The manager is
            // fetched again for each pipe, so none from before the load is used.
            if (i == 12)
                game.Load();
            var pipe = game.Find<AquariumPipePuzzleManager>().pipes[i];
            // A straight pipe looks the same after half a turn, so it is left two steps from its
            // stored solution and must still be accepted.
            var goal = (pipe.initialRotationPosition + (pipe.Owner.Require<AquariumPipe>().type == AquariumPipe.Type.straight ? 2 : 0)) % 4;
            Assert.False(IsAquariumPipesCompleted());
            // Adding 4 keeps the remainder from going negative: a goal of 1 from a value of 3
            // gives (1 - 3 + 4) % 4, which is 2 taps.
            for (var turns = (goal - pipe.GetCurrentValue() + 4) % 4; turns > 0; turns--)
                game.Tap(pipe.Owner);
        }
        Assert.True(IsAquariumPipesCompleted());
        game.UntilScene(View);
    }

    // The puzzle accepts one lie of the pipes, so no other may be free of leaks.
    [Fact]
    public void The_pipes_join_up_in_one_way_only()
    {
        // The bits run clockwise, so a quarter turn of a pipe is a rotation of its four bits by
        // one place.
        const int Columns = 6, East = 1, South = 2, West = 4, North = 8;
        using var game = TestGame.Open("Subscene_KorvelBasement_PipePuzzle", hint: 1020, from: View);
        var pipes = game.Find<AquariumPipePuzzleManager>().pipes;
        // The search starts from one empty layout, as an empty list would leave nothing to extend.
        List<int[]> tight = [[]];
        // Lays the pipes row by row and keeps just the layouts without a leak so far, which holds
        // the search small. Distinct drops equal turns, such as the two repeats of a straight
        // pipe, which would otherwise count as further solutions.
        foreach (var (i, pipe) in pipes.Index())
            tight = [.. from laid in tight from ends in Turns(pipe).Distinct() where Joins(laid, ends, i) select (int[])[.. laid, ends]];

        Assert.Equal(pipes.Select(pipe => Turns(pipe)[pipe.initialRotationPosition]), Assert.Single(tight));

        static int[] Turns(Game4Rotation pipe)
        {
            var ends = ((int[])[East | West, East | South | West, East | South])[(int)pipe.Owner.Require<AquariumPipe>().type];
            // Bits pushed out on the left come back on the right. East and South make 3; one turn
            // gives 6, South and West, and three turns give 9, North and East.
            return [.. Enumerable.Range(0, 4).Select(turn => (ends << turn | ends >> 4 - turn) & 15)];
        }

        // Compares a pipe with its left and upper neighbours, which are already laid; an end must
        // meet an end and a blank side a blank one. The border is closed except on the left of
        // cell 6 and on the right of cells 5 and 23.
        static bool Joins(int[] laid, int ends, int i) =>
            (ends & West) > 0 == (i % Columns == 0 ? i == 6 : (laid[i - 1] & East) > 0)
            && (ends & North) > 0 == (i >= Columns && (laid[i - Columns] & South) > 0)
            && (i % Columns < 5 || (ends & East) > 0 == i is 5 or 23)
            && (i < 18 || (ends & South) == 0);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(1170)]
    public void Find_fishes_does_not_start_dry(int hint)
    {
        using var game = TestGame.Open(FindFishes, hint, from: View);
        game.Tap("StartButton");

        Assert.False(game.Find<AquariumFindFishesManager>().fishesPosition.animationOnGoing);
        Assert.Equal(1, game.TimesPlayed(GameConst.SOUND_DEFAULT_TAP_NO_ACTION));
    }

    [Fact]
    public void Find_fishes_is_won_in_five_rounds_whatever_is_tapped_during_a_blink()
    {
        using var game = TestGame.Open(FindFishes, hint: 1180, from: View);
        // A lost round comes first, so the check for 0 lit blinds below also shows that a wrong
        // choice wins nothing.
        PlayRound(game, right: false);
        foreach (var (won, frames) in ((int[])[160, 120, 70, 30, 15]).Index())
        {
            // A reload after two wins must bring back two lit blinds.
            if (won == 2)
                game.Load();
            var machine = game.Find<AquariumFindFishesManager>();
            Assert.Equal(won, machine.blinds.Count(blind => blind.IsOn()));
            game.Tap(Items.DresserKey);
            Assert.False(game.Inventory.isInInventory(Items.DresserKey));
            PlayRound(game, right: true);
            Assert.Equal(frames, machine.fishesPosition.steps[1].animationSteps);
        }
        game.Load();
        game.Tap(Items.DresserKey);
        Assert.True(game.Inventory.isInInventory(Items.DresserKey));
    }

    [Fact]
    public void A_pass_stops_the_row_and_wins_one_round()
    {
        using var game = TestGame.Open(FindFishes, hint: 1180, from: View);
        var machine = game.Find<AquariumFindFishesManager>();
        game.Tap("StartButton");
        game.Run(1);
        machine.hintsPassPuzzleDisplayManager!.PassPuzzleOK();
        game.Run(0.5f);
        // The second pass comes half a second after the first, and still just one blind may light.
        machine.hintsPassPuzzleDisplayManager.PassPuzzleOK();
        game.Run(6);

        Assert.Single(machine.blinds, blind => blind.IsOn());
        Assert.DoesNotContain(machine.buttonColliders, button => button.Enabled);
        Assert.Equal(machine.fishesStartPosition.LocalPosition, machine.fishesPosition.Owner.LocalPosition);
    }

    /// <summary>
    /// Plays from the start button to the end of the blink, choosing the buttons whose fish matches
    /// the request if right is true and those that differ if it is false.
    /// </summary>
    private static void PlayRound(TestGame game, bool right)
    {
        var machine = game.Find<AquariumFindFishesManager>();
        game.Tap("StartButton");
        game.Until(() => machine.buttonColliders[0].Enabled);
        var chosen = machine.buttonColliders.Where((_, i) => machine.fishPositions[i].Sprite == machine.fishRequested.Sprite == right);
        // The query reads the sprites lazily, so the list is fixed before the first tap can change
        // them.
        foreach (var button in chosen.ToList())
            game.Tap(button.Owner);

        // These taps come after the choice is made and must have no effect.
        foreach (var button in machine.buttonColliders.Append(machine.startButtonCollider))
            game.Tap(button.Owner);
        game.Run(1.6f);
        Assert.False(machine.fishesPosition.animationOnGoing);
    }
}
