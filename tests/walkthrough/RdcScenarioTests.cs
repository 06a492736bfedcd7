/*
 * Walks the "rdc" scenario through its 60 checkpoints, with and without --pass.
 */
namespace Tamberin.Tests;

public class RdcScenarioTests
{
    [Theory]
    [InlineData]
    [InlineData("--pass")]
    public void The_last_chapter_can_be_played_from_its_title_to_the_end(params string[] options) => Processes.Walk("rdc", 60, options);
}
