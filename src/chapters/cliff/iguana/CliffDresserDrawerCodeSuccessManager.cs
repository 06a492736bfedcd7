/*
 * Leaves the scene when the code selector reports success, unless the code was already solved at
 * the start, in which case nothing is subscribed and the player can stay.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Goes back to the dresser when its code is right.</summary>
public sealed class CliffDresserDrawerCodeSuccessManager : Component
{
    public required CodeSelectorManager codeSelector;

    protected override void OnStart()
    {
        if (IsDresserCodeCompleted())
            MyLog.Log("dresser code already completed");
        else
            codeSelector.onCodeSuccessful += OnCodeSelectorSuccessful;
    }

    public void OnCodeSelectorSuccessful() => GamePersistence.persistence.ChangeSceneToPrevious();
}
