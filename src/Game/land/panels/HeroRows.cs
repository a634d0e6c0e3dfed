namespace Runemarch.Game.land;

/// <summary>One figure in a row or on a card: the value is the node "{name}", its label "Text{name}".</summary>
/// <param name="share">Its width, against the others in the row.</param>
public record RowFigure(string name, ENUM_UI label, float share = 1);

public sealed record HeroFigure(string name, ENUM_UI label, string icon, Func<stf.hero, object> value, float share = 1)
    : RowFigure(name, label, share)
{
    public static readonly HeroFigure
        Land = new("Land", ENUM_UI.NOWSPOT, "map", hero => getText(hero.landName), 1.35f),
        Lv = new("Lv", ENUM_UI.LEVEL, "up", hero => hero.lv, 0.65f),
        Exp = new("Exp", ENUM_UI.EXP, "exp", hero => hero.exp),
        Stamina = new("Stamina", ENUM_UI.STAMINA, "stamina", hero => hero.stamina),
        Str = new("Str", ENUM_UI.STAT1_1, "swords", hero => hero.str),
        Dex = new("Dex", ENUM_UI.STAT1_2, "wing", hero => hero.dex),
        Int = new("Int", ENUM_UI.STAT1_3, "magic", hero => hero.wis),
        Cha = new("Cha", ENUM_UI.STAT1_4, "crown", hero => hero.cha),
        Luk = new("Luk", ENUM_UI.STAT1_5, "star", hero => hero.luk),
        LShip = new("LShip", ENUM_UI.STAT2_9, "flag", hero => hero.leadership, 1.2f);

    public string of(stf.hero hero) => $"{value(hero)}";
}

/// <summary>The rows from which the land's panels pick a hero. They differ only in the figures that they show.</summary>
public static class HeroRows
{
    public const float RowHeight = 144;

    private const float PortraitRoom = 152;

    /// <summary>What a figure's texts keep clear of its cell's sides.</summary>
    private const float CellPadding = 10;

    /// <summary>Rows named "hero_{idx}". The picked one is marked, and those with less stamina than is needed are dimmed.</summary>
    public static void LayHeroes(
        this ScrollView view, IEnumerable<stf.hero> heroes, HeroFigure[] figures, Action<Node> click, int picked, int nStamina = 0) =>
        view.Lay(Template(view.Content.Width, figures, click, i => heroes.Select(figures[i].of)), heroes, hero => $"hero_{hero.idx}", (row, hero) =>
        {
            row.ShowHeroHead(hero);
            Array.ForEach(figures, figure => row.SetText($"PanelInfo2/{figure.name}", figure.of(hero)));
            row.Show("No", hero.stamina < nStamina);
            row.Show("Select", hero.idx == picked);
        });

    /// <summary>Fills the portrait "ImgIcon", and the name, class and grade under "PanelInfo1".</summary>
    public static void ShowHeroHead(this Node card, stf.hero hero)
    {
        card.ShowPortrait(hero);
        card.SetText("PanelInfo1/Name", hero.NameOf(HeroName.RowRein));
        card.SetText("PanelInfo1/Class", hero.className);
        card.SetSprite("PanelInfo1/ClassIcon", Art.JobIcon(hero.job));
        card.SetText("PanelInfo1/Grade", getText(hero.gName));
    }

    public static void ShowPortrait(this Node card, stf.hero hero) => card.ShowIcon(Art.HeroPortrait(hero.img1), hero.grade);

    /// <summary>Replaces a box's children by one line for each figure.</summary>
    public static void ShowFigures(this Node box, stf.hero hero, HeroFigure[] figures, int columns = 1)
    {
        var rows = ListGrid.Lines(figures.Length, columns, spareLine: false);
        var cell = new Vector2(box.Width / columns, box.Height / rows);
        box.DestroyChildren();
        foreach (var (i, figure) in figures.Index())
        {
            var (x, y) = (cell.X * (i % columns - (columns - 1) / 2f), -cell.Y * (i / columns - (rows - 1) / 2f));
            box.With(HeroStats.StatLine(figure.name, figure.label, figure.icon, x, y, cell.X - 8, cell.Y));
            box.SetText(figure.name, figure.of(hero));
        }
    }

    /// <summary>
    /// A row of a card "ImgIcon", a head line and figures. The head is laid leftwards from 0, over the room given.
    /// <paramref name="shown"/> gives the values that the cells of the figure of an index will show, so that its cells are made wide enough for them.
    /// </summary>
    public static Node Frame(
        float width, Action<Node> click, RowFigure[] figures, Func<float, Node[]> head, Func<int, IEnumerable<string>>? shown = null)
    {
        var room = width - PortraitRoom - 16;
        return Row(width, RowHeight, click).With(
            new Card("ImgIcon").At(76 - width / 2, 0, 124, 124),
            Group("PanelInfo1").At(width / 2 - 16, 40).With(head(room)),
            Group("PanelInfo2").At(PortraitRoom - width / 2, -26).With(Cells(figures, room, shown ?? (_ => []))),
            NoMark(),
            SelectMark());
    }

    /// <summary>For the head of a <see cref="Frame"/>: "Name" behind the icon "{kind}Icon", and "{kind}" across the card's foot.</summary>
    public static Node[] NameAndKind(string kind, float room, float spare) =>
    [
        Picture($"{kind}Icon").At(20 - room, 0, 36, 36),
        // Two lines high, for a long name under a long title.
        Text("Name").Bold().Left().At((44 - room - spare) / 2, -4, room - 44 - spare, 54),
        Shade("Plate", 0.85f).At(-76 - room, -88, 124, 28),
        Text(kind, 22).At(-76 - room, -88, 116, 30),
    ];

    private static Node Template(float width, HeroFigure[] figures, Action<Node> click, Func<int, IEnumerable<string>> shown) =>
        Frame(width, click, figures, room =>
        [
            .. NameAndKind("Class", room, spare: 216),
            Note("TextGrade", 22).Right().Saying(ENUM_UI.GRADE).At(-176, 0, 88, 36),
            Text("Grade", 22).Bold().Colored(Palette.LitGold).Left().At(-62, 0, 120, 36),
        ], shown);

    private static IEnumerable<Node> Cells(RowFigure[] figures, float room, Func<int, IEnumerable<string>> shown)
    {
        var cells = figures.Select(figure => (
            back: Shade($"Back{figure.name}", 0.6f),
            label: Note($"Text{figure.name}", 22).Saying(figure.label),
            value: Text(figure.name).Bold())).ToArray();
        var needs = cells.Select((cell, i) =>
            Math.Max(cell.label.WidthOf(cell.label.Text), shown(i).Select(cell.value.WidthOf).DefaultIfEmpty().Max()) + 2 * CellPadding);
        var left = 0f;
        foreach (var ((back, label, value), width) in cells.Zip(CellWidths(room, [.. figures.Select(figure => figure.share)], [.. needs])))
        {
            var x = left + width / 2;
            left += width;
            yield return back.At(x, 0, width - 4, 68);
            yield return label.At(x, 16, width - 2 * CellPadding, 30);
            yield return value.At(x, -14, width - 2 * CellPadding, 38);
        }
    }

    /// <summary>
    /// Shares the room out by the figures' shares, but gives a cell at least what its texts need, taken from the others.
    /// Where even that is not enough, every cell gets the same part of what it needs.
    /// </summary>
    internal static float[] CellWidths(float room, float[] shares, float[] needs)
    {
        var settled = new bool[shares.Length];
        while (true)
        {
            var free = room - needs.Where((_, i) => settled[i]).Sum();
            var share = shares.Where((_, i) => !settled[i]).Sum();
            var cramped = Enumerable.Range(0, shares.Length).Where(i => !settled[i] && free * shares[i] / share < needs[i]).ToArray();
            if (cramped.Length == 0)
            {
                return [.. shares.Select((each, i) => settled[i] ? needs[i] : free * each / share)];
            }

            Array.ForEach(cramped, i => settled[i] = true);
            if (settled.All(each => each))
            {
                return [.. needs.Select(need => room * need / needs.Sum())];
            }
        }
    }
}
