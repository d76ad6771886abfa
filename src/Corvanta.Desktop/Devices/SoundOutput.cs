using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>Plays a world's sounds on the default sound device. With no device it is silent, and synthesises nothing.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const uint BitsPerSample = 32, Channels = 2;

    // The device's callback carries no state of its own.
    private static volatile Mixer? mixer;

    private readonly AudioStream stream;

    public SoundOutput(Soundscape soundscape)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound device was found; the game is silent.");
            return;
        }

        mixer = new Mixer(soundscape);
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public void Update() => mixer?.Follow();

    public void Dispose()
    {
        if (mixer is null)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        mixer = null;
    }

    /// <summary>Without a device, Linux's sound library would print some thirty lines of complaint.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* frames, uint count) => mixer?.Mix(new Span<Vector2>(frames, (int)count));
}
