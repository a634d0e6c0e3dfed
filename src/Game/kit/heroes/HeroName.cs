namespace Runemarch.Game.kit;

/// <summary>How a hero is named: its name, or the avatar's, then its reinforcement, with its title around both.</summary>
public static class HeroName
{
    // The reinforcement's blanks do not break, so that a name too long for one line parts from its title only.

    /// <summary>The reinforcement as the hero and army sheets write it: "Doran + 3".</summary>
    public const string SheetRein = "\u00A0+\u00A0{0}";

    /// <summary>The reinforcement as the land's rows and cards and the army's candidates write it: "Doran +3".</summary>
    public const string RowRein = "\u00A0+{0}";

    /// <param name="reinFormat">Where the reinforcement goes, with its count as {0}.</param>
    /// <param name="avatarName">The avatar's name as the scene was sent it; the signed-in one by default.</param>
    public static string NameOf(this stf.hero hero, string reinFormat, string? avatarName = null)
    {
        var name = hero.isAvatar ? avatarName ?? aName : getText(hero.name);
        return hero.titled(hero.rein > 0 ? name + format(reinFormat, hero.rein) : name);
    }
}
