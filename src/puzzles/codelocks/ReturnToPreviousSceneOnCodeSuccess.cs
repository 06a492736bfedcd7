namespace Tamberin.Puzzles;

/// <summary>Leaves the close-up when its lock opens.</summary>
public sealed class ReturnToPreviousSceneOnCodeSuccess : Component
{
    public required CodeSelectorManager codeSelectorManager;

    protected override void OnStart() => codeSelectorManager.onCodeSuccessful += GamePersistence.persistence.ChangeSceneToPrevious;
}
