/*
 * Walks the "wayto" and "outside" scenarios through their 7 and 16 checkpoints, with and without
 * --pass.
 */
namespace Tamberin.Tests;

public class RoadScenarioTests
{
    [Theory]
    [InlineData("wayto", 7)]
    [InlineData("wayto", 7, "--pass")]
    [InlineData("outside", 16)]
    [InlineData("outside", 16, "--pass")]
    public void The_way_from_the_gate_to_the_basement_can_be_played(string scenario, int checkpoints, params string[] options) =>
        Processes.Walk(scenario, checkpoints, options);
}
