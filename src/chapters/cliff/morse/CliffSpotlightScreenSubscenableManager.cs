/*
 * A tap opens the screen only when the battery is recorded as inserted; otherwise it shows a
 * message, and the record is read afresh at each tap.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Opens the spotlight's screen, once it has power.</summary>
public sealed class CliffSpotlightScreenSubscenableManager : Component
{
    public required ItemSelectionManager subscene;

    protected override void OnTap() => OnClicked();

    public void OnClicked()
    {
        if (IsSpotlightBatteryInserted())
            subscene.ItemSelected();
        else
            MessageOnScreenManager.instance.DisplayLocalized(GameConst.LOCALIZATION_MUST_BE_POWERED_ON);
    }
}
