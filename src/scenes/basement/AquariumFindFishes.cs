/*
 * Builds the fish-counting scene from the set's marks and wires them to its manager. The fish
 * positions are grouped into one row, so a single animation can carry them all past the window.
 * Write serves the scene itself, and Build takes any Set, so the same puzzle can be built
 * elsewhere.
 */
namespace Tamberin.Scenery;

internal static class AquariumFindFishes
{
    public const string Name = "Subscene_KorvelBasement_FindFishes";

    /// <summary>In units: the row waits this far to the left, and drifts this far while all of it is in the window.</summary>
    private const float OutOfSight = 9.2f, Drift = 0.5f;

    [Scene(Name)]
    private static void Write(Stage stage) => Build(stage);

    public static void Build(Set set)
    {
        var positions = set.Series("Position");
        // The manager's colliders, green lights and red lights are all made from this series, so
        // one index means the same answer in each.
        var answers = set.Series("Answer");
        var blinds = set.Series("Blind");
        var row = set.Group("FishesPosition", positions);
        var start = set.Group("FishesStartPosition");
        // Marks the place 9.2 units left of the window where the row waits.
        start.LocalPosition = new(-OutOfSight, 0);
        // The window clips both the row and its starting place, so fish outside it stay unseen.
        set["Window"].Clips(row, start);
        set["Niche"].Clips(blinds);
        set["Water"].ShownWhen(() => AquariumFindFishesManager.HasWater);

        var manager = new AquariumFindFishesManager
        {
            startButtonCollider = set["StartButton"].Forwards().Collider,
            startButtonGreen = set["StartButtonGreen"],
            startButtonRed = set["StartButtonRed"],
            fishPositions = [.. positions.Select(position => position.Wears(BasementParts.Fishes[0]))],
            buttonColliders = [.. answers.Select(answer => answer.Forwards().Collider)],
            buttonGreens = [.. answers.Select(answer => set.Place(set.Art["AnswerGreen"], answer).Named(answer.Name + "Green"))],
            buttonReds = [.. answers.Select(answer => set.Place(set.Art["AnswerRed"], answer).Named(answer.Name + "Red"))],
            fishesStartPosition = start,
            fishRequested = set["Requested"].Wears(BasementParts.Fishes[0]),
            fishCount = set["Count"].Wears(BasementParts.Digits[0]),
            fishesPosition = row.Add(Crossing()),
            fishSprites = BasementParts.Fishes,
            numberSprites = BasementParts.Digits,
            blinds = [.. blinds.Select((blind, i) => blind.Named($"FindFishesBlind{i}").Motion(right: 200, frames: 50, saved: true))],
            KeyToCollect = set["Key"].Pickup(Items.DresserKey).Tappable(false),
            frontDoorLockPiece = set["LockPiece"].Offers(Items.LockTopPiece2),
            lampCornerOn = set["LampCorner"],
            lampArrowOn = set["LampArrow"],
            lampQon = set["LampQ"],
            hintsPassPuzzleDisplayManager = set.PassButton,
        };
        set.Manager("AquariumFindFishesManager", manager, [set["StartButton"], .. answers]);
    }

    /// <summary>
    /// Three linked moves to the right that add up to 8.95 + 0.5 + 8.95 = 18.4, twice OutOfSight.
    /// From -9.2 the row comes to -0.25, drifts to 0.25 and leaves at 9.2, so the drift is centred
    /// on the window. Changing either constant keeps this balance, as the outer moves each give up
    /// half the drift.
    /// </summary>
    private static GameAnimatableSimpleMultipleSteps Crossing() => new()
    {
        SaveOn = false,
        revertModeOnLoppingOff = false,
        onRoundClock = true,
        steps =
        [
            new() { xMove = OutOfSight - Drift / 2, animationSteps = 50, linkWithNextStep = true },
            new() { xMove = Drift, linkWithNextStep = true },
            new() { xMove = OutOfSight - Drift / 2, animationSteps = 50 },
        ],
    };
}
