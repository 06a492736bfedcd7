namespace Tamberin.Desktop;

/// <summary>
/// Holds a data folder for one run of the program, so that two runs never write over each other's save. The system lets go of it
/// when the program ends, however it ends, so a crash leaves nothing that keeps the player out.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "gameData.lock";

    private readonly FileStream? held;

    private FolderLock(FileStream? held) => this.held = held;

    /// <summary>Another run holds the folder.</summary>
    public bool IsTakenElsewhere => held == null;

    /// <summary>Takes the folder, or finds it taken. None when no lock can be made there, in a folder that cannot be written.</summary>
    public static FolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return new(null);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose() => held?.Dispose();
}
