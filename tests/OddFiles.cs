namespace Tamberin.Tests;

/// <summary>Things other than a plain file that can stand where the game looks for one of its files, or writes one.</summary>
public static class OddFiles
{
    public const string Pipe = "a pipe";
    public const string Folder = "a folder";
    public const string EndlessZeros = "a link to endless zeros";
    public const string Socket = "a socket";
    public const string Nothing = "a link to nothing";
    public const string Void = "a link to the null device";
    public const string Outside = "a link to a file outside the folder";
    public const string FolderOutside = "a link to a folder outside the folder";

    /// <summary>What a file of the game's may find at its name.</summary>
    public static readonly string[] InTheWay = [Pipe, Folder, Socket, Nothing, Void, Outside, FolderOutside];

    /// <summary>What <see cref="Outside"/> leads to, beside the folder: the game must never write it.</summary>
    public static string OutsideFile(string path) => Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(path))!, "outside");

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case Pipe:
                Assert.Equal(0, Processes.Run("mkfifo", path).Status);
                break;
            case Folder:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "the player's");
                break;
            case EndlessZeros:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Socket:
                // Made by another program, since a socket of this one's takes its name away when it closes.
                Assert.Equal(0, Processes.Run("python3", "-c", "import socket, sys; socket.socket(socket.AF_UNIX).bind(sys.argv[1])", path).Status);
                break;
            case Nothing:
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case Void:
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case Outside:
                File.WriteAllText(OutsideFile(path), "the player's");
                File.CreateSymbolicLink(path, OutsideFile(path));
                break;
            case FolderOutside:
                File.CreateSymbolicLink(path, Directory.CreateDirectory(OutsideFile(path) + " folder").FullName);
                break;
            default:
                throw new ArgumentException($"No odd file is called {kind}.", nameof(kind));
        }
    }

    /// <summary>On a thread of its own, so that an open that waits for good fails the test and does not hang the run.</summary>
    public static void InTime(Action work, int seconds = 10)
    {
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception fault)
            {
                failure = fault;
            }
        })
        { IsBackground = true };
        worker.Start();
        Assert.True(worker.Join(TimeSpan.FromSeconds(seconds)), "It waited for good.");
        if (failure != null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }
}
