namespace Runemarch.Game.hero;

public sealed partial class hero
{
    private const int cardColumns = 4;

    private readonly Node heroItem = Group("Card").Sized(296, 388).Clicked(hero_checkObj.heroGetHero).With(
        Plain("Ground", Palette.Night).Fill(14),
        new Card("Potrait", "Img1").At(0, 54, 280, 264).Set(card => card.Hide("Frame")),
        Plain("Line", Palette.Gold).At(0, -74, 268, 3),
        Chrome("Frame", "card_1").Fill(8),
        Chrome("Medal", "round").Tinted(Palette.Muted).At(-104, 150, 72, 72),
        Picture("Class").At(-104, 150, 46, 46),
        Chrome("Rein", "tag_crimson").At(84, 152, 88, 40).With(Text("Text", 26).Bold().At(-3, 0, 72, 36)),
        Chrome("Plate", "tag").At(0, -72, 184, 38),
        new Stars("Stars", 28).At(0, -72),
        Group("Name").At(0, -114).With(Heading("Text", 28).Colored(Palette.Ivory).Sized(276, 48)),
        Group("Info").At(0, -154).With(
            Note("Grade").Left().At(-52, 2, 124, 36),
            Text("Lv", 24).Bold().Right().Colored(Palette.LitGold).At(62, 2, 104, 36)),
        SelectMark().Fill(-2));

    private Node rosterLayout() => View("PanelMain").With(
        backLight(),
        Group("SelHero").With(figureStand(clickBtnImgChange)),
        Panel("Panel").At(316, -44, 1256, 952).With(Rule().At(0, -344, 1168, 8)),
        SocketList("HeroView", 316, 12, heroItem.Size, cardColumns, pageHero / cardColumns, "helmet", gap: 24),
        Group("Bottom").At(-64, -448).With(
            IconButton("BtnBefore", "left", clickBtnBeforePage).At(-160, 0, 88, 76).With(Cover()),
            Text("Page", 30).Bold().Sized(216, 44),
            IconButton("BtnNext", "right", clickBtnNextPage).At(160, 0, 88, 76).With(Cover()),
            Text("Cnt").Left().Colored(Palette.LitGold).At(340, 0, 216, 44)),
        Group("Go").At(780, -448).With(
            Note("Text", 22).Right().Saying(ENUM_UI.DETAILHERO).At(-256, 0, 240, 36),
            TextButton("Btn", ENUM_UI.DETAIL, clickBtnDetail, Tone.Ember).Sized(240, 80)),
        new TopBar(clickBtnBack, currencies: TopBar.RunesAndGold));
}
