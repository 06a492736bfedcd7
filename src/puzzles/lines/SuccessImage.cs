namespace Tamberin.Puzzles;

/// <summary>A figure hidden in a board of nodes.</summary>
/// <param name="name">Part of its saved key.</param>
public sealed class SuccessImage(string name, SuccessLine[] successLines)
{
    public string name { get; } = name;
    public SuccessLine[] successLines { get; } = successLines;

    /// <summary>Fades in when the figure is found.</summary>
    public GameVisibilitySimple? successImage;

    /// <summary>Is activated when the figure is found.</summary>
    public SceneObject? successLight;

    public bool discovered;

    internal bool IsTouchedBy(GameDragLine line) => Array.Exists(successLines, own => line.EndsAt(own.point1) || line.EndsAt(own.point2));

    internal bool Holds(GameDragLine line) => Array.Exists(successLines, own => line.Joins(own.point1, own.point2));
}

public sealed record SuccessLine(SceneObject point1, SceneObject point2);

public sealed record NotAllowedLine(SceneObject point1, SceneObject point2);
