/*
 * Holds the type names that SaveWriter puts into a save and that SaveReader compares records with,
 * so both sides draw on one list. A changed name makes the reader refuse saves that bear the old
 * one.
 */
namespace Tamberin.Core;

/// <summary>The classes that a saved game may hold. The collections bear the names that .NET's own serialiser gives them.</summary>
internal static class SaveTypes
{
    public const string GameLibrary = "Tamberin, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string SystemLibrary = "System" + FrameworkIdentity;

    /// <summary>
    /// Begins with a comma so that it can follow a bare library name, as in "System" above.
    /// </summary>
    private const string FrameworkIdentity = ", Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    /// <summary>
    /// These brackets enclose one type argument; the outer pair, around all arguments, stands in
    /// the names below.
    /// </summary>
    private const string OfString = "[System.String, mscorlib" + FrameworkIdentity + "]";
    private const string OfInt = "[System.Int32, mscorlib" + FrameworkIdentity + "]";
    private const string OfObject = "[System.Object, mscorlib" + FrameworkIdentity + "]";
    private const string OfHint = "[HintItem, " + GameLibrary + "]";

    public static readonly NrbfType Game = NrbfType.Class("GameData", GameLibrary);
    public static readonly NrbfType Hint = NrbfType.Class("HintItem", GameLibrary);
    /// <summary>
    /// The plus sign marks a type nested in another.
    /// </summary>
    public static readonly NrbfType HintType = NrbfType.Class("HintItem+Type", GameLibrary);
    public static readonly NrbfType Trigger = NrbfType.Class("TriggerCollectable", GameLibrary);

    public static readonly NrbfType StringList = Generic($"List`1[{OfString}]");
    public static readonly NrbfType IntList = Generic($"List`1[{OfInt}]");
    public static readonly NrbfType StringStack = Generic($"Stack`1[{OfString}]", SystemLibrary);

    public static readonly NrbfType HintMap = Generic($"Dictionary`2[{OfInt},{OfHint}]");
    public static readonly NrbfType HintPair = Generic($"KeyValuePair`2[{OfInt},{OfHint}]");
    public static readonly NrbfType IntComparer = Generic($"GenericEqualityComparer`1[{OfInt}]");

    public static readonly NrbfType ValueMap = Generic($"SortedList`2[{OfString},{OfObject}]", SystemLibrary);
    /// <summary>
    /// Needed only to give the null keyList and valueList members a type; the reader merely counts
    /// those members.
    /// </summary>
    public static readonly NrbfType ValueMapKeys = Generic($"SortedList`2+KeyList[{OfString},{OfObject}]", SystemLibrary);
    public static readonly NrbfType ValueMapValues = Generic($"SortedList`2+ValueList[{OfString},{OfObject}]", SystemLibrary);
    public static readonly NrbfType StringComparer = Generic($"GenericComparer`1[{OfString}]");

    /// <summary>
    /// Stack and SortedList pass the System library; the collections that live in mscorlib pass
    /// none.
    /// </summary>
    private static NrbfType Generic(string name, string? library = null) => NrbfType.Class("System.Collections.Generic." + name, library);
}
