using Mudguard.Engine;
using Raylib_cs;

namespace Mudguard.Desktop;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;

/// <summary>
/// Feeds the engine's mixer to the sound device through one float stereo stream, refilled from
/// the main loop each frame. With no sound device the mixer keeps its own silent clock, so
/// sources behave the same, only nothing is heard.
/// </summary>
public sealed unsafe class AudioOutput
{
    /// <summary>Frames per stream buffer (two are queued): about 46 ms each, enough for a slow frame.</summary>
    const int BufferFrames = 2048;

    readonly float[] buffer = new float[BufferFrames * AudioMixer.Channels];
    AudioStream stream;
    bool deviceOpen;
    bool streaming;

    public bool IsAudible => streaming;

    /// <summary>Opens the sound device; false (and silent playback) when there is none.</summary>
    public bool Start()
    {
        // Without a sound card the sound library prints dozens of lines; one of ours says it.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        StderrMute.Run(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        deviceOpen = Raylib.IsAudioDeviceReady();
        if (!deviceOpen)
        {
            Log.Warn("no sound device: sounds play silently");
            return false;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, 32, AudioMixer.Channels);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Log.Warn("sound stream could not be opened: sounds play silently");
            return false;
        }
        Raylib.PlayAudioStream(stream);
        streaming = true;
        AudioMixer.DrivenByDevice = true;
        return true;
    }

    /// <summary>Call once per frame: tops up every stream buffer the device has used up.</summary>
    public void Update()
    {
        if (!streaming) return;
        var mixer = AudioMixer.Current;
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            mixer.Render(buffer, BufferFrames);
            fixed (float* p = buffer) Raylib.UpdateAudioStream(stream, p, BufferFrames);
        }
    }

    public void Stop()
    {
        AudioMixer.DrivenByDevice = false;
        if (streaming)
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
            streaming = false;
        }
        if (deviceOpen)
        {
            Raylib.CloseAudioDevice();
            deviceOpen = false;
        }
    }
}
