using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The van's lock: once its key is in, a light sweeps a row of lamps, and the player catches four yellow ones running.</summary>
public sealed class VanDoorHandlePuzzleManager : Component, ColliderObjectReceiveEventsManager
{
    private const int LIGHT_OFF = -1;
    private const int LIGHT_RED = 0;
    private const int LIGHT_YELLOW = 1;
    private const int LIGHT_GREEN = 2;
    private const float Beat = 0.1f;
    private const int Blinks = 7;

    /// <summary>At least six, or no target could be drawn.</summary>
    public required LightMultipleManager[] lights;

    public required LightMultipleManager[] successLights;
    public required SceneObject buttonTry;
    public required SceneObject keySlot;
    public required Sprite doorKey;
    public required SceneObject buttonOn;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    /// <summary>The seconds for which each target in turn stays lit.</summary>
    public float[] waitTimes = [0.6f, 0.4f, 0.2f, 0.15f];

    private readonly int[] lightsToFind = [3, 5, 7, 9];
    private readonly List<LightMultipleManager> foundLights = [];
    private Routine? animationOnGoing;
    private LightMultipleManager? currentLightToFind;
    private bool failedAnimationOngoing;

    protected override void OnStart()
    {
        if (IsVanDoorUnlocked())
            GamePersistence.persistence.ChangeSceneToPrevious();
        else if (IsVanDoorKeyInserted())
            SwitchOn();
        else
            ShowButton(false);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < successLights.Length; i++)
            successLights[i].SwithOn(i < foundLights.Count ? LIGHT_GREEN : LIGHT_RED);
    }

    public void OnClicked(SceneObject tapped)
    {
        if (tapped == keySlot)
            TryKey();
        else if (tapped == buttonTry && !failedAnimationOngoing && !IsVanDoorUnlocked())
            TryLamp();
    }

    public void StartPuzzle() => Play(AnimateLightsRoutine());

    public bool CheckSuccess() => foundLights.Count == lightsToFind.Length;

    public void OnPassPuzzleGranted()
    {
        if (!IsVanDoorUnlocked())
            OnSuccess(fromStart: false);
    }

    public void OnSuccess(bool fromStart)
    {
        animationOnGoing?.Stop();
        SwitchOnAll(LIGHT_GREEN);
        if (fromStart)
            return;
        SetVanDoorUnlocked();
        Play(OnSuccessAnimationRoutine());
    }

    private void TryKey()
    {
        if (HeldItem.TryUse(doorKey))
        {
            SetVanDoorKeyInserted();
            SwitchOn();
        }
        else
            MessageOnScreenManager.instance.DisplayLocalized(GameConst.LOCALIZATION_LOCKED);
    }

    private void SwitchOn()
    {
        ShowButton(true);
        StartPuzzle();
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_VAN_DOOR_HANDLE_PUZZLE);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    private void ShowButton(bool shown)
    {
        keySlot.Active = !shown;
        buttonTry.Active = buttonOn.Active = shown;
    }

    private void TryLamp()
    {
        if (currentLightToFind == null)
        {
            AudioManager.instance.PlaySound(GameConst.SOUND_VAN_HANDLE_FAILED);
            Play(OnFailedAnimationRoutine());
        }
        else if (!foundLights.Contains(currentLightToFind))
        {
            AudioManager.instance.PlaySound(GameConst.SOUND_VAN_HANDLE_SUCCESS);
            foundLights.Add(currentLightToFind);
            if (CheckSuccess())
                OnSuccess(fromStart: false);
        }
    }

    // The sweep and the two blinks share the lamps, so each ends the one before.
    private void Play(IEnumerator<Wait> show)
    {
        animationOnGoing?.Stop();
        animationOnGoing = StartRoutine(show);
    }

    private void InitSuccessLights()
    {
        for (var entry = 0; entry < lightsToFind.Length; entry++)
        {
            int lamp;
            do
                lamp = Chance.Range(0, lights.Length - 1);
            while (lightsToFind.Contains(lamp));
            lightsToFind[entry] = lamp;
        }
    }

    private IEnumerator<Wait> AnimateLightsRoutine()
    {
        InitSuccessLights();
        for (var i = 0; ; i = (i + 1) % lights.Length)
        {
            var isTarget = !CheckSuccess() && i == lightsToFind[foundLights.Count];
            AudioManager.instance.PlaySound(isTarget ? GameConst.SOUND_VAN_HANDLE_LIGHT_ON : GameConst.SOUND_VAN_HANDLE_LIGHT_OFF);
            currentLightToFind = isTarget ? lights[i] : null;
            lights[i].SwithOn(isTarget ? LIGHT_YELLOW : LIGHT_RED);
            yield return RoundClock.Seconds(isTarget ? waitTimes[foundLights.Count] : Beat);
            currentLightToFind = null;
            lights[i].SwithOff();
            yield return RoundClock.Seconds(Beat);
        }
    }

    private IEnumerator<Wait> OnFailedAnimationRoutine()
    {
        failedAnimationOngoing = true;
        foundLights.Clear();
        yield return BlinkAll(LIGHT_RED);
        failedAnimationOngoing = false;
        StartPuzzle();
    }

    private IEnumerator<Wait> OnSuccessAnimationRoutine()
    {
        SuccessEffectManager.instance.ShowSuccessEffect("");
        yield return BlinkAll(LIGHT_GREEN);
        SwitchOnAll(LIGHT_GREEN);
        GamePersistence.persistence.ChangeScene(GameConst.SUBSCENE_WAYTO_VAN_INTERIOR, zoomDirection: 1);
    }

    private Wait BlinkAll(int state) => Wait.For(Blinking.Blink(() => SwitchOnAll(state), SwitchOffAll, Beat, Beat, Blinks));

    private void SwitchOffAll() => SwitchOnAll(LIGHT_OFF);

    private void SwitchOnAll(int state) => Array.ForEach(lights, light => light.SwithOn(state));
}
