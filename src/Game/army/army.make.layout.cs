/*
 * Builds the unit making screen in three columns: heroes on the left, soldier groups in the
 * middle, the preview with its head count on the right. The two row templates are filled by
 * showHero and showMakeUnitList, the preview by updateMakeUnit, and all of them reach nodes by
 * path, so names here must match the strings there.
 */
using static Runemarch.Game.kit.HeroStats;

namespace Runemarch.Game.army;

public sealed partial class army
{
    /// <summary>
    /// The spelling "Potrait" is also the key showHero uses, so it can only change in both places.
    /// </summary>
    private readonly Node makeHeroItem = Row(472, 123, army_checkObj.armyGetHero).With(
        new Card("Potrait").At(-174, 0, 104, 104),
        Text("Name", 28).Bold().Left().At(20, 24, 256, 48),
        Picture("Class").At(192, 22, 52, 52),
        Tag("Rein", Tone.Ember).At(-174, -40, 88, 32).Set(tag => tag["Text"].Fill(12, 0)),
        Group("Info").At(0, -26).With(
            Note("Lv", 26).Left().At(-36, 0, 144, 40),
            Text("Grade", 26).Colored(Palette.LitGold).Right().At(128, 0, 176, 40)),
        SelectMark());

    /// <summary>
    /// showSoldierClass fills this row and also the "Soldier" plate of the reorganising popup, so
    /// the node names the two have in common must stay the same.
    /// </summary>
    private readonly Node makeSoldierItem = Row(472, 123, army_checkObj.armyGetSoldier).With(
        new Card("ImgIcon").At(-174, 0, 104, 104),
        Group("PanelInfo1").With(Text("Name", 30).Bold().Left().At(0, 24, 216, 48)),
        Group("PanelInfo2").With(
            // Tier and type share one line, spaced as the language spaces two words ("Tier 1 Infantry", "1阶步兵").
            Note("Tier", 24).Left().At(-2, -26, 212, 40),
            Note("TextWaiting", 22).Right().Saying(ENUM_UI.MAKESOLDIER).At(164, 26, 104, 32),
            Text("Waiting", 36).Bold().Colored(Palette.LitGold).Right().At(164, -18, 104, 52)),
        SelectMark());

    /// <summary>
    /// TextNo overlaps the frame, preview and head count; isPairChosen decides which side shows.
    /// Lv, Class and Grade step down by 44 (100, 56, 12). With a lineHeight of 44 the five
    /// attribute lines, centred on -120, start at -10, just where Grade ends.
    /// </summary>
    private Node makeLayout() => View("PanelMake").With([
        new TopBar(clickBtnMakeBack, ENUM_UI.MAKEUNIT),
        .. listColumn("HeroView", Heading("Text1", 36).Saying(ENUM_UI.CHOOSELEADER), -684, makeHeroItem, "crown", ENUM_UI.NOFREEHERO),
        .. listColumn(
            "ArmyView", Heading("Text2", 36).Saying(ENUM_UI.CHOOSESOLDIER), -148, makeSoldierItem, "helmet", ENUM_UI.NOWAITINGSOLDIER),
        Group("Data").At(536, columnY).With(
            prompt("TextNo", 680).At(0, 232),
            Panel("Frame").Sized(816, columnHeight),
            Group("Unit").With([
                Heading("Name").At(0, 380, 736, 56),
                Rule().At(0, 344, 736, 8),
                new Card("ImgHero").At(-188, 232, 192, 192),
                Icon("With", "plus", 56).At(0, 232),
                new Card("ImgSoldier").At(188, 232, 192, 192),
                .. StatLine("Lv", ENUM_UI.LEVEL, "exp", -188, 100, 360, lineHeight),
                .. StatLine("Class", ENUM_UI.CLASS, "helmet", -188, 56, 360, lineHeight, 0.6f),
                .. StatLine("Grade", ENUM_UI.GRADE, "star", -188, 12, 360, lineHeight, 0.6f),
                .. AttributeLines(-188, -120, 360, 5 * lineHeight),
                .. soldierLines(188, 100, 360, lineHeight, columns: 1)]),
            headCount(744, clickBtnMakeUnitStep).At(0, -352)),
        Group("Btn").With(
            backButton(clickBtnMakeBack),
            TextButton("BtnOk", ENUM_UI.CONFIRM, clickBtnMakeUnitConfirm, Tone.Ember).At(744, buttonY, 400, 80).With(Cover()))]);
}
