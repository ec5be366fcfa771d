/*
 * Gives each sounding source an SDL stream of its own, bound to one playback device that does the
 * mixing. Play queues a clip's samples once; KeepLoopsGoing must then be called often, since it
 * refills the loops and frees the voices that have rung out. Where no device opened, its handle
 * stays 0 and Play starts nothing, so the voice list stays empty.
 */
using SDL;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>Plays clips through SDL, a stream to each sounding source. Without a sound card the game is silent.</summary>
public sealed unsafe class Speaker : IAudio, IDisposable
{
    private const int MostVoices = 24;

    private readonly AssetFolder assets;
    private readonly SDL_AudioDeviceID device;
    private readonly List<Voice> voices = [];

    public Speaker(AssetFolder assets, ILog log)
    {
        this.assets = assets;
        using AlsaErrors alsa = AlsaErrors.HeldBack();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device != 0)
            return;
        log.Write(alsa.HasSoundCard()
            ? $"The sound device could not be opened ({LogText.Quoted(SDL_GetError() ?? "")}), so the game is silent."
            : "There is no sound device, so the game is silent.");
    }

    public void Play(AudioSource source)
    {
        Stop(source);
        // A source that is restarted gave up its own voice above, so it still plays when 24 were
        // sounding; any other new sound is then dropped rather than cutting one off.
        if (device == 0 || voices.Count == MostVoices || assets.FindSound(source.Clip!) is not { } sound)
            return;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 1, freq = sound.Rate };
        var voice = new Voice(source, sound, SDL_CreateAudioStream(&format, null));
        voices.Add(voice);
        SDL_SetAudioStreamGain(voice.Stream, source.Volume);
        SDL_BindAudioStream(device, voice.Stream);
        voice.Feed();
        // Tells SDL that no more samples follow, so that it gives out the last ones held back for
        // resampling; a loop stays open for its next round.
        if (!source.Loops)
            SDL_FlushAudioStream(voice.Stream);
    }

    public void Stop(AudioSource source)
    {
        if (voices.FindIndex(voice => voice.Source == source) is >= 0 and var index)
            End(index);
    }

    public void StopAll()
    {
        while (voices.Count > 0)
            End(0);
    }

    /// <summary>Queues each loop's next round in good time, and frees the voices that have rung out.</summary>
    public void KeepLoopsGoing()
    {
        // Backwards, because End shifts only the voices after the removed one, which have been
        // visited already.
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            Voice voice = voices[i];
            // Both sides are bytes: a looping clip of 1000 is queued again once 999 or fewer wait.
            if (voice.Source.Loops && SDL_GetAudioStreamQueued(voice.Stream) < voice.Sound.Samples.Length)
                voice.Feed();
            else if (SDL_GetAudioStreamAvailable(voice.Stream) <= 0)
                End(i);
        }
    }

    public void Dispose()
    {
        StopAll();
        if (device != 0)
            SDL_CloseAudioDevice(device);
    }

    private void End(int index)
    {
        SDL_DestroyAudioStream(voices[index].Stream);
        voices.RemoveAt(index);
    }

    private sealed class Voice(AudioSource source, Sound sound, SDL_AudioStream* stream)
    {
        public AudioSource Source => source;

        public Sound Sound => sound;

        public SDL_AudioStream* Stream => stream;

        public void Feed()
        {
            fixed (byte* samples = sound.Samples.Span)
                SDL_PutAudioStreamData(stream, (nint)samples, sound.Samples.Length);
        }
    }
}
