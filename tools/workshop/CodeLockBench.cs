/*
 * Builds the lock, gives its last wheel a knob, and starts a routine on the counter that keeps
 * showing how many wheels are right.
 */
namespace Tamberin.Workshop;

/// <summary>Four wheels, the last with a knob, and a display that counts how many are right.</summary>
public static class CodeLockBench
{
    public const string Name = "Workshop_Kits_CodeLock";

    [Scene(Name)]
    private static void Write(Stage stage) => stage.Try(Build);

    private static void Build(Set set)
    {
        var windows = set.Series("Window");
        var codeLock = set.CodeLock("WorkshopLock", code: [2, 0, 1, 3], windows, set.Art.Sprites("Symbol"));
        windows[^1].Require<CodeSelectorOneDigit>().rotatorControler = set["Knob"].IsKnob();

        var counter = set.NumberDisplay("RightWheels", set.Series("Counter"), set.Art.Sprites("Figure"));
        set.When(() => true, () => counter.StartRoutine(Count()));

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                // The wheels are polled five times a second, so a change shows within about 0.2
                // seconds. The yield below is what lets the endless loop give way between counts.
                counter.DisplayNumber(codeLock.digits.Count(wheel => wheel.IsSuccessful()));
                yield return Wait.Seconds(0.2f);
            }
        }
    }
}
