/*
 * Lays out the front view of the ground room: the way out, the doe who trades, the alarms and the
 * telescope's window.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class RdcFront
{
    [Scene(GameConst.SCENE_RDC_FRONT)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Right", right: "Left");
        RdcRoom.Stirs(stage);

        stage["Doorway"].Opens("Scenable_KorvelRDC_Front_KorvelOutside_Front");
        // The request line is named both in the talk and in the trade, so a new name has to go
        // into both.
        stage["Doe"].Named("Mr13MaskManager").Talks(SpeechBalloonManager.MaskEnum.Biche, "story_doe_request", "story_doe_1", "story_doe_2")
            .Trades(wants: Items.EarPlug, gives: Items.PowerCable, request: "story_doe_request");
        foreach (var alarm in stage.Series("Alarm"))
            alarm.Sways(degrees: 3, speed: 40);

        // The window shows the live sliding board from the start, but refuses to open until the
        // portholes are solved.
        var window = stage["SlidingWindow"].Opens("Subscenable_KorvelRDC_Front_SlidingPuzzle")
            .RefusesUntil(IsKorvelHublotsCompleted, "shutter_is_down");
        stage.Copy(RdcSlidingTiles.Name, from: "Window", into: window, RdcSlidingTiles.Build);
        stage.Series("Done").Tally(() => SliddingPuzzleSceneManager.LevelsDone);
    }
}
