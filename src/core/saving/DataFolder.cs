namespace Tamberin.Core;

/// <summary>The folder of saves and pictures, in which this run writes or deletes only while it holds it.</summary>
public static class DataFolder
{
    /// <summary>
    /// Asked before each write or delete. A folder deleted during play is made again; made again or not, this run must hold the folder
    /// that stands there now. Once another run has taken it, this run writes nothing there again, and the player is told so once.
    /// </summary>
    /// <exception cref="FolderTakenException">Another run has taken it.</exception>
    public static void Claim()
    {
        Directory.CreateDirectory(Game.DataFolder);
        if (Game.Host.MayWriteInDataFolder())
            return;
        GamePersistence.persistence?.LoseFolder();
        throw new FolderTakenException($"Another run of the game has taken {Game.DataFolder}, and this one writes nothing there again.");
    }
}

/// <summary>Another run of the game has taken the data folder, which this run no longer writes in.</summary>
public sealed class FolderTakenException(string message) : IOException(message);
