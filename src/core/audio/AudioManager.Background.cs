/*
 * Runs two endless routines, one that keeps a theme playing and one that plays random clips suited
 * to the active scene. Each routine field doubles as a running flag: a start does nothing while it
 * is set, and Silence clears it after stopping the routine. The arrays must be filled first, which
 * OnCreate does before OnStart applies the settings.
 */
namespace Tamberin.Core;

// The two themes, and the short clips that belong to the place where the player stands.
public sealed partial class AudioManager
{
    /// <summary>
    /// Each place has a bit of its own, so one clip can serve several: 4 + 2 = 6 is heard outside
    /// and in the basement.
    /// </summary>
    public const int CLIFF_BIT = 16;
    public const int WAYTO_BIT = 8;
    public const int OUTSIDE_BIT = 4;
    public const int BASEMENT_BIT = 2;
    public const int RDC_BIT = 1;

    /// <summary>The range of the random offset on an ambient clip's volume.</summary>
    public float lowVolumeRange = -0.02f, highVolumeRange = 0.02f;

    private Sound[] themes = [];
    private Sound[] ambient = [];
    private Routine? themeRoutine;
    private Routine? ambientRoutine;

    public void PlayTheme() => themeRoutine ??= StartRoutine(PlayThemeRoutine());

    public void StopTheme() => Silence(ref themeRoutine, themes);

    public void PlayDruvanOutsideAmbiance()
    {
        if (Saved.IsSoundOn())
            ambientRoutine ??= StartRoutine(PlayDruvanOutsideAmbianceRoutine());
    }

    public void StopDruvanOutsideAmbiance() => Silence(ref ambientRoutine, ambient);

    private static void Silence(ref Routine? routine, Sound[] played)
    {
        routine?.Stop();
        routine = null;
        foreach (var sound in played)
            sound.source.Stop();
    }

    private static int PlaceBit(string scene) => GameItem.TryParse(scene)?.place switch
    {
        GameConst.SUBSCENE_CLIFF_PREFIX => CLIFF_BIT,
        GameConst.SUBSCENE_WAY_TO_KORVEL_PREFIX => WAYTO_BIT,
        GameConst.SUBSCENE_KORVEL_OUTSIDE_PREFIX => OUTSIDE_BIT,
        GameConst.SUBSCENE_KORVEL_BASEMENT_PREFIX => BASEMENT_BIT,
        GameConst.SUBSCENE_KORVEL_RDC_PREFIX => RDC_BIT,
        _ => 0,
    };

    private void InitTheme() => themes = Array.ConvertAll([SoundTable.Theme1, SoundTable.Theme2],
        file => LoadThemeOrAmbientFromResource(GameConst.AUDIO_THEME_FOLDER, file, SoundTable.ThemeVolume, 1, false, 0));

    private void InitAmbient() => ambient = [.. SoundTable.Ambient.Select(
        clip => LoadThemeOrAmbientFromResource(GameConst.AUDIO_AMBIENT_FOLDER, clip.File, clip.Volume, 1, false, clip.Places))];

    private IEnumerator<Wait> PlayThemeRoutine()
    {
        while (true)
        {
            // Checked once a second, so a new theme follows within about a second of the last
            // one's end. The draw may repeat the same theme.
            if (!Array.Exists(themes, theme => theme.source.IsPlaying))
                themes[Chance.Range(0, themes.Length)].source.Play();
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> PlayDruvanOutsideAmbianceRoutine()
    {
        while (true)
        {
            // Waiting first guarantees a yield before the continue below; without it, a scene with
            // no place would spin here forever.
            yield return Wait.Seconds(1);
            var place = PlaceBit(Scenes.Active);
            if (place == 0)
                continue;
            var sound = GetNextAmbient(place);
            // The "or" belongs to the pattern, so the outside bit is required for both indoor
            // places.
            var isHeardThroughWalls = place is BASEMENT_BIT or RDC_BIT && (sound.paramInt & OUTSIDE_BIT) != 0;
            // Starts from the registered volume, so offsets do not add up over time. A volume of
            // 0.5 with an offset of 0.02 gives 0.52, or 0.26 through walls.
            sound.source.Volume = MathF.Max(0, sound.volume + Chance.Range(lowVolumeRange, highVolumeRange)) / (isHeardThroughWalls ? 2 : 1);
            sound.source.Play();
            yield return Wait.RealSeconds(Chance.Range(3f, 5f));
        }
    }

    private Sound GetNextAmbient(int bitmap)
    {
        // Each place that PlaceBit can return needs at least one clip, because an empty selection
        // has no element to index.
        var heardHere = Array.FindAll(ambient, sound => (sound.paramInt & bitmap) != 0);
        var next = heardHere[Chance.Range(0, heardHere.Length)];
        MyLog.Log($"bitmap={bitmap} nextSound={next.name}");
        return next;
    }
}
