/*
 * Compares the mixer's output, sample for sample, with the same files decoded directly. Decode
 * gives the expected interleaved stereo, Play starts a source on the shared mixer, and Listen
 * pulls sound from it in small buffers.
 */
using NVorbis;

namespace Runemarch.Engine.Tests;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData("mono.ogg")]
    [InlineData("stereo.ogg")]
    public void ALoopJoinsItsEndToItsStartWithoutAGap(string file)
    {
        var once = Decode(file);
        Play(file, volume: 1, loop: true);

        var heard = Listen(once.Length + 9000);

        Assert.True(heard.AsSpan().SequenceEqual([.. once, .. once[..9000]]));
    }

    [Fact]
    public void SourcesAddUpAtTheirVolumesAndThenFallSilent()
    {
        var once = Decode("mono.ogg");
        var first = Play("mono.ogg", volume: 0.25f);
        Play("mono.ogg", volume: 0.25f);
        Play("stereo.ogg", volume: 1).Stop();

        var heard = Listen(once.Length + 9000);

        // Two sources at a quarter add up to half, which floats hold exactly, and the stopped one
        // adds nothing. The 9000 samples past the end must be zero.
        Assert.Equal([.. once.Select(sample => sample / 2), .. new float[9000]], heard);
        Assert.False(mixer.IsPlaying(first));
    }

    private static float[] Decode(string file)
    {
        using var reader = new VorbisReader(Path.Combine(AppContext.BaseDirectory, file));
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples);
        // A mono sample is doubled, once for each side.
        return reader.Channels == 2 ? samples : [.. samples.SelectMany(sample => new[] { sample, sample })];
    }

    private AudioSource Play(string file, float volume, bool loop = false)
    {
        var clip = new AudioClip(file, Path.Combine(AppContext.BaseDirectory, file));
        var source = new AudioSource(mixer) { Clip = clip, Volume = volume, Loop = loop };
        source.Play();
        return source;
    }

    private float[] Listen(int samples)
    {
        // The list keeps the very arrays that the mixer fills; a lazy sequence would be cut afresh
        // when read again and return silence. Buffers of 1000 also let a clip end in the middle of
        // one.
        var buffers = new float[samples].Chunk(1000).ToList();
        buffers.ForEach(buffer => mixer.Read(buffer));
        return [.. buffers.SelectMany(buffer => buffer)];
    }
}
