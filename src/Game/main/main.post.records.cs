namespace Runemarch.Game.main;

/// <summary>A mail, with the argument of its body ready to be shown.</summary>
internal sealed record postData(int index, int type, int code, string text, postAttachment[] attachments, string time)
{
    private const int firstHeader = 60000, firstBody = 61000;

    /// <summary>The one body whose argument comes as the id of a hero's name.</summary>
    private const int heroCode = 5;

    public string header => getText(firstHeader + type);

    public string body => getText(firstBody + code, text);

    public static postData read(ReplyRow row) => new(
        row["index"], row["type"], row["code"], row["code"] == heroCode ? getHeroName(row["text"]) : row.text("text"),
        postAttachment.readAll(row), row.text("time"));
}

internal sealed record postAttachment(int gName, int gAmount)
{
    private const int slots = 5;

    public string name => gName == -1 ? "" : getText(gName);

    /// <summary>The slots that are not empty.</summary>
    public static postAttachment[] readAll(ReplyRow row) =>
    [
        .. from slot in Enumerable.Range(1, slots)
           where row[$"gType{slot}"] != -1
           select new postAttachment(row[$"gName{slot}"], row[$"gAmount{slot}"]),
    ];

    /// <summary>A line for each, but none for what only stands in for another reward.</summary>
    public static string describe(IEnumerable<postAttachment> received) => string.Concat(
        from each in received.Index()
        where each.Item.gName != (int)ENUM_UI.CHANGEGET
        let lineBreak = each.Index > 0 ? "\n" : ""
        select $"<color=#ffffff>{lineBreak}{each.Item.name} X </color>{Highlight.Yellow(each.Item.gAmount)}");
}
