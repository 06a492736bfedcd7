/*
 * Turns a click into a button index by the object's name and hands it to the subclass's Press,
 * which works on the lights. Success comes from the subclass or from a granted pass, and both end
 * in OnSuccess, which records the flag and returns to the previous scene. Buttons and lights share
 * their indexes, so the two arrays must be in the same order.
 */
namespace Tamberin.Chapters;

/// <summary>What the iguana's three panels share: buttons with a light each, a pass, and the way back to the statue.</summary>
public abstract class IguanaPuzzle : Component, ColliderObjectReceiveEventsManager
{
    public required Collider[] buttons;
    public required SpriteRenderer[] lights;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    /// <summary>
    /// OnSuccess can be reached more than once, for example by a pass and then by a routine still
    /// running; without this the scene would be changed twice.
    /// </summary>
    private bool hasSucceeded;

    protected abstract string PuzzleHintId { get; }

    protected override void OnStart()
    {
        EnableAllLights(false);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
        OfferPass();
    }

    /// <summary>
    /// Has no effect after a success, which already removed the handler.
    /// </summary>
    protected override void OnDestroy() => hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;

    public virtual void OnClicked(SceneObject go)
    {
        MyLog.Log($"button={go.Name}");
        AudioManager.instance.PlaySound(GameConst.SOUND_IGUANA_BUTTON);
        Press(GetIndexFromButtonName(go.Name));
    }

    /// <summary>
    /// By default a pass solves the whole puzzle; a puzzle with rounds overrides this.
    /// </summary>
    public virtual void OnPassPuzzleGranted() => OnSuccess();

    public void OnSuccess()
    {
        if (hasSucceeded)
            return;
        hasSucceeded = true;
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        SuccessEffectManager.instance.ShowSuccessEffect("");
        // The flag must be set before the scene changes, since the iguana's success count is read
        // when its scene starts.
        Record();
        GamePersistence.persistence.ChangeSceneToPrevious();
    }

    /// <summary>
    /// Returns the first match, so the buttons need distinct names, and -1 when there is none.
    /// </summary>
    public int GetIndexFromButtonName(string name) => Array.FindIndex(buttons, button => button.Name == name);

    public bool CheckPuzzleSuccess() => Array.TrueForAll(lights, light => light.Enabled);

    public void EnableButtonColliders(bool on) => Array.ForEach(buttons, button => button.Switch(on));

    public void EnableAllLights(bool on) => Array.ForEach(lights, light => light.Enabled = on);

    protected virtual void OfferPass() => hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, PuzzleHintId);

    /// <param name="button">-1 for a thing that is none of the buttons.</param>
    protected abstract void Press(int button);

    /// <summary>Notes the success in the chapter's flags.</summary>
    protected abstract void Record();
}
