using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vexmoor.Desktop;

/// <summary>
/// The speakers of the machine: an audio stream of the default device, which asks for sound on its own thread and is
/// fed by the <see cref="Mixer"/>. With no device the game is silent, and says so once in its log.
/// </summary>
public sealed unsafe class SdlSpeakers : ISpeakers, IDisposable
{
    private const int BufferFrames = 2048;

    private readonly Mixer _mixer;
    private readonly float[] _buffer = GC.AllocateArray<float>(BufferFrames * 2, pinned: true);
    private readonly IJournal? _journal;
    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private volatile bool _hasFailed;

    public SdlSpeakers(IJournal? journal = null)
    {
        (_journal, _mixer) = (journal, new Mixer(journal));
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            journal?.Write(Severity.Warning, $"No sound: the audio could not start ({SDL_GetError()}).");
            return;
        }

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = SoundClip.Channels,
            freq = SoundClip.SampleRate,
        };
        _self = GCHandle.Alloc(this);
        IntPtr self = GCHandle.ToIntPtr(_self);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, self);
        if (_stream is null)
        {
            journal?.Write(Severity.Warning, $"No sound: there is no audio device ({SDL_GetError()}).");
            _self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return;
        }

        SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Whether a device was found, so that anything is heard.</summary>
    public bool IsOpen => _stream is not null;

    public void Play(Playback playback)
    {
        if (IsOpen && !_hasFailed)
            _mixer.Play(playback);
    }

    public void Dispose()
    {
        if (_stream is null)
            return;

        // Destroying the stream waits for a callback under way and closes the device it opened.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr self, SDL_AudioStream* stream, int wanted, int total)
    {
        if (GCHandle.FromIntPtr(self).Target is SdlSpeakers speakers)
            speakers.Fill(stream, wanted);
    }

    private void Fill(SDL_AudioStream* stream, int wanted)
    {
        const int frameBytes = sizeof(float) * SoundClip.Channels;
        try
        {
            for (int frames; wanted > 0; wanted -= frames * frameBytes)
            {
                frames = Math.Min(BufferFrames, (wanted + frameBytes - 1) / frameBytes);
                Span<float> chunk = _buffer.AsSpan(0, frames * SoundClip.Channels);
                if (_hasFailed)
                    chunk.Clear();
                else
                    _mixer.Mix(chunk);
                fixed (float* samples = _buffer)
                    SDL_PutAudioStreamData(stream, (IntPtr)samples, frames * frameBytes);
            }
        }
        catch (Exception exception) when (!_hasFailed)
        {
            // An exception must not cross into native code; the game goes on in silence.
            _hasFailed = true;
            _journal?.Write(Severity.Error, $"The sound stopped: {exception}");
        }
    }
}
