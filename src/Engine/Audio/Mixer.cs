/*
 * Keeps a voice for each playing source and adds their samples together when Read is called. Start
 * and Stop may run while another thread is in Read, so the voices are only touched under one lock.
 * A voice opens its file at its first read and closes it when it ends or is stopped.
 */
using NVorbis;

namespace Runemarch.Engine;

/// <summary>Sums the playing sources. Nothing is decoded unless an audio device reads, which it may do from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lock gate = new();
    private readonly Dictionary<AudioSource, Voice> voices = [];
    private float[] decoded = [];

    public event Action<AudioSource>? Started;

    public bool IsPlaying(AudioSource source)
    {
        lock (gate)
        {
            return voices.ContainsKey(source);
        }
    }

    /// <summary>Fills a buffer with interleaved stereo samples.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            // Grows to the largest request and is then reused by each voice in turn.
            if (decoded.Length < output.Length)
            {
                decoded = new float[output.Length];
            }

            foreach (var (source, voice) in voices)
            {
                if (!voice.AddTo(output, source.Volume, source.Loop, decoded))
                {
                    // The lock can be re-entered by the thread that holds it, and removing an
                    // entry does not invalidate a dictionary's enumerator.
                    Stop(source);
                }
            }
        }
    }

    internal void Start(AudioSource source)
    {
        Stop(source);
        if (source.Clip is { } clip)
        {
            lock (gate)
            {
                voices[source] = new Voice(clip);
            }

            // Raised outside the lock, so that a slow handler does not hold up Read.
            Started?.Invoke(source);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            voices.Remove(source, out var voice);
            voice?.Close();
        }
    }

    private sealed class Voice(AudioClip clip)
    {
        private VorbisReader? reader;

        /// <summary>False once the clip has run out.</summary>
        public bool AddTo(Span<float> output, float volume, bool loop, float[] scratch)
        {
            while (!output.IsEmpty)
            {
                var fresh = reader is null;
                reader ??= new VorbisReader(clip.File);
                // 2 for a mono clip, whose sample 0 then goes to outputs 0 and 1, sample 1 to 2
                // and 3.
                var spread = Channels / reader.Channels;
                var count = reader.ReadSamples(scratch, 0, output.Length / spread) * spread;
                for (var i = 0; i < count; i++)
                {
                    output[i] += scratch[i / spread] * volume;
                }

                output = output[count..];
                if (count == 0)
                {
                    Close();
                    // A reader opened in this very pass that gives nothing has no samples, and
                    // looping it would never end.
                    if (!loop || fresh)
                    {
                        return false;
                    }
                }
            }

            return true;
        }

        public void Close()
        {
            reader?.Dispose();
            reader = null;
        }
    }
}
