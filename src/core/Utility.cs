/*
 * Gives the game static helpers for debug, number and scene checks, for typed access to the saved
 * game, and for loading pictures. The save helpers forward to GamePersistence.persistence, looked
 * up again at each call; of them, TryLoad and LoadOr alone check that a saved game exists. The
 * picture helpers build a path from the GameConst folder names and hand it to Resources, and item
 * pictures take their folders from the item name, parsed as a GameItem.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamberin.Core;

public static partial class Utility
{
    public const float floatComparaisonTolerance = 0.0002f;

    private const string HintsFolder = $"{GameConst.SPRITE_FOLDER}/{GameConst.HINTS_FOLDER}";
    private const string PuzzleHintsFolder = $"{GameConst.SPRITE_FOLDER}/{GameConst.HINTS_PUZZLE_FOLDER}";

    private static GamePersistence Saved => GamePersistence.persistence;

    public static bool IsDebugMode() => Game.IsDebug && !GameConst.OVERRIDE_NO_DEBUG;

    /// <summary>
    /// The limit itself is excluded: a gap of 0.0001 counts as equal, a gap of 0.0003 does not. NaN
    /// equals nothing here, itself included.
    /// </summary>
    public static bool AreFloatsEqual(float a, float b) => MathF.Abs(a - b) < floatComparaisonTolerance;

    /// <summary>
    /// Turns a mask with one bit set into that bit's index: 2048 gives 11. Pass a single layer,
    /// since several bits only yield a rounded logarithm. A mask not above zero gives int.MinValue.
    /// </summary>
    public static int GetLayerMaskNumber(LayerMask mask) => mask.Bits > 0 ? (int)MathF.Round((float)Math.Log2(mask.Bits)) : int.MinValue;

    public static bool DoesSceneExistInBuild(string? name) => Scenes.Catalog.Names.Contains(name, StringComparer.OrdinalIgnoreCase);

    public static string[] GetLoadedScenes() => [Scenes.Active];

    /// <summary>
    /// "4:8:15" gives 4, 8 and 15. A part that is not a whole number, as in "4::8", makes int.Parse
    /// throw.
    /// </summary>
    public static int[] StringToIntArray(string text)
    {
        MyLog.Log(text);
        return Array.ConvertAll(text.Split(':'), int.Parse);
    }

    public static bool LoadBool(string key) => Saved.LoadBool(key);
    public static int LoadInt(string key) => Saved.LoadInt(key);
    public static float LoadFloat(string key) => Saved.LoadFloat(key);
    public static string LoadString(string key) => Saved.LoadString(key);

    public static void SaveBool(string key, bool value) => Saved.SaveBool(key, value);
    public static void SaveInt(string key, int value) => Saved.SaveInt(key, value);
    public static void SaveFloat(string key, float value) => Saved.SaveFloat(key, value);
    public static void SaveString(string key, string? value) => Saved.SaveString(key, value);

    /// <summary>False when the key holds no such value, or there is no saved game yet.</summary>
    public static bool TryLoad<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        // Assigned first because the && below skips the call that would fill value when there is
        // no saved game.
        value = default;
        return Saved != null && Saved.TryLoad(key, out value);
    }

    public static T LoadOr<T>(string key, T fallback) => TryLoad<T>(key, out var value) ? value : fallback;

    /// <summary>An item's own picture, or else its picture in the sheet that bears its name without the closing number.</summary>
    public static Sprite? LoadSpriteFromResource(string itemName)
    {
        var path = ItemPicturePath(itemName);
        MyLog.Log($"sprite file name: -->{path}<--");
        // Counts at most two closing digits: "Key12" gives 2, "Key_7" gives 1 because "_7" is no
        // number, "Key" gives 0. The name needs at least two characters, or the slice throws.
        var digits = int.TryParse(itemName[^2..], out _) ? 2 : char.IsAsciiDigit(itemName[^1]) ? 1 : 0;
        if (digits == 0 || Resources.HasSprite(path))
            return Resources.LoadSprite(path);
        MyLog.Log(" sprite is null, try to load from a multiple sprite");
        // A path ending in "Key12" is cut to "Key" to find the sheet, while the sprite inside must
        // still bear the full item name. No match gives null.
        return Resources.LoadSheet(path[..^digits]).FirstOrDefault(sprite => sprite.Name == itemName);
    }

    public static Sprite[] LoadAllSpritesFromResource(string itemName) => Resources.LoadSheet(ItemPicturePath(itemName));

    public static Sprite? LoadSpriteFromHintsResource(string name) => LoadHintPicture(HintPicturePath(name));

    public static Sprite? LoadSpriteFromHintsPuzzleResource(string name) => LoadHintPicture(PuzzleHintPicturePath(name));

    public static string HintPicturePath(string name) => $"{HintsFolder}/{name}";

    public static string PuzzleHintPicturePath(string name) => $"{PuzzleHintsFolder}/{name}";

    public static string ItemPicturePath(string itemName)
    {
        var item = new GameItem(itemName);
        return $"{GameConst.SPRITE_FOLDER}/{item.place}/{item.subplace}/{itemName}";
    }

    private static Sprite? LoadHintPicture(string path)
    {
        var picture = Resources.LoadSprite(path);
        if (picture == null)
            MyLog.LogError($"Hint image ressource not found:{path}");
        return picture;
    }
}
