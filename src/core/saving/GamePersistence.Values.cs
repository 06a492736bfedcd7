using System.Diagnostics.CodeAnalysis;

namespace Tamberin.Core;

// Typed values by key. A key keeps one kind for ever, which a store puts back over a damaged value; arrays and lists are
// the caller's own objects, not copies.
// The Load methods throw for a missing key, TryLoad and LoadOr do not.
public sealed partial class GamePersistence
{
    public void SaveBool(string key, bool value) => Store(key, value);
    public void SaveInt(string key, int value) => Store(key, value);
    public void SaveFloat(string key, float value) => Store(key, value);
    public void SaveString(string key, string? value) => Store(key, value);
    public void SaveIntArray(string key, int[] values) => Store<int[], int>(key, values);
    public void SaveFloatArray(string key, float[] values) => Store<float[], float>(key, values);
    public void SaveStringArray(string key, string[] values) => Store<string[], string>(key, values);
    public void SaveIntList(string key, List<int> values) => Store<List<int>, int>(key, values);
    public void SaveStringList(string key, List<string> values) => Store<List<string>, string>(key, values);
    public void SaveTriggerCollectableArray(string key, TriggerCollectable[] values) =>
        Store<TriggerCollectable[], TriggerCollectable>(key, values);

    public void SaveVector3(string key, Vector3 value) => SaveVector3(key, value.X, value.Y, value.Z);

    public void SaveVector3(string key, float x, float y, float z)
    {
        SaveFloat(key + ".x", x);
        SaveFloat(key + ".y", y);
        SaveFloat(key + ".z", z);
    }

    public bool LoadBool(string key) => Load<bool>(key);
    public int LoadInt(string key) => Load<int>(key);
    public float LoadFloat(string key) => Load<float>(key);
    public string LoadString(string key) => Load<string>(key);
    public int[] LoadIntArray(string key) => Load<int[]>(key);
    public float[] LoadFloatArray(string key) => Load<float[]>(key);
    public string[] LoadStringArray(string key) => Load<string[]>(key);
    public List<int> LoadIntList(string key) => Load<List<int>>(key);
    public List<string> LoadStringList(string key) => Load<List<string>>(key);
    public TriggerCollectable[] LoadTriggerCollectableArray(string key) => Load<TriggerCollectable[]>(key);
    public Vector3 LoadVector3(string key) => new(LoadFloat(key + ".x"), LoadFloat(key + ".y"), LoadFloat(key + ".z"));

    /// <summary>False when the key is missing or holds nothing of that kind.</summary>
    public bool TryLoad<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        var found = gameData.openList.TryGetValue(key, out var stored) && stored is T;
        value = found ? (T)stored! : default;
        return found;
    }

    public T LoadOr<T>(string key, T fallback) => TryLoad<T>(key, out var value) ? value : fallback;

    public bool TryLoadVector3(string key, out Vector3 value)
    {
        value = default;
        return TryLoad(key + ".x", out value.X) && TryLoad(key + ".y", out value.Y) && TryLoad(key + ".z", out value.Z);
    }

    /// <summary>Asks for no write: the removal reaches the file with the next one.</summary>
    public void RemoveFromSave(string key)
    {
        MyLog.Log($"SaveAccessor:{key}");
        gameData.openList.Remove(key);
    }

    public bool IsOpenListeEmpty() => gameData.openList.Count == 0;

    private T Load<T>(string key) => gameData.openList[key] switch
    {
        T value => value,
        null when default(T) is null => default!,
        _ => throw new InvalidCastException($"The saved value \"{key}\" is no {typeof(T).Name}."),
    };

    private void Store<T>(string key, T value)
    {
        if (!Holds(key, out T old) || !EqualityComparer<T>.Default.Equals(old, value))
            Replace(key, value);
    }

    private void Store<TList, T>(string key, TList values) where TList : IEnumerable<T>
    {
        if (!Holds(key, out TList old) || old?.SequenceEqual(values) != true)
            Replace(key, values);
    }

    /// <summary>
    /// Whether the key holds a value of that kind. The game's keys never change kind, so another kind comes from a damaged
    /// file: the store then writes over it, or the component that owns the key could never save it again.
    /// </summary>
    private bool Holds<T>(string key, out T value)
    {
        value = default!;
        if (!gameData.openList.TryGetValue(key, out var stored))
            return false;
        if (stored is T typed)
            value = typed;
        else if (stored != null || default(T) is not null)
        {
            MyLog.LogWarning($"The saved value \"{key}\" is no {typeof(T).Name}, and is written over.");
            return false;
        }
        return true;
    }

    private void Replace(string key, object? value)
    {
        if (GameConst.ENABLE_SAVE_ACCESSORS_LOG)
            MyLog.Log($"SaveAccessor:{key}={value}");
        gameData.openList[key] = value;
        SaveGameDataToSaveFile();
    }
}
