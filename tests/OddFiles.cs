namespace Tamberin.Tests;

/// <summary>Things other than a plain file that can stand where the game looks for one of its files.</summary>
public static class OddFiles
{
    public const string Pipe = "a pipe";
    public const string Folder = "a folder";
    public const string EndlessZeros = "a link to endless zeros";
    public const string Socket = "a socket";

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case Pipe:
                Assert.Equal(0, Processes.Run("mkfifo", path).Status);
                break;
            case Folder:
                Directory.CreateDirectory(path);
                break;
            case EndlessZeros:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Socket:
                // Made by another program, since a socket of this one's takes its name away when it closes.
                Assert.Equal(0, Processes.Run("python3", "-c", "import socket, sys; socket.socket(socket.AF_UNIX).bind(sys.argv[1])", path).Status);
                break;
            default:
                throw new ArgumentException($"No odd file is called {kind}.", nameof(kind));
        }
    }
}
