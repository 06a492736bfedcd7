using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The lock's works can be looked into from when its broken top is off until they are mended.</summary>
public sealed class OutsideFrontDoorLockPuzlleSubscenableManager : Component
{
    private bool? wasOpen;

    protected override void OnFrame()
    {
        var isOpen = IsFrontDoorLockTopRightScrewUnscrewCompleted() && !IsFrontDoorLockPuzzleCompleted();
        if (isOpen != wasOpen)
            Owner.Require<Collider>().Switch(isOpen);
        wasOpen = isOpen;
    }
}
