/*
 * Wakes a panel of cells one after another and reports when all are lit. The cells do the
 * switching: after each press a cell asks IsPuzzleCompleted and, if that holds, calls OnCompleted,
 * which raises the event.
 */
namespace Tamberin.Puzzles;

/// <summary>The panel on the lid, whose cells must all be lit.</summary>
public sealed class BlueBoxArmSubIndicationsPuzzle : Component
{
    public delegate void OnSuccessfulHandler();

    public event OnSuccessfulHandler? onSuccessful;

    public required BlueBoxArmSubIndicationsPuzzleItem[] items;
    public required Material materialOn, materialOff;

    public void StartPuzzle() => StartRoutine(WakeCells());

    public bool IsPuzzleCompleted()
    {
        var isCompleted = items.All(item => item.isOn);
        MyLog.Log($" isCompleted:{isCompleted}");
        return isCompleted;
    }

    public void OnCompleted()
    {
        MyLog.Log("OnCompleted");
        onSuccessful?.Invoke();
    }

    private IEnumerator<Wait> WakeCells()
    {
        foreach (var item in items)
        {
            item.Init();
            yield return Wait.Seconds(0.1f);
        }
        // Buttons are enabled only after the last cell has its material; nine cells, for example,
        // would take about 0.9 seconds.
        foreach (var item in items)
            item.Owner.Require<ButtonCube3d>().Enabled = true;
    }
}
