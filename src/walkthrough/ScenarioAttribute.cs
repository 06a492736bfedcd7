namespace Tamberin.Walkthrough;

/// <summary>Marks an entry, a static method that takes the driver and the pass flag, at which <c>./dev walk</c> can begin a scenario.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScenarioAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The step to which the game is fast-forwarded first. The scenario's first entry is the one with the lowest.</summary>
    public int After { get; init; }

    /// <summary>The scene in which play then goes on. Without one, the entry begins at the start menu.</summary>
    public string? In { get; init; }
}
