using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Remembers that the card with the easel's colours has been scratched.</summary>
public sealed class EaseIndicationScratchSceneManager : Component
{
    public required ScratchManager scratchManager;

    protected override void OnStart()
    {
        if (IsEaselIndicationScratchCompleted())
            scratchManager.ForceSuccess();
        else
            scratchManager.onScratchCompleted += OnScratchCompleted;
    }

    public void OnScratchCompleted(ScratchManager card)
    {
        SetEaselIndicationScratchCompleted();
        SuccessEffectManager.instance.ShowSuccessEffect("");
    }
}
