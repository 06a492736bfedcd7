/*
 * Builds the digging spots in three outdoor views and the close view of the hole that each leads
 * to. Every sign has one method calling Dig and one calling Hole, and passes the same
 * MonitoringSign to both, which ties the spot, the lever and the code together. Hole shows the
 * very code that the computer's row for that sign asks for.
 */
namespace Tamberin.Scenery;

/// <summary>The three places to which the signs point: the dig in its view, and the hole with its lever and its code.</summary>
internal static class MonitoringHoles
{
    [Scene("Scene_WayToKorvel_Van")]
    private static void ByTheVan(Stage stage) => Dig(stage, MonitoringSign.Corner);

    [Scene("Scene_KorvelOutside_Back")]
    private static void BehindKorvel(Stage stage) => Dig(stage, MonitoringSign.Arrow);

    [Scene("Scene_Cliff_West")]
    private static void OnTheCliff(Stage stage) => Dig(stage, MonitoringSign.Q);

    [Scene("Subscene_WayToKorvel_MonitoringCenterHoleCorner")]
    private static void CornerHole(Stage stage) => Hole(stage, MonitoringSign.Corner);

    [Scene("Subscene_KorvelOutside_MonitoringCenterHoleArrow")]
    private static void ArrowHole(Stage stage)
    {
        Hole(stage, MonitoringSign.Arrow);
        stage["LockPiece"].Offers(Items.LockBottomPiece4);
    }

    [Scene("Subscene_Cliff_MonitoringCenterHoleQ")]
    private static void QHole(Stage stage) => Hole(stage, MonitoringSign.Q);

    private static void Dig(Stage stage, MonitoringSign sign)
    {
        // Splits the scene's name into place and subplace, from which the opener's target is
        // composed, so Dig depends on how its scene is named.
        var view = new GameItem(stage.Name);
        var spot = stage["DigSpot"].Named("ColliderToDig").Forwards();
        // Placed with the same picture over the digging spot, which gives the manager two
        // colliders in one place: one to dig and one to enter the hole.
        var opener = stage.Place(spot.Picture, spot).Opens($"Subscenable_{view.place}_{view.subplace}_MonitoringCenterHole{sign.Name}");
        stage.Manager("MonitoringCenterCodeHolesManager", new MonitoringCenterCodeHolesManager
        {
            sign = sign,
            colliderToDig = spot.Collider,
            colliderToHoleSubscene = opener.Collider,
            shovelCollector = Items.Shovel,
            hole = stage["Hole"],
            soil = stage["Soil"],
        }, spot);
    }

    private static void Hole(Stage stage, MonitoringSign sign)
    {
        stage["Code"].Reads(sign.Code, BasementParts.Art.Sprites("Painted"));
        var lever = stage["Lever"].Named($"HoleTubeLevier{sign.Name}Manager").Tappable();
        lever.Motion(turn: 72, frames: 45, saved: true);
        lever.Add(new HoleTubeLevierManager { sign = sign });
        // The water follows the sign's saved condition and not the lever object, so it depends on
        // IsLeverPulled alone.
        stage["Water"].ShownWhen(sign.IsLeverPulled).Pulses(dimmest: 0.75f, seconds: 1);
    }
}
