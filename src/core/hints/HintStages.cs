namespace Tamberin.Core;

/// <summary>
/// The steps whose puzzle is played in stages, each stage with a third level of help of its own, so that the hint shows the
/// board that the player is at. A step that is not here has one stage.
/// </summary>
public static class HintStages
{
    private static readonly Dictionary<int, (int Count, Func<int> Reached)> staged = [];

    /// <param name="reached">The stage that the player is at, from 1.</param>
    public static void Add(int step, int count, Func<int> reached) => staged[step] = (count, reached);

    public static int Count(int step) => staged.TryGetValue(step, out var stages) ? stages.Count : 1;

    public static int Reached(int step) => staged.TryGetValue(step, out var stages) ? Math.Clamp(stages.Reached(), 1, stages.Count) : 1;
}
