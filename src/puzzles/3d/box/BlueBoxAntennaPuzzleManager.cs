namespace Tamberin.Puzzles;

/// <summary>The head of an arm's antenna, whose four faces slide apart.</summary>
public sealed class BlueBoxAntennaPuzzleManager : Component
{
    public required Animate3dGeneric face1, face2, face3, face4;

    /// <param name="solved">Never called: the head has no rule by which it could be solved.</param>
    public void StartPuzzle(Action solved)
    {
        MyLog.Log($"StartPuzzle {Name}");
        face1.TranslateNormal(0, 0.05f, 0);
        face2.TranslateNormal(0, 0.05f, 0);
        face3.TranslateNormal(0, -0.05f, 0);
        face4.TranslateNormal(0, 0.05f, 0);
    }
}
