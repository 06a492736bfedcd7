namespace Tamberin.Puzzles;

/// <summary>A straight line between two nodes, which follows them as they move. Its object also carries the line's renderer.</summary>
public sealed class GameDragLine : Component
{
    public delegate void MouseClickHandler(GameDragLine line);

    public event MouseClickHandler? onMouseClick;

    public required SceneObject begin;
    public required SceneObject end;
    public bool enableCollider = true;

    /// <summary>How far from a node's centre the line stops, in radii of the node's circle collider.</summary>
    public float radiusToEdgeFactor = 1.1f;
    public float edgeColliderRadius = 0.2f;

    /// <summary>The gap between each end of the line and its collider, so that lines which share a node do not touch.</summary>
    public float edgeColliderTrimFactor = 0.2f;

    private float radiusToEdgeBegin;
    private float radiusToEdgeEnd;

    public LineRenderer line => Owner.Require<LineRenderer>();
    public EdgeCollider? lineCollider { get; private set; }
    public bool isStartMethodCompleted { get; private set; }

    private Color? ruled;

    /// <summary>The colour that the rules give the line, which shows as its shade.</summary>
    public Color Color
    {
        get => ruled ?? line.StartColor;
        set => (ruled, line.StartColor, line.EndColor) = (value, Hues.Shade(value), Hues.Shade(value));
    }

    /// <summary>A line from centre to centre that looks like the template, as much wider as its parent is scaled up.</summary>
    public static GameDragLine Create(string stem, SceneObject? parent, LineRenderer template, SceneObject begin, SceneObject end)
    {
        var thing = new SceneObject(stem, parent);
        thing.Name += thing.Id;
        thing.Add(template.Blank());
        return thing.Add(new GameDragLine { begin = begin, end = end, radiusToEdgeFactor = 0 });
    }

    protected override void OnStart()
    {
        if (enableCollider)
        {
            lineCollider = Owner.Add(new EdgeCollider { Radius = edgeColliderRadius * Owner.WorldScale.X });
            lineCollider.Switch(!DelegateConfig.IsCopy(Owner));
        }
        (radiusToEdgeBegin, radiusToEdgeEnd) = (RadiusToEdge(begin), RadiusToEdge(end));
        line.StartWidth *= Owner.WorldScale.X;
        line.EndWidth *= Owner.WorldScale.X;
        DrawLine();
        isStartMethodCompleted = true;
    }

    protected override void OnFrame() => DrawLine();

    protected override void OnTap() => onMouseClick?.Invoke(this);

    public bool Joins(SceneObject point1, SceneObject point2) => (begin == point1 && end == point2) || (begin == point2 && end == point1);

    public bool EndsAt(SceneObject node) => begin == node || end == node;

    public void DrawLine()
    {
        var (from, to) = (GetBeginEdgePoint(), GetEndEdgePoint());
        line.Points.Clear();
        line.Points.Add(from);
        line.Points.Add(to);
        if (lineCollider == null)
            return;
        var trim = MathF.Min((edgeColliderTrimFactor + edgeColliderRadius) * Owner.WorldScale.X, Vector2.Distance(from, to) / 2);
        (lineCollider.Start, lineCollider.End) = (Owner.ToLocal(Towards(from, to, trim)), Owner.ToLocal(Towards(to, from, trim)));
    }

    public Vector2 GetBeginEdgePoint() => CenterToEdgePoint(fromBegin: true, begin.Position, end.Position);

    public Vector2 GetEndEdgePoint() => CenterToEdgePoint(fromBegin: false, end.Position, begin.Position);

    public Vector2 CenterToEdgePoint(bool fromBegin, Vector2 origin, Vector2 target) =>
        Towards(origin, target, fromBegin ? radiusToEdgeBegin : radiusToEdgeEnd);

    private static Vector2 Towards(Vector2 origin, Vector2 target, float distance) =>
        Vector2.Distance(origin, target) > 0.00001f ? origin + Vector2.Normalize(target - origin) * distance : origin;

    private float RadiusToEdge(SceneObject node) => (node.Get<CircleCollider>()?.Radius ?? 0) * radiusToEdgeFactor * node.WorldScale.X;
}
