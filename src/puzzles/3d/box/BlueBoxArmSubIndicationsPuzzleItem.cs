/*
 * Switches a cell and its linked neighbours on a press, then has the panel above it checked. The
 * neighbour links are set per cell, and a missing one marks the edge. Start must have found the
 * panel before Init can paint the cell.
 */
namespace Tamberin.Puzzles;

/// <summary>A cell of the panel: a push button that switches itself and its neighbours.</summary>
public sealed class BlueBoxArmSubIndicationsPuzzleItem : Component
{
    public BlueBoxArmSubIndicationsPuzzleItem? top, bottom, right, left;
    public bool isOn;

    private BlueBoxArmSubIndicationsPuzzle? manager;

    /// <summary>The cells that a press on this one switches.</summary>
    public IEnumerable<BlueBoxArmSubIndicationsPuzzleItem> Cross => new[] { this, top, bottom, left, right }.OfType<BlueBoxArmSubIndicationsPuzzleItem>();

    protected override void OnStart()
    {
        manager = Owner.GetInParents<BlueBoxArmSubIndicationsPuzzle>();
        if (manager == null)
            MyLog.LogError("manage is null");
        Owner.Require<ButtonCube3d>().onButtonClick += OnClicked;
    }

    public void Init()
    {
        if (manager != null)
            Owner.Require<Solid>().Material = isOn ? manager.materialOn : manager.materialOff;
    }

    public void OnClicked(SceneObject go)
    {
        // All cells are switched before the check, so it sees the finished move. A corner cell
        // with two neighbours switches three cells, and a second press undoes the first.
        foreach (var cell in Cross)
            cell.InverseIsOn();
        if (manager?.IsPuzzleCompleted() == true)
            manager.OnCompleted();
    }

    public void InverseIsOn()
    {
        isOn = !isOn;
        Init();
    }
}
