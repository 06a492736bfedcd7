namespace Tamberin.Core;

/// <summary>The folder of saves and pictures, in which this run writes or deletes only while it holds it.</summary>
public static class DataFolder
{
    /// <summary>
    /// Asked before each write or delete. A folder deleted during play is made again; made again or not, this run must hold the folder
    /// that stands there now, since another run may have made it or taken its lock since.
    /// </summary>
    /// <exception cref="IOException">Another run holds it.</exception>
    public static void Claim()
    {
        Directory.CreateDirectory(Game.DataFolder);
        if (!Game.Host.HoldDataFolder())
            throw new IOException($"Another run of the game holds {Game.DataFolder} now.");
    }
}
