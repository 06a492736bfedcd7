/*
 * Builds the basement's back view: a cabinet of three puzzles in front of the monitors. Success
 * flags chain the steps: the mask statues free the bottom shutter, the buttons behind it free the
 * other two shutters and the bag of glass pieces, and the cursors bring the computer and the
 * central screen into play. The managers receive the moving parts and the colliders, while the
 * flags are read through the conditions passed along here.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Scenery;

/// <summary>The library cabinet, whose two wings part to show the monitoring centre.</summary>
internal static class BasementBack
{
    public const string Name = MonitoringCenterMonitorCodesManager.BackView;
    /// <summary>
    /// BasementHints shifts its drawing of the wings by the same WingTravel, so the hint pictures
    /// follow a change made here.
    /// </summary>
    public const float WingTravel = 360, ShutterTravel = 186;

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Left", right: "Right");
        Cabinet(stage);
        Monitors(stage);
        CentralMonitor(stage);
        stage["Computer"].Opens("Subscenable_KorvelBasement_Back_MonitoringCenterComputerMonitor")
            .TappableWhen(IsLibraryCabinetAlignCursorsCompleted);
        foreach (var (tile, shown) in MonitoringComputer.Tiles)
            stage["Computer" + tile].ShownWhen(shown);
    }

    private static void Cabinet(Stage stage)
    {
        var masks = stage["MasksOpener"].Opens("Subscenable_KorvelBasement_Back_LibraryCabinetMaskStatues");
        // Only the mask statues can be opened at first. These two openers start untappable, and
        // their colliders go to the manager below.
        var buttons = stage["ButtonsOpener"].Opens("Subscenable_KorvelBasement_Back_LibraryCabinetPlaceButtons").Tappable(false);
        var cursors = stage["CursorsOpener"].Opens("Subscenable_KorvelBasement_Back_LibraryCabinetAlignCursors").Tappable(false);
        var pack = stage["PiecePack"].Pickup(Items.GlassPieces).TappableWhen(IsLibraryCabinetPlaceButtonsCompleted);
        // Whatever sits on a wing has to be carried by it, the copies included, or it would stay
        // behind when the wing slides aside.
        stage["LeftWing"].Carries(masks, buttons, cursors, stage["MasksCopy"], stage["ButtonsCopy"], stage["CursorsCopy"]);
        stage["RightWing"].Carries(pack, stage["TopShelf"]);

        stage.Copy(CabinetMasks.Name, from: "Face", into: stage["MasksCopy"], CabinetMasks.Build);
        stage.Copy(CabinetCursors.Name, from: "Face", into: stage["CursorsCopy"], CabinetCursors.Build);
        // This copy's result is kept, unlike the other two, because the manager needs the
        // DelegateConfig found on it.
        var buttonsCopy = stage.Copy(CabinetButtons.Name, from: "Face", into: stage["ButtonsCopy"], CabinetButtons.Build);
        stage.Manager("LibraryCabinetManager", new LibraryCabinetManager
        {
            leftDoor = Wing("LeftWing", -WingTravel),
            rightDoor = Wing("RightWing", WingTravel),
            doorTop = Shutter("DoorTop", stage["TopShelf"], IsLibraryCabinetPlaceButtonsCompleted),
            doorMiddleBottom = Shutter("DoorMiddleBottom", cursors, IsLibraryCabinetPlaceButtonsCompleted),
            doorBottom = Shutter("DoorBottom", buttons, IsLibraryCabinetMaskStatuesCompleted),
            collidertoMaskStatuesSubscene = masks.Collider,
            collidertoPlaceButtonsSubscene = buttons.Collider,
            collidertoAlignCursorsSubscene = cursors.Collider,
            placeButtonsPuzzleDelegate = buttonsCopy.Require<DelegateConfig>(),
        });

        // The sign gives the way: -360 sends the left wing left, 360 the right wing right.
        GameAnimatableSimple Wing(string layer, float right) =>
            stage[layer].Named("LibraryCabinet" + layer).Motion(right, frames: 110, saved: true);

        GameAnimatableSimple Shutter(string layer, SceneObject opening, Func<bool> isOpen)
        {
            // Until isOpen holds, the shutter answers a tap with the locked message and the sound
            // of failure. The opening clips it, so that what slides past the edge is cut off.
            var shutter = stage[layer].Named("LibraryCabinet" + layer);
            opening.Clips(shutter.Says(GameConst.LOCALIZATION_LOCKED, failedSound: true).TappableUntil(isOpen));
            // Down by -186 is up by 186.
            return shutter.Motion(down: -ShutterTravel, frames: 60, saved: true);
        }
    }

    private static void Monitors(Stage stage)
    {
        stage["Static"].Flickers(dimmest: 0.2f);
        stage.Manager("MonitoringCenterManager", new MonitoringCenterManager
        {
            monitorCornerZoom = Monitor("MonitoringCenterMonitor3Corner", MonitoringSign.Corner),
            monitorArrowZoom = Monitor("MonitoringCenterMonitor2Arrow", MonitoringSign.Arrow),
            monitorQzoom = Monitor("MonitoringCenterMonitor8Q", MonitoringSign.Q),
        });

        // Each monitor can be zoomed only once its own sign is formed, whatever the state of the
        // other two.
        GameVisibilitySimple Monitor(string layer, MonitoringSign sign) =>
            stage[layer].Shown().Zooms().TappableWhen(sign.IsFormed).Add(new GameVisibilitySimple { animationSteps = 70 });
    }

    private static void CentralMonitor(Stage stage)
    {
        var opener = stage["CentralOpener"].Opens("Subscenable_KorvelBasement_Back_MonitoringCenterCentralMonitor");
        var screen = stage["CentralScreen"].Zooms().ShownWhen(IsLibraryCabinetAlignCursorsCompleted);
        // The manager gets two colliders for the central monitor: the opener's, which leads to the
        // close-up, and the screen's, which only zooms.
        stage.Manager("MonitoringCenterBrokenMonitorManager", new MonitoringCenterBrokenMonitorManager
        {
            backgroungBlinkingAnimation = stage["CentralFlash"].Named("MonitoringCenterCentralFlash").Shown().Add(new GameBlinkingAnimation
            {
                visibleAtStart = false,
                loopTime = 2.2f,
                switchTimes = [0.6f, 0.7f, 1.1f, 1.2f, 1.5f, 1.6f, 1.8f],
            }),
            smokeAnimation = stage["Smoke"].Hidden().Emits(BasementParts.Smoke()),
            brokenScreen = stage["BrokenScreen"],
            colliderToSubscene = opener.Collider,
            colliderForZoomable = screen.Collider,
            oldFilterEffect = stage["OldFilter"].Flickers(),
        });
    }
}
