/*
 * Restores the object's position on creation, then looks at it every half second and saves it if
 * it has changed since the look before.
 */
namespace Tamberin.Puzzles;

/// <summary>Remembers where its object stands, whatever moves it.</summary>
public sealed class GameSavingObjectPosition : Component
{
    private const float WaitTime = 0.5f;

    protected override void OnCreate()
    {
        var savedPosition = new SavedPosition(this, underParentName: false);
        savedPosition.Restore();
        // A copy takes up the saved position but does not write its own.
        if (!DelegateConfig.IsCopy(Owner))
            StartRoutine(KeepSaved(savedPosition));
    }

    private IEnumerator<Wait> KeepSaved(SavedPosition savedPosition)
    {
        while (true)
        {
            var previousPosition = Owner.Position;
            yield return Wait.Seconds(WaitTime);
            // The threshold is squared, so it stands for a distance of 0.00001, and rounding noise
            // causes no save.
            if (Vector2.DistanceSquared(Owner.Position, previousPosition) >= 1e-10f)
                savedPosition.Save();
        }
    }
}
