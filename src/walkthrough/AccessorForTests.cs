/*
 * Answers questions about the running game and gives it commands, for a driver that sends method
 * names and texts. ByName.Call finds these public methods by name and number of arguments, so a
 * changed signature changes what the driver must send, and parameters must be types that ByName
 * can convert from text. Questions about one object go through On, which throws when it is
 * missing; the rest ask the game's managers. Place creates the component in the persistent scene,
 * and it registers itself when it starts.
 */
namespace Tamberin.Walkthrough;

/// <summary>The game's end of the walkthrough: what a player's taps cannot read or do. The steps call its methods by name.</summary>
public sealed class AccessorForTests : Service<AccessorForTests>
{
    /// <summary>
    /// Read afresh at each call, so nothing here holds on to a persistence object that has been
    /// replaced.
    /// </summary>
    private static GamePersistence Saved => GamePersistence.persistence;
    private static InventoryManager Inventory => Saved.inventoryManager;

    public bool MessageOnFullScreenIsAnimationOngoing() => MessageOnFullScreenManager.instance.IsAnimationOngoing();

    public bool IsPuzzleHintAvailable() => On<HintsPassPuzzleDisplayManager>("PassPuzzleButton").IsPuzzleHintAvailable();

    public bool IsPuzzleHintAlreadyRevealed() => On<HintsPassPuzzleDisplayManager>("PassPuzzleButton").IsPuzzleHintAlreadyRevealed();

    public void ForceSavingToCreateBackups(string fileName) => Saved.SaveForTests(fileName);

    public string GetApplicationPlatform() => Game.Platform;

    public string GetApplicationVersion() => Game.Version;

    public void ForceMainMenuDisplay() => Saved.DisplayMainMenu();

    public void forceStoryManagerClickDetected(string name) => On<StoryManager>(name).ClickDetected();

    public void forceGameRotationDraggingObjectPhysics(string name, float delta) => On<GameRotationDraggingObjectPhysics>(name).ForceRotation(delta);

    public bool IsCodeSelectorOneDigitSuccessful(string name) => On<CodeSelectorOneDigit>(name).IsSuccessful();

    public string GetText(string name) => On<Label>(name).Text;

    /// <summary>
    /// One enabled collider is enough. An object that is not found gives false, where the methods
    /// built on On throw.
    /// </summary>
    public bool IsColliderEnabled(string name) => Scenes.Find(name)?.Components.Any(component => component is Collider { Enabled: true }) == true;

    public string GetLocalizedValue(string key) => LocalizationManager.instance.GetLocalizedValue(key, true);

    public string? GetSelectedInventoryItem() => Inventory.getSelectedItemName();

    /// <summary>
    /// The match is exact, including case, and with nothing selected a null name equals no item.
    /// </summary>
    public bool IsSelectedInventory(string item) => Inventory.getSelectedItemName() == item;

    public bool IsPresentInInventory(string item) => Inventory.isInInventory(item);

    /// <summary>Refused for a name that is no item's, which would be saved and which the strip could not show in any scene after.</summary>
    public void AddToInventory(string item) => Inventory.AddToInventory(Items.IsItem(item) ? item : throw new ArgumentException($"\"{item}\" is no item."));

    /// <summary>The slot in which the strip shows the item, or -1.</summary>
    public int GetInventoryItemPosition(string item)
    {
        var (position, first) = (Inventory.getInventoryItemPosition(item), Saved.GetInventoryStartDisplayIndex());
        var slots = Scenes.FindAll<InventoryDisplaySlot>().Count;
        // Turns a place in the whole inventory into a place in the strip. With first 3 and 5
        // slots, position 5 gives slot 2, while positions 2 and 8 lie outside, so they are logged
        // and give -1.
        if (position >= first && position < first + slots)
            return position - first;
        MyLog.Log($">> outside diplayed items : {position}");
        MyLog.Log($">> inventoryStartDisplayIndex : {first}");
        MyLog.Log($">> numberMaxOfDisplayItem : {slots}");
        return -1;
    }

    /// <summary>
    /// Passing Free means that hintNumber has to be a real step: NoHint is accepted only with
    /// another chapter.
    /// </summary>
    public void SetResetGameHintNumber(int hintNumber, string startScene, int language) =>
        SetResetGameHintNumberPreRoutine(hintNumber, startScene, language, ResetManager.StartChapter.Free);

    /// <param name="language">A position in <see cref="LocalizationManager.LanguageFiles"/>, or -1 to keep the language.</param>
    public void SetResetGameHintNumberPreRoutine(int hintNumber, string startScene, int language, ResetManager.StartChapter chapter)
    {
        MyLog.Log($" hintNumber={hintNumber}");
        // Refused now, since the reset runs after the answer and a wrong one would leave the game at the start menu for good.
        if (!HintsManager.IsStep(hintNumber) && (hintNumber != ResetManager.NoHint || chapter == ResetManager.StartChapter.Free))
            throw new ArgumentException($"There is no step {hintNumber} in the hint chain.");
        // An empty name passes unchecked and goes on to ResetGame as it is.
        if (startScene != "" && !Scenes.Catalog.Contains(startScene))
            throw new ArgumentException($"There is no scene \"{startScene}\".");
        // With three language files, -1 to 2 are accepted.
        if (language < -1 || language >= LocalizationManager.LanguageFiles.Length)
            throw new ArgumentException($"There is no language {language}.");
        StartRoutine(Reset());

        IEnumerator<Wait> Reset()
        {
            // Puts the reset behind this call, which returns first. The driver's answer therefore
            // says only that the arguments were accepted, not that the reset is done.
            yield return Wait.Frame;
            Saved.ResetGame(hintNumber, startScene, chapter, true, language);
        }
    }

    /// <summary>
    /// Gives false while the object is absent, so it can be asked before the puzzle's scene is
    /// there; the animation question below throws then.
    /// </summary>
    public bool OutsideSwipeAndRotatePuzzle_IsSixRedOnlyInEnabledRotators(string name) =>
        Scenes.Find(name)?.Require<RotateAndSwapPuzzzleManager>().IsSixRedOnlyInEnabledRotatorsAndResetIfNeeded() ?? false;

    public bool OutsideSwipeAndRotatePuzzle_IsAnimating(string name) => On<RotateAndSwapPuzzzleManager>(name).IsAnimating();

    public bool IsEndOfGameReached() => KorvelRDCSuccessesEasyAccess.IsEndOfGameReached();

    /// <summary>
    /// With no next hint this gives 0, and the id below gives NULL_ITEM_ID.
    /// </summary>
    public int GetNextHintCount() => HintsManager.instance.FindNextHint()?.hintsnumber ?? 0;

    public int GetNextHintId() => HintsManager.instance.FindNextHint()?.id ?? HintsManager.NULL_ITEM_ID;

    protected override void OnStart() => Register();

    /// <summary>
    /// A missing object is reported with the active scene's name, and that message reaches the
    /// driver as the answer's error.
    /// </summary>
    private static T On<T>(string name) where T : class =>
        (Scenes.Find(name) ?? throw new KeyNotFoundException($"{Scenes.Active} has no active \"{name}\".")).Require<T>();

    /// <summary>
    /// The object is named after its class, so the same word names both the object and the
    /// component type that ByName.Find compares.
    /// </summary>
    [Scene(GameConst.PERSISTENT_SCENE_NAME)]
    private static void Place() => new SceneObject(nameof(AccessorForTests)).Add<AccessorForTests>();
}
