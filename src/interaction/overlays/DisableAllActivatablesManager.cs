namespace Tamberin.Interaction;

/// <summary>Marks a tree of objects that no freeze touches, such as an overlay for automated play.</summary>
public sealed class NeverFrozen : Component;

/// <summary>
/// The input blocker: freezes swipes, widgets and colliders, and later gives back exactly what it took. What is inactive at the
/// freeze is left alone, so an overlay freezes first and then opens its own panel.
/// </summary>
public sealed class DisableAllActivatablesManager : Component
{
    private static readonly List<DisableAllActivatablesManager> freezing = [];

    private readonly HashSet<Collider> disabledColliders = [];
    private readonly HashSet<Widget> widgets = [];
    private bool stoppedSwipes;

    /// <summary>Whether any blocker holds the scene.</summary>
    public static bool IsSceneFrozen => freezing.Count > 0;

    /// <summary>
    /// Holds the view for a talk that waits for the player's tap. Nothing lets it go before that tap, so the album and the camera
    /// may freeze over it and give back what they froze first.
    /// </summary>
    public bool WaitsForPlayer { get; set; }

    /// <summary>Whether another blocker holds the scene, and may let it go while this one holds it too.</summary>
    public bool IsAnotherFreezing => freezing.Exists(blocker => blocker != this && !blocker.WaitsForPlayer);

    /// <summary>A new blocker on an object of its own, which stays active whatever becomes of its user's.</summary>
    public static DisableAllActivatablesManager CreateFor(Component user) =>
        new SceneObject($"DisableAllActivatablesManager.{user.Name}").Add<DisableAllActivatablesManager>();

    protected override void OnDestroy() => freezing.Remove(this);

    public void DisableAllSceneColliders(bool disableOptionsButton = true)
    {
        MyLog.Log($"{Scenes.Active} disable option menu = {disableOptionsButton}");
        if (!freezing.Contains(this))
            freezing.Add(this);
        if (SwipeManager.instance is { swipeEnabled: true } swipes)
            (swipes.swipeEnabled, stoppedSwipes) = (false, true);

        foreach (var widget in Scenes.FindAll<Widget>().Where(widget => widget.TakesPointer && !IsSpared(widget)))
        {
            widget.TakesPointer = false;
            widgets.Add(widget);
        }
        foreach (var collider in Scenes.FindAll<Collider>().Where(collider => collider.Enabled && !IsSpared(collider)))
        {
            collider.Enabled = false;
            disabledColliders.Add(collider);
        }
        MyLog.Log($" number of texts:{widgets.OfType<Label>().Count()} number of images:{widgets.OfType<Image>().Count()}");
        MyLog.Log($" number of colliders disabled:{disabledColliders.Count}");

        bool IsSpared(Component part) => part.Owner.GetInParents<NeverFrozen>() != null || part is Image
            && (part.Name == GameConst.PREVIEW_SCREENSHOT_BUTTON || (part.Name == GameConst.OPTIONS_BUTTON && !disableOptionsButton));
    }

    public void EnableAllDisabledSceneColliders()
    {
        freezing.Remove(this);
        if (stoppedSwipes)
            SwipeManager.instance?.swipeEnabled = true;
        foreach (var widget in widgets)
        {
            if (widget.Exists())
                widget.TakesPointer = true;
            else
                MyLog.LogWarning(widget is Label ? "Cannot enable raycast text!" : "Cannot enable raycast image!");
        }
        foreach (var collider in disabledColliders.Where(collider => collider.Exists()))
            collider.Enabled = true;

        stoppedSwipes = false;
        widgets.Clear();
        disabledColliders.Clear();
    }

    internal static void Switch(Collider collider, bool on)
    {
        foreach (var blocker in freezing)
            blocker.disabledColliders.Remove(collider);
        collider.Enabled = on && !IsSceneFrozen;

        // Freezes nest, so the first to begin is the last to end.
        if (on && IsSceneFrozen)
            freezing[0].disabledColliders.Add(collider);
    }
}
