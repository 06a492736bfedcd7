namespace Tamberin.Interaction;

public static class ColliderSwitching
{
    /// <summary>
    /// Switches a collider in a way that an input blocker respects: what is switched on under a freeze waits for its end, and
    /// what is switched off stays off after it.
    /// </summary>
    public static void Switch(this Collider collider, bool on) => DisableAllActivatablesManager.Switch(collider, on);

    /// <summary>Switches every collider of an object and of the active objects below it.</summary>
    public static void SwitchColliders(this SceneObject thing, bool on)
    {
        foreach (var collider in thing.GetAllInChildren<Collider>())
            collider.Switch(on);
    }

    /// <summary>Switches colliders off three times within a second, to outlast the puzzles that set themselves up late.</summary>
    internal static IEnumerator<Wait> KeepOff(List<Collider> cols)
    {
        for (var pass = 0; pass < 3; pass++)
        {
            cols.ForEach(collider => collider.Switch(false));
            yield return Wait.Seconds(0.5f);
        }
    }
}
