namespace Runemarch.Game.play;

public sealed partial class play
{
    private const float listX = 700, blockX = 228, columnY = 20, columnHeight = 832;

    private Node panelMain = null!;

    protected override IEnumerable<Node> layout() =>
    [
        Background("Back", Art.Background(Scenery.WarRoom)),
        panelMain = View("PanelMain").Hidden().With(
            new TopBar(back: null, showsWealth: false),
            Heading("TopText", 42).At(0, 500, 1400, 64),
            Panel("PanelCorps").At(-listX, columnY, 480, columnHeight),
            Heading("Text1", 34).Saying(ENUM_UI.MYCORPS).At(-listX, 380, 400, 48),
            ScrollList("CorpsView", -listX + 6, -16, 444, 704).With(
                Note("No", 26).Saying(ENUM_UI.NOREADYCORPS).At(-6, 236, 400, 200).Hidden()),
            Panel("PanelEnemy").At(listX, columnY, 480, columnHeight),
            Heading("Text2", 34).At(listX, 380, 400, 48),
            ScrollList("EnemyView", listX + 6, -16, 444, 704),
            Group("Data").At(0, columnY).With(
                blockLayout("My", Tone.Royal).At(-blockX, 0),
                blockLayout("Enemy", Tone.Crimson).At(blockX, 0),
                Chrome("Versus", "round").At(0, 236, 104, 104).With(Icon("Img", "swords").Fill(20))),
            Group("Btn").With(
                TopBar.BackButton("BtnBack", clickBtnBack).At(TopBar.BackX, 500),
                Plate("Bar").At(0, -468, 1880, 120),
                Group("Mat").At(0, -468).With(
                    purseLayout("Rune", PRICE_TYPE.RUNE, 176).At(-804, 0),
                    purseLayout("Gold", PRICE_TYPE.GOLD, 304).At(-532, 0),
                    purseLayout("Res", PRICE_TYPE.RES, 304).At(-196, 0),
                    purseLayout("Food", PRICE_TYPE.FOOD, 304).At(140, 0)),
                TextButton("BtnFind", ENUM_UI.REFIND, clickBtnFind).At(452, -468, 264, 80),
                TextButton("BtnOk", ENUM_UI.BATTLESTART, clickBtnBattle, Tone.Ember).At(760, -468, 320, 88).With(Cover()))),
        // She stands in the war room below the lists, and her words take the room below the enemy's, clear of both sides' figures.
        panelTutorial = new AdvisorPanel(clickBtnCloseTutorial).Boxed(480, 340)
            .Set(panel => (panel["Cha"].Position, panel["Talk"].Position) = (new Vector3(-890, -290, 0), new Vector3(700, -190, 0))),
        // Over the battle button, whose top it may point at anywhere but its ends, below a list that may be filled to its foot.
        panelTutoGuide.Hidden().With(TutorialPointers.Arrow(TUTO.SORTIE, 760, -428, slide: 150)),
    ];

    /// <summary>A short list gets a short panel, and the war room shows below it.</summary>
    private static void fitPanel(Node panel, ScrollView list)
    {
        var spare = Math.Max(list.Height - list.Content.Height, 0);
        panel.At(panel.X, columnY + spare / 2, panel.Width, columnHeight - spare);
    }

    private static Image purseLayout(string name, PRICE_TYPE currency, float width) => Chrome(name, "tag").Sized(width, 56).With(
        Picture("Img", Art.WealthIcon(currency)).At(-width / 2 + 8, 0, 68, 68),
        Text("Text").Bold().Right().At(12, 0, width - 76, 40));

    private static Image blockLayout(string name, Tone side) => Plate(name).Sized(448, columnHeight).With(
        Group("Corps").With(
            Glow(side == Tone.Royal ? Palette.Sky : Palette.Red, 0.35f).At(0, 240, 400, 280),
            Group("PanelInfo1").At(0, 372).With(nameLayout(side, 440, 60, 22)),
            new Image("ImgIcon").At(0, 244, 168, 168),
            Note("ImgText").Saying(ENUM_UI.NOCOMMANDER).At(0, 244, 152, 152),
            Chrome("ImgAc", "card_5").At(0, 244, 180, 180),
            Group("PanelInfo2").With(
                Text("Soldier", 26).Bold().At(0, 128, 416, 36),
                Note("Unit").At(0, 94, 416, 32),
                Well("Well").At(0, 28, 416, 88))
                .With(averageLayout(1, ENUM_UI.MORAL, "morale"))
                .With(averageLayout(2, ENUM_UI.TEAMWORK, "teamwork"))
                .With(averageLayout(3, ENUM_UI.FATIGUE, "stamina"))),
        SocketList("UnitView", 0, -216, unitCell, unitColumns, rows: 4, "helmet"),
        Text("TextNo", 30).At(0, -40, 384, 200).With(
            Icon("Img", side == Tone.Royal ? "flag" : "search", 112).At(0, 136)));

    private static Node[] averageLayout(int number, ENUM_UI label, string icon) =>
    [
        Note($"Text{number}", 22).Saying(label).At(136 * (number - 2), 50, 132, 30),
        Icon($"Img{number}", icon, 36).At(136 * (number - 2) - 32, 12),
        Text($"Stat{number}", 30).Bold().Left().Colored(Color.White).At(136 * (number - 2) + 28, 12, 68, 40),
    ];

    /// <summary>A corps' name plate. The name joins a land's and a commander's or a rival's, so it is set small for its plate.</summary>
    private static Node[] nameLayout(Tone side, float width, float height, float size) =>
    [
        Chrome("Plate", side == Tone.Royal ? "tag_royal" : "tag_crimson").Sized(width, height),
        // Two lines fit in the ribbon, for a long name in the brackets.
        Text("Name", size).Bold().Styled(style => style with { MinSize = 16 }).Sized(width - 56, height - 8),
    ];
}
