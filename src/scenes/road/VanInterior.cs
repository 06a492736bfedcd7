/*
 * Builds the van's cab, the hub for the mirror, the dashboard's screen, the glove box and the
 * windshield. The codes accepted on the screen open things here: the start code clears the way to
 * the route puzzle, and the glove box code swaps the shut box for the open one and shows the
 * knife. WindShieldPathManager receives the windshield's puzzle and the two roads as separate
 * groups.
 */
using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class VanInterior
{
    [Scene(GameConst.SUBSCENE_WAYTO_VAN_INTERIOR)]
    private static void Write(Stage stage)
    {
        const string MirrorCloseUp = "Subscenable_WayToKorvel_Van_VanRetroviseur";
        stage["Mirror"].Opens(MirrorCloseUp);
        stage["MirrorDirt"].HiddenWhen(IsVanRetrovisorCompleted);
        // The horseshoe is only depicted here and leads to the mirror's close-up, where it is
        // offered; the loop goes once it is taken.
        stage["Horseshoe"].Depicts(Items.Horseshoe, MirrorCloseUp).Wears(Items.Picture(Items.Horseshoe));
        stage["Loop"].HiddenWhen(() => Progress.Took(Items.Horseshoe));
        stage["Screen"].Opens("Subscenable_WayToKorvel_Van_VanScreen");
        // Repeat builds the same locks on the copy, so the small screen agrees with the large one.
        stage.Copy(VanScreen.Name, from: "Face", into: stage["ScreenCopy"], VanScreen.Repeat);
        stage["GloveBoxShut"].BarsUntil(IsVanScreenGloveBoxCodeCompleted, "van_back_locked");
        stage["GloveBoxOpen"].ShownWhen(IsVanScreenGloveBoxCodeCompleted);
        stage["Knife"].Offers(Items.Knife).ShownWhen(IsVanScreenGloveBoxCodeCompleted);
        stage["Rotators"].Offers(Items.Rotators);

        // One small van for each jam, in order, spread over as many cells as there are levels.
        var vans = stage["Stages"].Cells(RouteLevels.Count, 1).Select(at => stage.Place(stage.Art["MiniVan"], at)).Numbered("VanMini");
        var ahead = stage["RoadAhead"].Shown().Opens("Scenable_WayToKorvel_VanInterior_WayToKorvel_FullView");
        var back = stage["RoadBack"].Shown().Opens("Scenable_WayToKorvel_VanInterior_WayToKorvel_Van");
        stage["Route"].Opens("Subscenable_WayToKorvel_Van_UnlockTheBox").Carries(vans).ShownWhen(IsVanScreenStartCodeCompleted);
        // The fog answers taps only until the start code is accepted, the same moment at which the
        // route appears.
        stage["Fog"].Says("van_windshield_fog").TappableUntil(IsVanScreenStartCodeCompleted);
        stage.Root.Add(new WindShieldPathManager
        {
            windshieldPathPuzzleParent = stage.Group("WindshieldPathPuzzleParent", stage["Fog"], stage["Route"]),
            korvelParent = stage.Group("KorvelParent", [ahead, .. DistantKorvel.Stands(stage)]),
            cliffParent = stage.Group("CliffParent", back),
            vans = vans,
        });
    }
}
