using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>A ring of nine lights, all to be lit. A button toggles the two lights beside its own.</summary>
public sealed class IguanaLightOnAllPuzzleManager : IguanaPuzzle
{
    /// <summary>This one toggles its own light too, or the number of lit lights would always be even.</summary>
    private const int OddButton = 4;

    public static readonly int[] Solution = [0, 3, 4, 5, 8];

    protected override string PuzzleHintId => GameConst.PUZZLE_HINT_IGUANA_LIGHT_ON_ALL_PUZZLE;

    protected override void Press(int button)
    {
        if (button >= 0)
        {
            Toggle(button + lights.Length - 1);
            Toggle(button + 1);
        }
        if (button == OddButton)
            Toggle(button);
        if (CheckPuzzleSuccess())
            OnSuccess();
    }

    protected override void Record() => SetIguanaLightOnAllCompleted();

    private void Toggle(int light) => lights[light % lights.Length].Enabled ^= true;
}
