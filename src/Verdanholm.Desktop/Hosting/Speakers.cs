using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Verdanholm.Engine.Audio;

namespace Verdanholm.Desktop.Hosting;

/// <summary>Plays the game's mix on the sound device. Without a device the game goes on in silence.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;
    const int SampleBits = 32;

    // The device's callback carries no context of its own.
    static readonly SoundOutput Output = new();

    readonly AudioStream? stream;

    /// <summary>Open them before the game boots, or sounds that began earlier are not heard.</summary>
    public Speakers(Stage stage)
    {
        HushLinuxSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; playing silently.");
            return;
        }

        stage.Local<SoundSystem>().Output = Output;
        stream = Raylib.LoadAudioStream(SoundOutput.SampleRate, SampleBits, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is null)
            return;

        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a machine without a sound card it would fill the terminal with complaints.</summary>
    static void HushLinuxSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library) && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Output.Render(new Span<float>(buffer, (int)frames * Channels));
}
