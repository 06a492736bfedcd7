using System.Runtime.CompilerServices;

namespace Tamberin.Core;

/// <summary>A component of the persistent scene: the first one lives for the whole game, and later copies destroy themselves.</summary>
public abstract class Service<T> : Component where T : Service<T>
{
    static Service() => Game.Ended += () => instance = null!;

    /// <summary>Null only before the persistent scene has run.</summary>
    public static T instance { get; private set; } = null!;

    /// <summary>Answers whether this is the copy that stays.</summary>
    protected bool Register([CallerMemberName] string method = "", [CallerFilePath] string file = "")
    {
        if (instance != null)
        {
            MyLog.Log("singleton exists, detroy object", method, file);
            Owner.Destroy();
            return false;
        }
        MyLog.Log("create singleton", method, file);
        Owner.SurvivesSceneLoads = true;
        instance = (T)this;
        return true;
    }
}
