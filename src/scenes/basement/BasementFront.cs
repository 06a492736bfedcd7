/*
 * Builds the front view with the bulb puzzle, the billboards and the horse, which trades a trap
 * lock key for a horseshoe. Both puzzles appear as copies filled by the same Build methods as
 * their close-ups, and the bulbs' manager then gets further wiring through Connect.
 */
namespace Tamberin.Scenery;

/// <summary>The bulbs, the billboard and the horse.</summary>
internal static class BasementFront
{
    public const string Name = "Scene_KorvelBasement_Front";

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Right", right: "Left");
        BasementParts.HangLamp(stage);
        stage["PortholeFish"].Floats(across: 26, up: 14, tilt: 6, speed: 1.3f);

        stage["Billboards"].Opens("Subscenable_KorvelBasement_Front_Billboards");
        stage.Copy(Billboards.Name, from: "Cork", into: stage["BillboardsCopy"], Billboards.Build);
        stage.Copy(BulbBoard.Name, from: "Window", into: stage["BulbsCopy"], copy => Connect(stage, BulbBoard.Build(copy)));
        stage["Horse"].Named("Mr12MaskManager").Talks(SpeechBalloonManager.MaskEnum.Horse, "horse_greeting", "horse_request", "horse_farewell")
            .Trades(wants: Items.Horseshoe, gives: Items.TrapLockKey, request: "horse_request");
    }

    /// <summary>
    /// Adds to the manager what only this view has: the cable's picture, its inlet, the placed
    /// cable, and the way into the close-up, which starts hidden.
    /// </summary>
    private static void Connect(Stage stage, BulbCouplesPuzzleManager bulbs)
    {
        bulbs.powerCableCollactableSprite = Items.Picture(Items.PowerCable);
        bulbs.powerCableColliderToPlacedIt = stage["PowerInlet"].Named("PowerCableColliderToPlaceIt").Forwards(to: bulbs.Owner);
        bulbs.powerCablePlaced = stage["PowerCablePlaced"];
        bulbs.colliderToSubscene = stage["BulbsEntry"].Opens("Subscenable_KorvelBasement_Front_BulbsCouplePuzzle").Hidden();
    }
}
