/*
 * Keeps a short queue of mixed sound ahead of the sound card. Feed has to be called again and
 * again, since each call only tops the queue up to BuffersAhead.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Ragtag.Desktop;

/// <summary>Streams the mixer to the sound card. Without one, the game runs silent.</summary>
internal sealed class Speakers : IDisposable
{
    private const int SamplesPerBuffer = 735;
    private const int BuffersAhead = 5;

    private readonly Mixer mixer;
    private readonly DynamicSoundEffectInstance? stream;
    /// <summary>
    /// Holds 735 samples of two bytes each, 1470 bytes, which Feed views as shorts for the mixer.
    /// </summary>
    private readonly byte[] buffer = new byte[SamplesPerBuffer * sizeof(short)];

    public Speakers(Mixer mixer, Log log)
    {
        this.mixer = mixer;
        try
        {
            stream = new DynamicSoundEffectInstance(SoundClip.SampleRate, AudioChannels.Mono);
            stream.Play();
            mixer.IsConnected = true;
        }
        catch (NoAudioHardwareException)
        {
            log.Info("There is no sound card, so the game runs silent.");
        }
    }

    public void Feed()
    {
        // With three buffers pending this mixes two more. A null stream fails the pattern, so
        // without a sound card nothing is mixed.
        while (stream is { PendingBufferCount: < BuffersAhead })
        {
            mixer.Mix(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            stream.SubmitBuffer(buffer);
        }
    }

    public void Dispose() => stream?.Dispose();
}
