/*
 * Sets up the library cabinet's puzzle of knobs and cursors, handing the manager its knobs,
 * cursors and grids as parallel series from the drawing. Write builds it for its own scene and
 * adds the component on the neighbouring view, which other callers of Build do not get.
 */
namespace Tamberin.Scenery;

internal static class CabinetCursors
{
    public const string Name = "Subscene_KorvelBasement_LibraryCabinetAlignCursors";

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        Build(stage);
        stage["Neighbour"].Add<MoveIfAlignCursorDone>();
    }

    public static void Build(Set set)
    {
        // The manager needs this object twice: its collider as a field, and the object itself in
        // the registration below.
        var spindles = set["Spindles"].Named("PlaceRotatorsCollider").Forwards();
        var manager = new LibraryCabinetAlignCursorsManager
        {
            rotatorControlers = [.. set.Series("Knob").Select((knob, i) => knob.Named($"LibraryCabinetDigit{i + 1}RotatorControler").IsKnob())],
            cursors = set.Series("Cursor"),
            grids = [.. set.Series("Grid").Select(grid => grid.Cells(columns: 9, rows: 1))],
            placeRotatorsCollider = spindles.Collider,
            rotatorsCollector = Items.Rotators,
            hintsPassPuzzleDisplayManager = set.PassButton,
        };
        set.Manager("LibraryCabinetAlignCursorsManager", manager, spindles);
        set["LockPiece"].Offers(Items.LockTopPiece4);
    }
}
