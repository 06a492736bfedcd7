namespace Tamberin.Chapters;

/// <summary>In a close-up of the cabinet's left wing, takes the right wing away once the cursors have parted the two.</summary>
public class MoveIfAlignCursorDone : Component
{
    private static readonly Vector2 Shift = new(14, 0);

    protected override void OnStart()
    {
        if (KorvelBasementSuccessesEasyAccess.IsLibraryCabinetAlignCursorsCompleted())
            Owner.MoveAlongOwnAxes(Shift);
    }
}

/// <summary>The same for the buttons' close-up: there too it is the cursors that part the wings.</summary>
public sealed class MoveIfPlaceButtonsDone : MoveIfAlignCursorDone;
