namespace Tamberin.Interaction;

/// <summary>One step of a story. Its kind is the first that it has of: texts, a group, a collider, a dialog.</summary>
public sealed class StoryManagerStep
{
    /// <summary>For the scene's author alone.</summary>
    public string title = "";

    /// <summary>The keys of the texts to narrate.</summary>
    public string[] localizedText = [];

    /// <summary>A group to fade, which must be in the opposite state.</summary>
    public GameVisibilityMultiple? gvm;
    public bool gvm_show = true;
    public Collider? collidertoActivate;

    /// <summary>The key of a dialog's text.</summary>
    public string localizedDialogText = "";
    public Sprite? localizedDialogSprite;
}
