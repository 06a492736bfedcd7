namespace Tamberin.Interaction;

/// <summary>Shows an object once a story has been told, on that visit and on later ones.</summary>
public sealed class ActivateObjectOnStoryManagerCompleted : Component
{
    public required StoryManager storyManager;
    public required SceneObject objectToActivate;

    protected override void OnCreate() => storyManager.onStoryCompleted += OnStoryCompleted;

    protected override void OnDestroy() => storyManager.onStoryCompleted -= OnStoryCompleted;

    private void OnStoryCompleted()
    {
        storyManager.onStoryCompleted -= OnStoryCompleted;
        objectToActivate.Active = true;
    }
}
