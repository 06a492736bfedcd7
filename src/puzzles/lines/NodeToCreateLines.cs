/*
 * Lets the player pull a line out of a node and reports it when it is dropped on another one. A
 * press creates a loose end and a line tied to it, the release ends the drag, and OnEndOfLineDrag
 * either ties the line to the node it hit or destroys it. The listener to onLineCreated then
 * decides whether the line stays.
 */
namespace Tamberin.Puzzles;

/// <summary>A node from which one line at a time is pulled to another node. A line let go anywhere else is thrown away.</summary>
public sealed class NodeToCreateLines : LineNode
{
    private static readonly Color Touching = new(0, 0, 1);

    public delegate void LineCreationHandler(GameDragLine line);

    public event LineCreationHandler? onLineCreated;

    private bool dragging;
    private GameDragLine currentDrawingLine = null!;
    private GameDraggingObjectV2 endNode = null!;

    private SceneObject? Touched => IsNodeColliding(endNode.Owner.Require<Collider>());

    public override void OnPressed()
    {
        if (dragging)
            return;
        dragging = true;
        endNode = CreateEndNode();
        endNode.onDragCompleted += OnEndOfLineDrag;
        currentDrawingLine = GameDragLine.Create("Line", Owner.Parent, lineTemplate, Owner, endNode.Owner);
        endNode.OnPressed();
    }

    public override void OnReleased()
    {
        if (!dragging)
            return;
        // Cleared first, so that OnFrame no longer reaches for an end node that OnEndOfLineDrag
        // has destroyed.
        dragging = false;
        endNode.OnReleased();
    }

    public void OnEndOfLineDrag(GameDraggingObjectV2 draggable)
    {
        if (Touched is { } hit && hit != Owner)
        {
            // The line must be tied to the real node before listeners compare its ends, and before
            // the loose end is destroyed below.
            currentDrawingLine.end = hit;
            onLineCreated?.Invoke(currentDrawingLine);
        }
        else
        {
            currentDrawingLine.Owner.Destroy();
        }
        draggable.Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (dragging)
            endNode.Owner.Require<SpriteRenderer>().Color = Touched != null ? Hues.Shade(Touching) : Color.White;
    }
}
