/*
 * Builds the gate: two wings, a top lock that takes two keys and a middle lock that holds a swap
 * puzzle. Build makes the wings and locks and returns their manager, so that Write can add the
 * close-up's way out and taps. The locks go in order: the middle cover speaks and takes taps until
 * the top lock is completed. Enamel makes the middle lock's puzzle both for its own screen and for
 * the copy in the gate, under the same name.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class CliffGate
{
    public const string Name = GameConst.SUBSCENE_CLIFF_MAIN_GRID;
    public const string MiddleLockName = "Subscene_Cliff_MainGridMiddleLock";
    public const string MiddleLockPuzzle = "CliffGridPortal_MiddleLock_Manager";

    /// <summary>Where the gate's rosettes are in its field of sixteen, counted from 1 in reading order. The stele wants the same.</summary>
    public static readonly int[] Rosettes = [3, 5, 6, 7, 8, 10, 11, 13, 15, 16];

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        stage.Config.config1 = CliffGridPortalManager.CanBeOpened;
        // Build leaves the manager's way out unset; it is filled in here and shows only once the
        // gate is open.
        Build(stage).goToWaytoCollider = stage["WayOut"].Opens("Scenable_Cliff_MainGrid_WayToKorvel_Van").ShownWhen(IsGridPortalOpenned);
        stage["TopLock"].Named("CliffGridPortal_TopLock").Needs([Items.KeyYellow, Items.KeyRed], refusal: "locked").Once();
        stage["MiddleCover"].Says("Cliff_MainGrid_topLockFirst", failedSound: true).TappableUntil(IsGridPortalTopLockCompleted);
        stage["Rosettes"].Zooms().TappableUntil(IsGridPortalOpenned);
    }

    [Scene(MiddleLockName)]
    private static void WriteMiddleLock(Stage stage)
    {
        stage.WithoutSwipes();
        stage.Root.Add(new CliffGridPortalMiddleLockManager { lightOn = stage["Light"].Named("Lock2_LightOn"), swapPuzzle = Enamel(stage) });
    }

    /// <summary>The wings and their locks, for the close-up and for the south view.</summary>
    public static CliffGridPortalManager Build(Set set)
    {
        DistantKorvel.Stands(set);
        // Rosettes counts from 1 and the cells from 0: rosette 5 goes into places[4], the first
        // cell of the second row.
        var places = set["Rosettes"].Cells(4, 4);
        foreach (var rosette in Rosettes)
            places[rosette - 1].Bears(set.Art.Sprite("Rosette"));

        // Each key appears once it has been used, so one may sit in the lock alone; the light
        // waits for the whole lock.
        set["TopLock"].Carries(
            set["YellowKey"].ShownWhen(() => Progress.Used(Items.KeyYellow)),
            set["RedKey"].ShownWhen(() => Progress.Used(Items.KeyRed)),
            set["TopLight"].Named("Lock1_LightOn").ShownWhen(IsGridPortalTopLockCompleted));

        var enamel = set.Copy(MiddleLockName, from: "Picture", into: set["Enamel"], copy => Enamel(copy));
        set["Enamel"].Clips(set["MiddleCover"]);
        set["MiddleLock"].Carries(set["Enamel"], set["MiddleLight"], set["MiddleOpener"]).Add(new CliffGridPortalMiddleLockManager
        {
            door = set["MiddleCover"].Motion(down: -146, frames: 40),
            lightOn = set["MiddleLight"].Named("Lock2_LightOn"),
            goToSubscene = set["MiddleOpener"].Opens("Subscenable_Cliff_South_MainGridMiddleLock").TappableUntil(IsGridPortalMiddleLockCompleted),
            swapPuzzle = enamel.GetInChildren<SwapPuzzleManager>()!,
        });

        return set.Root.Add(new CliffGridPortalManager
        {
            leftDoor = set["LeftWing"].Carries(set["Rosettes"]).Swing(frames: 90),
            rightDoor = set["RightWing"].Carries(set["TopLock"], set["MiddleLock"]).Swing(frames: 90),
        });
    }

    /// <summary>
    /// The board has 8 by 4, or 32, places. The four listed ids are the pieces that come from the
    /// inventory, and they match GatePiece3, 7, 11 and 14.
    /// </summary>
    private static SwapPuzzleManager Enamel(Set set) => set.Manager(MiddleLockPuzzle, new SwapPuzzleManager
    {
        puzzleImage = set["Picture"].Renderer,
        board = set["Board"].Named("MiddleLock_PuzzleBackground").Renderer,
        columns = 8,
        rows = 4,
        piecesFromInventory = true,
        pieceName = "Collectable_Cliff_MainGrid_MiddleLockPuzzlePiece",
        IDsPiecesToCollect = [3, 7, 11, 14],
        pieceRotations = true,
        hintsPassPuzzleDisplayManager = set.PassButton,
    });
}
