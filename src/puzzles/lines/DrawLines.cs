namespace Tamberin.Puzzles;

/// <summary>Builds wired boxes of one look.</summary>
/// <param name="Depth">Of the wires. The nodes and the plug lie just in front.</param>
/// <param name="Node">For the nodes that have no picture of their own.</param>
/// <param name="Plug">White: the loose end of a wire, which is tinted while it touches a node.</param>
/// <param name="Wire">Any colour but that of a found figure.</param>
public sealed record DrawLines(Depth Depth, Sprite Node, Sprite Plug, Color Wire, float WireWidth = 0.14f)
{
    /// <summary>Builds the puzzle on <paramref name="board"/>, whose name its figures are saved under, and which takes the nodes.</summary>
    public DrawLinesPuzzleManager Build(SceneObject board, SceneObject[] nodes, SuccessImage[] figures, HintsPassPuzzleDisplayManager? passButton)
    {
        var wire = LineRenderer.Of(Wire, WireWidth, Depth, hasRelief: true);
        var plug = new SceneObject("EndNodeTemplate", board) { Active = false }.Add(new SpriteRenderer { Sprite = Plug, Depth = Depth + 2 });
        Array.ForEach(nodes, node => node.SetParent(board));

        // However close the nodes stand, some wire must be left between two of them to be tapped.
        var gap = nodes.Min(node => nodes.Where(other => other != node).Min(other => Vector2.Distance(node.LocalPosition, other.LocalPosition)));
        var radius = MathF.Min(Node.Size.X / 2, 0.38f * gap / DrawLinesPuzzleManager.NodeReach);
        foreach (var node in nodes)
        {
            node.Layer = LineNode.NodeLayer;
            if (node.Get<SpriteRenderer>() == null)
                node.Add(new SpriteRenderer { Sprite = Node, Depth = Depth + 1 });
            node.Add(new CircleCollider { Radius = radius, Depth = Depth + 1 });
            node.Add(new NodeToCreateLines { lineTemplate = wire, nodeSpriteRendererTemplate = plug });
        }
        return board.Add(new DrawLinesPuzzleManager
        {
            lineTemplate = wire,
            nodes = nodes,
            successImages = figures,
            hintsPassPuzzleDisplayManager = passButton,
        });
    }
}
