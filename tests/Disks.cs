namespace Tamberin.Tests;

/// <summary>Disks of their own, mounted at a folder, for what the machine's own disk does not do at will.</summary>
public static class Disks
{
    /// <summary>Mounts a disk of that size at the folder; a test that needs one is skipped where only the administrator may.</summary>
    public static void Small(string folder, int kilobytes)
    {
        Skip.IfNot(Environment.IsPrivilegedProcess, "Only the administrator may mount a disk.");
        Assert.Equal(0, Processes.Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tamberin", folder).Status);
    }

    /// <summary>
    /// Mounts a folder at a second place, as shared folders and containers do, and gives what takes it away again; a test that needs
    /// one is skipped where only the administrator may.
    /// </summary>
    public static Action Bind(string folder, string at)
    {
        Skip.IfNot(Environment.IsPrivilegedProcess, "Only the administrator may mount a folder at a second place.");
        Directory.CreateDirectory(at);
        Assert.Equal(0, Processes.Run("mount", "--bind", folder, at).Status);
        return () => Release(at);
    }

    /// <summary>Takes away whatever disk is mounted at the folder.</summary>
    public static void Release(string folder)
    {
        if (Processes.Run("mountpoint", "-q", folder).Status == 0)
            Assert.Equal(0, Processes.Run("umount", folder).Status);
    }
}
