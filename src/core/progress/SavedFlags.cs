using System.Runtime.CompilerServices;

namespace Tamberin.Core;

/// <summary>What the five chapter flag classes are made of. Log lines go out under the name of the accessor that asked.</summary>
internal static class SavedFlags
{
    public static bool Is(string key, bool traced = false, [CallerMemberName] string method = "", [CallerFilePath] string file = "")
    {
        Trace(traced, method, file);
        return Get(key, false, method, file);
    }

    /// <summary>Like <see cref="Is"/>, without a line for a flag that was never set.</summary>
    public static bool IsQuietly(string key, bool traced = false, [CallerMemberName] string method = "", [CallerFilePath] string file = "")
    {
        Trace(traced, method, file);
        return Utility.LoadOr(key, false);
    }

    public static void Set(string key, bool traced = false, [CallerMemberName] string method = "", [CallerFilePath] string file = "")
    {
        Trace(traced, method, file);
        Utility.SaveBool(key, true);
    }

    public static T Get<T>(string key, T fallback, [CallerMemberName] string method = "", [CallerFilePath] string file = "")
    {
        if (Utility.TryLoad<T>(key, out var value))
            return value;
        MyLog.Log(" entries not present, return false.", method, file);
        return fallback;
    }

    public static void Replay(string location, int toHintNumber)
    {
        if (toHintNumber != ResetManager.NoHint)
            Utility.ExecuteHints(location, toHintNumber);
    }

    private static void Trace(bool traced, string method, string file)
    {
        if (traced)
            MyLog.Log("", method, file);
    }
}
