using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PlaitQuest.Desktop;

/// <summary>Plays a mixer on the default audio device. Without one, the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public Speakers(Mixer mixer)
    {
        QuietenAlsa();
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Sound.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)mixerHandle);

        if (stream is null)
            Log.Info($"There is no audio device, so the game is silent ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    // On a machine with no sound card it would fill the terminal with its search for one.
    private static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int Samples = 256;
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var mix = stackalloc float[Samples];
        for (; bytesNeeded > 0; bytesNeeded -= Samples * sizeof(float))
        {
            mixer.Fill(new(mix, Samples));
            SDL_PutAudioStreamData(stream, (nint)mix, Samples * sizeof(float));
        }
    }
}
