/*
 * Runs the start menu's light show by reacting to the steps of two animations. OnStart sets the
 * front beam going, the end of its step 2 starts the back beam, and the handlers switch the lamp
 * and title fades at chosen steps. ChangeVisibility is given no target state, so the number and
 * order of the toggles matter.
 */
namespace Tamberin.Interface;

/// <summary>The start menu's lighthouse. As its two beams turn, its lamp flares and the title comes out of the dark.</summary>
public sealed class KorvelStartMenuManager : Component
{
    public required GameVisibilitySimple tamberintitle;
    public required GameVisibilitySimple tamberintitleBlack;
    public required GameVisibilitySimple playWhite;
    public required GameVisibilitySimple playBlack;
    public required GameVisibilitySimple cabinLight;
    public required GameVisibilitySimple cabinLightBack;
    public required GameAnimatableSimpleMultipleSteps eyesLight;
    public required GameAnimatableSimpleMultipleSteps eyesLightback;

    protected override void OnStart()
    {
        MyLog.Log("Start");
        // The handlers are attached before GoToNextStep, so that the start of the first step is
        // not missed.
        eyesLight.onStepAnimationStarting += OnEyesLightStepStarting;
        eyesLight.onStepAnimationCompleted += OnEyesLightStepCompleted;
        eyesLightback.onStepAnimationStarting += OnEyesLightBackStepStarting;
        eyesLight.GoToNextStep();
        // Only the black copies change here. Later toggles of the title take black and white
        // together, which keeps the offset made now.
        Toggle(tamberintitleBlack, playBlack);
    }

    public void OnEyesLightStepStarting(GameAnimatableSimpleMultipleSteps animatable, int step)
    {
        MyLog.Log($"step={step}");
        if (step is 0 or 1)
            Toggle(cabinLight);
    }

    public void OnEyesLightStepCompleted(GameAnimatableSimpleMultipleSteps animatable, int step)
    {
        MyLog.Log($"step={step}");
        if (step is 0 or 3)
            Toggle(tamberintitle, tamberintitleBlack, playWhite, playBlack);
        else if (step == 2)
            eyesLightback.GoToNextStep();
    }

    public void OnEyesLightBackStepStarting(GameAnimatableSimpleMultipleSteps animatable, int step)
    {
        MyLog.Log($"step={step}");
        if (step is 0 or 1)
            Toggle(cabinLightBack, tamberintitle, tamberintitleBlack, playWhite, playBlack);
    }

    private static void Toggle(params GameVisibilitySimple[] fades) => Array.ForEach(fades, fade => fade.ChangeVisibility());
}
