using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The tower's light from afar: a beam that goes round, and a lamp that flares as it passes.</summary>
public abstract class DistantTowerLight : Component
{
    private static readonly Color Red = Hues.Shade(new(1, 0, 0));

    public required GameVisibilitySimple cabinLight;
    public required GameAnimatableSimpleMultipleSteps eyesLight;

    /// <summary>A display-only copy leaves the lamp alone.</summary>
    protected bool isDelegate;

    public void OnEyesLightStepCompleted(GameAnimatableSimpleMultipleSteps sender, int step)
    {
        if (step is 0 or 3)
            ToggleLamp();
    }

    protected void TintHalo()
    {
        if (!IsKorvelHaloSwithOn())
            return;
        eyesLight.Owner.Require<SpriteRenderer>().Color = Red;
        if (!isDelegate)
            cabinLight.Owner.Require<SpriteRenderer>().Color = Red with { A = 0 };
    }

    protected void StartLight()
    {
        if (!IsKorvelLightSwithOn())
            return;
        eyesLight.onStepAnimationCompleted += OnEyesLightStepCompleted;
        eyesLight.GoToNextStep();
        ToggleLamp();
    }

    private void ToggleLamp()
    {
        if (!isDelegate)
            cabinLight.ChangeVisibility();
    }
}
