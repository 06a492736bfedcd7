/*
 * Puts taps, direct calls and the saved state through ChangeVisibility, which flips isVisible and
 * either leaves the fade to run or draws its end at once.
 */
namespace Tamberin.Interaction;

/// <summary>A fade whose visibility flips, and is saved, as a change begins. A tap can only hide it.</summary>
public abstract class VisibilityFade : Fade
{
    public bool saveOn = true;

    private string Key => Name + ".isVisible";

    public void ChangeVisibility(bool withAnimation = true)
    {
        if (animate)
        {
            MyLog.Log("animation on-going");
            return;
        }
        // Rest gets the state being left when a fade follows, and the one being entered when none
        // does; it must come before the flip.
        Rest(shown: withAnimation ? isVisible : !isVisible);
        (isVisible, animate) = (!isVisible, withAnimation);
        if (saveOn)
            Utility.SaveBool(Key, isVisible);
        if (withAnimation)
            return;
        Draw();
        OnCompleted();
    }

    protected override void OnTap()
    {
        if (reactOnInputs && isVisible)
            ChangeVisibility();
    }

    private protected void Restore()
    {
        if (saveOn && this.TryRestore(Key, out bool wasVisible) && wasVisible != isVisible)
            ChangeVisibility(withAnimation: false);
    }
}
