namespace Tamberin.Puzzles;

/// <summary>A node from which the player pulls a line. The line's loose end is an end node, which lives as long as the drag.</summary>
public abstract class LineNode : Component
{
    /// <summary>The collision layer on which the builders put nodes. Lines and end nodes stay off it.</summary>
    public const int NodeLayer = 12;

    public required LineRenderer lineTemplate;

    /// <summary>The picture, depth, scale and layer of the end node.</summary>
    public required SpriteRenderer nodeSpriteRendererTemplate;

    /// <summary>How the end node is dragged. It must not save: no two end nodes have one name.</summary>
    public GameDraggingObjectV2 nodeGameDraggingObjectTemplate = new() { saveOn = false, modifySortingOrder = false, checkScreenLimits = false };

    public LayerMask layerForCollision = LayerMask.Of(NodeLayer);

    public abstract void OnPressed();

    public abstract void OnReleased();

    /// <summary>The nearest of the nodes that the collider touches.</summary>
    public SceneObject? IsNodeColliding(Collider node) =>
        Physics.Overlaps(node, layerForCollision).MinBy(hit => Vector2.Distance(hit.Owner.Position, node.Owner.Position))?.Owner;

    /// <summary>A draggable under the pointer, which is not yet dragged.</summary>
    public GameDraggingObjectV2 CreateEndNode()
    {
        var look = nodeSpriteRendererTemplate;
        var end = new SceneObject("EndNode", Owner.Parent) { Position = Input.PointerInWorld, LocalScale = look.Owner.LocalScale };
        (end.Name, end.Layer) = (end.Name + end.Id, look.Owner.Layer);
        end.With(new SpriteRenderer { Sprite = look.Sprite, Depth = look.Depth }, new CircleCollider { TakesPointer = false });
        return end.Add(nodeGameDraggingObjectTemplate.Blank());
    }

    protected override void OnPointerDown() => OnPressed();

    protected override void OnPointerUp() => OnReleased();
}
