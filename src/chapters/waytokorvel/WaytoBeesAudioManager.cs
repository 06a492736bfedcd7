using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The hive buzzes loudly until it has been smoked.</summary>
public sealed class WaytoBeesAudioManager : Component
{
    protected override void OnStart() => StartRoutine(UpdateAudioRoutine());

    protected override void OnDisable()
    {
        if (!AudioManager.instance.Exists())
            return;
        AudioManager.instance.StopSound(GameConst.SOUND_WAYTO_BEES_LOW, ignoreError: true);
        AudioManager.instance.StopSound(GameConst.SOUND_WAYTO_BEES, ignoreError: true);
    }

    private static IEnumerator<Wait> UpdateAudioRoutine()
    {
        if (!IsRucheEnfumoirPlaced())
        {
            AudioManager.instance.PlaySound(GameConst.SOUND_WAYTO_BEES);
            while (!MyLog.Quietly(IsRucheEnfumoirPlaced))
                yield return Wait.Seconds(0.5f);
            AudioManager.instance.StopSound(GameConst.SOUND_WAYTO_BEES);
        }
        AudioManager.instance.PlaySound(GameConst.SOUND_WAYTO_BEES_LOW);
    }
}
