using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quenta.Rangefall.Engine.Audio;
using Raylib_cs;

namespace Quenta.Rangefall.Desktop.Sound;

/// <summary>The speakers. The device's own thread pulls from the mixer, so the sound goes on through a slow frame.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private static readonly Mixer Mixer = new();

    private readonly AudioStream stream;

    private SoundDevice()
    {
        // Compiles the mixer here, and not while the device waits for its first samples.
        Mixer.Mix(stackalloc Vector2[1]);

        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);

        // The library's pan law turns a centred stream down to this share.
        const float CentreGain = 0.6875f;
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
        SoundStage.Output = Mixer;
    }

    /// <summary>Starts synthesising the clips. Without a device there is none to return, and the game is silent.</summary>
    public static SoundDevice? Open(IEnumerable<SoundClip> clips)
    {
        SilenceAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device, so the game is silent.");
            return null;
        }

        SoundClip.SynthesiseInBackground(clips);
        return new SoundDevice();
    }

    public void Dispose()
    {
        SoundStage.Output = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));

    /// <summary>Left alone, ALSA prints dozens of lines on the terminal while it looks for a card.</summary>
    private static void SilenceAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreAlsaError);
    }

    // ALSA passes arguments, which under the C convention a handler is free to leave unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError() { }
}
