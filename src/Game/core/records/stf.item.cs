namespace Runemarch.Game.core;

public static partial class stf
{
    /// <summary>One piece of equipment.</summary>
    public sealed record equip
    {
        private static readonly string[] statKeys = ["hp", "pAtk", "mAtk", "hit", "par", "pDef", "mDef", "cri", "lea"];

        public int idx, rein, state, eIdx, name, explain;
        public string image = noImg;
        public int grade, kind, slot, type;

        /// <summary>Hit points, physical and magic attack, hit, parry, physical and magic defence, critical, leadership.</summary>
        public int[] stat = new int[statKeys.Length];

        /// <summary>1 when the selected hero may put it on.</summary>
        public int bEquip;
        public int per, summon, goldVal;

        /// <summary>The wearer, -1 for none.</summary>
        public int hIdx, hKind, hName;
        public string hImg = noImg;
        public int rein1Item, rein1Cnt, rein1Per, rein2Item, rein2Cnt, rein2Per, reinRune;
        public string rein1Img = noImg, rein2Img = noImg;

        public bool isWorn => state == 1;

        public string fullName => withRein(getText(name), rein);

        /// <summary>Equipment counts its grades from 0, while the player and the card frames count from 1.</summary>
        public int shownGrade => Tally.plus(grade, 1);

        public string gradeName => getText(ENUM_UI.GRADE2, shownGrade);

        /// <summary>A type is ten times its slot plus a variant.</summary>
        public string typeName => type switch
        {
            >= 0 and <= 2 => getText(ENUM_UI.EQUIPTYPE00 + type),
            10 or 11 => getText(ENUM_UI.EQUIPTYPE10 + type % 10),
            >= 20 and <= 22 => getText(ENUM_UI.EQUIPTYPE20 + type % 10),
            30 or 31 => getText(ENUM_UI.EQUIPTYPE30 + type % 10),
            _ => "",
        };

        public static equip read(ReplyRow row) => new()
        {
            idx = row["idx"],
            rein = row["rein"],
            name = row["name"],
            image = row.text("img"),
            grade = row["grade"],
            slot = row["slot"],
            type = row["type"],
        };

        public static equip readWithStats(ReplyRow row) => read(row) with { stat = [.. statKeys.Select(key => row[key])] };
    }

    /// <summary>A stack of one kind of item.</summary>
    public sealed record item
    {
        public int idx, iIdx, count, name, explain;
        public string image = noImg;

        /// <summary>0 to 2 are used directly, 6 on a hero, 7 on a unit.</summary>
        public int kind;
        public int bUse, val1, val2, val3, goldVal, per, summon;

        /// <summary>One kind of item may lie in several stacks.</summary>
        public static int owned(IEnumerable<item> stacks, int iIdx) => stacks.Where(stack => stack.iIdx == iIdx).clampedSum(stack => stack.count);

        public static item read(ReplyRow row) => new() { idx = row["idx"], iIdx = row["iIdx"], count = row["cnt"] };
    }

    /// <summary>One costume of a hero.</summary>
    public sealed record skin
    {
        public int idx, hIdx, name, num;
        public string img1 = noImg, img2 = noImg;
        public int px1, px2, py1, py2, artist;

        public static skin read(ReplyRow row) => new()
        {
            idx = row["idx"],
            hIdx = row["hIdx"],
            name = row["name"],
            num = row["num"],
            img1 = row.text("img1"),
            img2 = row.text("img2"),
            px1 = row["px1"],
            px2 = row["px2"],
            py1 = row["py1"],
            py2 = row["py2"],
            artist = row["art"],
        };
    }
}
