namespace Tamberin.Puzzles;

/// <summary>Builds one-stroke levels of one look.</summary>
/// <param name="Node">The picture and the depth of a node.</param>
/// <param name="LooseEnd">Those of the stroke's end, which follows the pointer.</param>
/// <param name="Guide">The look of the figure to be traced.</param>
public sealed record OneStroke(
    SceneObject Parent, SpriteRenderer Node, SpriteRenderer LooseEnd, LineRenderer Guide, LineRenderer Stroke,
    HintsPassPuzzleDisplayManager? PassButton)
{
    private const float NodeReach = 0.46f;

    /// <summary>An inactive level, whose nodes are "Node1" and on, at these places of the parent's space.</summary>
    /// <param name="solution">The numbers of the nodes along a stroke that draws the whole figure.</param>
    public OneLinePuzzleManager Level(string name, int number, IEnumerable<Vector2> places, int[] solution)
    {
        var level = new SceneObject(name, Parent) { Active = false };
        var nodes = places.Select((place, i) => Furnish(level.Child($"Node{i + 1}", place))).ToArray();
        var figure = level.Child("Figure");
        foreach (var (from, to) in solution.Zip(solution.Skip(1)))
            GameDragLine.Create("Segment", figure, Guide, nodes[from - 1], nodes[to - 1]).enableCollider = false;
        return level.Add(new OneLinePuzzleManager
        {
            lineTemplate = Stroke,
            allowedLinesParent = figure,
            levelNumber = $"{number}",
            hintsPassPuzzleDisplayManager = PassButton,
        });
    }

    private SceneObject Furnish(SceneObject node)
    {
        node.Layer = LineNode.NodeLayer;
        return node.With(
            new SpriteRenderer { Sprite = Node.Sprite, Depth = Node.Depth },
            new CircleCollider { Radius = NodeReach },
            new NodeToCreateContinuousLines { lineTemplate = Stroke, nodeSpriteRendererTemplate = LooseEnd });
    }
}
