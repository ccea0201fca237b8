using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Stumpfire.Engine;

/// <summary>Feeds the mixer to the audio device.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int FloatSampleBits = 32;

    private readonly AudioStream stream;

    private Speakers()
    {
        Mixer.Current = new Mixer();
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, FloatSampleBits, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    private static bool HasSoundServer =>
        Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse");

    /// <summary>Null where there is no audio device.</summary>
    public static Speakers? Open()
    {
        // Asking a machine without a sound card makes its sound library fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd") && !HasSoundServer)
            return null;
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        Mixer.Current = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Current?.Mix(new Span<float>(buffer, (int)frames));
}
