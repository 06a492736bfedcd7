namespace Tamberin.Core;

/// <summary>Everything the player can lose. The members are stored under these names, in this order.</summary>
public sealed class GameData
{
    public bool musicOn = true;
    public float themeVolume = GameConst.MUSIC_VOLUME_INIT;
    public bool soundOn = true;
    public float soundVolume = GameConst.SOUND_VOLUME_INIT;
    public List<string> inventoryItemNames = [];
    public int inventoryStartDisplayIndex;
    public List<string> itemsAlreadyUsed = [];
    public Dictionary<int, HintItem> hintElements = [];
    public bool hintElementsInitialized;
    public string? currentScene;
    public string languageFile = "";
    public Stack<string> previousScenes = [];
    public SortedList<string, object?> openList = new(StringComparer.Ordinal);
}
