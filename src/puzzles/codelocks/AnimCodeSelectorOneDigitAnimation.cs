namespace Tamberin.Puzzles;

/// <summary>A wheel whose value is the clip that its animator plays, chosen by the parameter "number".</summary>
public sealed class AnimCodeSelectorOneDigitAnimation : Component
{
    public const string Parameter = "number";

    /// <summary>The clips, by the value on which they end. A clip named "0" is 0 too.</summary>
    public static readonly string[] numberAnimeNames = ["9to0", "0to1", "1to2", "2to3", "3to4", "4to5", "5to6", "6to7", "7to8", "8to9"];

    private FrameAnimator Animator => Owner.Require<FrameAnimator>();

    public int getSelectedDigit()
    {
        var clip = Animator.Clip?.Name;
        var digit = clip == "0" ? 0 : Array.IndexOf(numberAnimeNames, clip);
        if (digit < 0)
            MyLog.LogError("No selected digit! This is impossible!", this);
        return digit;
    }

    public void setSelectedDigit(int digit, bool atStart)
    {
        MyLog.Log($"{Name} {digit} atStart={atStart}");
        if (getSelectedDigit() != digit)
            StartRoutine(TurnInTheBackground(digit));
    }

    /// <summary>One tap's step.</summary>
    public void anim()
    {
        Animator.SetInteger(Parameter, (getSelectedDigit() + 1) % numberAnimeNames.Length);
        Owner.GetInParents<AnimCodeSelectorManager>()!.Update1();
    }

    protected override void OnTap() => anim();

    private IEnumerator<Wait> TurnInTheBackground(int digit)
    {
        var picture = Owner.GetInChildren<SpriteRenderer>()!;
        var layer = picture.SortingLayer;
        picture.SortingLayer = SortingLayer.Default;
        Animator.SetInteger(Parameter, digit);
        yield return Wait.Seconds(Animator.ClipLength);
        picture.SortingLayer = layer;
    }
}
