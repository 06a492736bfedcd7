namespace Tamberin.Tests;

/// <summary>An account of the machine that is neither the test's nor an administrator: the nobody of Unix systems.</summary>
public static class OtherAccount
{
    public const int Id = 65534;

    /// <summary>Runs the program that follows as that account; only the administrator may.</summary>
    public static readonly string[] As = ["setpriv", $"--reuid={Id}", $"--regid={Id}", "--clear-groups"];

    public static bool CanBeUsed => Environment.UserName == "root" && Processes.Run("setpriv", [.. As.Skip(1), "true"]).Status == 0;

    /// <summary>Makes the file or folder that account's own.</summary>
    public static void Give(string path) => Assert.Equal(0, Processes.Run("chown", $"{Id}:{Id}", path).Status);
}
