using static Runemarch.Game.kit.HeroStats;

namespace Runemarch.Game.army;

// The scene's tree, and the pieces that its screens share. Each screen is columns over a line of buttons.
public sealed partial class army
{
    private const float columnY = 4, columnHeight = 864, listHeight = 738, buttonY = -484, lineHeight = 44;

    private static readonly (string name, ENUM_UI label, string icon)[] soldierStats =
    [
        ("AType", ENUM_UI.USTAT_8, "swords"),
        ("Atk", ENUM_UI.USTAT_2, "sword"),
        ("Hit", ENUM_UI.USTAT_3, "target"),
        ("Cri", ENUM_UI.USTAT_4, "critical"),
        ("Mov", ENUM_UI.USTAT_7, "wing"),
        ("Hp", ENUM_UI.USTAT_1, "heart"),
        ("Def", ENUM_UI.USTAT_5, "shield"),
        ("Parry", ENUM_UI.USTAT_6, "parry"),
    ];

    private Node panelMain = null!, panelDetail = null!, panelMake = null!, panelChange = null!;
    private Popup popOrganization = null!, popBanquet = null!, popReinforce = null!, popDismiss = null!;
    private SkillPopup popSkill = null!;
    private TraitPopup popTrait = null!;
    private AdvisorPanel panelTutorial = null!;

    protected override IEnumerable<Node> layout() =>
    [
        Background("Back", Art.Background(Scenery.Camp)),
        panelMain = mainLayout().Hidden(),
        panelDetail = detailLayout().Hidden(),
        panelMake = makeLayout().Hidden(),
        panelChange = changeLayout().Hidden(),
        // She may stand low over the empty rows of the list, between the two buttons, with her words beside her; or, with
        // a full list, between the corps and the units' pictures, with her words over the empty corps.
        panelTutorial = new AdvisorPanel(clickBtnCloseTutorial)
        {
            Spots =
            [
                new(new Vector3(800, -400, 0), new Vector3(80, -230, 0)),
                new(new Vector3(120, -400, 0), new Vector3(740, -240, 0), new Vector2(400, 300)),
                new(new Vector3(-330, -420, 0), new Vector3(-740, -150, 0), new Vector2(400, 300)),
            ],
        },
        popSkill = new SkillPopup("PopSkill", clickSkillPopup),
        popTrait = new TraitPopup("PopTrait", clickTraitPopup),
        popOrganization = organizationLayout(),
        popBanquet = banquetLayout(),
        popReinforce = reinforceLayout(),
        popDismiss = dismissLayout(),
    ];

    private static Button backButton(Action click) => TextButton("BtnBack", ENUM_UI.BACK, click, Tone.Night).At(-824, buttonY, 240, 80);

    /// <summary>A frame with a heading and the list under it, as three siblings.</summary>
    private static IEnumerable<Node> listColumn(string list, Caption heading, float x, Node row, string icon, ENUM_UI? whenEmpty = null) =>
    [
        Panel($"{list}Frame").At(x, columnY, row.Width + 48, columnHeight),
        heading.At(x, 384, row.Width - 32, 56),
        Rule($"{list}Rule").At(x, 348, row.Width - 32, 8),
        SocketList(list, x - 2, -34, row.Size, columns: 1, rows: (int)(listHeight / row.Height), icon)
            .With(whenEmpty is { } text ? [EmptyNote(text, icon)] : []),
    ];

    /// <summary>Stands on the camp's ground, where a sheet will be once something is chosen.</summary>
    private static Image prompt(string name, float width) => Plate(name).Sized(width, 120).With(Text("Text", 32).Fill(32, 12));

    /// <summary>A card over the "ImgText" that shows while it has no picture.</summary>
    private static IEnumerable<Node> holderCard(string name, float x, float y, float size, Node vacant) =>
        [Well("ImgText").At(x, y, size, size).With(vacant.Fill(8)), new Card(name).At(x, y, size, size)];

    /// <summary>The eight fighting values of a soldier, column by column. The point is the middle of the first line.</summary>
    private static IEnumerable<Node> soldierLines(float x, float y, float width, float height, int columns) =>
        soldierStats.SelectMany((stat, i) =>
        {
            var (column, line) = Math.DivRem(i, soldierStats.Length / columns);
            return StatLine(stat.name, stat.label, stat.icon, x + column * (width + 8), y - line * height, width, height, 0.42f);
        });

    private static Stepper headCount(float width, Action<Step> click) =>
        new Stepper("Cnt", width, click).With(Heading("Text", 28).Saying(ENUM_UI.MAKESOLDIER2).At(0, 60, width, 44));
}
