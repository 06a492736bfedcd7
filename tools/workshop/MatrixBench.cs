namespace Tamberin.Workshop;

/// <summary>All three levels of the matrix puzzle on one face.</summary>
public static class MatrixBench
{
    public const string Name = "Workshop_Kits_Matrices";

    [Scene(Name)]
    private static void Write(Stage stage) => stage.Try(set => new MatrixPanel(Resources.Art("MatrixParts"), set["Housing"].Depth + 1)
        .Build(set.Group("WorkshopMatrices"), [.. set.Art.Series("Level").Select(mark => mark.Frame)], set.PassButton));
}
