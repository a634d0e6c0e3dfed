namespace Runemarch.Game.book;

public sealed partial class book
{
    /// <summary>Lets a whole figure of the smallest size stand between the top bar and the buttons.</summary>
    private const float figureScale = 0.675f;

    private static readonly Color[] barColors = [Palette.Red, Palette.Green, Palette.Sky, Palette.Violet, Palette.Amber];

    private readonly Node panelMain = View("PanelMain").Hidden();
    private readonly Node panelDetail = View("PanelDetail").Hidden();
    private readonly Node panelDetail2 = View("PanelDetail2").Hidden();
    private readonly ScrollView heroView = ScrollList("HeroView", 4, 0, 976, 864);

    private readonly Node heroItem = Row(240, 288, book_checkObj.bookGetHero).With(
        new Card("Potrait").At(0, 34, 216, 196).Set(card => card["Img"].With(
            Plain("No", Palette.Well.WithAlpha(0.72f)).Fill().With(Icon("Lock", "lock", 56).At(68, -56)))),
        Picture("Class").At(-76, -100, 56, 56),
        Group("Name").With(Text("Text").Bold().Left().At(32, -86, 144, 38)),
        Group("Info").With(Note("Grade", 22).Left().At(36, -117, 152, 30)),
        SelectMark());

    protected override IEnumerable<Node> layout() =>
    [
        Background("Back", Art.Background(Scenery.Hall)),
        panelMain.With(
            backLight().At(-540, 40),
            Plate("TextNo").At(-540, -44, 520, 360).With(
                Picture("Emblem", Art.Menu("book")).At(0, 44, 240, 216),
                Note("Text", 30).Saying(ENUM_UI.CHERO).At(0, -112, 456, 56)),
            portrait("SelHero", -540, TopBar.Bottom).With(imageSwitch().At(-348, -924)),
            Group("Go").With(TextButton("Btn", ENUM_UI.DETAIL, clickBtnDetail, Tone.Ember).At(-540, -472, 320, 80)),
            Panel("List").At(408, -44, 1040, 936).With(heroView),
            new TopBar(clickBtnBack, ENUM_UI.BOOKS, showsWealth: false)),
        panelDetail.With(
            backLight().At(-440, 40),
            portrait("Main", -440, TopBar.Bottom).With(heroSheet().At(944, -496)),
            Plate("Skin").At(-440, -472, 560, 88).With(
                Heading("Text", 30).Sized(368, 56),
                IconButton("BtnBefore", "left", clickBtnSkinBefore).At(-232, 0),
                IconButton("BtnNext", "right", clickBtnSkinNext).At(232, 0)),
            tools().With(IconButton("BtnDetail2", "eye", clickBtnDetail2, Tone.Ember).At(0, 264)),
            new TopBar(clickBtnDetailBack, ENUM_UI.BOOKS, showsWealth: false)),
        panelDetail2.With(
            backLight().At(0, 80).Scaled(1.4f),
            portrait("Main", 0, Screen.Height / 2),
            tools(),
            Group("Left").With(TopBar.BackButton("BtnExit", clickBtnDetail2Back).At(TopBar.BackX, 500))),
    ];

    private static Node backLight() => Group("BackLight").With(
        Rays(Palette.LitGold, 0.35f).Sized(1200, 1200),
        Glow(Palette.LitGold, 0.45f).Sized(1000, 1200));

    /// <summary>A frame whose figure hangs down from the given point.</summary>
    private static Node portrait(string name, float x, float top) => Group(name).At(x, top).With(
        Group("ImgPanel").Scaled(figureScale).With(new Image("HeroImg").With(Icon("No", "lock", 200))));

    private static Node heroSheet() => Panel("PanelInfo").Sized(848, 936).With(
        Group("Back1").With(
            Picture("Emblem").At(-328, 372, 104, 104),
            Heading("Name", 56).Left().At(-32, 372, 448, 80),
            new Stars("Stars", 36).At(292, 372),
            Rule().At(0, 300, 768, 8))
            .With(HeroStats.StatLine("Class", ENUM_UI.CLASS, "helmet", -228, 244, 312, 64, valueShare: 0.56f))
            .With(HeroStats.StatLine("Grade", ENUM_UI.GRADE, "star", 160, 244, 448, 64, valueShare: 0.56f))
            .With(HeroStats.StatLine("Sex", ENUM_UI.SEX, "people", -228, 180, 312, 64, valueShare: 0.56f))
            .With(HeroStats.StatLine("Artist", ENUM_UI.ARTIST, "sparkle", 160, 180, 448, 64, valueShare: 0.76f)),
        Group("Back2").With(Rule().At(0, 124, 768, 8)).With(HeroStats.AttributeLines(0, -52, 768, 320)).With(
            Group("Bars").With(barColors.Select((color, i) => new Bar($"Bar_{i}", color).At(76, 76 - 64 * i, 432, 24)))),
        Well("Well").At(0, -328, 768, 200),
        Text("Ex", 30).At(0, -328, 704, 176));

    private Button imageSwitch() => IconButton("BtnImgChange", "clothes", clickBtnImgChange, Tone.Night);

    private Node tools() => Group("Tools").At(-888, -472).With(
        imageSwitch(),
        zoomButton("BtnZoomOut", "zoom_out", -zoomStep).At(0, 88),
        zoomButton("BtnZoomIn", "zoom_in", zoomStep).At(0, 176));
}
