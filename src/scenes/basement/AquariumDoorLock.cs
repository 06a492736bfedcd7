/*
 * Builds the scene of the aquarium door lock. Each mark in the Button series becomes a tappable
 * button with an up picture and a hidden down picture, and the manager receives the buttons in the
 * order of the fishing game's success sequence.
 */
namespace Tamberin.Scenery;

internal static class AquariumDoorLock
{
    public const string Name = "Subscene_KorvelBasement_AquariumDoorLock";

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        // An array in mark order, because the sequence picks buttons by index. Names count from 1
        // and indexes from 0, so hole 2 means the button named with 3.
        var buttons = stage.Series("Button").Select((mark, i) => Button(stage, mark, i + 1)).ToArray();
        stage.Root.Add(new AquiariumDoorLockManager
        {
            buttons = [.. FishFishingGameManager.successSequenceForAnimation.Select(hole => buttons[hole])],
            colliderToMessage = stage["Keys"].Named("ColliderToMessage").Forwards().Collider,
        });
    }

    private static ButtonManager Button(Set set, SceneObject mark, int number)
    {
        var up = set.Place(set.Art["ButtonUp"], mark).Named($"PortalGridButtonUp{number}");
        var down = set.Place(set.Art["ButtonDown"], mark).Named($"PortalGridButtonDown{number}").Hidden();
        return mark.Named($"AquariumDoorLockPuzzleButton{number}").Tappable().Carries(up, down)
            .Add(new ButtonManager { buttonUp = up.Renderer, buttonDown = down.Renderer, saveEnable = false });
    }
}
