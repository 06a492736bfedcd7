/*
 * Checks two kinds of feedback, the success flash and the ring shown at a tap, by stepping the
 * game clock by set amounts and then reading the flash's alpha or counting root objects.
 */
namespace Tamberin.Tests;

public sealed class FeedbackTests : StageTest
{
    [Theory]
    [InlineData(0.8f)]
    // A rise so coarse that the flash is far above its limit when it begins to fall.
    [InlineData(18)]
    public void TheFlashHoldsOnlyOnTheWayUpAndOutlastsItsScene(float riseSpeed)
    {
        Open(_ => { });
        var flash = SuccessEffectManager.instance;
        flash.ShowSuccessEffect(null);
        Pass(1);
        Assert.InRange(flash.alpha, 0.4f, 0.42f);

        flash.fadeSpeed = riseSpeed;
        flash.ShowSuccessEffect("");
        Revisit();
        Played.Until(() => flash.alpha > flash.alphaLimit);
        // Timing starts once alpha has passed the limit, so the range below leaves out the rise,
        // whose speed differs between the cases.
        var start = Time.Now;
        flash.fadeSpeed = 0.8f;
        Played.Until(() => !flash.onAnimation);
        Assert.InRange(Time.Now - start, 2.4f, 2.9f);
        Assert.Equal(1, Played.TimesPlayed(GameConst.SOUND_SUCCESS_EFFECT_DEFAULT));
    }

    [Fact]
    public void QuickPressesShareARingAndRingsGoAway()
    {
        Open(_ => { });
        foreach (var pause in new[] { 0.05f, 0.12f, 0 })
        {
            Played.Tap(new Vector2(900, 500));
            Pass(pause);
        }
        // The second tap comes 0.05 s after the first and shares its ring; the third, 0.12 s
        // later, gets its own.
        Assert.Equal(2, Scenes.Roots.Count(root => root.Name == "TapRing"));
        Pass(0.5f);
        Assert.False(Sees("TapRing"));
    }
}
