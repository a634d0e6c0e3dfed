namespace Runemarch.Game.hero;

public sealed partial class hero
{
    private const float figureX = -620;

    private Node panelMain = null!, panelDetail = null!, panelEquip = null!;
    private Popup panelPopLv = null!, panelPopUpgrade = null!, panelPopFire = null!, panelPopTraitDelete = null!;
    private ReinforcePopup panelPopRein = null!;
    private SkillPopup panelPopSkill = null!;
    private TraitPopup panelPopTrait = null!;
    private RunePopup panelPopUseRune = null!;

    protected override IEnumerable<Node> layout() =>
    [
        Background("Back", Art.Background(Scenery.Hall)),
        panelMain = rosterLayout().Hidden(),
        panelDetail = detailLayout().Hidden(),
        panelEquip = equipLayout().Hidden(),
        panelPopSkill = skillLayout(),
        panelPopTrait = traitLayout(),
        panelPopLv = levelLayout(),
        panelPopUpgrade = upgradeLayout(),
        panelPopRein = new ReinforcePopup("PanelPopRein", clickPopReinItem1, clickPopReinItem2, clickPopReinRune, clickPopReinNo),
        panelPopFire = fireLayout(),
        panelPopTraitDelete = traitDeleteLayout(),
        panelPopUseRune = new RunePopup("PanelPopUseRune", clickPopUseRuneYes, clickPopUseRuneNo),
    ];

    private static Node backLight() => Group("BackLight").At(figureX, 60).With(
        Glow(Palette.LitGold, 0.35f).Sized(900, 1100),
        Rays(Palette.LitGold, 0.16f).Sized(1000, 1000).Spinning(-3));

    /// <summary>A whole figure on its dais, and the button that turns to its other picture.</summary>
    private static Node[] figureStand(Action changeImage) =>
    [
        Picture("Dais", Assets.Sprite("02_image/050_ui_kit/dais")).At(figureX, -424),
        Group("ImgPanel").At(figureX, -12).Scaled(0.72f).With(new Image("HeroImg")),
        IconButton("BtnImg", "swap", changeImage, Tone.Night).At(-372, 396),
    ];

    private static Image reinBadge(float x, float y) =>
        Chrome("Rein", "badge").At(x, y, 52, 52).With(Text("Text", 24).Bold().Styled(style => style with { Wraps = false }).Fill(2));
}
