namespace Tamberin.Puzzles;

/// <summary>
/// One drawer of a chest. The switches on or above it show its contents while it is not shut, and let them be tapped while it
/// stands open. Its lock is either an item use on its own object or a code lock below it.
/// </summary>
public sealed class DrawerManager : Component
{
    public delegate void DrawerOpennedCloseCompletedHandler(bool hasOpened);

    public bool isLocked;

    private readonly List<Collider> disabledColliders = [];
    private GameActionableByCollectablesItem? actionableLock;
    private CodeSelectorManager? codeLock;

    public event DrawerOpennedCloseCompletedHandler? OnDrawerOpennedCloseCompleted;

    private GameAnimatableSimple Animatable => Owner.GetInParents<GameAnimatableSimple>()!;

    /// <summary>Answers whether its lock has let it.</summary>
    public bool Open()
    {
        if (isLocked && actionableLock is { isSuccessful: false })
        {
            MyLog.Log("locked by key");
            return false;
        }
        if (isLocked && codeLock?.CheckSuccess() == false)
        {
            MyLog.Log("locked by code");
            MessageOnScreenManager.instance.DisplayLocalized(GameConst.LOCALIZATION_LOCKED);
            AudioManager.instance.PlaySound(GameConst.SOUND_DEFAULT_TAP_NO_ACTION);
            return false;
        }
        Owner.GetInParents<ActivateObjects>()?.Activate();
        Slide(open: true);
        return true;
    }

    public void Close()
    {
        if (Owner.GetInParents<DeactivateColliders>() is { } contents)
        {
            contents.Deactivate();
            foreach (var collider in contents.collidersToDeactivate)
            {
                if (collider?.Owner.Get<GameZoomableItem>() is { zoomIn: true } zoomItem)
                    zoomItem.OnClicked();
            }
        }
        Slide(open: false);
    }

    public void DisableCollider()
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>().Where(collider => collider.Enabled))
        {
            collider.Switch(false);
            disabledColliders.Add(collider);
        }
    }

    /// <summary>Gives back exactly what <see cref="DisableCollider"/> took.</summary>
    public void EnableCollider()
    {
        disabledColliders.ForEach(collider => collider.Switch(true));
        disabledColliders.Clear();
    }

    public void DrawerAnimationCompleted(bool hasOpened)
    {
        if (hasOpened)
            Owner.GetInParents<ActivateColliders>()?.Activate();
        else
            Owner.GetInParents<DeactivateObjects>()?.Deactivate();
        OnDrawerOpennedCloseCompleted?.Invoke(hasOpened);
    }

    protected override void OnCreate()
    {
        (actionableLock, codeLock) = (Owner.Get<GameActionableByCollectablesItem>(), Owner.GetInChildren<CodeSelectorManager>());
        if (actionableLock != null && codeLock != null)
            Log.Error($"Drawer cannot be locked by a code and a key at the same time:{Name}");
        if (isLocked && actionableLock == null && codeLock == null)
            Log.Error($"Drawer cannot be locked if no actionableByTrigger or code set up:{Name}");
        Animatable.onAnimationCompleted += DrawerAnimationCompleted;
    }

    protected override void OnFrame()
    {
        if (isLocked && actionableLock is { isSuccessful: true })
            actionableLock.StopSuccessSound();
    }

    protected override void OnTap() => Owner.GetInParents<DrawersManager>()!.DrawerSelected(this);

    private void Slide(bool open)
    {
        Animatable.StartAnimation(open);
        AudioManager.instance.StopSound(GameConst.SOUND_ROTATOR2);
        AudioManager.instance.PlaySound(GameConst.SOUND_ROTATOR2);
    }
}
