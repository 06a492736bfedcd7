/*
 * Holds the current saved game, loads it when the service is created, and answers questions about
 * inventory, hints, audio and language from it. Reads go straight to gameData. The inventory,
 * used-item and audio setters change the record and then call SaveGameDataToSaveFile, while the
 * hint and language setters change only memory and leave the write to a later save. Assigning
 * gameData swaps the whole record, clears what referred to the old one and raises the audio event,
 * so callers must not hold on to a record.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamberin.Core;

/// <summary>The one owner of the saved game. Ask it each time: a load or a new game replaces the record.</summary>
public sealed partial class GamePersistence : Service<GamePersistence>
{
    /// <summary>A volume or a switch changed, or the whole record did.</summary>
    public event Action? onAudioSettingsChanged;

    /// <summary>Null only before the persistent scene has run.</summary>
    public static GamePersistence persistence => instance;

    public InventoryManager inventoryManager { get; } = new();

    /// <summary>
    /// The initializer fills the backing field directly, so constructing the service runs none of
    /// the setter's resets and raises no event; a later assignment runs them all.
    /// </summary>
    public GameData gameData
    {
        get;
        set
        {
            // Stored before the resets and the event, so that listeners which read the settings
            // back get those of the new record.
            field = value;
            // Both point into the record that has just gone.
            inventoryManager.itemSelected = InventoryManager.NO_ONE_SELECTED;
            HintsManager.instance?.ForgetProgress();
            onAudioSettingsChanged?.Invoke();
        }
    } = new();

    protected override void OnCreate()
    {
        // An instance for which Register returns false stops here and never loads the save file.
        if (!Register())
            return;
        MyLog.Log(" load game data");
        LoadGameDataFromSaveFile();
        LeaveUnknownScenes();
    }

    /// <summary>
    /// Saves on resuming as well as on pausing, since the argument is not looked at.
    /// </summary>
    protected override void OnPause(bool paused) => SaveGameDataToSaveFile(forceInstantSave: true);

    protected override void OnQuit() => SaveGameDataToSaveFile(forceInstantSave: true);

    /// <summary>
    /// Does not look for duplicates: a name added twice takes two places in the list.
    /// </summary>
    public void AddItemToInventory(string itemName)
    {
        gameData.inventoryItemNames.Add(itemName);
        SaveGameDataToSaveFile();
    }

    /// <summary>
    /// Takes out only the first entry of that name. A name that is not carried changes nothing, yet
    /// a save is still asked for.
    /// </summary>
    public void RemoveItemFromInventory(string itemName)
    {
        gameData.inventoryItemNames.Remove(itemName);
        SaveGameDataToSaveFile();
    }

    public bool isInInventory(string itemName) => gameData.inventoryItemNames.Contains(itemName);
    /// <summary>
    /// Gives -1 for an item that is not carried, which GetInventoryItemName would reject as an
    /// index.
    /// </summary>
    public int getInventoryItemPosition(string itemName) => gameData.inventoryItemNames.IndexOf(itemName);
    /// <summary>
    /// The record's own list, not a copy: it follows later changes, but goes stale once gameData is
    /// replaced.
    /// </summary>
    public IReadOnlyList<string> GetInventoryItems() => gameData.inventoryItemNames;
    public string GetInventoryItemName(int index) => gameData.inventoryItemNames[index];
    public int GetNumberOfItemsInInventory() => gameData.inventoryItemNames.Count;
    public int GetInventoryStartDisplayIndex() => gameData.inventoryStartDisplayIndex;

    public void SetInventoryStartDisplayIndex(int index)
    {
        gameData.inventoryStartDisplayIndex = index;
        SaveGameDataToSaveFile();
    }

    public void AddToItemsAlreadyUsed(string itemName)
    {
        gameData.itemsAlreadyUsed.Add(itemName);
        SaveGameDataToSaveFile();
    }

    public bool IsItemsAlreadyUsedContain(string itemName) => gameData.itemsAlreadyUsed.Contains(itemName);
    public bool IsItemsAlreadyUsedNull() => gameData.itemsAlreadyUsed == null;

    /// <summary>Whether the player has picked the item up, be it still carried or used since.</summary>
    public bool WasCollected(string itemName) => isInInventory(itemName) || IsItemsAlreadyUsedContain(itemName);

    public void SetHintElementsInitialized() => gameData.hintElementsInitialized = true;
    public bool IsHintElementsInitialized() => gameData.hintElementsInitialized;
    public int GetHintElementsCount() => gameData.hintElements.Count;
    public bool IsHintIDpresentInHintElements(int id) => gameData.hintElements.ContainsKey(id);
    public bool GetHintElementsValue(int id, [NotNullWhen(true)] out HintItem? hint) => gameData.hintElements.TryGetValue(id, out hint);
    public IReadOnlyCollection<HintItem> GetHintElementsValueCollection() => gameData.hintElements.Values;
    /// <summary>
    /// Throws for an id that is already there, so ask IsHintIDpresentInHintElements first.
    /// </summary>
    public void AddToHintElements(int id, HintItem hint) => gameData.hintElements.Add(id, hint);

    public float GetThemeVolume() => gameData.themeVolume;
    public float GetAudioVolume() => gameData.soundVolume;
    public bool IsMusicOn() => gameData.musicOn;
    public bool IsSoundOn() => gameData.soundOn;
    public void SetThemeVolume(float volume) => SetAudio(ref gameData.themeVolume, volume);
    public void SetSoundVolume(float volume) => SetAudio(ref gameData.soundVolume, volume);
    public void SetMusicOn(bool on) => SetAudio(ref gameData.musicOn, on);
    public void SetSoundOn(bool on) => SetAudio(ref gameData.soundOn, on);

    public string GetLanguageFile() => gameData.languageFile;
    public void SetLanguageFile(string fileName) => gameData.languageFile = fileName;

    public void LogGameData()
    {
        var (data, rule) = (gameData, new string('*', 86));
        // Each spread gives one line per entry: two carried items yield the count line, then
        // inventoryItemNames[0] and inventoryItemNames[1].
        string[] lines =
        [
            rule,
            $" isMusicOn = {data.musicOn}",
            $" themeVolume = {data.themeVolume}",
            $" isSoundOn = {data.soundOn}",
            $" soundVolume = {data.soundVolume}",
            $" languageFile = {data.languageFile}",
            $" inventoryStartDisplayIndex = {data.inventoryStartDisplayIndex}",
            $" currentScene = {data.currentScene}",
            .. data.itemsAlreadyUsed.Select(item => $" item already used [ {item}]"),
            $" numberOfItemsInInventory = {data.inventoryItemNames.Count}",
            .. data.inventoryItemNames.Select((item, i) => $" inventoryItemNames[{i}] = {item}"),
            $" previousScenes = {data.previousScenes.Count}",
            .. data.previousScenes.Select(scene => $" previousScenes [ {scene}]"),
            $" openList = {data.openList.Count}",
            .. data.openList.Select(entry => $" openList [ {entry.Key}] = {entry.Value}"),
            rule,
        ];
        foreach (var line in lines)
            MyLog.Log(line);
    }

    /// <summary>
    /// Takes the record's field by reference, so one method serves both volumes and both switches.
    /// With a volume at 0.5, setting 0.5 again ends at the comparison, while 0.7 is stored, saved
    /// and announced once.
    /// </summary>
    private void SetAudio<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (GameConst.ENABLE_SAVE_ACCESSORS_LOG)
            MyLog.Log($"vol={value}");
        if (setting.Equals(value))
            return;
        setting = value;
        SaveGameDataToSaveFile();
        // Raised after the assignment, so that a listener calling GetThemeVolume or IsMusicOn
        // reads the new value.
        onAudioSettingsChanged?.Invoke();
    }
}
