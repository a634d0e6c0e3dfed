/*
 * Builds the result screen's nodes: the panel itself and the templates for a unit card, a reward
 * row and a notice row. The panel starts hidden and without cards or rows, which showResultBase
 * and its helpers add when the battle ends. They find nodes by name and path, so renaming or
 * regrouping one here means changing the lookups there as well. Cards and the wells behind them
 * take their x from cardX, which keeps the two in line.
 */
namespace Runemarch.Game.battle;

public sealed partial class battle
{
    private const float cardWidth = 272, cardHeight = 656;

    /// <summary>
    /// Each name serves three times: "Soldier" makes the value node that showResultUnit fills at
    /// "Data/Soldier", and with a prefix IconSoldier and TextSoldier. "Stamina" is labelled as
    /// fatigue, and its value is nFatigue. The order here is the order down the card, 33 apart, at
    /// y 8, -25, -58, -91 and -124.
    /// </summary>
    private static readonly (string name, string icon, ENUM_UI label)[] unitValues =
    [
        ("Soldier", "helmet", ENUM_UI.SOLDIER),
        ("Injury", "bandage", ENUM_UI.INJURYSOLDIER),
        ("Moral", "morale", ENUM_UI.MORAL),
        ("Team", "teamwork", ENUM_UI.TEAMWORK),
        ("Stamina", "stamina", ENUM_UI.FATIGUE),
    ];

    /// <summary>
    /// "Cha" and "Data" are shown for a unit with a hero, and "No" in their place for one without.
    /// The "Get" plate lies at the trait's line and is shown just when there is a trait.
    /// </summary>
    private readonly Node rUnitItem = Row(cardWidth, cardHeight).With(
        Group("Hero").With(
            Group("Cha").At(0, 202, 244, 224).Clipping().With(Picture("Img").At(0, -44, 244, 342).Mirrored()),
            Group("Data").With(
                Plain("Get", Palette.Well.WithAlpha(0.88f)).At(0, 112, 244, 44),
                Text("Trait", 22).Bold().Styled(style => style with { MinSize = 14 }).At(0, 113, 232, 42),
                Heading("Lv", 30).At(0, 64, 240, 44),
                Text("Exp", 24).Colored(Palette.Cyan).At(0, 30, 240, 34),
                Text("Stamina", 24).Bold().At(0, 0, 240, 34)),
            Chrome("Frame", "outline").Tinted(Palette.Gold).At(0, 202, 250, 230),
            Note("No").Saying(ENUM_UI.NOLEADER).At(0, 144, 220, 64).With(
                Icon("Img", "helmet", 104).Tinted(Palette.Muted.WithAlpha(0.5f)).At(0, 100))),
        // It clips to its well, so that a raised lance or staff never reaches the hero's figures above.
        Group("Unit").At(0, -170, 248, 296).Clipping().With(
            Well("Well").Fill(),
            Glow(Palette.Sky, 0.55f, "Light").At(0, 70, 244, 130),
            new Skeleton("Ani").At(0, 32).Mirrored(),
            Group("Data").With(unitValues.SelectMany((value, i) => new Node[]
            {
                Icon($"Icon{value.name}", value.icon, 30).At(-100, 8 - 33 * i),
                Note($"Text{value.name}", 22).Saying(value.label).Left().At(-18, 8 - 33 * i, 120, 32),
                Text(value.name, 24).Bold().Right().At(76, 8 - 33 * i, 72, 34),
            }))));

    /// <summary>
    /// The caption is set right of the middle to leave room for the picture: the pot's image ends
    /// at -108 and the text starts at -92. A reward without a picture is centred again by
    /// showResultRewardList.
    /// </summary>
    private readonly Node rRewardItem = Row(392, 96).With(
        Group("Pot").At(-144, 0).With(Picture("Img").Sized(72, 72)),
        Text("Text").Bold().Left().At(44, 0, 272, 80));

    private readonly Node rNoticeItem = Group("Row").Sized(1168, 44).With(
        Icon("Img", "warning", 36).At(-560, 0),
        Text("Text", 26).Left().At(24, 0, 1104, 40));

    /// <summary>
    /// Null at first in spite of its type, so it has to be assigned before showResultBase runs.
    /// </summary>
    private Node resultPanel = null!;

    /// <summary>
    /// Centres the row of cards on 0: with five places of 272, column 0 is at -544, column 2 at 0
    /// and column 4 at 544. Dividing by 2f keeps the half step that an even maxEntity would need.
    /// </summary>
    private static float cardX(int column) => cardWidth * (column - (maxEntity - 1) / 2f);

    /// <summary>
    /// The card view is exactly maxEntity cards wide, 1360, inside a panel of 1408, and each well
    /// is 8 smaller than its card's space, which leaves the gaps. "AllWell" lies over the notice
    /// list and "Watermark" behind the rewards, so showResultBase shows them only when those lists
    /// have nothing to say.
    /// </summary>
    private Node resultLayout() => Plain("ResultPanel", Palette.Well.WithAlpha(0.8f)).Fill().Blocking().Hidden().FadingIn(0.2f).With(
        Panel("Units").At(-232, 92, 1408, 728),
        Chrome("Ribbon", "ribbon").At(-232, 468, 640, 104),
        Heading("Header", 48).At(-232, 476, 460, 68),
        Group("UnitView").At(-232, 80, maxEntity * cardWidth, cardHeight).Clipping()
            .With(Enumerable.Range(0, maxEntity).Select(column => Well($"Place_{column}")
                .At(cardX(column), 0, cardWidth - 8, cardHeight - 8)
                .With(Icon("Img", "flag", 96).Tinted(Color.White.WithAlpha(0.1f)))))
            .With(Group("ScrollPanel")),
        Panel("Notices").At(-232, -402, 1408, 228),
        Icon("NoticeIcon", "order", 72).At(-836, -372),
        Heading("Text2", 32).Saying(ENUM_UI.NOTICE3).At(-836, -440, 144, 48),
        ScrollList("NoticeView", -148, -402, 1184, 180),
        Note("AllWell", 28).Saying(ENUM_UI.RESULTALLWELL).At(-148, -402, 1120, 80),
        Panel("Rewards").At(712, 32, 448, 848).With(
            Picture("Watermark", Art.Menu("inventory")).At(0, -40, 240, 216).Tinted(Color.White.WithAlpha(0.12f))),
        Heading("Text1").Saying(ENUM_UI.BOOTY).At(712, 404, 360, 56),
        Rule().At(712, 364, 384, 8),
        ScrollList("RewardView", 718, -4, 408, 712),
        Group("Btn").With(TextButton("BtnOk", ENUM_UI.CONFIRM, clickBtnExit, Tone.Ember).At(712, -464, 448, 104)));
}
