/*
 * Builds two panels that share one place on the screen: a hero's sheet and the panel that stands
 * in when there is no hero. showHeroDetail makes exactly one of them active and finds its nodes by
 * the names given here, so a node renamed here must be renamed there too.
 */
using static Runemarch.Game.kit.HeroStats;

namespace Runemarch.Game.army;

public sealed partial class army
{
    /// <summary>
    /// Used twice: heroSheet sizes the sockets by it and showHeroDetail lays out the skills with
    /// it, which keeps the two in step. A click goes through armyGetSkill to getSkillItem.
    /// </summary>
    private readonly Node heroSkillItem = Talents.Chip(276, army_checkObj.armyGetSkill);
    /// <summary>
    /// Separate from the skill chip because its click has to reach getTraitItem and raise the trait
    /// flag.
    /// </summary>
    private readonly Node heroTraitItem = Talents.Chip(276, army_checkObj.armyGetTrait);

    /// <summary>A hero's sheet, and what takes its place when there is no hero.</summary>
    private IEnumerable<Node> heroSheet(string info, string no, float x) =>
    [
        Panel(info).At(x, columnY, 600, columnHeight).With([
            Heading("Name", 38).At(0, 386, 520, 76),
            new Card("ImgHero").At(-184, 256, 176, 176),
            Picture("IconClass").At(-58, 322, 40, 40),
            Text("Class").Bold().Left().At(60, 322, 180, 40),
            Text("Level", 30).Bold().Colored(Palette.LitGold).Right().At(208, 322, 104, 40),
            .. StatLine("Grade", ENUM_UI.GRADE, "star", 94, 276, 356, lineHeight, 0.56f),
            .. StatLine("Stamina", ENUM_UI.STAMINA, "stamina", 94, 232, 356, lineHeight, 0.5f),
            Tag("StatePlate").At(94, 188, 356, 40),
            Text("State", 26).Bold().At(94, 188, 300, 36),
            .. CombatLines(0, 44, 544, 5 * lineHeight, columns: 2),
            Heading("TextSkill", 28).Left().Saying(ENUM_UI.SKILL).At(0, -94, 536, 40),
            SocketList("SkillView", 0, -180, heroSkillItem.Size, columns: 2, rows: 2, "lock"),
            Heading("TextTrait", 28).Left().Saying(ENUM_UI.TRAIT).At(0, -266, 536, 40),
            SocketList("TraitView", 0, -352, heroTraitItem.Size, columns: 2, rows: 2, "sparkle")]),
        Panel(no).At(x, columnY, 600, columnHeight).With(
            Glow(Palette.Sky, 0.2f).At(0, 80, 400, 400),
            Icon("Img", "helmet", 160).Tinted(Palette.Muted.WithAlpha(0.6f)).At(0, 80),
            Note("Text", 32).At(0, -72, 504, 112)),
    ];
}
