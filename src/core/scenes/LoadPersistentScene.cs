namespace Tamberin.Core;

/// <summary>Sends a scene that was opened before the game's start-up to the persistent scene.</summary>
public sealed class LoadPersistentScene : Component
{
    protected override void OnCreate() => GameInitialization.EnsureInitialized();
}
