/*
 * Sets up the close-up of the spotlight's screen, which changes with progress. The small board
 * shows once the battery is in, and the Morse buttons replace it when the puzzle is solved.
 * CliffSpotlightManager receives the beam, the two keys and the places and pictures for the signs.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class CliffSpotlightScreen
{
    [Scene("Subscene_Cliff_SpotlightScreen")]
    private static void Write(Stage stage)
    {
        stage["ScreenArea"].Opens("Subscenable_Cliff_North_SpoghtlightScreenPuzzle").HiddenWhen(IsSpotlightScreenPuzzleCompleted);
        CliffSpotlightPuzzle.ShowIn(stage, stage["ScreenArea"]);
        stage["Hatch"].HiddenWhen(IsSpotlightTrapedRemoved);
        stage["Battery"].ShownWhen(IsSpotlightBatteryInserted);

        // Both keys are kept because they are used twice: carried by the button panel, and handed
        // to the manager as colliders.
        var (shortKey, longKey) = (stage["Short"].Named("Button_short").Forwards(), stage["Long"].Named("Button_long").Forwards());
        stage["Buttons"].Named("bouton_morse").Carries(shortKey, longKey, stage["Places"]).ShownWhen(IsSpotlightScreenPuzzleCompleted);

        // With no sprite, Bears leaves each renderer disabled, an empty place for a sign. Three
        // are read below, so the drawing needs at least three "Sign" layers.
        var signs = stage.Series("Sign")
            .Select((place, i) => place.Bears(null, scale: 1.5f, color: CliffParts.Phosphor).Named($"MorseSign{i}")).ToArray();
        stage.Root.Add(new CliffSpotlightManager
        {
            flash = stage["Beam"].Named("Spotlight_Flash"),
            buttonsSprite = stage["Buttons"].Renderer,
            buttonLong = longKey.Collider,
            buttonShort = shortKey.Collider,
            morseBipSigns = [.. stage.Series("Signal").Select(place => place.Bears(null, scale: 1.25f, color: CliffParts.Phosphor))],
            longSign = CliffParts.Art.Sprite("Long"),
            shortSign = CliffParts.Art.Sprite("Short"),
            morseSign0 = signs[0],
            morseSign1 = signs[1],
            morseSign2 = signs[2],
            screenOn = stage["ScreenOn"].Named("CliffSpotlightScreenOn").Renderer,
            morseSprites = CliffParts.Art.Sprites("Sign"),
        });
    }
}
