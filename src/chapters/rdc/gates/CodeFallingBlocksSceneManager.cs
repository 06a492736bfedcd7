/*
 * Decides once, at start, whether the code wheels can be turned. With both clues the message
 * collider goes off and the wheels stay live; with one or none the wheels' colliders go off, and a
 * tap on the message collider says that a clue is missing.
 */
namespace Tamberin.Chapters;

/// <summary>Keeps the computer's eight wheels locked until both halves of their code have been uncovered.</summary>
public sealed class CodeFallingBlocksSceneManager : Component, ColliderObjectReceiveEventsManager
{
    public required Collider colliderToMessage;
    public required SceneObject codeSelector;

    public static bool HasBothClues() =>
        WayToKorvelSuccessesEasyAccess.IsEaselPaintingCompleted() && KorvelRDCSuccessesEasyAccess.IsSeaDownwardsPuzzleSwitchCompleted();

    protected override void OnStart()
    {
        if (HasBothClues())
            colliderToMessage.Switch(false);
        else
            DeactivateCodeSelectorColliders();
    }

    public void OnClicked(SceneObject go)
    {
        if (go == colliderToMessage.Owner)
            Refusal.Say(GameConst.LOCALIZATION_MISSING_CLUE);
    }

    public void DeactivateCodeSelectorColliders() => codeSelector.SwitchColliders(false);
}
