/*
 * Runs a puzzle in which draggable nodes pull lines about until nothing overlaps. At the start it
 * collects the nodes, then waits in a routine until the lines have made their colliders, and only
 * then tests anything. Each frame the tests merely recolour lines and nodes; the puzzle is
 * completed by them only when a drag ends with the board clear. The pass button leads to the same
 * OnSuccess without a test.
 */
namespace Tamberin.Puzzles;

/// <summary>The untangling puzzle: nodes are dragged until no line crosses another or runs over a node. Whatever does is coloured.</summary>
public sealed class LinesNotOverlappingPuzzleManager : Component
{
    public delegate void PuzzleCompletedHandler(LinesNotOverlappingPuzzleManager manager);

    public event PuzzleCompletedHandler? onPuzzleCompleted;

    /// <summary>The layers of the colliders below it that must keep apart.</summary>
    public LayerMask layer = LayerMask.All;
    public Color nonCollidingColor = new(0, 1, 0);
    public Color collidingColor = new(1, 0, 0);
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    /// <summary>
    /// Scratch list that Touching refills and returns, so a result holds only until the next call.
    /// </summary>
    private readonly List<Collider> touching = [];
    private List<GameDragLine> dragLines = [];
    private List<GameDraggingObject> nodes = [];
    private List<Collider> colliders = [];
    /// <summary>
    /// Until this is set the lists of lines and colliders may be empty or incomplete, and an empty
    /// board would pass for an untangled one.
    /// </summary>
    private bool collidersRetreived;

    public bool puzzleCompleted { get; private set; }

    protected override void OnStart()
    {
        nodes = Owner.GetAllInChildren<GameDraggingObject>();
        RegisterOnAllNodesDragEvents();
        StartRoutine(RetrieveAllLineColliders());
        if (DelegateConfig.IsCopy(Owner))
            DeactivateColliders();
        else
            DisplayPassPuzzleButton();
    }

    protected override void OnFrame()
    {
        if (!collidersRetreived || puzzleCompleted)
            return;
        IsLineColliding();
        IsNodeColliding();
    }

    public void RegisterOnAllNodesDragEvents()
    {
        foreach (var node in nodes)
        {
            node.onDragStarting += OnNodeDragStarting;
            node.onDragCompleted += OnNodeDragCompleted;
        }
    }

    public void OnNodeDragStarting(GameDraggingObject node) => MyLog.Log(node.Name);

    public void OnNodeDragCompleted(GameDraggingObject node)
    {
        // The release may have moved the node since its lines were drawn.
        dragLines.ForEach(line => line.DrawLine());
        // The tests stop at the first that fails, so the nodes may keep their old colours here;
        // OnFrame makes both calls separately and brings them up to date.
        if (!collidersRetreived || puzzleCompleted || IsLineColliding() || IsNodeColliding())
            return;
        puzzleCompleted = true;
        OnSuccess(fromStart: false);
    }

    /// <summary>Colours every line too.</summary>
    public bool IsLineColliding()
    {
        var any = false;
        foreach (var line in dragLines)
        {
            // A line gets no exemption for its own end nodes; the distance kept by GameDragLine
            // does that work. At scale 1 with its default settings, the line stops 1.1 node radii
            // from the centre and its collider begins 0.4 further on with a radius of 0.2, which
            // leaves a gap of 0.2 beyond the line's end.
            var collides = Touching(line.lineCollider!).Count > 0;
            line.Color = collides ? collidingColor : nonCollidingColor;
            any |= collides;
        }
        return any;
    }

    /// <summary>Colours every node too.</summary>
    public bool IsNodeColliding()
    {
        var any = false;
        foreach (var node in nodes)
        {
            var collider = node.Owner.Require<Collider>();
            var collides = IsNodeCollidingWithSomethingElseThanOwnLines(collider, Touching(collider));
            node.Owner.Require<SpriteRenderer>().Color = Hues.Shade(collides ? collidingColor : nonCollidingColor);
            any |= collides;
        }
        return any;
    }

    public bool IsNodeCollidingWithSomethingElseThanOwnLines(Collider nodeCollider, List<Collider> collidingColliders)
    {
        foreach (var other in collidingColliders)
        {
            // Something that is no line, such as another node, yields null here and so counts as a
            // collision, just like a line that ends elsewhere.
            if (other.Owner.Get<GameDragLine>()?.EndsAt(nodeCollider.Owner) != true)
                return true;
        }
        return false;
    }

    public void DisplayPassPuzzleButton()
    {
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_NO_HINT);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    public void OnPassPuzzleGranted() => OnSuccess(fromStart: false);

    /// <summary>
    /// Unsubscribing keeps a later grant from completing this puzzle again. With `fromStart` the
    /// success effect is left out, but listeners are still told.
    /// </summary>
    public void OnSuccess(bool fromStart)
    {
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        if (!fromStart)
            SuccessEffectManager.instance.ShowSuccessEffect("");
        onPuzzleCompleted?.Invoke(this);
    }

    /// <summary>
    /// Covers the nodes only, as each line on a display-only copy switches off its own collider
    /// when it starts.
    /// </summary>
    public void DeactivateColliders() => nodes.ForEach(node => node.Owner.SwitchColliders(false));

    private IEnumerator<Wait> RetrieveAllLineColliders()
    {
        dragLines = Owner.GetAllInChildren<GameDragLine>();
        // A line adds its collider in its own OnStart, so collecting earlier would miss it. The
        // collection happens once: colliders added to the board later are not tested.
        yield return Wait.Until(() => dragLines.TrueForAll(line => line.isStartMethodCompleted));
        colliders = Owner.GetAllInChildren<Collider>().FindAll(collider => layer.Contains(collider.Owner.Layer));
        collidersRetreived = true;
    }

    // By shape and not by a query, which misses the colliders that a dialog or a display-only copy has switched off.
    private List<Collider> Touching(Collider collider)
    {
        touching.Clear();
        foreach (var other in colliders)
        {
            if (other != collider && collider.Overlaps(other))
                touching.Add(other);
        }
        return touching;
    }
}
