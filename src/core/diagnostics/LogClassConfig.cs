/*
 * Decides, class by class, whether plain and warning log lines are wanted, and hands the result
 * out as a table of rows. Two arrays of names feed it: being in Listed gives a class a row that
 * silences it, and being in Talkative as well turns that row's flag on. Table combines the two
 * whenever it is called and keeps no result. The flag does not speak for error lines, so a
 * silenced class should not be taken to have had no errors.
 */
namespace Tamberin.Core;

/// <summary>Whether the plain and warning lines of a class are written. A class without a row logs.</summary>
public sealed record LogClassConfig(string className, bool logIt)
{
    // Add a class here to hear from it while working on it.
    private static readonly string[] Talkative = ["CliffGridPortalManager"];

    /// <summary>
    /// Every name here gets one row, in this order. A name must equal the class name exactly, case
    /// included, since Talkative.Contains compares strings that way; after a class is renamed, its
    /// old row no longer describes it, and the class counts as one without a row. To silence a new
    /// class, add its name here. To hear a listed one, leave it here and add it to Talkative,
    /// because taking it out would remove its row altogether. Avoid repeating a name, as each entry
    /// produces a row of its own.
    /// </summary>
    private static readonly string[] Listed =
    [
        "AccessorForTests", "ActivateDeactivateIfSuccess", "ActivateObjectOnStoryManagerCompleted", "AquiariumDoorLockManager",
        "AquariumFindFishesManager", "AquariumPipePuzzleManager", "AudioManager", "BirdCageManager", "BirdsFlyingManager",
        "BulbCouplesPuzzleManager", "ButtonManager", "CargoFrameManager", "CendarCoindPushObjectsPuzzleManager", "ChapterDisplayCaller",
        "ChapterDisplayManager", "CharacterMaskManager", "CliffBalloonMorseManager", "CliffBehindTheGlassDoorSceneManager",
        "CliffDresserDrawerCodeSuccessManager", "CliffEstGlassDoorManager", "CliffGridPortalManager", "CliffGridPortalMiddleLockManager",
        "CliffSuccessesEasyAccess", "CloudsManager", "CodeDisplayManager", "CodeDisplayOneDigit", "CodeSelectorOneDigit",
        "CodeSelectorManager", "CollectableToInventoryAnimation", "ColliderObjectManagerForwarder", "ColliderObjectReceiveEventsManager",
        "ConnectLinesPuzzleManager", "DeactivateAllCollidersIfDelegate", "DeactivateColliderIfDelegate", "DeactivateColliderIfIsDelegate",
        "DeactivateColliderIfDelegateConfig", "DeactivateColliderIfNotDelegateConfig", "DeactivateColliders",
        "DeactivateObjectIfDelegate", "DeactivateObjects", "DialogBoxManager", "DisableAllActivatablesManager", "DisplayHideUImanager",
        "DoorOpeningManager", "DragToPlacePiecesPuzzleManager", "DragToPlacePiecesPuzzlePiece", "DrawersManager", "DrawerManager",
        "DrawLinesPuzzleManager", "EagleMaskManager", "EaselManager", "EnfumoirManager", "ExploreHotAirBalloonsManager",
        "FishFishingGameManager", "FitInPuzzleBlock", "FitInPuzzleManager", "FitInPuzzleSceneManager", "FlexibleGridLayout",
        "GameActionableByCollectablesItem", "GameActionableByTriggersItem", "GameAnimationFloating", "GameAnimatableImage",
        "GameAnimatableLooping", "GameAnimatableScaling", "GameAnimatableSimple", "GameAnimatableSimpleMultipleSteps",
        "GameBlinkingAnimation", "GameColliderEnterTriggerManager", "GameData", "GameDragLine", "GameDraggingObject",
        "GameDraggingObjectV2", "GameDraggingObjectPhysics", "GameInitialization", "GameItem", "Game4Rotation", "Game8Rotation",
        "GameRandomBlinkingAnimation", "GameRotationDraggingObjectPhysics", "GameSavingObjectPosition", "GameScalableItem",
        "GamePersistence", "GameTrigger2Positions", "GameVibrateAnimation", "GameVisibilityAnimation", "GameVisibilitySimple",
        "GameVisibilityMultiple", "GameZoomableItem", "StoreInAppReviewManager", "HintsManager", "HintsMenu", "HintsReminderManager",
        "HintsPassPuzzleDisplayManager", "HotAirBalloonsZoomManager", "HyperbaricChamberBalloonsPuzzleManager",
        "HyperbaricChamberBalloonsPuzzleGroupManager", "HyperbaricChamberInsideManager", "IguanaFailedAndRetryPuzzleManager",
        "IguanaMemoryPuzzleManager", "IguanaSuccessManager", "InputDetection", "ItemAlreadyUsedDisplayManager", "ItemSelectionManager",
        "InventoryDisplay", "InventoryDisplaySlot", "InventoryManager", "LanguagesMenu", "LeftTopRightButtonsDisplay",
        "LibraryCabinetManager", "LibraryCabinetMaskStatuesPiece", "LibraryCabinetMaskStatuesPuzzleManager",
        "LinesNotOverlappingPuzzleManager", "KorvelBasementSuccessesEasyAccess", "KorvelInsideCabineManager",
        "KorvelFullViewTowerManager", "KorvelOutsideSuccessesEasyAccess", "KorvelRDCSuccessesEasyAccess", "KorvelStartMenuManager",
        "KorvelTowerCodePuzzleSceneManager", "LocalizationManager", "LoadPersistentScene", "MainMenu", "MapMenu", "MasksPuzzleManager",
        "MasksPuzzlePiece", "MasksPuzzleAnchors", "MessageOnScreenManager", "MessageOnFullScreenManager", "MatrixAddSubPuzzleManager",
        "MatrixAddSubPuzzleMatrix", "MonitoringCenterCodeHolesManager", "MonitoringCenterManager", "MonitoringCenterMonitorMenuManager",
        "MonitoringCenterMonitorSwapManager", "MonitoringCenterMonitorSwapPiece", "NodeToCreateLines", "OneLinePuzzleManager",
        "OneLineSceneManager", "OptionButtonDisplay", "OptionsMenu", "OutsideFrontDoorLockPuzzleSceneManager",
        "OutsideFrontDoorLockTopManager", "PassStoryDisplayManager", "RDCbillboardsPaper", "ResetManager", "ReturnButtonDisplay",
        "RotateAndSwapMeltPuzzzleManager", "RotateAndSwapMeltPuzzzleRotator", "RotateImagesPuzzleManager", "RuchePuzzleManager",
        "SaveTimer", "ScratchManager", "SeedBagManager", "SelectAllInOneGoPuzzleManager", "SelectAllInOneGoPuzzleSceneManager",
        "SceneBackIfSuccess", "SceneTransitionManager", "ScreenRatioAdaptor", "ScreenshotsManager", "SlidingPuzzleManager",
        "SlidingPuzzlePiece", "SortColorsPuzzleManager", "SortColorsPuzzleStack", "SortPiecesPuzzleManager", "SortPiecesPuzzlePiece",
        "Sound", "SpeechBalloonCaller", "SpeechBalloonManager", "StoryManager", "Story2Manager", "Story3Manager", "SuccessEffectManager",
        "SwapColumnsPuzzleManager", "SwapPiecesAndPlaceThemPuzzleManager", "SwapPiecesAndPlaceThemPuzzlePiece", "SwapPuzzleManager",
        "SwapPuzzlePiece", "SwipeManager", "FallingBlocksGameBlock", "FallingBlocksGameManager", "TextInit", "TextMenuScript",
        "UserSelectAnimationManager", "UnlockTheBoxPuzzleBlock", "UnlockTheBoxPuzzleManager", "Utility", "VanDoorHandlePuzzleManager",
        "WaytoBeesAudioManager", "WayToKorvelSuccessesEasyAccess", "ZoomInOutObject",
    ];

    /// <summary>
    /// Walks Listed and looks each name up in Talkative. "AudioManager" is only in Listed and gives
    /// a row with false; "CliffGridPortalManager" is in both and gives true;
    /// "DebugLogStorageManager" is in neither and gives no row, so it logs. A name put in Talkative
    /// alone changes nothing here, because Talkative is never walked itself. Every call builds a
    /// new array, so a caller may reorder or replace entries in its own copy without touching
    /// another's, and one that needs the table often does better to keep it.
    /// </summary>
    internal static LogClassConfig[] Table() => [.. Listed.Select(name => new LogClassConfig(name, Talkative.Contains(name)))];
}
