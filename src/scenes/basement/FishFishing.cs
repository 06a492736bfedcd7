/*
 * Builds the fish-catching game at the well and, beside it, the hatch with the key. The game's
 * manager receives the buttons, the counters and one renderer per hole, which Hole prepares. The
 * hatch and key do not go through that manager: they follow the state of the front door's lock.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Scenery;

/// <summary>The well before the lighthouse. Its hatch keeps the front door's key until the lock is screwed shut.</summary>
internal static class FishFishing
{
    public const string Name = "Subscene_KorvelOutside_FishFishing";

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        // Zip pairs by position and stops at the shorter list, so the order of the Kind layers
        // must match BasementParts.Fishes.
        foreach (var (kind, fish) in stage.Series("Kind").Zip(BasementParts.Fishes))
            kind.Wears(fish);
        stage.Root.Add(new FishFishingGameManager
        {
            startButtonCollider = stage["StartButton"].Forwards(),
            startButtonBlinking = stage["StartLit"].Pulses(dimmest: 0.3f, seconds: 0.7f),
            stopButton = stage["StopButton"].Forwards(),
            fishes = BasementParts.Fishes,
            counters = [.. stage.Series("Counter").Select(window => stage.NumberDisplay(window.Name, [window], BasementParts.Digits))],
            positions = [.. stage.Series("Hole").Select(Hole)],
            successSequenceSprite = BasementParts.Art.Sprite("Starfish"),
            hintsPassPuzzleDisplayManager = stage.PassButton,
        });

        stage["LockPiece"].Offers(Items.LockBottomPiece0);
        // Hatch and key take the same condition, passed as a method and not as a result, so that
        // they change together.
        stage["KeyHatch"].BarsUntil(IsFrontDoorLockDoorToCloseTheLockCompleted, GameConst.LOCALIZATION_WELL_HATCH_SHUT);
        stage["Key"].Offers(Items.FrontDoorKey).ShownWhen(IsFrontDoorLockDoorToCloseTheLockCompleted);
    }

    private static SpriteRenderer Hole(SceneObject hole)
    {
        // The new name is built from the current one, so this must run once per hole; a second run
        // would add the prefix again.
        hole.Named("Fishing" + hole.Name).Forwards().Tappable(false);
        var fish = hole.Add(new SpriteRenderer { Depth = hole.Depth });
        hole.Add(new GameVisibilityMultiple { animationSteps = 12, saveOn = false });
        return fish;
    }
}
