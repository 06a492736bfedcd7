using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Shows the suitcase in the back of the van open once both its locks are solved.</summary>
public class VanManager : Component
{
    public required SceneObject trunkTopClosed;
    public required SceneObject trunkTopOpened;

    /// <summary>The way into the suitcase, which only the close-up has.</summary>
    public Collider? trunkOpenedCollider;

    protected override void OnStart()
    {
        var isOpen = IsVanTrunkLeftLockPuzzleCompleted() && IsVanTrunkRightLockPuzzleCompleted();
        trunkTopClosed.Active = !isOpen;
        trunkTopOpened.Active = isOpen;
        trunkOpenedCollider?.Switch(isOpen);
    }
}

/// <summary>The same suitcase, in the trunk's close-up.</summary>
public sealed class VanTrunkManager : VanManager;
