/*
 * Builds the left view: the door, the fishing rod and the ways into the workshop's close-ups. The
 * cargo, the smoker and the card are copies filled by build methods of their own classes, so a
 * change there shows here too.
 */
namespace Tamberin.Scenery;

/// <summary>The way up, and the workshop.</summary>
internal static class BasementLeft
{
    public const string Name = "Scene_KorvelBasement_Left";

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Front", right: "Back");
        BasementParts.HangLamp(stage);

        stage["Door"].Opens("Scenable_KorvelBasement_Left_KorvelOutside_Left");
        stage["CargoFrame"].Opens("Subscenable_KorvelBasement_Left_CargoFrame");
        // The only copy here that is clipped, and the only one taken from Picture instead of Face.
        stage.Copy(CargoFrame.Puzzle, from: "Picture", into: stage["CargoCopy"], CargoFrame.Build, clip: true);
        stage["CargoLockPiece"].Depicts(Items.LockBottomPiece9).Wears(Items.Picture(Items.LockBottomPiece9));
        stage["SmokerTray"].Opens("Subscenable_KorvelBasement_Left_Enfumoir");
        stage.Copy(Smoker.Name, from: "Face", into: stage["SmokerCopy"], Smoker.Build);
        stage["Card"].Opens("Subscenable_KorvelBasement_Left_EaselIndication");
        stage.Copy(EaselPainting.Card, from: "Face", into: stage["CardCopy"], EaselPainting.BuildCard);
        stage["FishingRod"].Tappable().Add(new FishingRodCollectableManager { fishingRodCollectable = stage.Dispatcher(Items.FishingRod) });
    }
}
