/*
 * Loads the game's sounds, plays effects by name and keeps everything in step with the saved audio
 * settings. The copy that Register keeps fills the themes, the ambience and then the effects;
 * OnStart subscribes ApplySettings to the settings event and runs it once for the initial state.
 * The volume setters write only to the saved game, and a level reaches the buses when
 * ApplySettings reads it back. Effects live in one dictionary, and each entry reuses its single
 * source for every play.
 */
namespace Tamberin.Core;

/// <summary>Plays effects by name, at the saved volumes. The music and the ambience run by themselves.</summary>
public sealed partial class AudioManager : Service<AudioManager>
{
    private readonly Dictionary<string, Sound> sounds = [];

    private static GamePersistence Saved => GamePersistence.persistence;

    protected override void OnCreate()
    {
        // A copy that Register refuses is being destroyed, so it must leave before loading any
        // clips.
        if (!Register())
            return;
        InitTheme();
        InitAmbient();
        InitSounds();
        if (Utility.IsDebugMode())
            SanityCheck();
    }

    protected override void OnStart()
    {
        Saved.onAudioSettingsChanged += ApplySettings;
        ApplySettings();
    }

    /// <summary>Plays an effect from its start. Gives null while sound is off, and for an unknown name.</summary>
    public Sound? PlaySound(string name)
    {
        MyLog.Log(name);
        // The setting is tested before the name, so an unknown name is logged only while sound is
        // on.
        if (!Saved.IsSoundOn() || Find(name, ignoreError: false) is not { } sound)
            return null;
        if (sound.source.IsPlaying)
            MyLog.LogWarning($"{name} sound already playing, will be stopped");
        // A missing clip is logged but does not end the call, so a returned sound is no proof that
        // its file was found.
        if (sound.source.Clip == null)
            MyLog.LogError($"Audio not found: {name}");
        MyLog.Log($"{name} file={sound.source.Clip?.Name} volume={sound.volume}");
        sound.source.Play();
        return sound;
    }

    /// <summary>Plays an effect, and stops whatever plays under its name after so many seconds of real time.</summary>
    public Sound? PlaySound(string name, float duration)
    {
        MyLog.Log($"name={name} duration={duration}");
        // The timer follows the name, not this one play: with a duration of 3, an effect restarted
        // after 2 seconds is cut 1 second later. It also runs when PlaySound returns null, hence
        // the ignored error when it ends.
        StartRoutine(StopSoundAfterDurationRoutine(name, duration));
        return PlaySound(name);
    }

    public void StopSound(string name, bool ignoreError = false)
    {
        MyLog.Log(name);
        Find(name, ignoreError)?.source.Stop();
    }

    /// <summary>Stops every effect; the music and the ambience go on.</summary>
    public void StopSounds()
    {
        MyLog.Log(Name);
        foreach (var sound in sounds.Values)
            sound.source.Stop();
    }

    public bool IsPlaying(string name) => Find(name, ignoreError: false)?.source.IsPlaying == true;

    /// <summary>How often an effect has been started in this game.</summary>
    public int TimesPlayed(string name) => Find(name, ignoreError: false)?.source.Starts ?? 0;

    public float GetThemeVolume() => Saved.GetThemeVolume();
    public float GetAmbienceAndSoundsVolume() => Saved.GetAudioVolume();
    public void SetThemeVolume(float newVolume) => Saved.SetThemeVolume(newVolume);
    public void SetAmbientAndSoundsVolume(float newVolume) => Saved.SetSoundVolume(newVolume);
    public void InitThemeVolume() => Audio.Music.Decibels = Level(GetThemeVolume());
    /// <summary>
    /// The ambience and the effects share one saved volume, so both buses move together.
    /// </summary>
    public void InitAmbientAndSoundsVolume() => Audio.Ambient.Decibels = Audio.Effects.Decibels = Level(GetAmbienceAndSoundsVolume());

    /// <summary>Makes a sound with a source of its own. Sounds of one file share its clip.</summary>
    public Sound LoadSoundFromResource(string audioSubfolder, string name, string soundName, float volume, float pitch, bool loop, int paramInt) =>
        LoadAudioFromResource(GetAlreadyLoaded(soundName), audioSubfolder, name, soundName, volume, pitch, loop, paramInt);

    /// <summary>
    /// Passing null makes each theme or ambient clip load for itself, without a search among the
    /// effects, which are not registered yet when OnCreate gets here.
    /// </summary>
    public Sound LoadThemeOrAmbientFromResource(string audioSubfolder, string soundName, float volume, float pitch, bool loop, int paramInt) =>
        LoadAudioFromResource(null, audioSubfolder, soundName, soundName, volume, pitch, loop, paramInt);

    /// <summary>
    /// The soundName is the file to load and name is what the game calls the sound, so two names
    /// can share one file. The subfolder also picks the bus, with Effects for anything but the
    /// theme and ambient folders.
    /// </summary>
    private static Sound LoadAudioFromResource(
        AudioClip? clip, string audioSubfolder, string name, string soundName, float volume, float pitch, bool loop, int paramInt)
    {
        MyLog.Log($"soundName={soundName}");
        clip ??= Resources.LoadClip($"{GameConst.AUDIO_FOLDER}/{audioSubfolder}/{soundName}");
        var bus = audioSubfolder switch
        {
            GameConst.AUDIO_THEME_FOLDER => Audio.Music,
            GameConst.AUDIO_AMBIENT_FOLDER => Audio.Ambient,
            _ => Audio.Effects,
        };
        return new(name, volume, pitch, loop, new AudioSource { Clip = clip, Bus = bus, Volume = volume, Pitch = pitch, Loop = loop }, paramInt);
    }

    /// <summary>
    /// Converts a linear volume to decibels: 1 gives 0, 0.1 gives -20. Zero has no finite
    /// logarithm, so it takes the bus's silence level, which is also the floor for very small
    /// volumes.
    /// </summary>
    private static float Level(float volume) => volume > 0 ? MathF.Max(20 * MathF.Log10(volume), AudioBus.Silence) : AudioBus.Silence;

    private void InitSounds()
    {
        // Each sound is stored before the next row loads, which lets a later row with the same
        // file find the clip. A repeated name replaces the earlier entry.
        foreach (var (name, file, volume, pitch, loop) in SoundTable.Effects)
            sounds[name] = LoadSoundFromResource(GameConst.AUDIO_SOUNDS_FOLDER, name, file, volume, pitch, loop, 0);
    }

    private AudioClip? GetAlreadyLoaded(string clipName) =>
        sounds.Values.Select(sound => sound.source.Clip).FirstOrDefault(clip => clip?.Name == clipName);

    private void ApplySettings()
    {
        // The levels are set before anything starts, so that a theme or an ambient clip begins at
        // the saved volume.
        InitThemeVolume();
        InitAmbientAndSoundsVolume();
        if (Saved.IsMusicOn())
            PlayTheme();
        else
            StopTheme();

        if (Saved.IsSoundOn())
        {
            PlayDruvanOutsideAmbiance();
            return;
        }
        StopDruvanOutsideAmbiance();
        StopSounds();
    }

    /// <summary>
    /// The flag silences only the log line; an unknown name gives null either way.
    /// </summary>
    private Sound? Find(string name, bool ignoreError)
    {
        if (!sounds.TryGetValue(name, out var sound) && !ignoreError)
            MyLog.LogError($" sound not found : {name}");
        return sound;
    }

    private IEnumerator<Wait> StopSoundAfterDurationRoutine(string name, float duration)
    {
        yield return Wait.RealSeconds(duration);
        StopSound(name, ignoreError: true);
    }

    private void SanityCheck()
    {
        CompareFilesAndSounds(GameConst.AUDIO_SOUNDS_FOLDER, sounds.Values);
        CompareFilesAndSounds(GameConst.AUDIO_AMBIENT_FOLDER, ambient);
    }

    private static void CompareFilesAndSounds(string subfolder, IReadOnlyCollection<Sound> registered)
    {
        var folder = $"{GameConst.AUDIO_FOLDER}/{subfolder}";
        foreach (var sound in registered.Where(sound => sound.source.Clip == null))
            MyLog.LogError($"{folder} : Corresponding file does not exists for {sound.name}");
        // Looks the other way, for packaged clips that no registered sound uses. Names are
        // compared, so a sound without a clip adds a null that matches no file.
        foreach (var file in Resources.LoadClips(folder).Select(clip => clip.Name).Except(registered.Select(sound => sound.source.Clip?.Name)))
            MyLog.LogError($"{folder}-> File not used (to be removed): {file}");
    }
}
