/*
 * Plays interface sounds through one AudioSource, by way of a one-order mailbox. The public
 * methods only note an order in the static fields, and update carries it out and resets it to
 * WAIT. create has to come before the first update, since it makes the source and reads the stored
 * volume.
 */
namespace Runemarch.Game.core;

public enum EFFECT_LIST
{
    BTN, BUILDING_UP, LAND_NORMAL, LAND_INVADED, IN_COMPLETE, LEVEL_UP, PAYING, HERO_APP, HERO_HIT, HERO_SLIDE, HERO_TAP, HERO_GET,
}

/// <summary>The interface sounds, one at a time.</summary>
public static class effectPlayer
{
    public static ORDER checkOrder;
    public static EFFECT_LIST effNum;
    public static VOLUME effVolume;

    /// <summary>
    /// Indexed by the number of an EFFECT_LIST member, so both lists must keep the same order:
    /// PAYING is 6, and clips[6] is "eff_paying".
    /// </summary>
    private static readonly string[] clips =
    [
        "eff_btn", "eff_building_up", "eff_land_normal", "eff_land_invaded", "eff_instant_complete", "eff_level_up", "eff_paying",
        "eff_hero_app", "eff_hero_hit", "eff_hero_slide", "eff_hero_tap", "eff_hero_get",
    ];

    private static AudioSource player = null!;

    public static void playEffect(EFFECT_LIST num) => (checkOrder, effNum) = (ORDER.SET_EFFECT, num);

    public static void playButton() => playEffect(EFFECT_LIST.BTN);

    public static void changeEffVolume(VOLUME num) => (checkOrder, effVolume) = (ORDER.CHANGE_EFF_VOLUME, num);

    internal static string? pathOf(EFFECT_LIST num) => Enum.IsDefined(num) ? $"sound/effect/{clips[(int)num]}" : null;

    internal static void create() => (player, checkOrder, effVolume) = (Sound.newSource(), ORDER.WAIT, Sound.storedVolume(myPrefs.uEffect));

    internal static void update()
    {
        if (checkOrder == ORDER.SET_EFFECT)
        {
            player.playOnce(pathOf(effNum), effVolume);
        }
        else if (checkOrder == ORDER.CHANGE_EFF_VOLUME)
        {
            // The button sound lets the player hear the new level at once.
            player.playOnce(pathOf(EFFECT_LIST.BTN), effVolume);
            Prefs.SetInt(myPrefs.uEffect, (int)effVolume).Save();
        }

        checkOrder = ORDER.WAIT;
    }
}
