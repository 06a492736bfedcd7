namespace Tamberin.Tests;

public sealed class CliffScenarioTests
{
    [Theory]
    [InlineData]
    [InlineData("--pass")]
    public void The_first_chapter_can_be_played_from_the_glass_room_to_the_van(params string[] options) => Processes.Walk("cliff", 31, options);
}
