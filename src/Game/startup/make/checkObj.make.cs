/*
 * Passes a tapped row's name on to the make scene's static handlers, which note the pick for its
 * update loop.
 */
namespace Runemarch.Game.core;

public static partial class checkObj
{
    public static void makeGetSkill(Node row) => make.make.getSkillItem(row.Name);

    public static void makeGetTrait(Node row) => make.make.getTraitItem(row.Name);

    public static void makeGetAvatar(Node row) => make.make.getAvatarItem(row.Name);

    public static void makeGetHero(Node row) => make.make.getHeroItem(row.Name);
}
