namespace Tamberin.Interaction;

/// <summary>Leaves a close-up by itself, a moment after a chapter flag has come to hold.</summary>
public sealed class SceneBackIfSuccess : Component
{
    public enum SuccessClass
    {
        CliffSuccessesEasyAccess,
        DruvanInsideRDCSuccessesEasyAccess,
        DruvanInside1SSSuccessesEasyAccess,
        DruvanLaboSuccessesEasyAccess,
    }

    public SuccessClass successClass;
    public string successMethod = "";
    public float timeBeforeBack = 2;

    private DisableAllActivatablesManager? disableAllActivatablesManager;

    protected override void OnStart() => StartRoutine(Watch());

    public bool CheckSuccess() => ProgressQuery.Ask(this, successClass.ToString(), successMethod);

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            if (!CheckSuccess())
                continue;
            disableAllActivatablesManager ??= DisableAllActivatablesManager.CreateFor(this);
            disableAllActivatablesManager.DisableAllSceneColliders(true);
            yield return Wait.Seconds(timeBeforeBack);
            GamePersistence.persistence.ChangeSceneToPrevious();

            // Asking again during the fade would go back a second step.
            yield break;
        }
    }
}
