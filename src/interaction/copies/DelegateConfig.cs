namespace Tamberin.Interaction;

/// <summary>
/// Marks the root of a puzzle or a close-up. A display-only copy of it, standing in another scene, shows the same saved state
/// but takes no input, saves nothing and offers no pass button.
/// </summary>
public sealed class DelegateConfig : Component
{
    public bool isDelegate;
    public string config1 = "";
    public string config2 = "";
    public string config3 = "";

    /// <summary>Whether the nearest config says that this is a display-only copy. With none above it, it is not.</summary>
    public static bool IsCopy(SceneObject thing) => thing.GetInParents<DelegateConfig>()?.isDelegate == true;
}
