using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Marks that the player has driven to Korvel, for the hints and for the glove box.</summary>
public sealed class FirstTimeHereForHintManager : Component
{
    protected override void OnStart()
    {
        if (!IsWindshieldPathToKorvelTakenOnce())
            SetWindshieldPathToKorvelTakenOnce();
    }
}
