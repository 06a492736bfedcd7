/*
 * Records the birds and the three weights in the close-up, restarts the game, and compares them
 * there and in the wider view. Kinds and Weights read whatever scene is loaded, so the same two
 * calls serve both places. The last test skips the playing and opens either scene at a later hint,
 * where the balanced arrangement must already stand.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Tests;

/// <summary>The wires before the lighthouse keep their birds where the player left them, solved or not, through a quit and in the view's copy.</summary>
public sealed class BirdWiresTests : StageTest
{
    private const string Birds = "Subscene_KorvelOutside_BirdsPuzzle";
    private const string RightView = "Scene_KorvelOutside_Right";

    /// <summary>
    /// Perches are tapped in pairs, each pair swapping two birds: six taps make three swaps, and
    /// the first two alone leave the wires half done.
    /// </summary>
    private static readonly string[] Solving = ["Right2-2", "Left1-3", "Right3-4", "Left1-1", "Right3-5", "Left2-2"];

    [Theory]
    [InlineData("swapped", false)]
    [InlineData("swapped", true)]
    [InlineData("passed", false)]
    [InlineData("half swapped", false)]
    public void The_wires_come_back_from_a_quit_as_they_were_left(string how, bool takeWatch)
    {
        Launch(Birds, hint: 800);
        var swaps = how switch
        {
            "swapped" => Solving,
            "half swapped" => Solving[..2],
            _ => ["Left1-3", "Right3-1"],
        };
        Array.ForEach(swaps, perch => Tap("bird" + perch));
        if (how == "passed")
            Played.Find<HintsPassPuzzleDisplayManager>().PassPuzzleOK();
        Pass(2);
        if (takeWatch)
            Tap(Items.PocketWatch);
        var (left, weights) = (Kinds(), Weights());
        Assert.Equal(how != "half swapped", IsBirdsPuzzleCompleted());
        // Balanced wires carry equal weights, which leaves a single distinct number.
        Assert.Equal(how != "half swapped", weights.Distinct().Count() == 1);
        Assert.Equal(takeWatch, Progress.Holds(Items.PocketWatch));

        Played.Restart();
        Pass(1);
        Assert.Equal(left, Kinds());
        Assert.Equal(weights, Weights());
        // The sound belongs to the moment of solving, so wires restored as solved must be silent.
        // Their birds can no longer be tapped either, while half-swapped ones can.
        Assert.Equal(0, Played.TimesPlayed(GameConst.SOUND_BIRD_PUZZLE_DOOR));
        Assert.Equal(how == "half swapped", Find("birdRight3-1").Require<Collider>().Enabled);

        Played.Load(RightView);
        Assert.Equal(left, Kinds());
        Assert.Equal(weights, Weights());
    }

    [Theory]
    [InlineData(Birds)]
    [InlineData(RightView)]
    public void Wires_solved_in_a_game_begun_further_on_lie_balanced(string scene)
    {
        Launch(scene, hint: 820);

        Assert.Equal([100, 100, 100], Weights());
        Assert.Equal(OutsideBirds.Balanced.Select(bird => $"{bird.Perch}Perch {bird.Kind}").Order(), Kinds());
    }

    /// <summary>
    /// Sorted, since the comparison is about which bird sits on which perch and not the order in
    /// which the perches are found.
    /// </summary>
    private static string[] Kinds() => [.. Scenes.FindAll<BirdsOnLineBirdManager>().Where(perch => perch.IsActiveAndEnabled)
        .Select(perch => $"{perch.Name} {perch.GetSelectedIndex()}").Order()];

    /// <summary>
    /// A scene without the wires' manager gives an empty array, which cannot pass for three
    /// weights.
    /// </summary>
    private static int[] Weights() => Scenes.Find<BirdsPuzzleManager>() is { } wires ? [wires.code1.GetNumber(), wires.code2.GetNumber(), wires.code3.GetNumber()] : [];
}
