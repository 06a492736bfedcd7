/*
 * Builds a graph of NrbfObject and NrbfArray from a GameData and has NrbfWriter turn it into
 * bytes. Member names and counts must agree with what SaveReader demands, or the save cannot be
 * read back. Each call of Write uses a new writer, because the records it remembers belong to one
 * save. Hints are shared through a dictionary of their own, the contents of openList through
 * records.
 */
namespace Tamberin.Core;

/// <summary>Turns a saved game into the bytes of its file.</summary>
public sealed class SaveWriter
{
    // What the game holds twice is written once, and so comes back as one object.
    private readonly Dictionary<object, object> records = new(ReferenceEqualityComparer.Instance);

    private SaveWriter() { }

    public static byte[] Write(GameData data)
    {
        using var stream = new MemoryStream();
        NrbfWriter.Write(stream, new SaveWriter().Game(data), SaveTypes.GameLibrary, SaveTypes.SystemLibrary);
        return stream.ToArray();
    }

    private NrbfObject Game(GameData data) => new NrbfObject(SaveTypes.Game)
        .With("musicOn", data.musicOn)
        .With("themeVolume", data.themeVolume)
        .With("soundOn", data.soundOn)
        .With("soundVolume", data.soundVolume)
        .With("inventoryItemNames", List(data.inventoryItemNames))
        .With("inventoryStartDisplayIndex", data.inventoryStartDisplayIndex)
        .With("itemsAlreadyUsed", List(data.itemsAlreadyUsed))
        .With("hintElements", Hints(data.hintElements))
        .With("hintElementsInitialized", data.hintElementsInitialized)
        .With("currentScene", data.currentScene)
        .With("languageFile", data.languageFile)
        .With("previousScenes", Stack(data.previousScenes))
        .With("openList", Values(data.openList));

    private static NrbfObject Hints(Dictionary<int, HintItem> hints)
    {
        // All hint records are made empty first and filled afterwards, so that next can refer to
        // one not yet filled. Each hint may stand under one key only, and every next must itself
        // be in the dictionary; otherwise this throws.
        var steps = hints.Values.ToDictionary(hint => hint, _ => new NrbfObject(SaveTypes.Hint));
        foreach (var (hint, step) in steps)
            FillHint(step, hint, hint.next == null ? null : steps[hint.next]);

        var map = new NrbfObject(SaveTypes.HintMap)
            .With("Version", hints.Count)
            .With("Comparer", new NrbfObject(SaveTypes.IntComparer))
            .With("HashSize", hints.Capacity);
        var pairs = hints.Select(
            pair => new NrbfObject(SaveTypes.HintPair, isValue: true).With("key", pair.Key).With("value", steps[pair.Value]));
        // Capacity decides, not Count, because the reader expects KeyValuePairs whenever HashSize
        // is not 0. A dictionary that was filled and then emptied keeps its capacity and so writes
        // an array without pairs.
        return hints.Capacity == 0 ? map : map.With("KeyValuePairs", NrbfArray.Of(SaveTypes.HintPair, pairs));
    }

    /// <summary>
    /// The reader requires exactly these 15 members. The type of next is passed along because the
    /// last hint of a chain has null there, which tells no type.
    /// </summary>
    private static void FillHint(NrbfObject step, HintItem hint, NrbfObject? next) => step
        .With("id", hint.id)
        .With("title", hint.title)
        .With("imtmp1", hint.imtmp1)
        .With("imtmp2", hint.imtmp2)
        .With("hintsnumber", hint.hintsnumber)
        .With("location", hint.location)
        .With("next", SaveTypes.Hint, next)
        .With("type", new NrbfObject(SaveTypes.HintType, isValue: true).With("value__", (int)hint.type))
        .With("comp1", hint.comp1)
        .With("comp2", hint.comp2)
        .With("comp3", hint.comp3)
        .With("goThrough", hint.goThrough)
        .With("hint1alreadyRevealed", hint.hint1alreadyRevealed)
        .With("hint2alreadyRevealed", hint.hint2alreadyRevealed)
        .With("hint3alreadyRevealed", hint.hint3alreadyRevealed);

    /// <summary>
    /// Both arrays are given the list's capacity, and _size says how many slots count: 3 entries at
    /// capacity 4 are read back as 3. The reader needs all 7 members to be present, though it
    /// ignores version, keyList and valueList.
    /// </summary>
    private NrbfObject Values(SortedList<string, object?> values) => new NrbfObject(SaveTypes.ValueMap)
        .With("keys", NrbfArray.Of(NrbfType.String, values.Keys, values.Capacity))
        .With("values", NrbfArray.Of(NrbfType.Object, values.Values.Select(Value), values.Capacity))
        .With("_size", values.Count)
        .With("version", values.Count)
        .With("comparer", new NrbfObject(SaveTypes.StringComparer))
        .With("keyList", SaveTypes.ValueMapKeys, null)
        .With("valueList", SaveTypes.ValueMapValues, null);

    private object? Value(object? value)
    {
        if (value is null or bool or int or float or string)
            return value;
        // Looked up by reference, so two separate lists with equal contents stay two.
        if (records.TryGetValue(value, out var known))
            return known;
        // A type not listed stops the save with an exception instead of being dropped. A new one
        // needs an arm here and one in SaveReader.Collection.
        return records[value] = value switch
        {
            int[] numbers => NrbfArray.Of(NrbfType.Int32, numbers),
            float[] numbers => NrbfArray.Of(NrbfType.Single, numbers),
            string[] texts => NrbfArray.Of(NrbfType.String, texts),
            List<int> numbers => List(SaveTypes.IntList, NrbfType.Int32, numbers),
            List<string> texts => List(texts),
            TriggerCollectable[] triggers => NrbfArray.Of(SaveTypes.Trigger, triggers.Select(Value)),
            TriggerCollectable trigger => new NrbfObject(SaveTypes.Trigger)
                .With("name", trigger.name)
                .With("removeAfterUsage", trigger.removeAfterUsage)
                .With("done", trigger.done),
            _ => throw new NotSupportedException($"A saved game cannot hold a {value.GetType().Name}."),
        };
    }

    private static NrbfObject List(List<string> texts) => List(SaveTypes.StringList, NrbfType.String, texts);

    /// <summary>
    /// The reader cuts _items to _size, so spare capacity never comes back as items.
    /// </summary>
    private static NrbfObject List<T>(NrbfType type, NrbfType element, List<T> list) => new NrbfObject(type)
        .With("_items", NrbfArray.Of(element, list, list.Capacity))
        .With("_size", list.Count)
        .With("_version", list.Count);

    /// <summary>
    /// A stack enumerates from the top, so it is reversed to store the bottom first. After pushing
    /// A, B, C the array holds A, B, C; the reader pushes them in that order and C is on top again.
    /// </summary>
    private static NrbfObject Stack(Stack<string> stack) => new NrbfObject(SaveTypes.StringStack)
        .With("_array", NrbfArray.Of(NrbfType.String, stack.Reverse(), stack.Capacity))
        .With("_size", stack.Count)
        .With("_version", stack.Count);
}
