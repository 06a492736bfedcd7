using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Remembers that the rear-view mirror has been wiped.</summary>
public sealed class VanRetroScratchSceneManager : Component
{
    public required ScratchManager scratchManager;

    protected override void OnStart()
    {
        if (IsVanRetrovisorCompleted())
            scratchManager.ForceSuccess();
        else
            scratchManager.onScratchCompleted += OnScratchCompleted;
    }

    public void OnScratchCompleted(ScratchManager card)
    {
        SetVanRetrovisorCompleted();
        SuccessEffectManager.instance.ShowSuccessEffect("");
    }
}
