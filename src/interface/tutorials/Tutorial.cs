/*
 * Runs the common course of the tutorials: check whether it is done, wait a moment, show the
 * dialog, and record the confirmation. The base class does all of this with the text key and the
 * two functions that a subclass passes to its constructor. A subclass adds its picture and may
 * choose to yield to a dialog that is already open.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Interface;

/// <summary>Explains a feature in a dialog shortly after its scene starts, on every visit until the player has confirmed it.</summary>
public abstract class Tutorial(string key, Func<bool> isDone, Action setDone) : Component
{
    /// <summary>
    /// Static, because the subclasses read it in field initialisers, where instance members cannot
    /// be used.
    /// </summary>
    internal static Drawing Art => Resources.Art("Tutorials");

    protected abstract Sprite Picture { get; }

    /// <summary>Whether it gives way to another dialog without a word.</summary>
    protected virtual bool Yields => false;

    protected override void OnStart()
    {
        if (!isDone())
            StartRoutine(Explain());
    }

    public void OnTutoDialogOkButton() => setDone();

    private IEnumerator<Wait> Explain()
    {
        yield return Wait.Seconds(0.2f);
        // Looked up after the wait, so a dialog that opened during those 0.2 seconds counts too. A
        // tutorial that yields is not marked as done and tries again at the next start of its
        // scene.
        if (!Yields || !DialogBoxManager.instance.isDisplay)
            DialogBoxManager.instance.Tell(key, OnTutoDialogOkButton, Picture);
    }
}

public sealed class DisplayHintTutoManager() : Tutorial(GameConst.LOCALIZATION_TUTO_HINT, IsHintTutoDone, SetHintTutoDone)
{
    public Sprite tutoHintSprite = Art.Sprite("Hints");

    protected override Sprite Picture => tutoHintSprite;
}

public sealed class DisplayMapMenuTutoManager() : Tutorial(GameConst.LOCALIZATION_TUTO_MAP_MENU, IsMapMenuTutoDone, SetMapMenuTutoDone)
{
    public Sprite tutoHintSprite = Art.Sprite("Map");

    protected override Sprite Picture => tutoHintSprite;
}

public sealed class DisplaySwipeBackTutoManager()
    : Tutorial(GameConst.LOCALIZATION_TUTO_SWIPE_BACK, IsSwipeBackTutoDone, SetSwipeBackTutoDone)
{
    public Sprite tutoSwipeBackSprite = Art.Sprite("SwipeBack");

    protected override Sprite Picture => tutoSwipeBackSprite;
}

public sealed class DisplaySwipeTutoManager() : Tutorial(GameConst.LOCALIZATION_TUTO_SWIPE, IsSwipeTutoDone, SetSwipeTutoDone)
{
    public Sprite tutoSwipeSprite = Art.Sprite("Swipe");

    protected override Sprite Picture => tutoSwipeSprite;

    /// <summary>
    /// Swiping is explained only if nothing else is on display; the other tutorials here call for
    /// their dialog regardless.
    /// </summary>
    protected override bool Yields => true;
}
