/*
 * Waits for the actionable item to report a successful use, then records the grab and selects the
 * pear as if it had been picked up.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Hands over the pear when the gloves are used on the cactus.</summary>
public sealed class PricklyPearToInventory : Component
{
    public required GameActionableByCollectablesItem actionnable;
    public required ItemSelectionManager pricklyPearObject;

    protected override void OnStart()
    {
        // Once the grab is recorded nothing is subscribed, so a later visit gives no second pear.
        if (!IsPricklyPearGrabedCompleted())
            actionnable.onActionableByCollectableSuccessful += OnActionnableSuccessful;
    }

    protected override void OnDestroy() => actionnable.onActionableByCollectableSuccessful -= OnActionnableSuccessful;

    public void OnActionnableSuccessful()
    {
        SetPricklyPearGrabedCompleted();
        pricklyPearObject.ItemSelected();
        // Stops a second use within the same visit; the removal in OnDestroy then has no effect.
        actionnable.onActionableByCollectableSuccessful -= OnActionnableSuccessful;
    }
}
