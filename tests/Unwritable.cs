namespace Tamberin.Tests;

/// <summary>Folders and files that the game cannot change, even in a test run by the administrator, whom write rights do not stop.</summary>
public static class Unwritable
{
    /// <summary>Takes the right to write in a folder, or makes it immutable where that is not enough. Gives what undoes it.</summary>
    public static Action Make(string folder)
    {
        var mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
        if (!CanWriteIn(folder))
            return () => File.SetUnixFileMode(folder, mode);
        Assert.Equal(0, Processes.Run("chattr", "+i", folder).Status);
        return () =>
        {
            Processes.Run("chattr", "-i", folder);
            File.SetUnixFileMode(folder, mode);
        };
    }

    /// <summary>Makes a file that cannot be replaced, where the system lets this test do so.</summary>
    public static bool TryMakeImmutable(string file, List<Action> undo)
    {
        if (Processes.Run("chattr", "+i", file).Status != 0)
            return false;
        undo.Add(() => Processes.Run("chattr", "-i", file));
        return true;
    }

    private static bool CanWriteIn(string folder)
    {
        try
        {
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
