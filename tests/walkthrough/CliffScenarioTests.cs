/*
 * Walks the "cliff" scenario through its 31 checkpoints and checks the count of taps that turns a
 * tile upright.
 */
namespace Tamberin.Tests;

public sealed class CliffScenarioTests
{
    [Theory]
    [InlineData]
    [InlineData("--pass")]
    public void The_first_chapter_can_be_played_from_the_glass_room_to_the_van(params string[] options) => Processes.Walk("cliff", 31, options);

    /// <summary>
    /// 179.9999 counts as 180, two quarter turns from upright; 359.9999 counts as a full turn.
    /// </summary>
    [Theory]
    [InlineData(179.9999f, 2)]
    [InlineData(359.9999f, 0)]
    public void A_tile_just_short_of_a_quarter_turn_counts_as_on_it(float angle, int taps) => Assert.Equal(taps, CliffSub.TapsToUpright(angle));
}
