/*
 * Compares up to four animated wheels with a code and remembers the solved state. OnStart builds
 * the wheel list from the digits that are set, then turns each wheel to its saved value, or to its
 * initial one if any saved value is missing. After that, each tap on a wheel calls Update1, which
 * checks them all and saves once they match.
 */
namespace Tamberin.Puzzles;

/// <summary>A code lock of up to four wheels that are animation clips. It saves only when it is solved.</summary>
public sealed class AnimCodeSelectorManager : Component
{
    public AnimCodeSelectorOneDigitAnimation? digit0, digit1, digit2, digit3;
    public int initDigit0, initDigit1, initDigit2, initDigit3;
    public int CodeWaited0, CodeWaited1, CodeWaited2, CodeWaited3;

    private Wheel[] wheels = [];
    private bool codeEnteredOK;

    private string Key => Name + ".codeEnteredOK";

    public bool isCodeEnteredOK() => codeEnteredOK;

    /// <summary>Checks the code.</summary>
    public void Update1()
    {
        // Needs the list from OnStart: All is true for an empty array, so an earlier call would
        // count as solved.
        codeEnteredOK = wheels.All(wheel => wheel.Digit.getSelectedDigit() == wheel.Waited);
        if (!codeEnteredOK)
            return;
        MyLog.Log("Code Entered OK");
        SuccessEffectManager.instance.ShowSuccessEffect("");
        Array.ForEach(wheels, wheel => Utility.SaveInt(wheel.Key, wheel.Waited));
        Utility.SaveBool(Key, true);
    }

    protected override void OnStart()
    {
        wheels =
        [
            .. Present(0, digit0, initDigit0, CodeWaited0),
            .. Present(1, digit1, initDigit1, CodeWaited1),
            .. Present(2, digit2, initDigit2, CodeWaited2),
            .. Present(3, digit3, initDigit3, CodeWaited3),
        ];
        var isSaved = wheels.All(wheel => this.TryRestore(wheel.Key, out int _)) && this.TryRestore(Key, out codeEnteredOK);
        MyLog.Log(isSaved ? "LoadFromGameData OK" : "No load data, init from initValues");
        foreach (var wheel in wheels)
        {
            wheel.Digit.setSelectedDigit(isSaved ? Utility.LoadInt(wheel.Key) : wheel.Initial, atStart: true);
            if (codeEnteredOK)
                wheel.Digit.Owner.GetInChildren<Collider>()?.Switch(false);
        }
    }

    /// <summary>
    /// An unset digit gives no wheel, so it is neither checked nor saved. The place stays in the
    /// key, so with digit1 unset the third wheel still saves under "digit2".
    /// </summary>
    private Wheel[] Present(int place, AnimCodeSelectorOneDigitAnimation? digit, int initial, int waited) =>
        digit == null ? [] : [new(digit, initial, waited, $"{Name}.digit{place}.getSelectedDigit()")];

    private sealed record Wheel(AnimCodeSelectorOneDigitAnimation Digit, int Initial, int Waited, string Key);
}
