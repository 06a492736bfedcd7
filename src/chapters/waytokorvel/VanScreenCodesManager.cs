using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The dashboard's three code locks. Each takes input only once the player can have seen its code.</summary>
public sealed class VanScreenCodesManager : Component, ColliderObjectReceiveEventsManager
{
    public required CodeSelectorManager startCodeManager;
    public required CodeSelectorManager gloveBoxCodeManager;
    public required CodeSelectorManager backCodeManager;
    public required SceneObject startOn;
    public required SceneObject gloveBoxOn;
    public required SceneObject backOn;
    public required Collider startColliderToMessage;
    public required Collider gloveBoxColliderToMessage;
    public required Collider backColliderToMessage;

    protected override void OnStart()
    {
        Prepare(startCodeManager, startOn, startColliderToMessage,
            IsVanScreenStartCodeCompleted(), IsVanRetrovisorCompleted(), OnStartCodeCompleted);
        Prepare(gloveBoxCodeManager, gloveBoxOn, gloveBoxColliderToMessage,
            IsVanScreenGloveBoxCodeCompleted(), IsWindshieldPathToKorvelTakenOnce(), OnGloveBoxCodeCompleted);
        Prepare(backCodeManager, backOn, backColliderToMessage,
            IsVanScreenBackCodeCompleted(), KorvelRDCSuccessesEasyAccess.IsRDCsafeDoorOpened(), OnBackCodeCompleted);
    }

    public void OnClicked(SceneObject tapped) => Refusal.Say(GameConst.LOCALIZATION_MISSING_CLUE);

    private static void Prepare(CodeSelectorManager code, SceneObject mark, Collider message, bool isEntered, bool isAvailable, Action entered)
    {
        mark.Active = isEntered;
        message.Switch(!isEntered && !isAvailable);
        if (isEntered || !isAvailable)
            DeactivateColliders(code);
        else
            code.onCodeSuccessful += entered.Invoke;
    }

    private static void DeactivateColliders(CodeSelectorManager code) => code.Owner.SwitchColliders(false);

    private void OnStartCodeCompleted() => Accept(SetVanScreenStartCodeCompleted, startOn);

    private void OnGloveBoxCodeCompleted() => Accept(SetVanScreenGloveBoxCodeCompleted, gloveBoxOn);

    private void OnBackCodeCompleted() => Accept(SetVanScreenBackCodeCompleted, backOn);

    private void Accept(Action setEntered, SceneObject mark)
    {
        setEntered();
        StartRoutine(AnimateOn(mark));
    }

    private static IEnumerator<Wait> AnimateOn(SceneObject mark)
    {
        yield return Wait.For(Blinking.Blink(lit => mark.Active = lit, on: 0.2f, off: 0.2f, times: 6));
        mark.Active = true;
    }
}
