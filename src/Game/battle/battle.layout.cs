/*
 * Builds the node tree of the battle screen and chooses the battlefield. layout fills the node
 * fields while it builds, so code that uses topBar, guide or panelHeroFight must run after it.
 * Several panels and buttons start hidden and are shown by the state that needs them. Other
 * methods reach the children by path, such as Hero/Img or BtnSpeed/Text, so a node renamed here
 * must be renamed there as well.
 */
namespace Runemarch.Game.battle;

public sealed partial class battle
{
    private const int openingWorld = 71;

    /// <summary>Small enough to leave the corners of the nearest lane in view.</summary>
    private const float rowPanelScale = 0.78f;

    /// <summary>The cut-in panels stand off screen; their figures slide out far enough to be seen.</summary>
    private const float cutInPanelX = -2100;

    private readonly Battlefield fieldObj = new();
    private readonly Banner startPanel = new("StartPanel"), endPanel = new("EndPanel");
    private readonly LoadingPanel panelGameLoading = new("PanelGameLoading", Palette.Well);
    /// <summary>
    /// Null until layout has run, in spite of the types.
    /// </summary>
    private Node panelMain = null!, topBar = null!, guide = null!, panelHeroFight = null!;

    /// <summary>
    /// side.forward is 1 for the player and -1 for the enemy, so one formula mirrors both sides:
    /// the row panels stand at x = -818 and 818, the cut-in panels at -2100 and 2100. barButton
    /// counts places in steps of 280 from x = 812, so place 1 is at 532 and place 2 at 252. BtnAuto
    /// and BtnUi share place 0, which works because setMainUI never shows both: one belongs to
    /// ARRANGEMENT, the other to START.
    /// </summary>
    protected override IEnumerable<Node> layout() =>
    [
        new battle_fieldControl(this, subCamera),
        panelMain = View("PanelMain").Hidden()
            .With(Side.Both.Select(side => Group($"Panel{side.blockName}").At(-818 * side.forward, 96).Scaled(rowPanelScale)))
            .With(
                guide = Plate("Guide").At(0, 348, 1200, 176).Hidden().With(
                    guidePicture("Hero", -512),
                    guidePicture("Unit", -360),
                    Heading("Text1", 34).Saying(ENUM_UI.BATTLENOTICE).At(154, 52, 840, 52),
                    Well("Back2").At(154, -28, 860, 96),
                    Text("Text2", 26).At(154, -6, 836, 40),
                    Text("Text3", 26).At(154, -50, 836, 40)),
                Plain("SkillBack", Palette.Well.WithAlpha(0.62f)).Fill().Hidden())
            .With(Side.Both.Select(side => Group($"Panel{side.blockName}Img").At(cutInPanelX * side.forward, 0)))
            .With(topBar = new TopBar(clickBtnExit, ENUM_UI.BATTLE, showsWealth: false).With(
                Icon("Emblem", "swords", 60).At(-824, 4).Hidden(),
                barButton("BtnAuto", "auto", ENUM_UI.BATTLEAUTO, clickBtnAuto, 0, Tone.Ember)
                    .Set(button => button["Text"].At(-6, 0, 136, 48)).With(Icon("Use", "check", 44).At(96, 0)),
                barButton("BtnSpeed", "speed", null, clickBtnSpeed, 2),
                barButton("BtnSkill", "sparkle", null, clickBtnSkill, 1),
                barButton("BtnUi", "panels", null, clickBtnUI, 0))),
        panelHeroFight = View("PanelHeroFight").Hidden()
            .With(Group("Back").With(
                Plain("Shade", Palette.Well.WithAlpha(0.72f)).At(0, -TopBar.BarHeight / 2, Screen.Width, Screen.Height - TopBar.BarHeight),
                Picture("Img", BattleArt.Piece("duel_back"))))
            .With(Side.Both.Select(side => new DuelBlock(side))),
        startPanel,
        endPanel,
        resultPanel = resultLayout(),
        panelTutorial = tutorialLayout(),
        panelGameLoading,
    ];

    /// <summary>
    /// Her words sit in the sky above the tiles. She stands over the enemy's ranks, or lower and nearer the middle when
    /// both columns of troops are to be seen.
    /// </summary>
    private AdvisorPanel tutorialLayout() => new AdvisorPanel(clickBtnCloseTutorial)
    {
        Spots = [new(new Vector3(330, -230, 0), new Vector3(0, 300, 0))],
    }.Set(panel => (panel["Cha"].Position, panel["Talk"].Position) = (new Vector3(700, -60, 0), new Vector3(0, 300, 0)));

    /// <summary>
    /// Both pictures name their image Img, which setArrangementUI relies on when it fills in the
    /// hero and the unit.
    /// </summary>
    private static Node guidePicture(string name, float x) => Group(name).At(x, 0, 144, 144).With(
        Picture("Img").Fill(4).Mirrored(),
        Chrome("Frame", "outline").Tinted(Palette.Gold).Fill());

    /// <param name="place">Counted from the right end of the bar.</param>
    private static Node barButton(string name, string icon, TextId? label, Action click, int place, Tone tone = Tone.Royal) =>
        TextButton(name, label, click, tone).At(812 - 280 * place, 4, 268, 68).Hidden()
            .Set(button => button["Text"].At(22, 0, 192, 48))
            .With(Icon("Img", icon, 40).At(-100, 0));

    /// <summary>
    /// The default wIdx of -1 becomes world 0. The opening ignores wIdx, which may still hold a
    /// value from an earlier battle.
    /// </summary>
    private void loadImg() => fieldObj.ShowWorld(bOpening ? openingWorld : Math.Max(wIdx, 0));
}
