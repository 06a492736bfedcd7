/*
 * On creation, reads a saved flag kept under the component's name and, if it is unset and a text
 * key is given, starts a routine that waits and then opens the full-screen text.
 */
namespace Tamberin.Core;

/// <summary>Shows a text in the text scene the first time that its scene is entered.</summary>
public sealed class InitSceneGenericToBeDeleted : Component
{
    public string testToDisplayKey = "";
    public float waitBeforeText;

    protected override void OnCreate()
    {
        if (!GameInitialization.EnsureInitialized())
            return;
        var key = Name + ".textSceneAlreadyDisplayed";
        if (!Utility.TryLoad(key, out bool textSceneAlreadyDisplayed))
            MyLog.Log($"entries not present, could be normal: {Name}");
        if (!textSceneAlreadyDisplayed && testToDisplayKey != "")
        {
            textSceneAlreadyDisplayed = true;
            StartRoutine(ShowText());
        }
        // Stored while the text still waits to be shown; an empty text key leaves the flag
        // unchanged.
        Utility.SaveBool(key, textSceneAlreadyDisplayed);
    }

    private IEnumerator<Wait> ShowText()
    {
        yield return Wait.Seconds(waitBeforeText);
        GamePersistence.persistence.DisplayFullScreenText(LocalizationManager.instance.GetLocalizedValue(testToDisplayKey));
    }
}
