/*
 * Brings the cabin to the state that the saved flags give, then runs its shows as routines.
 * SwitchOnLight starts the sound and AnimateLight; the first time it goes by way of
 * AnimateLightFirstTime, which afterwards sends the player on to the balloons puzzle. Once both
 * wired puzzles are done, SwitchOnHalloAnimationRoutine plays the halo show and returns the player
 * to the saved source scene, if there is one. AnimateLight reads backgroundSound, initSoundVolume
 * and nbrStep, so they must be set before it starts.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The cabin at the top of the tower: its turning light, the two shows, and the door of its wired box.</summary>
public sealed class KorvelInsideCabineManager : Component, ColliderObjectReceiveEventsManager
{
    private const int FullSpeedSteps = 60;
    private const int FirstShowSteps = 260;
    /// <summary>
    /// FirstShowSteps lies a whole number of these above FullSpeedSteps, so the countdown ends on
    /// it exactly: 260, 160, 60. From 250 it would go 150, 50 and overshoot.
    /// </summary>
    private const int SpeedUpSteps = 100;
    private const int HaloFadeSteps = 200;
    private const float wait = 0.015f;

    /// <summary>A cover starts this many of its half-widths from the middle.</summary>
    private const float CoverStart = 1.4f;

    public required SpriteRenderer cabinLight;
    public required SpriteRenderer eyesLight;
    public required SpriteRenderer cacheFront;
    public required SpriteRenderer cacheBack;
    public required GameVisibilitySimple eyesHalo;
    public required SpriteRenderer cabinHalo;
    public required SceneObject wiredBoxDoorClosed;
    public required SceneObject wiredBoxDoorOpened;
    public SceneObject? colliderToWiredBoxSubscene;

    /// <summary>The steps of a quarter of a revolution.</summary>
    public int nbrStep = FullSpeedSteps;

    private readonly List<SpriteRenderer> faded = [];
    private Sound? backgroundSound;
    /// <summary>
    /// The volume before the light changes it: AnimateLight swells from here up to 1, and OnDisable
    /// goes back to it. It is 0 when PlaySound gave no sound.
    /// </summary>
    private float initSoundVolume;

    private static AudioManager Sounds => AudioManager.instance;

    protected override void OnStart()
    {
        ShowHalos(false);
        eyesHalo.animationSteps = HaloFadeSteps;
        wiredBoxDoorClosed.Active = true;
        wiredBoxDoorOpened.Active = false;
        colliderToWiredBoxSubscene?.Active = false;
        // The first show brings the player here long before the stairs are free.
        wiredBoxDoorClosed.SwitchColliders(IsEyesProtectionToGoToTowerCabinDone());

        if (IsKorvelLightSwithOn())
            SwitchOnLight();
        if (IsCabineWiredDoorOpened())
            OpenWiredBoxDoor();

        if (IsKorvelHaloSwithOn())
        {
            ShowHalos(true);
            eyesHalo.ChangeVisibility(withAnimation: false);
        }
        else if (IsHyperbaricChamberTrapWiredPuzzleCompleted() && IsTowerCabinWiredPuzzleCompleted())
        {
            StartRoutine(SwitchOnHalloAnimationRoutine());
        }
    }

    protected override void OnDisable()
    {
        backgroundSound?.source.Stop();
        backgroundSound?.source.Volume = initSoundVolume;
    }

    public void OnClicked(SceneObject tapped)
    {
        if (tapped != wiredBoxDoorClosed || IsCabineWiredDoorOpened())
            return;
        SetCabineWiredDoorOpened();
        OpenWiredBoxDoor();
        Sounds.PlaySound(GameConst.SOUND_CABINE_OPEN_TRAP);
    }

    public void OpenWiredBoxDoor()
    {
        wiredBoxDoorClosed.Active = false;
        wiredBoxDoorOpened.Active = true;
        colliderToWiredBoxSubscene?.Active = true;
    }

    /// <summary>
    /// Gives one alpha to each sprite found under the renderer's owner, so differences of alpha
    /// between them are lost; the colours stay.
    /// </summary>
    public void ChangeAlpha(SpriteRenderer renderer, float alpha)
    {
        faded.Clear();
        foreach (var sprite in renderer.Owner.GetAllInChildren(faded))
            sprite.Color = sprite.Color with { A = alpha };
    }

    public IEnumerator<Wait> AnimateLightFirstTime()
    {
        yield return Wait.Seconds(0.5f);
        Sounds.PlaySound(GameConst.SOUND_CABINE_START_LIGHT);
        yield return Wait.Seconds(0.5f);
        Sounds.PlaySound(GameConst.SOUND_CABINE_START_ROTATE, 1.5f);
        // Set before AnimateLight starts, as its first step already reads it. By the waits alone
        // the first quarter lasts 260 * 0.015 = 3.9 seconds, so the scene changes during the
        // second.
        nbrStep = FirstShowSteps;
        StartRoutine(AnimateLight(fromStart: true));
        yield return Wait.Seconds(5);
        GamePersistence.persistence.ChangeScene(GameConst.SUBSCENE_RDC_HYPERBARIC_BALLOONS_PUZZLE, -1, fromReturnButton: true);
    }

    /// <summary>The beam passes in front of the lens and comes back behind it, for as long as the scene lasts.</summary>
    public IEnumerator<Wait> AnimateLight(bool fromStart)
    {
        var eyesLightInitialX = eyesLight.Owner.Position.X;
        var cacheFrontDemiSize = MathF.Abs(cacheFront.Owner.Position.X) / CoverStart;
        var cacheBackDemiSize = MathF.Abs(cacheBack.Owner.Position.X) / CoverStart;
        var soundVolumeWindow = 1 - initSoundVolume;
        var cabinLightAlpha = 0f;
        ChangeAlpha(cabinLight, cabinLightAlpha);
        eyesLight.Owner.Active = true;

        // Quarters 0 and 1 pass in front, 2 and 3 behind. The beam goes from X through 0 to -X and
        // back again. The alpha rises in even quarters and falls in odd ones, so twice a turn,
        // while the volume swells once, in front only.
        for (var quarter = 0; ; quarter = (quarter + 1) % 4)
        {
            var isNear = quarter < 2;
            var swell = quarter % 2 == 0 ? 1 : -1;
            Arrange(isNear);
            // Keep nbrStep above zero: at zero this loop never yields and the outer one spins for
            // ever. It changes only between quarters here, so the shares of a quarter add up to 1.
            for (var i = 0; i < nbrStep; i++)
            {
                var share = 1f / nbrStep;
                if (isNear)
                    backgroundSound?.source.Volume += swell * soundVolumeWindow * share;
                cabinLightAlpha = Math.Clamp(cabinLightAlpha + swell * share, 0, 1);
                ChangeAlpha(cabinLight, cabinLightAlpha);
                Slide(eyesLight, (isNear ? -1 : 1) * eyesLightInitialX * share);
                Slide(cacheFront, -cacheFrontDemiSize * share);
                Slide(cacheBack, cacheBackDemiSize * share);
                yield return Wait.Seconds(wait);
            }

            // Each cover jumps back while it is out of sight.
            if (quarter == 0)
                Slide(cacheFront, 4 * cacheFrontDemiSize);
            // Four quarters move a cover by four half-widths and its jump takes the same four
            // back, so it does not drift from turn to turn.
            if (quarter == 2)
                Slide(cacheBack, -4 * cacheBackDemiSize);
            if (fromStart && isNear && nbrStep > FullSpeedSteps)
                nbrStep -= SpeedUpSteps;
        }
    }

    public IEnumerator<Wait> SwitchOnHalloAnimationRoutine()
    {
        // Saved before the show, so a player who leaves in the middle does not get it again, and
        // RDCSimilarDrawLinesPuzzleManager stops sending the player here.
        SetKorvelHaloSwithOn();
        Owner.SwitchColliders(false);
        // OnStart may have opened the door just before, which switches this collider on.
        colliderToWiredBoxSubscene?.Active = false;
        DisplayHideUImanager.instance.HideAll(hideInventory: false);
        ShowHalos(true);
        yield return Wait.Seconds(1.5f);
        eyesHalo.ChangeVisibility();
        yield return Wait.Seconds(7);

        DisplayHideUImanager.instance.ShowAfterHideAll();
        if (GetKorvelRDCSimilarDrawLinePuzzleSourceScene() is { Length: > 0 } source)
            GamePersistence.persistence.ChangeScene(source, -1, fromReturnButton: true);
    }

    private static void Slide(SpriteRenderer sprite, float by) => sprite.Owner.MoveAlongOwnAxes(new(by, 0));

    private void SwitchOnLight()
    {
        Sounds.StopSound(GameConst.SOUND_CABINE_BACKGROUND, ignoreError: true);
        backgroundSound = Sounds.PlaySound(GameConst.SOUND_CABINE_BACKGROUND);
        initSoundVolume = backgroundSound?.source.Volume ?? 0;

        // Read before the next line sets the flag, or the first show would never play.
        var isFirstTime = !IsKorvelLightSwithOnFirstTime();
        SetKorvelLightSwithOnFirstTime();
        StartRoutine(isFirstTime ? AnimateLightFirstTime() : AnimateLight(fromStart: false));
    }

    private void ShowHalos(bool shown) => cabinHalo.Owner.Active = eyesHalo.Owner.Active = shown;

    private void Arrange(bool isNear)
    {
        // In front, the eyes' light lies above the cabin's, 20 over 11; behind, it lies below, 18
        // under 20. That gap of two leaves 19 for the eyes' halo, still under the cabin's light.
        eyesLight.Depth = isNear ? new(SortingLayer.ItemsNear, 20) : new(SortingLayer.ItemFar, 18);
        cabinLight.Depth = isNear ? new(SortingLayer.ItemsNear, 11) : new(SortingLayer.ItemFar, 20);
        eyesHalo.Owner.Require<SpriteRenderer>().Depth = eyesLight.Depth + 1;
        cabinHalo.Depth = cabinLight.Depth + 1;
    }
}
