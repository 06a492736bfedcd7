using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Remembers that the salt has been rubbed off the notice board.</summary>
public sealed class MorseFrameScratchSceneManager : Component
{
    public required ScratchManager scratchManager;

    protected override void OnStart()
    {
        if (IsMorseFrameCompleted())
            scratchManager.ForceSuccess();
        else
            scratchManager.onScratchCompleted += OnScratchCompleted;
    }

    public void OnScratchCompleted(ScratchManager card)
    {
        SetMorseFrameCompleted();
        SuccessEffectManager.instance.ShowSuccessEffect("");
    }
}
