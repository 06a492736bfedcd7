/*
 * Keeps the sound device in step with the sources handed to Follow, which opens a voice for each
 * new start and then gives every voice its turn. A voice copies its clip's samples from file to
 * stream, fades once its start is over, and closes itself when silent. Dispose closes the voices
 * that are left, then the device.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tamberin.Desktop;

/// <summary>Plays the engine's sources on the sound device, one stream each. Without a device it does nothing.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioDeviceID device = Open();

    private readonly List<Voice> voices = [];

    public void Follow(IReadOnlyList<AudioSource> playing)
    {
        if (device == 0)
            return;
        for (var i = 0; i < playing.Count; i++)
        {
            // A source whose Starts has changed no longer matches its old voice, so a second one
            // opens beside it while the first fades.
            if (!HasVoice(playing[i]))
                voices.Add(new(playing[i], device));
        }
        // The test does the frame's work as well: a new voice gets its first samples here, and one
        // whose source has left the list still plays to its end.
        voices.RemoveAll(static voice => !voice.Continue());
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);

    public void Dispose()
    {
        voices.ForEach(voice => voice.Close());
        SDL_CloseAudioDevice(device);
    }

    private static SDL_AudioDeviceID Open()
    {
        // Before the subsystem starts, since looking for a device is what sets off the complaints.
        QuietenAlsa();
        // Zero, which is also what a failed opening returns, stands for no device.
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
    }

    // Without a sound card, Linux's sound library would print its complaints on the player's terminal.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    private bool HasVoice(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Plays(source))
                return true;
        }
        return false;
    }

    /// <summary>One start of one source, fed from its file a little ahead of the ear.</summary>
    private sealed class Voice
    {
        private const int BytesAhead = 1 << 17;

        // Cutting a sound dead would click.
        private const float FadeEachFrame = 0.34f;

        private readonly AudioSource source;
        private readonly int start;
        private readonly FileStream file;
        private readonly SDL_AudioStream* stream;
        private float level = 1;

        public Voice(AudioSource source, SDL_AudioDeviceID device)
        {
            (this.source, start) = (source, source.Starts);
            file = File.OpenRead(source.Clip!.File);
            file.Position = AudioClip.HeaderBytes;
            var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = source.Clip.Channels, freq = source.Clip.SampleRate };
            // Binding sets the stream's output to the device's format, so the clip's own can stand
            // for both ends here.
            stream = SDL_CreateAudioStream(&format, &format);
            SDL_BindAudioStream(device, stream);
        }

        public bool Plays(AudioSource other) => other == source && other.Starts == start;

        /// <summary>Follows the source for a frame. False once the voice has fallen silent and closed.</summary>
        public bool Continue()
        {
            // From 1 the level goes to 0.66, 0.32 and -0.02, so the voice closes on the third
            // frame; the gain is held at 0 or above.
            if (source.WasStopped || source.Starts != start)
                level -= FadeEachFrame;
            SDL_SetAudioStreamGain(stream, Math.Max(0, level) * source.Volume * source.Bus.Gain);
            SDL_SetAudioStreamFrequencyRatio(stream, source.Pitch);
            Feed();
            // A source that has ended keeps its voice until the stream has played out what it
            // holds.
            if (level > 0 && (source.IsPlaying || SDL_GetAudioStreamAvailable(stream) > 0))
                return true;
            Close();
            return false;
        }

        public void Close()
        {
            SDL_DestroyAudioStream(stream);
            file.Dispose();
        }

        private void Feed()
        {
            const int ChunkBytes = 1 << 14;
            var chunk = stackalloc byte[ChunkBytes];
            // A failed stream reports -1, which ends the loop. The last chunk may pass the limit
            // by less than its own 16384 bytes.
            while (SDL_GetAudioStreamQueued(stream) is >= 0 and < BytesAhead && file.Read(new(chunk, ChunkBytes)) is > 0 and var count)
            {
                SDL_PutAudioStreamData(stream, (nint)chunk, count);
                if (file.Position < file.Length)
                    continue;
                // A loop goes on from the first sample after the header; otherwise the flush lets
                // out the tail that the stream holds back for conversion.
                if (source.Loop)
                    file.Position = AudioClip.HeaderBytes;
                else
                    SDL_FlushAudioStream(stream);
            }
        }
    }
}
