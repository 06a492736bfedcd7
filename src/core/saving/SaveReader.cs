/*
 * Rebuilds a GameData from the bytes of a save in .NET's binary serialisation format. Read decodes
 * the bytes into records, and Game walks them from the root down. On the way Class checks a
 * record's type name and member count before its members are read, and Slots checks an array's
 * element type and charges its length to the budget. A reader serves one file, since the known
 * objects and the slots left belong to that file. Whatever fails on the way reaches the caller as
 * InvalidDataException.
 */
using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Tamberin.Core;

/// <summary>Reads a saved game. The stream is only decoded, never asked to create a type: whatever a save does not hold is refused.</summary>
public sealed class SaveReader
{
    /// <summary>
    /// Objects already built, by record id, so that two references to one record give one object
    /// again. Only the collections and triggers inside openList pass through here.
    /// </summary>
    private readonly Dictionary<SerializationRecordId, object> known = [];

    // A few bytes can claim an array of any length, so all arrays together may have no more slots than the file has bytes.
    private long slotsLeft;

    private SaveReader(int fileLength) => slotsLeft = fileLength;

    /// <exception cref="InvalidDataException">The bytes are anything but a whole saved game.</exception>
    public static GameData Read(byte[] bytes)
    {
        // The helpers below lean on this catch: a missing member, a failed cast, a duplicate key
        // or a bad size may simply throw, and callers still have one exception type to handle.
        try
        {
            var options = new PayloadOptions { TypeNameParseOptions = new TypeNameParseOptions() };
            return new SaveReader(bytes.Length).Game(NrbfDecoder.Decode(new MemoryStream(bytes), options));
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    private GameData Game(object root)
    {
        // The count equals the members that SaveWriter.Game writes. A new field must be added on
        // both sides and the count raised, after which saves with 13 members are refused.
        var game = Class(root, SaveTypes.Game, members: 13);
        return new GameData
        {
            musicOn = game.GetBoolean("musicOn"),
            themeVolume = game.GetSingle("themeVolume"),
            soundOn = game.GetBoolean("soundOn"),
            soundVolume = game.GetSingle("soundVolume"),
            inventoryItemNames = Names(game.GetRawValue("inventoryItemNames"), SaveTypes.StringList, "_items"),
            inventoryStartDisplayIndex = game.GetInt32("inventoryStartDisplayIndex"),
            itemsAlreadyUsed = Names(game.GetRawValue("itemsAlreadyUsed"), SaveTypes.StringList, "_items"),
            hintElements = Hints(game.GetRawValue("hintElements")),
            hintElementsInitialized = game.GetBoolean("hintElementsInitialized"),
            currentScene = game.GetString("currentScene"),
            languageFile = game.GetString("languageFile") ?? "",
            previousScenes = new Stack<string>(Names(game.GetRawValue("previousScenes"), SaveTypes.StringStack, "_array")),
            openList = Values(game.GetRawValue("openList")),
        };
    }

    private Dictionary<int, HintItem> Hints(object? value)
    {
        var hints = new Dictionary<int, HintItem>();
        // A dictionary with HashSize 0 is written without KeyValuePairs, hence 3 members instead
        // of 4. A value that is no class record gives false here and is refused by Class on the
        // next line.
        var hasPairs = value is ClassRecord any && any.GetInt32("HashSize") != 0;
        var map = Class(value, SaveTypes.HintMap, members: hasPairs ? 4 : 3);
        Class(map.GetRawValue("Comparer"), SaveTypes.IntComparer, members: 0);
        if (!hasPairs)
            return hints;

        // Keyed by record id because next points at a record, not at a dictionary key. Add throws
        // if one hint record stands under two keys.
        var steps = new Dictionary<SerializationRecordId, (ClassRecord Record, HintItem Hint)>();
        foreach (var entry in Slots<SerializationRecord>(map.GetRawValue("KeyValuePairs")))
        {
            var pair = Class(entry, SaveTypes.HintPair, members: 2);
            var step = Class(pair.GetRawValue("value"), SaveTypes.Hint, members: 15);
            steps.Add(step.Id, (step, Hint(step)));
            hints.Add(pair.GetInt32("key"), steps[step.Id].Hint);
        }
        // Links come in a second pass, since next may point to a hint further on in the array. A
        // next outside the map is not found and makes the save invalid.
        foreach (var (record, hint) in steps.Values)
            hint.next = record.GetClassRecord("next") is { } next ? steps[next.Id].Hint : null;
        RefuseLoops(hints.Values);
        return hints;
    }

    /// <summary>
    /// Leaves next unset, because Hints can link only once all hints exist.
    /// </summary>
    private static HintItem Hint(ClassRecord step) => new()
    {
        id = step.GetInt32("id"),
        title = step.GetString("title") ?? "",
        imtmp1 = step.GetString("imtmp1") ?? "",
        imtmp2 = step.GetString("imtmp2") ?? "",
        hintsnumber = step.GetInt32("hintsnumber"),
        location = step.GetString("location") ?? "",
        type = (HintItem.Type)Class(step.GetRawValue("type"), SaveTypes.HintType, members: 1).GetInt32("value__"),
        comp1 = step.GetString("comp1") ?? "",
        comp2 = step.GetString("comp2") ?? "",
        comp3 = step.GetString("comp3") ?? "",
        goThrough = step.GetBoolean("goThrough"),
        hint1alreadyRevealed = step.GetBoolean("hint1alreadyRevealed"),
        hint2alreadyRevealed = step.GetBoolean("hint2alreadyRevealed"),
        hint3alreadyRevealed = step.GetBoolean("hint3alreadyRevealed"),
    };

    /// <summary>
    /// Notes for each step the start that first reached it, and ends a walk at the first step
    /// already noted. If an earlier start noted it, the rest has been checked; if this start did,
    /// the chain has come back on itself. With A to B to C, the walk from B stops at a step noted
    /// by A; with A to B to A, the walk from A meets its own step and throws.
    /// </summary>
    private static void RefuseLoops(IEnumerable<HintItem> hints)
    {
        var reachedFrom = new Dictionary<HintItem, HintItem>();
        foreach (var start in hints)
        {
            var seenBefore = start.Onwards().FirstOrDefault(step => !reachedFrom.TryAdd(step, start));
            if (seenBefore != null && reachedFrom[seenBefore] == start)
                throw new InvalidDataException("The hint chain runs in a circle.");
        }
    }

    private SortedList<string, object?> Values(object? value)
    {
        var map = Class(value, SaveTypes.ValueMap, members: 7);
        Class(map.GetRawValue("comparer"), SaveTypes.StringComparer, members: 0);
        // Add sorts by ordinal order, so the order in the file does not matter; a null or repeated
        // key throws.
        var values = new SortedList<string, object?>(StringComparer.Ordinal);
        foreach (var (key, stored) in Filled<string>(map, "keys").Zip(Filled<object?>(map, "values")))
            values.Add(key, Value(stored));
        return values;
    }

    private object? Value(object? stored) => stored switch
    {
        null or bool or int or float or string => stored,
        SerializationRecord record => Shared(record, Collection),
        _ => throw Unexpected(stored),
    };

    /// <summary>
    /// The last arm takes whatever is left as a list of strings, and Class refuses it if it is
    /// anything else.
    /// </summary>
    private object Collection(SerializationRecord record) => record switch
    {
        SZArrayRecord<int> => Slots<int>(record),
        SZArrayRecord<float> => Slots<float>(record),
        SZArrayRecord<string> => Slots<string>(record),
        ArrayRecord when Is(record, SaveTypes.Trigger.Array) =>
            Array.ConvertAll(Slots<SerializationRecord>(record), item => Shared(Class(item, SaveTypes.Trigger, members: 3), Trigger)),
        _ when Is(record, SaveTypes.IntList) => Filled<int>(Class(record, SaveTypes.IntList, members: 3), "_items"),
        _ => Filled<string>(Class(record, SaveTypes.StringList, members: 3), "_items"),
    };

    private static TriggerCollectable Trigger(ClassRecord trigger) => new()
    {
        name = trigger.GetString("name") ?? "",
        removeAfterUsage = trigger.GetBoolean("removeAfterUsage"),
        done = trigger.GetBoolean("done"),
    };

    /// <summary>
    /// Runs read only on the first meeting with a record, and later hands out the same object.
    /// </summary>
    private T Shared<TRecord, T>(TRecord record, Func<TRecord, T> read) where TRecord : SerializationRecord where T : class =>
        (T)(known.GetValueOrDefault(record.Id) ?? (known[record.Id] = read(record)));

    private List<string> Names(object? value, NrbfType type, string slots)
    {
        var names = Filled<string>(Class(value, type, members: 3), slots);
        return names.Contains(null!) ? throw Unexpected(null) : names;
    }

    /// <summary>The used part of a collection's array.</summary>
    private List<T> Filled<T>(ClassRecord collection, string slots)
    {
        var array = collection.GetRawValue(slots);
        // The slots of an object array decode to records, so Objects must unwrap them first; typed
        // arrays hold their values directly.
        var items = typeof(T) == typeof(object) ? Objects(array).Cast<T>().ToArray() : Slots<T>(array);
        // The array may be longer than the collection: 4 slots with _size 3 give 3 items. A
        // negative _size, or one beyond the array, throws.
        return [.. items.AsSpan(0, collection.GetInt32("_size"))];
    }

    private IEnumerable<object?> Objects(object? array) =>
        Slots<SerializationRecord?>(array).Select(item => item is PrimitiveTypeRecord primitive ? primitive.Value : item);

    private T[] Slots<T>(object? value)
    {
        if (value is not SZArrayRecord<T> array)
            throw Unexpected(value);
        // Charged before GetArray allocates: a file of 1,000 bytes that claims 2,000,000 slots is
        // refused without making the array. An array reached twice is charged twice.
        slotsLeft -= array.Length;
        return slotsLeft >= 0 ? (T[])array.GetArray()! : throw new InvalidDataException("An array is longer than the file.");
    }

    private static ClassRecord Class(object? value, NrbfType type, int members) =>
        value is ClassRecord record && Is(record, type) && record.MemberNames.Count() == members ? record : throw Unexpected(value);

    /// <summary>
    /// FullName leaves out the type's own library but spells out those of its generic arguments, so
    /// these must match SaveTypes to the letter.
    /// </summary>
    private static bool Is(SerializationRecord record, NrbfType type) => record.TypeName.FullName == type.Name;

    private static InvalidDataException Unexpected(object? value) =>
        new($"A saved game holds no {(value as SerializationRecord)?.TypeName.FullName ?? value?.GetType().Name ?? "null"} here.");
}
