namespace Tamberin.Dev;

/// <summary>A data folder that is gone afterwards, so that the player's own save is never touched.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tamberin-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
