using System.Reflection;

namespace Tamberin.Core;

// Calls by name. The names come out of the saved game, so they reach the progress classes and nothing else.
public static partial class Utility
{
    private static readonly Dictionary<(string Class, string Method), MethodInfo> Callable =
        Chapter.All.Select(chapter => chapter.Flags).Append(typeof(ReplayedValues))
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .ToDictionary(method => (method.DeclaringType!.Name, method.Name));

    private static readonly Dictionary<(string Class, string Method), Func<bool>> Tests = Callable
        .Where(entry => entry.Value.ReturnType == typeof(bool) && entry.Value.GetParameters() is [])
        .ToDictionary(entry => entry.Key, entry => entry.Value.CreateDelegate<Func<bool>>());

    /// <summary>The flag test of that name, or null.</summary>
    public static Func<bool>? FindTest(string className, string methodName) => Tests.GetValueOrDefault((className, methodName));

    /// <exception cref="MissingMethodException">There is no such test.</exception>
    public static bool InvokeStringMethodReturnBool(string className, string methodName) =>
        (FindTest(className, methodName) ?? throw new MissingMethodException(className, methodName))();

    /// <exception cref="MissingMethodException">There is no such method.</exception>
    public static void InvokeStringMethodReturnVoid(string className, string methodName) => Invoke(className, methodName, []);

    public static string InvokeStringMethodReturnString(string className, string methodName, params object?[] arguments) =>
        (string)Invoke(className, methodName, arguments)!;

    private static object? Invoke(string className, string methodName, object?[] arguments) =>
        Callable.TryGetValue((className, methodName), out var method) && method.GetParameters().Length == arguments.Length
            ? method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)
            : throw new MissingMethodException(className, methodName);
}
