using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Bellhop.Engine.Audio;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Bellhop.Desktop.Audio;

/// <summary>The process's one audio output. It opens in the background; without a device, the game stays silent.</summary>
internal sealed class Speakers : IDisposable
{
    /// <summary>Raylib's callback carries no context, so the mixer that it draws on has to be static.</summary>
    private static Mixer? heard;

    private readonly Mixer mixer;
    private readonly Task<AudioStream?> opening;

    public Speakers(ILogger log)
    {
        heard = mixer = new Mixer(log);
        opening = Task.Run(() => Open(log));
    }

    /// <summary>Makes heard what the current engine plays now.</summary>
    public void Follow()
    {
        if (opening is { IsCompletedSuccessfully: true, Result: not null })
            mixer.Follow();
    }

    public void Dispose()
    {
        if (!opening.Wait(TimeSpan.FromSeconds(2)) || opening.Result is not { } stream)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static unsafe AudioStream? Open(ILogger log)
    {
        AlsaLog.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.LogWarning("No audio device was found, so the game is silent.");
            return null;
        }

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => heard!.Mix(new Span<float>(buffer, (int)frames));
}
