namespace Tamberin.Puzzles;

/// <summary>A node of a one-stroke figure. A press starts a stroke, which goes on from every node that it may reach.</summary>
public sealed class NodeToCreateContinuousLines : LineNode
{
    private OneLinePuzzleManager manager = null!;
    private GameDragLine? currentDrawingLine;
    private GameDraggingObjectV2? currentEndNode;

    protected override void OnStart() => manager = Owner.GetInParents<OneLinePuzzleManager>()!;

    protected override void OnFrame()
    {
        if (currentDrawingLine is not { } line || NodeUnderPointer(line.begin) is not { } node)
            return;
        AudioManager.instance.PlaySound(GameConst.SOUND_ONE_LINE_PUZZLE_NODE_TOUCHED);
        line.end = node;
        if (!manager.OnLineCreated(line))
            line.end = currentEndNode!.Owner;
        else if (manager.CheckSuccess())
            OnReleased();
        else
            currentDrawingLine = CreateNewLine(node, currentEndNode!.Owner);
    }

    public override void OnPressed()
    {
        if (!manager.TryStartStroke())
            return;
        currentEndNode = CreateEndNode();
        currentDrawingLine = CreateNewLine(Owner, currentEndNode.Owner);
        currentEndNode.OnPressed();
    }

    public override void OnReleased()
    {
        if (currentDrawingLine is not { } line || currentEndNode is not { } endNode)
            return;
        (currentDrawingLine, currentEndNode) = (null, null);
        endNode.OnReleased();
        if (manager.CheckSuccess())
            endNode.Owner.Position = line.end.Position;
        else
        {
            line.Owner.Destroy();
            endNode.Owner.Destroy();
        }
        manager.OnDrawContinuousLineCompleted(this);
    }

    private GameDragLine CreateNewLine(SceneObject beginNode, SceneObject endNode) =>
        GameDragLine.Create("Line", manager.Owner, lineTemplate, beginNode, endNode);

    // The loose end follows the pointer later in the frame, so the pointer is asked and not the end.
    private SceneObject? NodeUnderPointer(SceneObject except) =>
        Physics.OverlapPoint(Input.PointerInWorld, layerForCollision).Find(node => node.Owner != except)?.Owner;
}
