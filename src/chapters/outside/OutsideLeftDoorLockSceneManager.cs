/*
 * Shows the success picture from the start if the basement door is already recorded as open, and
 * otherwise waits for the drawing puzzle's completion event to show it and record the opening.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Opens the basement once the five figures of its lock are drawn.</summary>
public sealed class OutsideLeftDoorLockSceneManager : Component
{
    public required SceneObject successImage;
    public required OneLineSceneManager oneLineSceneManager;

    protected override void OnStart()
    {
        // Also decides the subscription: with the door already open, a later completion is not
        // listened for.
        successImage.Active = IsDoorToBasementOpenned();
        if (!successImage.Active)
            oneLineSceneManager.onPuzzlesCompleted += onPuzzlesCompleted;
    }

    public void onPuzzlesCompleted(OneLineSceneManager sceneManager)
    {
        successImage.Active = true;
        SetDoorToBasementOpenned();
    }
}
