namespace Tamberin.Interaction;

/// <summary>Lifts its object to the middle of the view, upright and enlarged, with all else frozen until a second tap puts it back.</summary>
public sealed class GameScalableItem : Component
{
    /// <summary>The size added, as a multiple of the size at rest.</summary>
    public float scaleFactor = 2;
    public float animationLenghtSeconds = 0.6f;
    public int stepLenght = 5;
    public bool rotationEnable = true;
    public bool playAudio = true;
    public string specificAudio = "";

    private int animationWay = 1;
    private bool animationOnGoing;
    private Vector2 originPosition;
    private Vector2 originScale;
    private float originRotationZ;
    private DisableAllActivatablesManager disableAllActivatablesManager = null!;

    protected override void OnCreate()
    {
        (originScale, originRotationZ) = (Owner.LocalScale, Owner.Angle);
        disableAllActivatablesManager = DisableAllActivatablesManager.CreateFor(this);
    }

    protected override void OnPointerUp() => OnReleased();

    public void OnReleased()
    {
        if (animationOnGoing)
            return;
        if (playAudio)
            AudioManager.instance.PlaySound(string.IsNullOrEmpty(specificAudio) ? GameConst.SOUND_SOUFFLE_AIR : specificAudio);
        StartRoutine(Move());
    }

    // Each step is a pose between rest and the middle, so that a tilted object too comes back to where it lay.
    private IEnumerator<Wait> Move()
    {
        animationOnGoing = true;
        var enlarges = animationWay == 1;
        if (enlarges)
        {
            disableAllActivatablesManager.DisableAllSceneColliders(true);
            Owner.Require<Collider>().Enabled = true;
            originPosition = Owner.Position;
        }
        for (var step = 1; step <= stepLenght; step++)
        {
            var lifted = (float)(enlarges ? step : stepLenght - step) / stepLenght;
            Owner.Position = originPosition * (1 - lifted);
            Owner.LocalScale = originScale * (1 + scaleFactor * lifted);
            if (rotationEnable)
                Owner.Angle = originRotationZ + Angles.Between(originRotationZ, 0) * lifted;
            yield return Wait.Seconds(animationLenghtSeconds / stepLenght);
        }
        if (!enlarges)
            disableAllActivatablesManager.EnableAllDisabledSceneColliders();
        (animationWay, animationOnGoing) = (-animationWay, false);
    }
}
