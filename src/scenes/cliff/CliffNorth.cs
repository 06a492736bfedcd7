/*
 * Builds the cliff's north view: its neighbours to either side, the moving sky and balloons, the
 * close-ups that open from it, and a masked figure who trades a watch for a keycard. Most of the
 * rest follows puzzle progress, so the view repeats what was done in the close-ups without keeping
 * state of its own.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class CliffNorth
{
    [Scene(GameConst.SCENE_CLIFF_NORTH)]
    private static void Write(Stage stage)
    {
        stage.View(left: "West", right: "Est");
        CliffSky.Stirs(stage);
        stage["Balloon0"].Floats(across: 14, up: 12, tilt: 1.5f);
        stage["Balloon1"].Floats(across: 8, up: 7, tilt: 1.5f);

        stage["Binoculars"].Opens("Subscenable_Cliff_North_BinocularZoom");
        stage["BinocularsPaid"].ShownWhen(IsBinocularCoinInserted);
        stage["BinocularsOpen"].ShownWhen(IsBinocularScreenPuzzleCompleted);
        stage["Compartment"].Opens("Subscenable_Cliff_North_SpotlightBox");
        // The closed and the removed hatch hang on the same check, one negated, so exactly one of
        // them is meant to show.
        stage["SpotlightHatch"].HiddenWhen(IsSpotlightTrapedRemoved);
        stage["HatchRemoved"].ShownWhen(IsSpotlightTrapedRemoved);
        stage["Battery"].ShownWhen(IsSpotlightBatteryInserted);
        stage["ScreenLit"].Named("CliffSpotlightScreenOn").ShownWhen(IsSpotlightBatteryInserted);
        stage["SpotlightScreen"].Named("CliffSpotlightScreenSubscenableManager").Tappable()
            .Add(new CliffSpotlightScreenSubscenableManager { subscene = stage.Dispatcher("Subscenable_Cliff_North_SpotlightScreen") });
        CliffSpotlightPuzzle.ShowIn(stage, stage["ScreenArea"]);
        stage["MorseButtons"].Named("bouton_morse").ShownWhen(IsSpotlightScreenPuzzleCompleted);
        // Only depicted here, with the box's close-up named; CliffSpotlightBox sets up the pickup
        // itself.
        stage["Tile"].Depicts(Items.GatePiece14, "Subscenable_Cliff_North_SpotlightBox");
        stage["SmokerHat"].Pickup(Items.SmokerHat);
        stage["MaskedFigure"].Named("Mr10MaskManager")
            .Talks(SpeechBalloonManager.MaskEnum.Giraffe, "giraffe_cliff_balloons", "giraffe_cliff_request", "giraffe_cliff_regret")
            .Trades(wants: Items.PocketWatch, gives: Items.Keycard, request: "giraffe_cliff_request");
    }
}
