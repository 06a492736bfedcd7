/*
 * Builds the trap's lock and the open trap as close-ups, and gives the right-hand view its own
 * showing of both. Lock makes the same swaying padlock and manager for either place, and the
 * caller adds what differs. Inside mirrors the open trap's contents from saved progress.
 */
namespace Tamberin.Scenery;

internal static class RdcTrap
{
    /// <summary>
    /// The padlock takes taps in this close-up, while in the right-hand view TrapShut leads here
    /// instead.
    /// </summary>
    [Scene("Subscene_KorvelRDC_HyperbaricChamberTrapLock")]
    private static void WriteLock(Stage stage) => Lock(stage).lockGO.Forwards();

    [Scene("Subscene_KorvelRDC_HyperbaricChamberTrap")]
    private static void Write(Stage stage)
    {
        stage["Goggles"].Pickup(Items.EyesProtection);
        // The piece is a picture that leads on to the wired box, and it stays out of sight until
        // the top is off.
        stage["Piece"].Depicts(Items.BalloonPiece6, "Subscenable_KorvelRDC_Right_HyperbaricChamberTrapWiredBox")
            .ShownWhen(KorvelRDCSuccessesEasyAccess.IsHyperbaricChamberTrapWiredBoxTopRemoved);
        RdcWiredBoxes.ShowsSolved(stage["Terminals"], RdcWiredBoxes.TrapWiring, KorvelRDCSuccessesEasyAccess.IsHyperbaricChamberTrapWiredPuzzleCompleted);
        stage.Root.Add(new HyperbaricChamberTapWiredBoxTopManager
        {
            top = stage["HyperbaricChamberTrapWiredBox_Top"].Forwards().Motion(right: 40, down: 500, turn: -6),
            colliderToSubscene = stage["WiredBox"].Opens("Subscenable_KorvelRDC_Right_HyperbaricChamberTrapWiredBox").Collider,
        });
    }

    /// <summary>What the open trap holds, as the right-hand view shows it until it is taken, opened or wired.</summary>
    public static void Inside(Stage stage)
    {
        // Holds the check itself, not its answer, so the conditions below ask afresh each time
        // they run.
        var open = KorvelRDCSuccessesEasyAccess.IsHyperbaricChamberTrapOpenned;
        stage["TrapGoggles"].ShownWhen(() => open() && !Progress.Took(Items.EyesProtection));
        // Shown in the stretch between opening the trap and taking off the box's top; before and
        // after it is gone.
        stage["TrapLid"].ShownWhen(() => open() && !KorvelRDCSuccessesEasyAccess.IsHyperbaricChamberTrapWiredBoxTopRemoved());
        RdcWiredBoxes.ShowsSolved(stage["TrapTerminals"], RdcWiredBoxes.TrapWiring,
            () => open() && KorvelRDCSuccessesEasyAccess.IsHyperbaricChamberTrapWiredPuzzleCompleted());
    }

    /// <summary>The padlock, for its close-up and for the right-hand view.</summary>
    public static HyperbaricChamberTrapLockManager Lock(Stage stage) => stage.Root.Add(new HyperbaricChamberTrapLockManager
    {
        lockGO = stage["HyperbaricChamber_Lock"].With(new GameAnimatableLooping { xMove = 0.05f, animationLength = 2, loopLength = 6 }),
        keyCollectable = Items.Picture(Items.TrapLockKey),
        trapOpenned = stage["HyperbaricChamber_OpennedTrap"],
    });
}
