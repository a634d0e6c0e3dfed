namespace Runemarch.Game.core;

/// <summary>Weapon sounds. The battle scene owns two players and steps them: one for launches and one for hits.</summary>
public abstract class FxPlayer(FxPlayer.EFFECT_LIST firstWeapon)
{
    private const int variants = 6;

    private readonly AudioSource player = Sound.newSource();
    private readonly VOLUME effVolume = Sound.storedVolume(myPrefs.uEffect);
    private ORDER checkOrder;
    private EFFECT_LIST effNum;
    private int sCnt = 1;

    public enum EFFECT_LIST { SWORD, SPEAR, BOW, BALLISTA, CANNON, MAGIC }

    /// <param name="cnt">How many strike together, which picks the variant.</param>
    public void playEffect(EFFECT_LIST num, int cnt) => (checkOrder, effNum, sCnt) = (ORDER.SET_EFFECT, num, cnt);

    public void update()
    {
        if (checkOrder == ORDER.SET_EFFECT)
        {
            stop();
            if (!Enum.IsDefined(effNum) || effNum >= firstWeapon)
            {
                player.playOnce(pathOf(effNum, sCnt), effVolume);
            }
        }

        checkOrder = ORDER.WAIT;
    }

    public void stop() => player.Stop();

    internal static string? pathOf(EFFECT_LIST weapon, int variant) => Enum.IsDefined(weapon)
        ? $"sound/weapon/eff_{weapon.ToString().ToLowerInvariant()}{(variant is > 1 and <= variants ? variant : 1)}"
        : null;
}

/// <summary>Launches. Swords and spears launch nothing.</summary>
public sealed class FxPlayerAtk() : FxPlayer(EFFECT_LIST.BOW);

/// <summary>Hits.</summary>
public sealed class FxPlayerDef() : FxPlayer(EFFECT_LIST.SWORD);
