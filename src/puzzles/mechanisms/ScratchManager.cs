namespace Tamberin.Puzzles;

/// <summary>A scratch card: the held pointer rubs a cover away, until enough of the points beneath it lie bare. Its host saves it.</summary>
public sealed class ScratchManager : Component
{
    public delegate void ScratchCompleteHandler(ScratchManager card);

    /// <summary>The shape that the pointer rubs away.</summary>
    public required Sprite maskTemplate;

    /// <summary>The cover, which must not be the card's own object.</summary>
    public required SpriteRenderer scratchImage;

    /// <summary>Unseen markers under the cover, which are destroyed as they are uncovered.</summary>
    public List<SceneObject> pointOfInterests = [];

    public float revealPercent = 70;

    private StampMask? rubbedAway;
    private bool isPressed;
    private Vector2 lastStamp;

    public event ScratchCompleteHandler? onScratchCompleted;

    public bool isCompleted { get; private set; }
    public bool isDelegate { get; private set; }

    /// <summary>Shows it completed, with no sound and no event.</summary>
    public void ForceSuccess() => OnSuccess();

    public void OnSuccess() => (scratchImage.Owner.Active, isCompleted) = (false, true);

    public void DisableColliders() => Owner.SwitchColliders(false);

    /// <summary>Takes away the markers within a stamp's box.</summary>
    public void CheckPOI(Rect stamp)
    {
        var uncovered = pointOfInterests.FindAll(point => point.Exists() && stamp.Contains(point.Position));
        uncovered.ForEach(point => point.Destroy());
        if (uncovered.Count > 0)
            ScratchAllIfNeeded();
    }

    public void ScratchAllIfNeeded()
    {
        var percentage = 100f * pointOfInterests.Count(point => !point.Exists()) / pointOfInterests.Count;
        MyLog.Log($"currentScratchPercentage ={percentage}");
        if (isCompleted || percentage < revealPercent)
            return;
        AudioManager.instance.PlaySound(GameConst.SOUND_SUCCESS_DEFAULT);
        Lift();
        OnSuccess();
        onScratchCompleted?.Invoke(this);
    }

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        if (isDelegate)
            DisableColliders();
    }

    protected override void OnFrame()
    {
        if (isDelegate || isCompleted)
            return;
        if (DisableAllActivatablesManager.IsSceneFrozen)
        {
            Lift();
            return;
        }
        if (isPressed)
            RubTo(Input.PointerInWorld);
        if (Input.WasPressed)
        {
            (isPressed, lastStamp) = (true, Input.PointerInWorld);
            AudioManager.instance.PlaySound(GameConst.SOUND_DEFAULT_TAP_NO_ACTION);
        }
        else if (Input.WasReleased)
        {
            Lift();
        }
    }

    protected override void OnDisable() => Lift();

    // A mouse covers more than a stamp's width in a frame, so the stroke is filled in.
    private void RubTo(Vector2 pointer)
    {
        var cover = scratchImage.Sprite!.Bounds;
        rubbedAway ??= scratchImage.Owner.Child("RubbedAway", cover.Center).Add(new StampMask { Size = cover.Size, Hides = true });
        scratchImage.Owner.Mask = rubbedAway;

        var stamps = 1 + (int)(Vector2.Distance(lastStamp, pointer) / (maskTemplate.Size.X / 4));
        for (var i = 1; i <= stamps && !isCompleted; i++)
        {
            var stamp = Rect.Around(Vector2.Lerp(lastStamp, pointer, (float)i / stamps), maskTemplate.Size);
            rubbedAway.Stamp(maskTemplate, stamp);
            CheckPOI(stamp);
        }
        lastStamp = pointer;
    }

    private void Lift()
    {
        if (isPressed)
            AudioManager.instance?.StopSound(GameConst.SOUND_DEFAULT_TAP_NO_ACTION);
        isPressed = false;
    }
}
