/*
 * Lays out and fills the lines of a hero's figures from two tables, one for the attributes and one
 * for combat. Building and filling are separate steps: AttributeLines or CombatLines make the
 * nodes once, and ShowAttributes or ShowCombat later write a hero's values into them. Both steps
 * take the node names from the same table, so the nodes must have been added to the parent that is
 * passed to the second step.
 */
namespace Runemarch.Game.kit;

/// <summary>
/// A hero's figures as lines of icon, label and value. The lines are added to the parent itself,
/// so that the value of strength is its child "Str" and the label "TextStr".
/// </summary>
public static class HeroStats
{
    /// <summary>
    /// The part of a line's free room that the value gets; the label has the rest.
    /// </summary>
    private const float FigureShare = 0.36f;

    /// <summary>
    /// The order here is the order on screen. The line "Int" shows the hero's wis.
    /// </summary>
    private static readonly Line[] Attributes =
    [
        new("Str", ENUM_UI.STAT1_1, "swords", hero => hero.str),
        new("Dex", ENUM_UI.STAT1_2, "wing", hero => hero.dex),
        new("Int", ENUM_UI.STAT1_3, "magic", hero => hero.wis),
        new("Cha", ENUM_UI.STAT1_4, "crown", hero => hero.cha),
        new("Luk", ENUM_UI.STAT1_5, "star", hero => hero.luk),
    ];

    /// <summary>
    /// The attack type is a word and not a number, so it gets half of the room. "Atk" shows the
    /// magic attack for a wizard and the physical one for any other job.
    /// </summary>
    private static readonly Line[] Combat =
    [
        new("AType", ENUM_UI.STAT2_2, "swords", hero => getText(AttackType(hero.job)), ValueShare: 0.5f),
        new("Atk", ENUM_UI.STAT2_3, "sword", hero => hero.job == JOB.WIZARD ? hero.mAtk : hero.pAtk),
        new("Hit", ENUM_UI.STAT2_4, "target", hero => hero.hit),
        new("Cri", ENUM_UI.STAT2_8, "critical", hero => hero.cri),
        new("LShip", ENUM_UI.STAT2_9, "flag", hero => hero.leadership),
        new("Hp", ENUM_UI.STAT2_1, "heart", hero => hero.maxHp),
        new("PDef", ENUM_UI.STAT2_6, "shield", hero => hero.pDef),
        new("MDef", ENUM_UI.STAT2_7, "sparkle", hero => hero.mDef),
        new("Parry", ENUM_UI.STAT2_5, "parry", hero => hero.parry),
    ];

    /// <summary>The five attributes, filling a box column by column.</summary>
    public static IEnumerable<Node> AttributeLines(float x, float y, float width, float height, int columns = 1) =>
        Grid(Attributes, x, y, width, height, columns);

    /// <summary>The attack type and the eight fighting values, filling a box column by column.</summary>
    public static IEnumerable<Node> CombatLines(float x, float y, float width, float height, int columns = 1) =>
        Grid(Combat, x, y, width, height, columns);

    /// <summary>One line: the label "Text{name}" and the value "{name}", which takes <paramref name="valueShare"/> of the room.</summary>
    public static IEnumerable<Node> StatLine(
        string name, TextId label, string icon, float x, float y, float width, float height, float valueShare = FigureShare)
    {
        // The icon is 10 lower than the line but at most 40: a height of 36 gives 26, and 52 gives
        // 40. Positions are centres, so left is the line's left edge.
        var (size, left) = (Math.Min(height - 10, 40), x - width / 2);
        // The 28 are the margins: 8 before the icon, 8 after it and 12 at the right end. A width
        // of 300 with an icon of 40 leaves 232, of which a share of 0.36 gives the value about 84.
        var room = width - size - 28;
        return
        [
            Shade($"Back{name}", 0.6f).At(x, y, width, height - 4),
            Icon($"Icon{name}", icon, size).At(left + 8 + size / 2, y),
            Note($"Text{name}", Math.Min(26, height * 0.56f)).Left().Saying(label)
                .At(left + 16 + size + room * (1 - valueShare) / 2, y, room * (1 - valueShare), height - 4),
            Text(name, Math.Min(28, height * 0.6f)).Bold().Right()
                .At(left + width - 12 - room * valueShare / 2, y, room * valueShare, height - 4),
        ];
    }

    public static void ShowAttributes(this Node parent, stf.hero hero) => Show(parent, Attributes, hero);

    public static void ShowCombat(this Node parent, stf.hero hero) => Show(parent, Combat, hero);

    /// <summary>
    /// Jobs other than wizard and archer share ATKTYPE1.
    /// </summary>
    private static ENUM_UI AttackType(JOB job) =>
        job switch { JOB.WIZARD => ENUM_UI.ATKTYPE3, JOB.ARCHER => ENUM_UI.ATKTYPE2, _ => ENUM_UI.ATKTYPE1 };

    /// <summary>
    /// Interpolation turns numbers and texts alike into the string that is shown.
    /// </summary>
    private static void Show(Node parent, Line[] lines, stf.hero hero) =>
        Array.ForEach(lines, line => parent.SetText(line.Name, $"{line.Value(hero)}"));

    private static IEnumerable<Node> Grid(Line[] lines, float x, float y, float width, float height, int columns)
    {
        const float gap = 8;
        var rows = ListGrid.Lines(lines.Length, columns, spareLine: false);
        // There is one gap fewer than there are columns, so one is added before dividing. A width
        // of 408 in 2 columns gives cells of 208, and less the gap each line is 200 wide.
        var cell = new Vector2((width + gap) / columns, height / rows);
        return lines.SelectMany((line, i) => StatLine(
            line.Name, line.Label, line.Icon,
            x + cell.X * (i / rows - (columns - 1) / 2f), y - cell.Y * (i % rows - (rows - 1) / 2f), cell.X - gap, cell.Y,
            line.ValueShare));
    }

    /// <summary>
    /// Value returns an object because the attack type yields text and the other lines yield
    /// numbers.
    /// </summary>
    private sealed record Line(string Name, ENUM_UI Label, string Icon, Func<stf.hero, object> Value, float ValueShare = FigureShare);
}
