namespace Runemarch.Game.summon;

/// <summary>Also the names of the banners' nodes.</summary>
public enum BANNER { Normal, Advanced, Special }

public enum SUMMON_ORDER { SINGLE, MULTI }

/// <summary>The server tells two sorts of hero, piece and item apart; they are shown alike.</summary>
public enum RESULT_TYPE { HERO, EQUIP, ITEM, HERO2, EQUIP2, ITEM2, WILDLAND = 10 }

public sealed partial class summon
{
    /// <summary>The wealth and the free draws: held, seconds to the next, most that can be held, seconds between two.</summary>
    private record struct mainStr(Wealth wealth, int fCount, float fTime, int fMax, int fTimeVal)
    {
        public static mainStr read(ReplyRow row) => new(Wealth.read(row), row["fSummon"], row["fSTime"], row["fSMax"], row["fSTimeVal"]);
    }

    /// <summary>An offer. A multi draw is charged for <paramref name="multi"/> draws and gives <paramref name="mBonus"/> more.</summary>
    private sealed record summonStr(int idx, int kind, int name, int ex, PRICE_TYPE pType, int price, int multi, int mBonus)
    {
        private const int firstLimitedKind = 10;

        /// <summary>The seconds left of a limited offer.</summary>
        public double lTime { get; set; }

        public BANNER? banner => kind switch { 0 => BANNER.Normal, 1 => BANNER.Advanced, >= firstLimitedKind => BANNER.Special, _ => null };

        public bool isOpen => banner is BANNER.Normal or BANNER.Advanced || (banner is BANNER.Special && lTime > 0);

        public static summonStr read(ReplyRow row) =>
            new(row["idx"], row["kind"], row["name"], row["ex"], (PRICE_TYPE)row["pType"], row["price"], row["multi"], row["mBonus"])
            {
                lTime = row["lTime"],
            };

        public int draws(SUMMON_ORDER order) => order == SUMMON_ORDER.MULTI ? Tally.plus(multi, mBonus) : 1;

        public int cost(SUMMON_ORDER order) => order == SUMMON_ORDER.MULTI ? Tally.times(price, multi) : price;
    }

    /// <summary>One drawn reward.</summary>
    private sealed record result(RESULT_TYPE type, int amount, int name, string img)
    {
        public bool isHero => type is RESULT_TYPE.HERO or RESULT_TYPE.HERO2;

        /// <summary>Null for a kind that the client does not know, which keeps the template's look.</summary>
        public (Sprite? picture, string text)? looks => type switch
        {
            _ when isHero => (Art.HeroPortrait(img), getText(name)),
            RESULT_TYPE.EQUIP or RESULT_TYPE.EQUIP2 => (Art.Equip(img), withRein(getText(name), amount)),
            RESULT_TYPE.ITEM or RESULT_TYPE.ITEM2 => (Art.Item(img), $"{getText(name)} X {amount}"),
            RESULT_TYPE.WILDLAND => (null, $"{getText(ENUM_UI.WILDLAND)} X {amount}"),
            _ => null,
        };

        public static result read(ReplyRow row) => new((RESULT_TYPE)row["type"], row["amount"], row["name"], row.text("img"));
    }
}
