/*
 * Walks the "basement" scenario through its 81 checkpoints, with and without --pass.
 */
namespace Tamberin.Tests;

public sealed class BasementScenarioTests
{
    [Theory]
    [InlineData]
    [InlineData("--pass")]
    public void The_fourth_chapter_can_be_played_from_the_aquarium_to_the_front_door(params string[] options) =>
        Processes.Walk("basement", 81, options);
}
