using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Scenery;

/// <summary>The tower on the horizon, as far raised and lit as the last chapter has left it.</summary>
internal static class DistantKorvel
{
    public static readonly Color HaloRed = new(1, 0.25f, 0.2f);

    public static SceneObject[] Stands(Set set)
    {
        set["KorvelHalo"].Renderer.Color = HaloRed;
        return
        [
            set["Korvel"].ShownWhen(() => !IsKorvelTowerRaised()),
            set["KorvelRaised"].ShownWhen(IsKorvelTowerRaised),
            set["KorvelLight"].Pulses(dimmest: 0.6f).ShownWhen(IsKorvelLightSwithOn),
            set["KorvelHalo"].ShownWhen(IsKorvelHaloSwithOn),
        ];
    }
}
