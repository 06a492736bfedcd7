/*
 * Builds the aquarium's power switch, both as a close-up scene and as a copy in the aquarium's
 * view. Both go through Build, but only the view has a glass and a zoom collider to hand over, so
 * Write passes null for them.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class AquariumSwitch
{
    public const string Name = "Subscene_KorvelBasement_AquariumZoomSwitchOn";

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        stage["TankLight"].ShownWhen(IsAquariumSwitchOnCompleted);
        stage["TankDark"].HiddenWhen(IsAquariumSwitchOnCompleted);
        Build(stage, glass: null, zoom: null);
    }

    public static void Build(Set set, GameBlinkingAnimation? glass, Collider? zoom)
    {
        var button = set["SwitchOnbutton"].Forwards();
        set.Manager("AquariumManager", new AquariumManager
        {
            switchOnButton = button,
            blinkingAquariumFront = glass,
            aquariumZoomCollider = zoom,
        }, button);
        // The flag that lights the switch here also swaps TankDark for TankLight in the close-up.
        set["SwitchLit"].ShownWhen(IsAquariumSwitchOnCompleted);
        set["LockPiece"].Offers(Items.LockBottomPiece8);
    }
}
