namespace Tamberin.Engine;

/// <summary>What the game asks of the world outside it.</summary>
public abstract class Host
{
    /// <summary>Where saves and screenshots go.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// Asked before each write: whether this run may write in the data folder that stands there now. Once false, false until the run
    /// ends, since another run has taken the folder.
    /// </summary>
    public Func<bool> MayWriteInDataFolder { get; init; } = () => true;

    public bool IsDebug { get; init; }

    /// <summary>The logical screen is this wide and always <see cref="Screen.Height"/> high.</summary>
    public int ScreenWidth { get; init; } = 1920;

    public int Seed { get; init; }

    /// <summary>Seconds since the start.</summary>
    public abstract double RealTime { get; }

    public abstract void OpenLink(Uri address);
}
