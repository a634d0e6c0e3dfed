namespace Runemarch.Engine;

/// <summary>An Ogg Vorbis file at the mixer's sample rate.</summary>
public sealed record AudioClip(string Path, string File);

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioSource(Mixer mixer)
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play() => mixer.Start(this);

    public void Stop() => mixer.Stop(this);
}
