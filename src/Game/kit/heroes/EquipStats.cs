namespace Runemarch.Game.kit;

/// <summary>The stats of a piece of equipment, as cells "stat_{index}" in two columns.</summary>
public static class EquipStats
{
    private static readonly string[] Icons = ["heart", "sword", "magic", "target", "parry", "shield", "sparkle", "critical", "flag"];

    /// <summary>The cell template, with the label "TextStat" and the value "Stat".</summary>
    public static Node Cell(float width, float height = 52, float valueShare = 0.48f) => Group("Cell").Sized(width, height)
        .With(HeroStats.StatLine("Stat", ENUM_UI.EQUIPSTAT1, Icons[0], 0, 0, width - 8, height, valueShare));

    /// <summary>Lists the stats that are not 0. Beside a <paramref name="worn"/> piece, it shows what would be gained and lost.</summary>
    public static void showEquipStat(this ScrollView view, Node template, stf.equip piece, stf.equip? worn = null)
    {
        var other = (worn ?? piece).stat;
        var shown = Enumerable.Range(0, Icons.Length).Where(i => piece.stat[i] != 0 || other[i] != 0);
        view.Lay(template, shown, i => $"stat_{i}", columns: 2, spareLine: true, fill: (cell, i) =>
        {
            cell.SetSprite("IconStat", Art.Icon(Icons[i]));
            cell.SetText("TextStat", getText(ENUM_UI.EQUIPSTAT1 + i));
            cell.SetText("Stat", Compared(piece.stat[i], other[i]));
        });
    }

    public static string Compared(int value, int other) =>
        value > other ? $"{value} ({Highlight.Cyan($"+{Tally.minus(value, other)}")})"
        : value < other ? $"{value} ({Highlight.Red(Tally.minus(value, other))})"
        : $"{value}";
}
