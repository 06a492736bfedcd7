namespace Tamberin.Chapters;

/// <summary>Keeps in a chapter's flag that a clue has been scratched clear, and shows it clear from then on.</summary>
public abstract class ScratchedClue(Func<bool> isCleared, Action setCleared) : Component
{
    public required ScratchManager scratchManager;

    protected override void OnStart()
    {
        if (isCleared())
            scratchManager.ForceSuccess();
        else
            scratchManager.onScratchCompleted += OnScratchCompleted;
    }

    public void OnScratchCompleted(ScratchManager card)
    {
        setCleared();
        SuccessEffectManager.instance.ShowSuccessEffect("");
    }
}
