using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class AquariumPipes
{
    public const string Name = "Subscene_KorvelBasement_PipePuzzle";

    /// <summary>The water comes in on the left of the second row, and leaves on the right of the first and of the last.</summary>
    private static readonly string[] Solved =
    [
        "┌─┐┌┬─",
        "┤┌┴┘└┐",
        "│└┐┌─┘",
        "└─┴┴──",
    ];

    private static readonly string[] Scrambled =
    [
        "┘│└┐┤│",
        "┬┘├┘┐└",
        "─┐┌└│┌",
        "┐│┬┤─│",
    ];

    /// <summary>Each layer, and its look after none to three quarter turns clockwise.</summary>
    private static readonly (string Layer, AquariumPipe.Type Type, string Turns)[] Shapes =
    [
        ("Straight", AquariumPipe.Type.straight, "─│"),
        ("Corner", AquariumPipe.Type.corner, "┌┐┘└"),
        ("Tee", AquariumPipe.Type.t, "┬┤┴├"),
    ];

    [Scene(Name)]
    private static void Write(Stage stage) => Build(stage);

    public static void Build(Set set)
    {
        var (solved, start) = (string.Concat(Solved), string.Concat(IsAquariumPipesCompleted() ? Solved : Scrambled));
        var cells = set["Board"].Cells(Solved[0].Length, Solved.Length);
        var pipes = cells.Select((cell, i) => Pipe(set, cell, solved[i], start[i])).ToArray();
        var piece = set["LockPiece"].Offers(Items.LockTopPiece7);
        var manager = new AquariumPipePuzzleManager
        {
            pipes = pipes,
            frontDoorLockPiece = piece,
            hintsPassPuzzleDisplayManager = set.PassButton,
        };
        set.Manager("AquariumPipePuzzleManager", manager, [.. pipes.Select(pipe => pipe.Owner), piece]);
        set["Flow"].ShownWhen(IsAquariumPipesCompleted).Pulses();
    }

    public static Sketch Solution(Sketch frame) => Laid(frame, Solved);

    /// <summary>The pipes as they lie before the first turn.</summary>
    public static Sketch AtStart(Sketch frame) => Laid(frame, Scrambled);

    private static Sketch Laid(Sketch frame, string[] rows) => frame.Each(Spot.Cells("Board", Solved[0].Length, Solved.Length), (sketch, cell, i) =>
    {
        var pipe = string.Concat(rows)[i];
        return sketch.Put(ShapeOf(pipe).Layer, cell, turn: 90 * ShapeOf(pipe).Turns.IndexOf(pipe));
    });

    private static (string Layer, AquariumPipe.Type Type, string Turns) ShapeOf(char pipe) => Shapes.Single(shape => shape.Turns.Contains(pipe));

    private static Game4Rotation Pipe(Set set, SceneObject cell, char solved, char start)
    {
        var (layer, type, turns) = ShapeOf(solved);
        var pipe = set.Place(set.Art[layer], cell).Named($"Pipe{cell.Name}").Tappable().With(new AquariumPipe { type = type });
        pipe.LocalAngle = -90 * turns.IndexOf(solved);

        // Once solved they lie as drawn, whatever turns were saved on the way.
        return pipe.Add(new Game4Rotation { startRotationPosition = turns.IndexOf(start), save = !IsAquariumPipesCompleted() });
    }
}
