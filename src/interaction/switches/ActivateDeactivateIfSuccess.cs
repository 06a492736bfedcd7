/*
 * Asks for one progress flag and, by type, shows or hides an object or switches colliders off.
 * OnStart acts on the first answer through DoAction; if that answer called for nothing and live is
 * set, KeepAsking repeats the question until one does. Apart from this, OnCreate may keep the pass
 * button hidden for a while when the flag is not set.
 */
namespace Tamberin.Interaction;

/// <summary>Shows or hides an object, or switches off the colliders below its own, according to a chapter flag.</summary>
public sealed class ActivateDeactivateIfSuccess : Component
{
    private const int PassButtonHidings = 24;

    public enum SuccessClass
    {
        CliffSuccessesEasyAccess,
        WayToKorvelSuccessesEasyAccess,
        KorvelOutsideSuccessesEasyAccess,
        KorvelBasementSuccessesEasyAccess,
        KorvelRDCSuccessesEasyAccess,
    }

    public enum Type
    {
        DeactivateIfSuccess,
        ActivateIfSuccess,
        DeactivateIfNoSuccess,
        ActivateIfNoSuccess,
        DeactivateCollidersIfNoSuccess,
        DeactivateCollidersIfSuccess,
    }

    public SuccessClass successClass;
    public string successMethod = "";
    public Type type;

    /// <summary>The object to show or hide, when it is not its own.</summary>
    public SceneObject? goToAplyActions;

    /// <summary>Whether it goes on asking until it has acted.</summary>
    public bool live;
    public bool hidePassPuzzleIfNoSuccess;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private bool sceneLoaded;

    protected override void OnCreate()
    {
        if (!CheckSuccess() && hidePassPuzzleIfNoSuccess)
            StartRoutine(KeepPassButtonHidden());
    }

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnStart()
    {
        if (!DoAction() && live)
            StartRoutine(KeepAsking());
    }

    /// <summary>
    /// The enum member's name is itself part of the query, so renaming a member changes what is
    /// asked.
    /// </summary>
    private bool CheckSuccess() => ProgressQuery.Ask(this, successClass.ToString(), successMethod);

    private void OnSceneLoaded(string scene)
    {
        MyLog.Log($"OnSceneLoaded: {scene}");
        sceneLoaded = true;
    }

    /// <summary>Tells whether the answer called for an action.</summary>
    private bool DoAction()
    {
        var go = goToAplyActions ?? Owner;
        // ActivateIfSuccess acts on both answers, showing on true and hiding on false, so live
        // never repeats its question. The other types act on one answer only: DeactivateIfSuccess
        // with the flag unset falls to the default, and is asked again if live.
        switch (type, CheckSuccess())
        {
            case (Type.ActivateIfSuccess, true) or (Type.ActivateIfNoSuccess, false):
                go.Active = true;
                return true;
            case (Type.DeactivateIfSuccess, true) or (Type.ActivateIfSuccess or Type.DeactivateIfNoSuccess, false):
                go.Active = false;
                return true;
            case (Type.DeactivateCollidersIfSuccess, true) or (Type.DeactivateCollidersIfNoSuccess, false):
                StartRoutine(SwitchCollidersOff());
                return true;
            default:
                return false;
        }
    }

    private IEnumerator<Wait> KeepAsking()
    {
        do
        {
            MyLog.Log("Check success");
            // The wait comes first because OnStart has just asked. Once DoAction has acted the
            // loop ends, and later changes of the flag go unnoticed.
            yield return Wait.Seconds(0.25f);
        }
        while (!DoAction());
    }

    private IEnumerator<Wait> SwitchCollidersOff()
    {
        // Waits for a load event received since OnEnable. The colliders are those of its own
        // object and the active ones below it, whatever goToAplyActions names.
        while (!sceneLoaded)
            yield return Wait.Frame;
        Owner.SwitchColliders(false);
    }

    // A puzzle may ask for the button some frames after the scene's start.
    private IEnumerator<Wait> KeepPassButtonHidden()
    {
        // Hides again at each of 24 physics steps without asking for the flag again, and passes
        // over a button that is inactive at that moment.
        for (var i = 0; i < PassButtonHidings; i++)
        {
            MyLog.Log("hide pass puzzle");
            if (hintsPassPuzzleDisplayManager is { IsActiveAndEnabled: true } button)
                button.HidePassPuzzleButton();
            yield return Wait.PhysicsStep;
        }
    }
}
