using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tamberin.Interaction;

public static class SavedState
{
    /// <summary>Reads a value that a component may have saved. A missing one is only logged, since a new game has none.</summary>
    public static bool TryRestore<T>(
        this Component component,
        string key,
        [MaybeNullWhen(false)] out T value,
        [CallerMemberName] string method = "",
        [CallerFilePath] string file = "")
    {
        var found = Utility.TryLoad(key, out value);
        if (!found)
            MyLog.Log($" entries not present, could be normal: {component.Name}", method, file);
        return found;
    }
}
