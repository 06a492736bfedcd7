/*
 * Takes pictures of the scene, keeps them in a fixed number of slots, and shows them in a panel.
 * Show and TakeScreenshot first call Refresh, which loads missing thumbnails from their files and
 * then calls Select. Select redraws the marker, the large picture and the delete button from the
 * thumbnails, and saves the chosen slot. Capture runs as a routine over several frames, and IsBusy
 * refuses both entry points until it has ended.
 */
using static Tamberin.Core.GameConst;

namespace Tamberin.Interface;

/// <summary>The camera and its album. Each slot is a file beside the saved game.</summary>
public sealed class ScreenshotsManager : HudPanel
{
    /// <summary>
    /// With a quarter of a second after each miss, the wait for the file lasts about two seconds at
    /// most.
    /// </summary>
    private const int FileChecks = 8;

    public required SceneObject panel;
    public required Image screenshotMain;

    /// <summary>The thumbnails. A slot is full when its thumbnail has a picture.</summary>
    public required Image[] screenshotMenus;
    /// <summary>
    /// Markers in the same order as the thumbnails: the same index means the same slot.
    /// </summary>
    public required SceneObject[] screenshotMenuSelections;
    public required SceneObject blink;
    public required SceneObject deleteScreenshotButton;
    public Sprite? tutoSprite;

    private int selectedScreenshotMenu;
    private Routine? capture;

    protected override SceneObject Panel => panel;

    private string Key => Name + ".selectedScreenshotMenu";

    // No blocker freezes the album's button, so it has to know by itself when it is not its turn.
    private bool IsBusy => capture?.IsRunning == true || disableAllActivatablesManager.IsAnotherFreezing;

    public static void DeleteAllScreenshots() => ScreenshotFiles.DeleteAllScreenshots();

    // The files are read when they are needed: six of them would hold up every change of scene.
    protected override void OnStart()
    {
        MyLog.Log(Game.DataFolder);
        this.TryRestore(Key, out selectedScreenshotMenu);
        MyLog.Log($"selectedScreenshotMenu={selectedScreenshotMenu}");
        // A saved number outside the slots is pulled back into range. There must be at least one
        // thumbnail, for Clamp throws when its upper limit is -1.
        Select(Math.Clamp(selectedScreenshotMenu, 0, screenshotMenus.Length - 1));
    }

    public void Show()
    {
        MyLog.Log();
        if (IsBusy)
            return;
        Play(SOUND_MENU_BUTTON_CLICK);
        // The same button opens and closes the panel.
        if (panel.Active)
        {
            MyLog.Log("already displayed");
            Close();
            return;
        }
        Open();
        Refresh(selectedScreenshotMenu);
        if (!CliffSuccessesEasyAccess.IsPreviewScreenshotsUITutoDone())
            DialogBoxManager.instance.Tell(LOCALIZATION_TUTO_PREVIEW_SCREENSHOTS_UI, TutoDialogBoxOkButton, tutoSprite);
    }

    public void TutoDialogBoxOkButton() => CliffSuccessesEasyAccess.SetPreviewScreenshotsUITutoDone();

    public void OnScreenshotMenuSelected(int slot)
    {
        Play(SOUND_MENU_BUTTON_CLICK);
        Select(slot);
    }

    public void NextScreenshot() => OnScreenshotMenuSelected((selectedScreenshotMenu + 1) % screenshotMenus.Length);

    /// <summary>
    /// The length is added first because the remainder of a negative number is negative in C#. From
    /// slot 0 of six, (0 + 6 - 1) % 6 gives 5, whereas -1 % 6 would stay -1.
    /// </summary>
    public void PreviousScreenshot() => OnScreenshotMenuSelected((selectedScreenshotMenu + screenshotMenus.Length - 1) % screenshotMenus.Length);

    public void DeleteScreenshot()
    {
        Play(SOUND_MENU_BUTTON_CLICK);
        MyLog.Log();
        // An empty slot has nothing to delete, so no question is asked.
        if (screenshotMenus[selectedScreenshotMenu].Sprite != null)
            DialogBoxManager.instance.Confirm(LOCALIZATION_SCREENSHOT_CONFIRM_DELETE, ConfirmDeleteDialog, CancelDeleteDialog);
    }

    public void ConfirmDeleteDialog()
    {
        // Both the file and the thumbnail must be gone before Refresh, because Load fills an empty
        // thumbnail again from a file that still exists.
        ScreenshotFiles.Delete(selectedScreenshotMenu);
        screenshotMenus[selectedScreenshotMenu].Sprite = null;
        Refresh(selectedScreenshotMenu);
    }

    public void CancelDeleteDialog() => MyLog.Log();

    public void TakeScreenshot()
    {
        MyLog.Log();
        if (IsBusy)
            return;
        // Thumbnails that have not been loaded yet look like free slots. Without this, the search
        // below could choose a full slot and the new picture would take its place.
        Refresh(selectedScreenshotMenu);
        // FindIndex gives the first empty slot, or -1 when there is none, which leads to the
        // toast.
        if (Array.FindIndex(screenshotMenus, thumbnail => thumbnail.Sprite == null) is >= 0 and var slot)
            capture = StartRoutine(Capture(slot));
        else
            Toast(LOCALIZATION_SCREENSHOT_FULL);
    }

    private static void Toast(string key) => MessageOnScreenManager.instance.DisplayLocalized(key);

    private IEnumerator<Wait> Capture(int slot)
    {
        MyLog.Log($"index={slot}");
        disableAllActivatablesManager.DisableAllSceneColliders(true);
        // The HUD is hidden and the frame allowed to end before the capture, to keep the HUD out
        // of the picture. The inventory is exempted from the hiding.
        DisplayHideUImanager.instance.HideAll(hideInventory: false);
        yield return Wait.EndOfFrame;
        if (!ScreenshotFiles.TryCapture(slot))
            Toast(LOCALIZATION_SCREENSHOT_SAVE_ERROR);
        Play(SOUND_SCREENSHOT_TAKE);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        DisplayHideUImanager.instance.ShowAfterHideAll();
        blink.Active = true;
        yield return Wait.Seconds(0.15f);
        blink.Active = false;

        var misses = 0;
        // The file may appear some time after the capture, so Load is tried until it finds a
        // picture. If the eighth try fails too, misses reaches FileChecks, which the test below
        // reads as failure.
        for (; misses < FileChecks && !Load(slot); misses++)
        {
            MyLog.Log("file not yet created");
            yield return Wait.Seconds(0.25f);
        }
        // Done before the result is looked at, so that the scene can be tapped again whether or
        // not the file came.
        disableAllActivatablesManager.EnableAllDisabledSceneColliders();
        if (misses < FileChecks)
        {
            MyLog.Log("file created");
            Select(slot);
            yield break;
        }
        Toast(LOCALIZATION_SCREENSHOT_SAVE_ERROR);
        MyLog.LogWarning("Screenshot not created afer several seconds");
    }

    /// <summary>Answers whether the slot holds a picture.</summary>
    private bool Load(int slot)
    {
        var thumbnail = screenshotMenus[slot];
        // Only an empty thumbnail goes to the file; a picture already loaded is kept and not read
        // again.
        thumbnail.Sprite ??= ScreenshotFiles.Load(slot);
        return thumbnail.Enabled = thumbnail.Sprite != null;
    }

    private void Refresh(int select)
    {
        for (var slot = 0; slot < screenshotMenus.Length; slot++)
            Load(slot);
        Select(select);
    }

    private void Select(int slot)
    {
        MyLog.Log($"index:{slot}");
        foreach (var (i, marker) in screenshotMenuSelections.Index())
            marker.Active = i == slot;
        // Reads the thumbnail and not the file, so a slot must be loaded before it is selected.
        // For an empty slot the large picture and the delete button disappear.
        screenshotMain.Sprite = screenshotMenus[slot].Sprite;
        screenshotMain.Owner.Active = deleteScreenshotButton.Active = screenshotMain.Sprite != null;
        // Stores the choice in the field and in the save at once, so that OnStart can restore it.
        Utility.SaveInt(Key, selectedScreenshotMenu = slot);
    }
}
