/*
 * Holds the music requests and carries them out on one AudioSource. playBgm and changeBgmVolume
 * only write the static fields; update acts on the waiting order, then sets it back to WAIT.
 * create has to run before the first update, because it makes the source and loads the stored
 * volume.
 */
namespace Runemarch.Game.core;

/// <summary>
/// The order is part of the logic: a member's number indexes clips, landBgm counts on from LAND1,
/// and update tests the range from LAND1_IN to TALK21.
/// </summary>
public enum BGM_LIST
{
    INTRO, TITLE, PROLOGUE, MAIN, BATTLE_NORMAL, BATTLE_BOSS, STORE, BOOK,
    LAND1, LAND2, LAND3, LAND4, LAND5,
    ARENA, MIRROR, WIN, LOSE, BATTLE_NORMAL_INTRO, BATTLE_BOSS_INTRO,
    LAND1_IN, LAND2_IN, LAND3_IN, LAND4_IN, LAND5_IN,
    TALK00, TALK01, TALK05, TALK06, TALK21,
}

/// <summary>The music. It plays on across scenes.</summary>
public static class audioPlayer
{
    public static ORDER checkOrder;
    public static BGM_LIST bgmNum;
    public static VOLUME bgmVolume;

    /// <summary>
    /// One clip for each BGM_LIST member, in the same order: LAND1 is 8, and clips[8] is
    /// "bgm20_land1".
    /// </summary>
    private static readonly string[] clips =
    [
        "bgm01_intro", "bgm02_title", "bgm03_prologue", "bgm04_main", "bgm05_battleNormal", "bgm06_battleBoss", "bgm07_store", "bgm08_book",
        "bgm20_land1", "bgm21_land2", "bgm22_land3", "bgm23_land4", "bgm24_land5",
        "bgm40_arena", "bgm41_mirror", "bgm50_win", "bgm51_lose", "bgm051_battleNormal_intro", "bgm061_battleBoss_intro",
        "bgm201_land1_invaded", "bgm211_land2_invaded", "bgm221_land3_invaded", "bgm231_land4_invaded", "bgm241_land5_invaded",
        "bgm60_talk00", "bgm61_talk01", "bgm62_talk05", "bgm63_talk06", "bgm64_talk21",
    ];

    private static AudioSource player = null!;
    private static bool bPlaying;

    /// <summary>Starts a piece from its beginning, even if it is the one playing.</summary>
    public static void playBgm(BGM_LIST num) => (checkOrder, bgmNum) = (ORDER.SET_BGM, num);

    public static void changeBgmVolume(VOLUME num) => (checkOrder, bgmVolume) = (ORDER.CHANGE_BGM_VOLUME, num);

    /// <summary>The music of the land at a world index. Any other place has that of the first land.</summary>
    public static BGM_LIST landBgm(int world) => BGM_LIST.LAND1 + Math.Max(landNumberOf(world), 0);

    internal static string? pathOf(BGM_LIST num) => Enum.IsDefined(num) ? $"sound/bgm/{clips[(int)num]}" : null;

    internal static void create() =>
        (player, bPlaying, checkOrder, bgmVolume) = (Sound.newSource(), false, ORDER.WAIT, Sound.storedVolume(myPrefs.uBgm));

    internal static void update()
    {
        if (checkOrder == ORDER.SET_BGM)
        {
            // Without this, applyVolume would take the music as already running and would not
            // start the new clip.
            bPlaying = false;
            player.Clip = pathOf(bgmNum) is { } path ? Assets.Clip(path) : player.Clip;
            applyVolume(loop: bgmNum is not (BGM_LIST.WIN or BGM_LIST.LOSE or (>= BGM_LIST.LAND1_IN and <= BGM_LIST.TALK21)));
        }
        else if (checkOrder == ORDER.CHANGE_BGM_VOLUME)
        {
            // The loop flag counts only when the music was stopped; a piece marked as playing just
            // changes its level.
            applyVolume(loop: true);
            Prefs.SetInt(myPrefs.uBgm, (int)bgmVolume).Save();
        }

        checkOrder = ORDER.WAIT;
    }

    private static void applyVolume(bool loop)
    {
        player.Volume = Sound.level(bgmVolume);
        // The clip stays on the source while the volume is OFF, so turning it up later starts the
        // piece that was asked for last.
        if (bgmVolume == VOLUME.OFF)
        {
            player.Stop();
            bPlaying = false;
        }
        else if (!bPlaying)
        {
            player.Loop = loop;
            player.Play();
            bPlaying = true;
        }
    }
}
