namespace Tamberin.Tests;

/// <summary>Things other than a plain file that can stand where the game looks for one of its files.</summary>
public static class OddFiles
{
    public const string Pipe = "a pipe";
    public const string Folder = "a folder";
    public const string EndlessZeros = "a link to endless zeros";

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
            default:
                throw new ArgumentException($"No odd file is called {kind}.", nameof(kind));
        }
    }
}
