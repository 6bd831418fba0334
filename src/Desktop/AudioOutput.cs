/*
 * Connects a mixer to an SDL audio stream on the default playback device. The constructor opens
 * the stream, and SDL then calls OnHungry whenever it wants more sound; that finds this object
 * through a GCHandle and lets Feed mix samples into the stream. Without a device the stream stays
 * null, the mixer is marked as not connected, and Pause and Resume do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Clinkworks.Desktop;

/// <summary>Feeds a mixer to the default sound device. Where there is none, the game runs silent.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private readonly Mixer mixer;
    private readonly ILogger log;
    private readonly float[] buffer = new float[2048];
    private readonly SDL_AudioStream* stream;
    private GCHandle self;

    public AudioOutput(Mixer mixer, ILogger log)
    {
        this.mixer = mixer;
        this.log = log;
        // SDL hands its callback only a pointer-sized value, so the handle stands for this object
        // there, and keeps it from being collected while the device may still call. It has to
        // exist before the stream is opened.
        self = GCHandle.Alloc(this);

        AlsaReports.IntoLog(log);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(self));
        if (stream == null)
            log.LogInformation("Playing without sound: {Reason}", SDL_GetError());

        mixer.IsConnected = stream != null;
        // SDL opens such a stream paused, so nothing would be heard without this call.
        Resume();
    }

    public void Pause()
    {
        if (stream != null)
            SDL_PauseAudioStreamDevice(stream);
    }

    public void Resume()
    {
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        mixer.IsConnected = false;
        // The stream goes before the handle, because a callback that came after Free would look up
        // a handle that no longer exists.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint output, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        ((AudioOutput)GCHandle.FromIntPtr(output).Target!).Feed(bytesWanted);

    private void Feed(int bytesWanted)
    {
        try
        {
            // Works in whole frames, one bufferful a round. If there were 2 channels, 12000 bytes
            // would be 1500 frames: a round of 1024, then one of 476, after which the count is
            // below zero and the loop ends. A request for 0 bytes mixes nothing.
            for (var frames = bytesWanted / (Mixer.Channels * sizeof(float)); frames > 0; frames -= buffer.Length / Mixer.Channels)
            {
                var samples = buffer.AsSpan(0, Math.Min(buffer.Length, frames * Mixer.Channels));
                mixer.Mix(samples);
                fixed (float* start = samples)
                    SDL_PutAudioStreamData(stream, (nint)start, samples.Length * sizeof(float));
            }
        }
        catch (Exception error)
        {
            // An exception that reached the device's thread would end the process.
            log.LogWarning(error, "Could not mix the sound");
        }
    }
}
