namespace Tamberin.Tests;

/// <summary>The seeds of the random tests: few as a rule, and as many as TAMBERIN_SEEDS says for a long run.</summary>
public static class Seeds
{
    public static TheoryData<int> All => [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("TAMBERIN_SEEDS") ?? "1"))];
}
