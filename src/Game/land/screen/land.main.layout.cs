/*
 * Builds the fixed parts of the main screen: the top bar, the hero list with its row template, and
 * the menu buttons wired to their click handlers. The bar, the list and the template exist from
 * construction, while mainHero and heroCorner are null until mainLayout has run. Other methods
 * reach the nodes by name paths such as "People/Text" or "PanelBottom/BtnArmy", so renaming a node
 * means changing those paths too.
 */
namespace Runemarch.Game.land;

public sealed partial class land
{
    private const float eTopPosY = 500, eRightPosX = 500;
    /// <summary>
    /// The five menu buttons stand one pitch apart, at -620, -428, -236, -44 and 148. armyButtonX
    /// is the middle one, so the dock is centred on it, and the tutorial's arrows use the same
    /// constants to stay over their buttons.
    /// </summary>
    private const float battleButtonX = -620, menuPitch = 192, armyButtonX = battleButtonX + 2 * menuPitch;

    /// <summary>
    /// The gauges form two columns and two rows that just clear each other: People spans -560 to
    /// -304 and Sent starts at -300. Widening one means moving its neighbour.
    /// </summary>
    private readonly TopBar top = new TopBar(back: null).At(0, eTopPosY).Set(bar => bar.With(
        Ornament("Banner", "banner").At(-860, -2, 600, 88).Set(banner => banner.Fit = ImageFit.Stretch),
        Chrome("Crest", "round").At(-912, -2, 84, 84).With(Icon("Img", "flag").Fill(16)),
        bar["Name"].At(-736, 0).Set(name => name["Text"].Sized(248, 60)),
        gauge("People", "people", -432, 22, 256),
        gauge("Levy", "hourglass", -432, -15, 256),
        gauge("Sent", "order", -192, 22, 216),
        gauge("Area", "map", -192, -15, 216)));

    /// <summary>Below a short list the pointer reaches the map.</summary>
    private readonly ScrollView panelLandHero = ScrollList("PanelLandHero", -852, 40, 184, 800).Set(list => list.Solid = false);

    /// <summary>
    /// The template that showLandHero lays out once for each hero. fillPortrait writes to these
    /// node names, so the spelling must match in both places.
    /// </summary>
    private readonly Node potItem = Row(168, 128, checkObj.landGetHero).With(
        Group("Hero").With(
            new Card("Potrait", "img1").At(20, 8, 112, 100).With(Icon("Injury", "bandage", 36).At(36, 30)),
            new Bar("Hp", Palette.Green).At(16, -49, 120, 14),
            Shield("Lv").At(-57, 32).Scaled(0.76f).Set(shield => shield.Get<Caption>("Text").Styled(style => style with { Size = 30 })),
            Picture("Class").At(-58, -34, 36, 36),
            Icon("Leader", "crown", 40).At(-20, 44).Turned(0, 0, 20)),
        Shade("State", 0.8f).At(0, -14, 160, 56).With(Text("Text", 22).Bold().Fill(4, 0)));

    private Node panelMain = null!;

    /// <summary>The main hero with the buttons, which all give way to the ring and to the advisor.</summary>
    private Node heroCorner = null!;
    private MainHero mainHero = null!;

    private Node mainLayout()
    {
        // The hero comes first, because its panel and buttons are placed in the tree below.
        mainHero = new MainHero(eRightPosX, subCamera);
        return View("PanelMain").Hidden().With(
            heroCorner = Group("MainHero").With(mainHero.Panel).With(mainHero.Buttons),
            panelLandHero,
            Group("PanelLeft").At(SlideIn.eLeftPosX, 0).With(RoundButton("BtnExit", "back", ENUM_UI.BACK, clickBtnMain).At(-16, -444)),
            Group("PanelBottom").At(0, SlideIn.eBottomPosY).With(
                Ornament("Dock", "dock").At(armyButtonX, -86, 1088, 90).Set(dock => dock.Fit = ImageFit.Stretch).Blocking(),
                MenuButton("BtnBattle", "sortie", ENUM_UI.BATTLE, clickBtnPlay).At(battleButtonX, -16),
                MenuButton("BtnHero", "hero", ENUM_UI.HERO, clickBtnHero).At(battleButtonX + menuPitch, -16),
                MenuButton("BtnArmy", "army", ENUM_UI.ARMY, clickBtnArmy).At(armyButtonX, -16),
                MenuButton("BtnInven", "inventory", ENUM_UI.INVEN, clickBtnInventory).At(armyButtonX + menuPitch, -16),
                MenuButton("BtnArmory", "armory", ENUM_UI.ARMORY, clickBtnArmory).At(armyButtonX + 2 * menuPitch, -16)),
            top);
    }

    /// <summary>One of the land's figures. They stay inside the top bar, clear of the names of the highest buildings.</summary>
    private static Node gauge(string name, string icon, float x, float y, float width) => Group(name).At(x, y, width, 36).With(
        Icon("Img", icon, 34).At(18 - width / 2, 0),
        Text("Text", 22).Bold().Left().At(20, 0, width - 40, 32));
}
