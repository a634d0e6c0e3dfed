namespace Runemarch.Game.hero;

public sealed partial class hero
{
    private const float infoX = 16, talentX = 652, talentWidth = 528;

    private readonly Node heroSkillItem = Talents.SkillRow(talentWidth, hero_checkObj.heroGetSkill, spare: 152).With(
        Text("Lv", 24).Bold().Right().At(172, 0, 144, 72));

    private readonly Node heroTraitItem = Talents.TraitRow(talentWidth, hero_checkObj.heroGetTrait);

    private Node detailLayout() => View("PanelDetail").With(
        backLight(),
        Group("Main").With(figureStand(clickBtnImgChangeDetail)).With(
            infoPanel().At(infoX, 48),
            Panel("Panel").At(talentX, -44, 584, 952).With(
                section(ENUM_UI.EQUIP, 424, talentWidth - 16),
                section(ENUM_UI.SKILL, 156, talentWidth - 16),
                section(ENUM_UI.TRAIT, -240, talentWidth - 16)),
            slotsLayout().At(talentX, 290),
            SocketList("SkillView", talentX, -88, heroSkillItem.Size, columns: 1, rows: 4, "lock"),
            SocketList("TraitView", talentX, -404, heroTraitItem.Size, columns: 1, rows: 3, "sparkle")),
        Tag("Protect").At(-832, 412, 208, 44).With(Icon("Img", "lock", 44).At(-96, 2)),
        Tag("MainCha", Tone.Ember).At(-832, 360, 208, 44).Set(tag => tag.Get<Caption>("Text").Saying(ENUM_UI.NOWMAIN))
            .With(Icon("Img", "crown", 44).At(-96, 2)),
        Tag("Skin").At(figureX, -496, 400, 56).With(
            Icon("Img", "clothes", 48).At(-164, 0),
            IconButton("BtnBefore", "left", clickBtnSkinBefore).At(-244, 0, 72, 64),
            IconButton("BtnNext", "right", clickBtnSkinNext).At(244, 0, 72, 64)),
        Group("Btn").At(infoX, -432).With(
            orderButton("BtnLvUp", ENUM_UI.LEVELUPB, clickBtnLvUp, Tone.Ember).At(-222, 44),
            orderButton("BtnUpgrade", ENUM_UI.UPGRADE, clickBtnUpgrade, Tone.Royal).At(0, 44),
            orderButton("BtnReinforce", ENUM_UI.REINFORCE, clickBtnReinforce, Tone.Royal).At(222, 44),
            orderButton("BtnProtect", ENUM_UI.PROTECTHERO, clickBtnProtect, Tone.Night).At(-222, -44),
            orderButton("BtnMain", ENUM_UI.MAINCHA, clickBtnMain, Tone.Night).At(0, -44),
            orderButton("BtnFire", ENUM_UI.FIRE, clickBtnFire, Tone.Crimson).At(222, -44)),
        new TopBar(clickBtnDetailBack, ENUM_UI.DETAIL, currencies: TopBar.RunesAndGold));

    private static Node infoPanel() => Panel("PanelInfo").Sized(664, 768)
        .With(
            Picture("ImgClass").At(-256, 312, 84, 84),
            Heading("Name", 42).Left().At(60, 334, 520, 76),
            new Stars("Stars", 34).At(-115, 276))
        .With(HeroStats.StatLine("Class", ENUM_UI.CLASS, "helmet", -152, 232, 296, 46, valueShare: 0.58f))
        .With(HeroStats.StatLine("Grade", ENUM_UI.GRADE, "star", 152, 232, 296, 46, valueShare: 0.62f))
        .With(progressLine("Lv", ENUM_UI.LEVEL, Palette.Amber, 180))
        .With(progressLine("Exp", ENUM_UI.EXP, Palette.Sky, 140))
        .With(section(ENUM_UI.STATTYPE1, 88, 592))
        .With(HeroStats.AttributeLines(0, -5, 600, 138, columns: 2))
        .With(HeroStats.StatLine("Sex", ENUM_UI.SEX, "people", 152, -51, 296, 46, valueShare: 0.5f))
        .With(section(ENUM_UI.STATTYPE2, -100, 592))
        .With(HeroStats.CombatLines(0, -239, 600, 230, columns: 2))
        .With(HeroStats.StatLine("Stamina", ENUM_UI.STAMINA, "stamina", 152, -331, 296, 46, valueShare: 0.56f));

    private static Node[] progressLine(string name, TextId label, Color color, float y) =>
    [
        Note($"Text{name}", 26).Left().Saying(label).At(-244, y, 96, 40),
        new Bar($"Bar{name}", color).At(-48, y, 288, 22),
        Text(name, 26).Bold().Right().At(198, y, 188, 40),
    ];

    private static Node section(ENUM_UI title, float y, float width) => Group($"{title}").At(0, y).With(
        Heading("Text", 30).Left().Saying(title).At(112 - width / 2, 0, 224, 44),
        Rule().At(112, 0, width - 224, 8));

    private static Button orderButton(string name, TextId label, Action click, Tone tone) =>
        TextButton(name, label, click, tone).Sized(216, 80).With(Cover());
}
