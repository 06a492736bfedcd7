namespace Tamberin.Puzzles;

internal static class SymbolTable
{
    /// <summary>Whether there is a picture for the number. If not, that is logged as an error.</summary>
    public static bool Holds(this Sprite[] symbols, int number, Component asker)
    {
        var holds = number >= 0 && number < symbols.Length;
        if (!holds)
            MyLog.LogError($"number must be in the range 0-{symbols.Length - 1}", asker);
        return holds;
    }
}
