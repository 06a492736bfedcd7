/*
 * Checks two code locks, one with picture wheels and a knob and one with animated wheels, and a
 * number display. The tests enter digits through Roll and TurnKnob, then compare the wheels, the
 * success event and the saved state. A lock that has been opened must ignore further input, both
 * at once and after it is restored.
 */
namespace Tamberin.Tests;

public sealed class CodeLockTests : StageTest
{
    private static int[] Shown(CodeSelectorManager codeLock) => [.. codeLock.digits.Select(wheel => wheel.getSelectedDigit())];

    [Fact]
    public void ItOpensOnceByTapsAndKnobAndItsCopyFollows()
    {
        Launch(CodeLockBench.Name);
        // This tap and the first one of Roll come without a pause between them and count as one,
        // so Digit0 reads 2 after three taps.
        Played.Tap("Digit0");
        Roll("Digit0", "Digit0", "Digit2");
        Revisit();
        var (codeLock, copy) = (Scenes.FindAll<CodeSelectorManager>()[0], Scenes.FindAll<CodeSelectorManager>()[1]);
        Assert.Equal([2, 0, 1, 0], Shown(codeLock));
        // The tap on a wheel of the copy must change neither lock. The copy also keeps 2010 while
        // the real lock moves on, and shows the new digits after the restart.
        Tap(Played.PointOf(copy.digits[0].Owner));
        var successes = 0;
        codeLock.onCodeSuccessful += () => successes++;

        // Turning back from 0 wraps the last wheel to 9. The four turns forward then go 0, 1, 2,
        // 3, which enters 2013 and raises the event once.
        TurnKnob(-25);
        Assert.Equal([2, 0, 1, 9], Shown(codeLock));
        Assert.Equal(0, successes);
        for (var step = 0; step < 4; step++)
            TurnKnob(25);
        Roll("Digit1");
        Assert.Equal([2, 0, 1, 3], Shown(codeLock));
        Assert.Equal([2, 0, 1, 0], Shown(copy));
        Assert.True(successes == 1 && SuccessEffectManager.instance.onAnimation && Saved.LoadBool("WorkshopLock.codeEnteredOK"));

        Played.Restart();
        // The lock was restored as solved, so this wheel must stay at 0 and the success effect
        // must not play a second time.
        Roll("Digit1");
        Assert.All(Scenes.FindAll<CodeSelectorManager>(), each => Assert.Equal([2, 0, 1, 3], Shown(each)));
        Assert.False(SuccessEffectManager.instance.onAnimation);
    }

    [Fact]
    public void NumbersWithoutAPictureAreLoggedAndChangeNothing()
    {
        // A saved 12 has no picture, and the wheel has to fall back to 0.
        Launch(CodeLockBench.Name, prepare: () => Saved.SaveInt("WorkshopLockDigit0.currentNumberDisplayed", 12));
        Assert.Equal([0, 0, 0, 0], Shown(Played.Find<CodeSelectorManager>()));
        var display = Played.Find<CodeDisplayManager>();
        // The two digits take 42. Then 123 is too long, -1 is negative and 10 does not fit a
        // single digit, so all three are refused and 42 stays, with its 4 on digits[0].
        display.DisplayNumber(42);
        display.DisplayNumber(123);
        display.DisplayNumber(-1);
        display.digits[0].SetNumber(10);
        Assert.Equal(42, display.GetNumber());
        Assert.Same(display.numberSprites[4], display.digits[0].Owner.Renderer.Sprite);
        Played.ExpectError("bigger number");
        Played.ExpectError("number must be in the range 0-9");
    }

    [Fact]
    public void TheAnimatedLockIsDeadOnceItIsRestoredSolved()
    {
        Open(stage =>
        {
            var (first, second) = (Wheel(stage, "First", -1), Wheel(stage, "Second", 1));
            // First starts at 9 and Second has to show 1, so one tap on each enters the code. The
            // tap on Second after the revisit would take it past 1 if the restored lock still
            // listened.
            var codeLock = new AnimCodeSelectorManager { digit0 = first, digit2 = second, initDigit0 = 9, CodeWaited2 = 1 };
            stage.Manager("Lock", codeLock, first.Owner, second.Owner);
        });
        Tap("Second");
        Assert.False(Played.Find<AnimCodeSelectorManager>().isCodeEnteredOK());
        Tap("First");
        Revisit();
        Tap("Second");
        Assert.True(Played.Find<AnimCodeSelectorManager>().isCodeEnteredOK());
        Assert.Equal(1, Find("Second").Require<AnimCodeSelectorOneDigitAnimation>().getSelectedDigit());

        static AnimCodeSelectorOneDigitAnimation Wheel(Set set, string name, float x)
        {
            // Each number's index, paired with the animator parameter, leads to a clip named after
            // that number. The clips have no frames, as the test needs the change of state and no
            // pictures.
            var clips = AnimCodeSelectorOneDigitAnimation.numberAnimeNames.Index()
                .ToDictionary(clip => (AnimCodeSelectorOneDigitAnimation.Parameter, clip.Index), clip => new AnimationClip(clip.Item, []));
            var animator = new FrameAnimator { Clip = new("0", []), Transitions = clips };
            return Square(set, name, x).With(new SpriteRenderer(), animator).Add<AnimCodeSelectorOneDigitAnimation>();
        }
    }

    private void Roll(params string[] wheels)
    {
        foreach (var wheel in wheels)
        {
            Tap(wheel);
            // The pause lets the wheel come to rest, since a tap that follows another too closely
            // is lost.
            Pass(0.1f);
        }
    }

    private void TurnKnob(float clockwise)
    {
        // The drag follows the knob's edge from its top, 70 pixels out. Angles grow anticlockwise,
        // so 25 clockwise ends at 65 degrees, to the right of the top. Twelve frames make it a
        // gradual turn.
        var (from, to) = (Angles.Direction(90) * 70, Angles.Direction(90 - clockwise) * 70);
        Drag(PointOn("Knob") + from, to - from, frames: 12);
        Pass(0.1f);
    }
}
