namespace Tamberin.Core;

/// <summary>What stands at a path: which file it is, of what kind, and whose.</summary>
public readonly record struct FileIdentity(ulong Device, ulong Inode, int Mode, uint Owner)
{
    // The kind's bits of the mode, which Linux and macOS number alike.
    private const int KindMask = 0xf000, PlainFile = 0x8000, Folder = 0x4000, Link = 0xa000;

    public bool IsPlainFile => (Mode & KindMask) == PlainFile;
    public bool IsFolder => (Mode & KindMask) == Folder;
    public bool IsLink => (Mode & KindMask) == Link;

    /// <summary>Rights for the group or for others.</summary>
    public bool IsShared => (Mode & 0x3f) != 0;

    public bool IsSameFile(FileIdentity other) => (Device, Inode) == (other.Device, other.Inode);
}
