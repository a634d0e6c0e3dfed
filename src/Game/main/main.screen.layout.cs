/*
 * Builds the node tree of the hub. layout puts the camera and the map field into the world and
 * returns the panels, of which mainLayout and topLayout build the main one with its buttons and
 * top bar. The fields set on the way are null until layout has run. Other methods find nodes by
 * the names given here, in paths such as PanelLeft/BtnPost/New, so a renamed node must be renamed
 * there too.
 */
namespace Runemarch.Game.main;

public sealed partial class main
{
    private const float eTopPosY = 507, eRightPosX = 600;

    private Node panelMain = null!;
    private TopBar topBar = null!;
    private MainHero mainHero = null!;
    private SlideIn slideIn = null!;

    protected override IEnumerable<Node> layout()
    {
        WorldCamera = subCamera;
        World.With(subCamera, fieldLayout());
        // A lambda, so that zoom, map size and screen aspect are read at each call rather than
        // once here.
        subCamera.Reach = () => cameraRange(subCamera.ZoomRoom, worldMap.Size, fieldObj.Size, Screen.Aspect);
        return [mainLayout(), tutorialLayout(), attLayout(), postLayout(), shopLayout(), buyLayout(), configLayout(), pvpLayout()];
    }

    private Node mainLayout()
    {
        // Built first, because its panel opens the list below and its buttons close it.
        mainHero = new MainHero(eRightPosX, subCamera);
        return panelMain = View("PanelMain").Hidden().With(
            mainHero.Panel,
            topBar = topLayout(),
            Group("PanelLeft").At(SlideIn.eLeftPosX, 0).With(
                RoundButton("BtnPost", "mail", ENUM_UI.POST, clickBtnPost).At(-32, 340).With(
                    Chrome("New", "badge").At(40, 36).Hidden().With(Text("Text", 24).Bold().Sized(40, 36))),
                RoundButton("BtnShop", "shop", ENUM_UI.SHOP, clickBtnShop).At(-32, 196),
                RoundButton("BtnConfig", "settings", ENUM_UI.CONFIG, clickBtnConfig).At(-32, 52),
                RoundButton("BtnExit", "exit", ENUM_UI.EXIT, clickBtnExit).At(-32, -92)),
            Group("PanelBottom").At(-216, SlideIn.eBottomPosY).With(
                Ornament("Dock", "dock").At(0, -86).Blocking(),
                MenuButton("BtnHero", "hero", ENUM_UI.HERO, clickBtnHero).At(-552, -20),
                MenuButton("BtnArmy", "army", ENUM_UI.ARMY, clickBtnArmy).At(-368, -20),
                MenuButton("BtnInven", "inventory", ENUM_UI.INVEN, clickBtnInventory).At(-184, -20),
                MenuButton("BtnArmory", "armory", ENUM_UI.ARMORY, clickBtnArmory).At(0, -20),
                MenuButton("BtnSummon", "summon", ENUM_UI.SUMMON, clickBtnSummon).At(184, -20),
                MenuButton("BtnBook", "book", ENUM_UI.BOOKS, clickBtnBook).At(368, -20),
                MenuButton("BtnUnion", "union", ENUM_UI.UNION, () => { }).At(552, -20).Set(button => button.Enabled = false).With(
                    Icon("Lock", "lock", 56).At(48, -28))))
            .With(mainHero.Buttons);
    }

    /// <summary>The bar rests partly above the screen, so it is made taller and its contents are lowered by as much.</summary>
    private static TopBar topLayout()
    {
        var bar = new TopBar(back: null);
        // For example, with a bar resting at 480 the overhang is 507 - 480 = 27: the centre rises
        // by 27 and the height grows by 54, so the lower edge stays where it was.
        var overhang = eTopPosY - bar.Y;
        bar.At(0, eTopPosY, Screen.Width, TopBar.BarHeight + 2 * overhang).With(
            Ornament("Banner", "banner").At(-660, -8),
            Chrome("Crest", "round").At(-882, -20, 124, 124).With(Icon("Img", "crown").Fill(24)),
            // The banner holds twelve of the widest letters a nickname may have at three quarters of the name's size.
            bar["Name"].At(-602, 0).Set(name => name.Get<Caption>("Text").Colored(Palette.Ivory).Styled(style => style with { Size = 38 }).Sized(400, 64)));
        // Runs after With, so that the banner, the crest and the moved name are lowered along with
        // the bar's own children.
        foreach (var child in bar.Children)
        {
            child.Y -= overhang;
        }

        return bar;
    }
}
