/*
 * Builds the front door lock in two scenes: the lock under its screwed cover, and the sliding
 * works behind it. WriteLock shows the works as a copy of the puzzle scene, and Works wires either
 * that copy or the puzzle scene itself, so both get the same manager and pieces. Progress is not
 * kept here: it is read and set through the success functions, most of them passed on as delegates
 * for the managers to call.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Scenery;

/// <summary>The front door's lock, and the closer look at its works.</summary>
internal static class FrontDoorLock
{
    public const string Name = "Subscene_KorvelOutside_FrontDoorLock";
    public const string Puzzle = Name + "Puzzle";

    /// <summary>On whose place each piece starts.</summary>
    private static readonly int[] TopStart = [1, 5, 2, 7, 0, 4, 3, 6], BottomStart = [7, 3, 10, 1, 0, 4, 5, 8, 2, 6, 9];

    [Scene(Name)]
    private static void WriteLock(Stage stage)
    {
        // The copy takes no taps, so the keyhole that takes the key stands over its own.
        var keyhole = stage["Keyhole"].Named("FrontDoorLockPuzzleKeyHole").ShownWhen(IsFrontDoorLockPuzzleCompleted);
        // The callback wires the copied set but gives it this scene's keyhole, and forwards that
        // keyhole's taps to the manager just made in the copy. The manager therefore takes its
        // collider and its turning motion from the keyhole in front, not from the copied one.
        var works = stage.Copy(Puzzle, from: "Face", into: stage["Copy"], set => keyhole.Forwards(to: Works(set, keyhole).Owner));
        stage["Works"].Opens("Subscenable_KorvelOutside_Front_FrontDoorLockPuzzle").Add<OutsideFrontDoorLockPuzlleSubscenableManager>();

        stage["BrokenTop"].Named("LockTopBroken").Motion(down: 1100, turn: -12, frames: 40);
        // The copy above must be made first, because this manager looks up the puzzle's manager
        // among the copy's children and takes it for granted that one is there.
        stage.Root.Add(new OutsideFrontDoorLockTopManager
        {
            frontDoorLockPuzzleManager = works.GetInChildren<OutsideFrontDoorLockPuzzleSceneManager>()!,
            doorBroken = stage["BrokenTop"],
            doorToCloseTheLock = stage["Panel"].Named("LockTopToCloseTheLock").Forwards(),
            screwToUnscrewTopRightRed = stage["RedScrew"].Named("FrontDoorLockTopScrewToUnscrewTopRightRed").Forwards(),
            keyhole = keyhole.Collider,
            screwTopRightItem = stage.Dispatcher(Items.ScrewRed),
            pan6Colectable = Items.Picture(Items.HexKey),
            doorCollectable = Items.Picture(Items.LockTop),
            holes =
            [
                Hole("TopLeftGreen", Items.ScrewGreen, IsFrontDoorLockScrewTopLeftPlaced, SetFrontDoorLockScrewTopLeftPlaced,
                    IsFrontDoorLockScrewTopLeftScrewed, SetFrontDoorLockScrewTopLeftScrewed),
                Hole("TopRightRed", Items.ScrewRed, IsFrontDoorLockScrewTopRightPlaced, SetFrontDoorLockScrewTopRightPlaced,
                    IsFrontDoorLockScrewTopRightScrewed, SetFrontDoorLockScrewTopRightScrewed),
                Hole("BottomLeftBlue", Items.ScrewBlue, IsFrontDoorLockScrewBottomLeftPlaced, SetFrontDoorLockScrewBottomLeftPlaced,
                    IsFrontDoorLockScrewBottomLeftScrewed, SetFrontDoorLockScrewBottomLeftScrewed),
                Hole("BottomRightYellow", Items.ScrewYellow, IsFrontDoorLockScrewBottomRightPlaced, SetFrontDoorLockScrewBottomRightPlaced,
                    IsFrontDoorLockScrewBottomRightScrewed, SetFrontDoorLockScrewBottomRightScrewed),
            ],
        });

        // One id names two layers and an object. "TopLeftGreen" takes the layers TopLeftGreen and
        // TopLeftGreenLoose, and names the first FrontDoorLockTopScrewToScrewTopLeftGreen. Placing
        // a screw and driving it in are separate steps, each with its own test and setter; a pair
        // from another corner would mix up the progress of two screws.
        OutsideFrontDoorLockTopManager.Hole Hole(
            string id, string screw, Func<bool> isPlaced, Action place, Func<bool> isScrewed, Action drive) =>
            new(stage[id].Named("FrontDoorLockTopScrewToScrew" + id).Forwards(), stage[id + "Loose"], Items.Picture(screw),
                isPlaced, place, isScrewed, drive);
    }

    /// <summary>
    /// Opened by itself, the puzzle uses its own keyhole, as nothing stands in front of it.
    /// </summary>
    [Scene(Puzzle)]
    private static void WritePuzzle(Stage stage) => Works(stage, stage["Keyhole"]);

    /// <summary>
    /// The keyhole is a parameter because it need not belong to the set: the lock scene passes one
    /// from outside the copy. The returned manager lets the caller forward taps to its owner.
    /// </summary>
    private static OutsideFrontDoorLockPuzzleSceneManager Works(Set set, SceneObject keyhole)
    {
        var top = Half("top", "Top", TopStart);
        var bottom = Half("bottom", "Bottom", BottomStart);
        // The tray and the set's keyhole hang on the lower half, so they move with it. A negative
        // "down" goes up, here by 27. The bolt below has the same 70 frames, so the two motions
        // last equally long.
        bottom.Owner.Carries(set["Tray"], set["Keyhole"]).Motion(down: -27, frames: 70);
        var gaps = set["Gaps"].Named("ColliderForMissingPuzzlePieces").Forwards();
        return set.Manager("OutsideFrontDoorLockPuzzleSceneManager", new OutsideFrontDoorLockPuzzleSceneManager
        {
            keyhole = keyhole.Collider,
            key = Items.Picture(Items.FrontDoorKey),
            lockAnimatable = keyhole.Motion(turn: 360, frames: 60),
            topPuzzleManager = top,
            bottomPuzzleManager = bottom,
            bottomLockAnimatable = set["Bolt"].Motion(right: -36, frames: 70),
            colliderForMissingPieces = gaps.Collider,
            hintsPassPuzzleDisplayManager = set.PassButton,
            gaps =
            [
                Gap("bottom0", Items.LockBottomPiece0, IsFrontDoorLockPuzzleBottomPiece0placed, SetFrontDoorLockPuzzleBottomPiece0placed),
                Gap("bottom3", Items.LockBottomPiece3, IsFrontDoorLockPuzzleBottomPiece3placed, SetFrontDoorLockPuzzleBottomPiece3placed),
                Gap("bottom4", Items.LockBottomPiece4, IsFrontDoorLockPuzzleBottomPiece4placed, SetFrontDoorLockPuzzleBottomPiece4placed),
                Gap("bottom6", Items.LockBottomPiece6, IsFrontDoorLockPuzzleBottomPiece6placed, SetFrontDoorLockPuzzleBottomPiece6placed),
                Gap("bottom8", Items.LockBottomPiece8, IsFrontDoorLockPuzzleBottomPiece8placed, SetFrontDoorLockPuzzleBottomPiece8placed),
                Gap("bottom9", Items.LockBottomPiece9, IsFrontDoorLockPuzzleBottomPiece9placed, SetFrontDoorLockPuzzleBottomPiece9placed),
                Gap("top1", Items.LockTopPiece1, IsFrontDoorLockPuzzleTopPiece1placed, SetFrontDoorLockPuzzleTopPiece1placed),
                Gap("top2", Items.LockTopPiece2, IsFrontDoorLockPuzzleTopPiece2placed, SetFrontDoorLockPuzzleTopPiece2placed),
                Gap("top4", Items.LockTopPiece4, IsFrontDoorLockPuzzleTopPiece4placed, SetFrontDoorLockPuzzleTopPiece4placed),
                Gap("top6", Items.LockTopPiece6, IsFrontDoorLockPuzzleTopPiece6placed, SetFrontDoorLockPuzzleTopPiece6placed),
                Gap("top7", Items.LockTopPiece7, IsFrontDoorLockPuzzleTopPiece7placed, SetFrontDoorLockPuzzleTopPiece7placed),
            ],
        }, top.Owner, bottom.Owner, gaps);

        // The start order lists, by piece, the place it begins on: the top half's first entry is
        // 1, so piece 0 begins on place 1. Once the puzzle is completed the list is sorted
        // instead, and 1, 5, 2, 7, 0, 4, 3, 6 becomes 0 to 7, with each piece on its own place.
        // That works only while each list holds every index from 0 up exactly once. The choice is
        // made when the set is built.
        DragToPlacePiecesPuzzleManager Half(string pieces, string half, int[] start) => set.DragToPlace(
            $"FrontDoorLock{half}Puzzle", set.Series(pieces), set.Series(half + "Anchor"),
            IsFrontDoorLockPuzzleCompleted() ? [.. start.Order()] : start);

        // The layer, the item and the two success functions must speak of the same piece, as
        // "bottom3" does with LockBottomPiece3; nothing here checks that they match.
        OutsideFrontDoorLockPuzzleSceneManager.Gap Gap(string piece, string item, Func<bool> isPlaced, Action place) =>
            new(set[piece], Items.Picture(item), isPlaced, place);
    }
}
