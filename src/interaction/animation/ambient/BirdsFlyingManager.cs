namespace Tamberin.Interaction;

/// <summary>Marks the object, at or above a flock, whose sprite lends the birds its depth.</summary>
public sealed class BirdsFlyingDelegateConfig : Component;

/// <summary>Sends flock after flock across the sky, each from a random side.</summary>
public sealed class BirdsFlyingManager : Component
{
    /// <summary>An object with a sprite and a <see cref="FrameAnimator"/>, at the height at which the birds fly.</summary>
    public required SceneObject birdModel;

    /// <summary>A flock has fewer birds than this.</summary>
    public int maxBirds = 10;

    public int minBirds = 3;
    public float initialWaitNewBirds = 0.5f;
    public float minWaitNewBirds = 0.5f, maxWaitNewBirds = 1.5f;

    /// <summary>In world units a frame.</summary>
    public float speedBirds = 0.03f;

    public float scaleMin = 0.2f, scaleMax = 0.6f;
    public float xMin = -1, xMax = 1;
    public float yMin = -1.5f, yMax = 1.5f;
    public float yMoveMin = -0.02f, yMoveMax = 0.02f;

    private readonly List<SceneObject> birds = [];
    private float xStart;

    // 1 is from right to left.
    private int direction = 1;

    protected override void OnStart()
    {
        xStart = Camera.Main.ScreenToWorld(Screen.Area.Max).X + 1;
        birdModel.Active = false;
        StartRoutine(SendFlocks());
    }

    private IEnumerator<Wait> SendFlocks()
    {
        for (var pause = initialWaitNewBirds; ; pause = Chance.Range(minWaitNewBirds, maxWaitNewBirds))
        {
            yield return Wait.Seconds(pause);
            MyLog.Log($" destroy {birds.Count} birds");
            birds.ForEach(bird => bird.Destroy());
            birds.Clear();

            direction = Chance.Value < 0.5f ? -1 : 1;
            var count = Chance.Range(minBirds, maxBirds);
            MyLog.Log($" clone {count} birds");
            // One after another, so that their wings do not beat together.
            while (birds.Count < count)
            {
                birds.Add(Hatch($"bird{birds.Count}"));
                yield return Wait.Seconds(pause / count);
            }
            for (var moveTotal = 0f; moveTotal <= 2 * xStart; moveTotal += speedBirds)
            {
                foreach (var bird in birds)
                    bird.MoveAlongOwnAxes(new(-speedBirds * direction, Chance.Range(yMoveMin, yMoveMax)));
                yield return Wait.Frame;
            }
        }
    }

    private SceneObject Hatch(string name)
    {
        var model = birdModel.Require<SpriteRenderer>();
        var sorting = Owner.GetInParents<BirdsFlyingDelegateConfig>()?.Owner.Get<SpriteRenderer>() ?? model;
        var size = Chance.Range(scaleMin, scaleMax) * Owner.WorldScale.X;
        var bird = new SceneObject(name)
        {
            Position = birdModel.Position + new Vector2(xStart * direction + Chance.Range(xMin, xMax), Chance.Range(yMin, yMax)),
            LocalScale = new(-direction * size, size),
            Layer = birdModel.Layer,
        };
        return bird.With(
            new SpriteRenderer { Sprite = model.Sprite, Depth = sorting.Depth },
            new FrameAnimator { Clip = birdModel.Get<FrameAnimator>()?.Clip });
    }
}
