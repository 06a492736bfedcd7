/*
 * Passes each line to whoever listens to Written, and drops it when nobody does. The guards build
 * on this: they turn an exception from a callback into a logged line, so the caller carries on.
 */
namespace Tamberin.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public static class Log
{
    /// <summary>Every line, for whoever prints or watches the log.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public static void Exception(Exception fault) => Written?.Invoke(LogLevel.Exception, fault.ToString());

    /// <summary>Makes a call whose failure is logged and goes no further.</summary>
    public static void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception fault)
        {
            Exception(fault);
        }
    }

    internal static void GuardEach<T>(Action<T>? listeners, T argument)
    {
        // Invoking the delegate as a whole would stop at the first listener that throws; one by
        // one, the others still run. Null listeners make an empty loop.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(argument, listener);
    }
}
