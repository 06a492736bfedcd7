using System.Runtime.CompilerServices;
using EngineLog = Tamberin.Engine.Log;

namespace Tamberin.Core;

/// <summary>The log of debug runs. A line bears its caller's method and class; the class is read off the source file's name.</summary>
public static class MyLog
{
    /// <summary>Lets even the classes that the table silences speak.</summary>
    public static bool logAll;

    /// <summary>Set while a walkthrough or the workbench watches the log.</summary>
    public static bool errorsInEveryBuild;

    private static readonly LogClassConfig[] logConfigs = LogClassConfig.Table();
    private static readonly Dictionary<string, LogClassConfig> configOfFile = [];
    private static bool isHushed;

    static MyLog() => Game.Ended += () => logAll = false;

    internal static bool IsOn => !isHushed && Utility.IsDebugMode() && GameConst.ENABLE_LOG;

    /// <summary>Asks a question without the lines that it would write, for one that is asked in every frame.</summary>
    public static bool Quietly(Func<bool> question)
    {
        isHushed = true;
        try
        {
            return question();
        }
        finally
        {
            isHushed = false;
        }
    }

    /// <summary>An empty message marks the entry into a method.</summary>
    public static void Log(string? message = "", [CallerMemberName] string method = "", [CallerFilePath] string file = "")
    {
        if (IsOn && MustBeLogged(file))
            Write(EngineLog.Info, "", Line(message, method, file));
    }

    public static void Log(ref LogText message, [CallerMemberName] string method = "", [CallerFilePath] string file = "") =>
        Log(message.Finish(), method, file);

    public static void LogWarning(string message, [CallerMemberName] string method = "", [CallerFilePath] string file = "")
    {
        if (IsOn && MustBeLogged(file))
            Write(EngineLog.Warning, "WARNING=>", Line(message, method, file));
    }

    /// <param name="context">The object or component that the error concerns.</param>
    public static void LogError(string message, object? context = null, [CallerMemberName] string method = "", [CallerFilePath] string file = "")
    {
        if (!IsOn && !errorsInEveryBuild)
            return;
        var concerned = (context as Component)?.Owner ?? context as SceneObject;
        Write(line => EngineLog.Error(concerned == null ? line : $"{line} [{concerned.Path}]"), "ERROR=>", Line(message, method, file));
    }

    private static bool MustBeLogged(string file) => logAll || ConfigOf(file).logIt;

    private static string Line(string? message, string method, string file) => $"{ConfigOf(file).className}.{method}() {message}";

    private static void Write(Action<string> toEngine, string prefix, string line)
    {
        toEngine(line);
        DebugLogStorageManager.GetInstance().AddContent(prefix + line);
    }

    private static LogClassConfig ConfigOf(string file) =>
        configOfFile.GetValueOrDefault(file) ?? (configOfFile[file] = RowOf(file.Split('/', '\\')[^1].Split('.')[0]));

    private static LogClassConfig RowOf(string name) => logConfigs.FirstOrDefault(row => row.className == name) ?? new(name, true);
}
