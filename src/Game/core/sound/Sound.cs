namespace Runemarch.Game.core;

/// <summary>What a sound player's mailbox can ask. It holds one order: a later one in the same step replaces it.</summary>
public enum ORDER { WAIT, SET_BGM, SET_EFFECT, CHANGE_PLAY, CHANGE_STOP, CHANGE_BGM_VOLUME, CHANGE_EFF_VOLUME }

public enum VOLUME { OFF, LOW, MIDDLE, HIGH }

internal static class Sound
{
    public static AudioSource newSource() => new(App.Stage.Mixer);

    public static VOLUME storedVolume(string key)
    {
        setEnKey();
        return (VOLUME)Prefs.GetOrCreateInt(key, (int)VOLUME.LOW);
    }

    public static float level(VOLUME step) => step switch
    {
        VOLUME.LOW => 0.2f,
        VOLUME.MIDDLE => 0.5f,
        VOLUME.HIGH => 0.8f,
        _ => 0,
    };

    /// <summary>Plays a clip once. Without a path, the clip already on the source plays again.</summary>
    public static void playOnce(this AudioSource player, string? path, VOLUME step)
    {
        player.Volume = level(step);
        player.Clip = path is null ? player.Clip : Assets.Clip(path);
        player.Play();
    }
}
