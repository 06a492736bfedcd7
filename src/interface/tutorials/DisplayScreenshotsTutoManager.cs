/*
 * Shows two one-time explanations, each tied to an event of a zoomable item: one on reaching the
 * zoom, one on coming back out. At the start it subscribes only for those not yet confirmed. Each
 * explanation returns at every zoom until its OK button records it as done and drops the
 * subscription.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Interface;

/// <summary>Explains the camera when a clue has been zoomed in on, and the album when the player steps back from it.</summary>
public sealed class DisplayScreenshotsTutoManager : Component
{
    public required GameZoomableItem zoomableItem;
    public Sprite tutoTakeScreenshotSprite = Tutorial.Art.Sprite("Camera");
    public Sprite tutoPreviewScreenshotsSprite = Tutorial.Art.Sprite("Album");

    protected override void OnStart()
    {
        if (!IsTakeScreenshotTutoDone())
            zoomableItem.onZoomInReachedHandler += OnZoomInReached;
        if (!IsPreviewScreenshotsTutoDone())
            zoomableItem.onZoomOutReachedHandler += OnZoomOutReached;
    }

    public void OnZoomInReached()
    {
        // Another instance may have had the explanation confirmed since this one subscribed, so
        // the state is read again here, and the handler removes itself without a dialog.
        if (IsTakeScreenshotTutoDone())
            zoomableItem.onZoomInReachedHandler -= OnZoomInReached;
        else
            Tell(GameConst.LOCALIZATION_TUTO_TAKE_SCREENSHOT, OnTakeScreenshotTutoDialogOkButton, tutoTakeScreenshotSprite);
    }

    public void OnZoomOutReached()
    {
        if (IsPreviewScreenshotsTutoDone())
            zoomableItem.onZoomOutReachedHandler -= OnZoomOutReached;
        else
            Tell(GameConst.LOCALIZATION_TUTO_PREVIEW_SCREENSHOT, OnPreviewScreenshotTutoDialogOkButton, tutoPreviewScreenshotsSprite);
    }

    public void OnTakeScreenshotTutoDialogOkButton()
    {
        // Only the OK button gets here, so a dialog that was shown but not confirmed comes up
        // again at the next zoom.
        SetTakeScreenshotTutoDone();
        zoomableItem.onZoomInReachedHandler -= OnZoomInReached;
    }

    public void OnPreviewScreenshotTutoDialogOkButton()
    {
        SetPreviewScreenshotsTutoDone();
        // Removing a handler that is no longer subscribed does nothing, so a repeated call does no
        // harm.
        zoomableItem.onZoomOutReachedHandler -= OnZoomOutReached;
    }

    private static void Tell(string key, Action confirmed, Sprite picture) => DialogBoxManager.instance.Tell(key, confirmed, picture);
}
