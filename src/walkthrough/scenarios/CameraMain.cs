/*
 * Tests the screenshot album, which has six slots, by comparing what is on screen with the number
 * of pictures that should be there. CameraMain holds the scenario, and CameraSub the steps it is
 * built from. CameraSub.Init must come first, because Expect waits through the driver stored
 * there. Open and Close tap the same button, so each must be called only in the opposite state.
 */
using static Tamberin.Walkthrough.CameraSub;
using static Tamberin.Walkthrough.Common;

namespace Tamberin.Walkthrough;

public static class CameraMain
{
    /// <summary>Empties the album, fills it, and removes two pictures.</summary>
    public static void Test_RunCamera(Driver driver, bool usePass)
    {
        CameraSub.Init(driver);
        Open();
        WaitAndTap("OkButton");
        WaitNotObject("OkButton");
        // Deleting a picture leaves its slot selected and empty, so the slots can be cleared in
        // rising order.
        for (var slot = 0; slot < Slots; slot++)
        {
            WaitAndTap($"ScreenshotMenuBackground {slot}");
            if (IsPresent("DeleteScreenshotButton"))
                SubTest_DeleteScreenshotAndCheck(slot, confirm: true);
        }

        Close();
        Take(2);
        Browse(pictures: 2);
        Close();
        // Two pictures are already stored, so these five make seven, one more than the album
        // holds, which brings up the message.
        Take(5);
        WaitMessageOnScreen(GameConst.LOCALIZATION_SCREENSHOT_FULL);
        Browse(pictures: Slots);

        SubTest_DeleteScreenshotAndCheck(1, confirm: true);
        SubTest_DeleteScreenshotAndCheck(4, confirm: true);
        // Cancelling keeps the picture, so the run ends with the album open and slots 0, 2, 3 and
        // 5 filled.
        SubTest_DeleteScreenshotAndCheck(0, confirm: false);
    }

    private static void Browse(int pictures)
    {
        Open();
        // The album opens on the newest picture: with two stored, slot 1. At least one picture is
        // therefore required.
        WaitObject($"Selection {pictures - 1}");
        for (var slot = 0; slot < Slots; slot++)
            SubTest_SelectMenu(slot, slot < pictures);
    }
}

public static class CameraSub
{
    public const int Slots = 6;

    private static Driver I = null!;

    public static void Init(Driver driver) => I = driver;

    public static void Open()
    {
        WaitAndTap(GameConst.PREVIEW_SCREENSHOT_BUTTON);
        WaitObject("ScreenshotsPanel");
    }

    public static void Close()
    {
        WaitAndTap(GameConst.PREVIEW_SCREENSHOT_BUTTON);
        WaitNotObject("ScreenshotsPanel");
    }

    /// <summary>Waits for each capture to end, since the album does not open during one.</summary>
    public static void Take(int pictures)
    {
        for (var i = 0; i < pictures; i++)
        {
            WaitAndTap(GameConst.HINTS_TAKE_SCREENSHOT_BUTTON_NAME);
            // The pause lets the blink appear first; without it the wait for its absence could
            // succeed too early.
            Sleep(500);
            WaitNotObject("TakeScreenshotBlink");
        }
    }

    public static void SubTest_SelectMenu(int index, bool checkScreenshotPresentInMenu)
    {
        WaitAndTap($"ScreenshotMenuBackground {index}");
        Expect("ScreenshotMain", checkScreenshotPresentInMenu);
        Expect("DeleteScreenshotButton", checkScreenshotPresentInMenu);
        // An empty slot can be selected too, but exactly one selection mark may show: for index 2,
        // slot 2 and no other.
        for (var slot = 0; slot < Slots; slot++)
            Expect($"Selection {slot}", slot == index);
    }

    public static void SubTest_DeleteScreenshotAndCheck(int index, bool confirm)
    {
        SubTest_SelectMenu(index, true);
        WaitAndTap("DeleteScreenshotButton");
        WaitObject("DialogBoxMainPanel");
        FindAndTap(confirm ? "OkButton" : "CancelButton");
        WaitNotObject("DialogBoxMainPanel");
        WaitObject($"Selection {index}");
        Expect("DeleteScreenshotButton", !confirm);
    }

    private static void Expect(string name, bool isShown) => I.WaitFor($"{name} is shown", isShown, () => IsPresent(name));
}
