/*
 * Builds the aquarium's view, where two success flags decide what is shown and what can be tapped.
 * The switch's flag brings the bubbles, and the door lock's flag opens the way to the pipes. The
 * switch, the pipes and the find-fishes machine are laid in as copies, and the switch's copy also
 * receives this view's glass and zoom collider.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Scenery;

/// <summary>The aquarium, between its pipes and the find-fishes machine.</summary>
internal static class BasementRight
{
    public const string Name = "Scene_KorvelBasement_Right";

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Back", right: "Front").Title("chapter_basement");
        Aquarium(stage);

        stage["SwitchOpener"].Opens("Subscenable_KorvelBasement_Right_AquariumZoomSwitchOn");
        stage["LockButtons"].Opens("Subscenable_KorvelBasement_Right_AquariumDoorLock").TappableUntil(IsAquariumDoorLockCompleted);

        // Two layers stand for one door. The closed one bars the way with the locked message until
        // the flag is set; the same flag then shows the opened one and the pipes, and lets their
        // opener be tapped.
        stage["pipes_frame_door_closed"].BarsUntil(IsAquariumDoorLockCompleted, GameConst.LOCALIZATION_LOCKED);
        stage["pipes_frame_door_opened"].ShownWhen(IsAquariumDoorLockCompleted);
        stage["PipesOpener"].Opens("Subscenable_KorvelBasement_Right_PipePuzzle").TappableWhen(IsAquariumDoorLockCompleted);
        stage.Copy(AquariumPipes.Name, from: "Face", into: stage["PipesCopy"], AquariumPipes.Build);
        stage["PipesCopy"].ShownWhen(IsAquariumDoorLockCompleted);

        stage["FindFishesOpener"].Opens("Subscenable_KorvelBasement_Right_FindFishes");
        stage.Copy(AquariumFindFishes.Name, from: "Face", into: stage["FindFishesCopy"], AquariumFindFishes.Build);
    }

    private static void Aquarium(Stage stage)
    {
        var darkGlass = stage["AquariumFrontGlassSwitchOff"].Shown();
        var blink = darkGlass.Add(new GameBlinkingAnimation { loopTime = 2.4f, switchTimes = [0.6f, 0.7f, 1.2f, 1.35f, 1.7f, 2, 2.15f] });
        var zoom = stage["Water"].Zooms().Collider;
        stage.Copy(AquariumSwitch.Name, from: "Face", into: stage["SwitchCopy"], set => AquariumSwitch.Build(set, blink, zoom));

        var darkness = darkGlass.Renderer;
        // The glow follows the dark glass's renderer and not the success flag, so it is gone
        // whenever the glass is drawn.
        stage["Glow"].Glows().Pulses(dimmest: 0.8f).HiddenWhen(() => darkness.Enabled);
        stage["Bubbles"].With(new AquariumBubblesAudio()).ShownWhen(IsAquariumSwitchOnCompleted)
            .Emits(new() { Sprite = BasementParts.Art.Sprite("Bubble"), Rate = 2.5f, Velocity = new(0, 0.58f), Size = (0.07f, 0.17f) });
        // Zip stops at the shorter of the places and the stock. Fishes at odd places are mirrored
        // by a factor of -1, multiplied in so that the size of the layer's own scale is kept.
        foreach (var (i, (place, fish)) in stage.Series("Fish").Zip(Stock()).Index())
            place.Floats(across: 18, up: 7, tilt: 4, speed: 1.4f).Wears(fish).Owner.LocalScale *= new Vector2(i % 2 == 0 ? 1 : -1, 1);
    }

    /// <summary>The fishing's clue: as many of each kind as are to be caught, dealt so that no kind swims in a shoal.</summary>
    public static Sprite[] Stock()
    {
        // Stepping by 3 reaches each fish once only if their total is no multiple of 3. With 8 the
        // order is 0, 3, 6, 1, 4, 7, 2, 5; with 9 it would go round 0, 3, 6 again and again.
        const int Stride = 3;
        Sprite[] fishes = [.. BasementParts.Fishes.Zip(FishFishingGameManager.successes, Enumerable.Repeat).SelectMany(kind => kind)];
        return [.. fishes.Select((_, i) => fishes[i * Stride % fishes.Length])];
    }
}
