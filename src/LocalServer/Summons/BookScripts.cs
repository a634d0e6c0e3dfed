/*
 * Answers the book script with three lists: the companions, their skins, and entries for what the
 * account has collected. It changes nothing, and builds the reply from the catalog and the
 * account's book.
 */
namespace Runemarch.LocalServer.Summons;

/// <summary>The book: every hero and skin that can be collected, and which of them the player has.</summary>
internal sealed class BookScripts : ISubject
{
    private enum Entry
    {
        Hero = 0,
        Skin = 3,
    }

    public void Map(ScriptTable scripts) => scripts.Add("1100_book", Book);

    private static Reply Book(Call call)
    {
        var heroes = call.Account.Book.Where(skin => skin.Number == 0).Select(skin => (Type: Entry.Hero, Id: skin.KindId));
        // A skin numbered 0 gives two entries, one as the hero under its KindId and one as a skin
        // under its own Id; other skins give only the second. The index runs on across both.
        var entries = heroes.Concat(call.Account.Book.Select(skin => (Type: Entry.Skin, skin.Id)));
        return new Reply
        {
            ["hero"] = Catalog.Companions.Select(Record),
            ["skin"] = Catalog.Companions.SelectMany(kind => kind.AllSkins)
                .Select(skin => new Row(Records.Outfit(skin)) { ["hIdx"] = skin.KindId }),
            ["book"] = entries.Select((entry, index) => new Row { ["index"] = index, ["type"] = entry.Type, ["bIdx"] = entry.Id }),
        };
    }

    private static Row Record(HeroKind kind) => new(Records.Attributes(kind.Attributes))
    {
        ["idx"] = kind.Id,
        ["name"] = kind.NameText,
        ["ex"] = kind.DescriptionText,
        ["sex"] = kind.Sex,
        ["job"] = kind.Class,
        ["grade"] = kind.Grade,
        ["gName"] = Catalog.Grades[kind.Grade].NameText,
    };
}
