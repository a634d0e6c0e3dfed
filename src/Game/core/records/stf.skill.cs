namespace Runemarch.Game.core;

public static partial class stf
{
    public sealed record skill
    {
        /// <summary>This record, the hero who has it, and which of the world's skills it is.</summary>
        public int idx, uHeroIdx, skIdx;
        public int nowLv, maxLv;

        /// <summary>0 idle, otherwise in training.</summary>
        public int state;
        public float stateTime;
        public int type, name, explain;
        public string image = noImg;

        /// <summary>The numbers that the description takes.</summary>
        public int val1, val2, val3;

        /// <summary>The training time, and the rune price of changing the skill.</summary>
        public int uTime, uRune;

        public bool isTraining => state > 0;

        public string nameWithLevel => $"{getText(name)} {nowLv}Lv";

        public string typeName => getText(ENUM_UI.SKILLTYPE1 + type);

        /// <summary>The description's two numbers at this level. The values are in tenths, and the last is the gain a level.</summary>
        public (int first, int second) values =>
            val3 == 0 ? (atLevel(val1, val2), 0) : (val1 / 10, atLevel(val2, val3));

        /// <summary>A value in tenths that grows by <paramref name="perLevel"/> with each level after the first.</summary>
        public int atLevel(int value, int perLevel) => Tally.clamp((value + (long)perLevel * (nowLv - 1L)) / 10);

        public string description => getText(explain, values.first, values.second);

        public static skill read(ReplyRow row) => read(row, "uHIdx", "skIdx", "mLv");

        /// <summary>The hero detail names three of the keys differently.</summary>
        public static skill read(ReplyRow row, string heroKey, string skillKey, string maxLvKey) => new()
        {
            idx = row["idx"],
            uHeroIdx = row[heroKey],
            skIdx = row[skillKey],
            nowLv = row["lv"],
            maxLv = row[maxLvKey],
            state = row["state"],
            stateTime = row["sTime"],
            name = row["name"],
            explain = row["ex"],
            image = row.text("img"),
            val1 = row["v1"],
            val2 = row["v2"],
            val3 = row["v3"],
        };
    }

    public sealed record trait
    {
        /// <summary>This record, the hero who has it, and which of the world's traits it is.</summary>
        public int idx, uHeroIdx, tIdx;
        public int name, explain, val;

        /// <summary>The item that removes the trait.</summary>
        public int cItemIdx, cItemCnt;
        public string cItemImg = noImg;

        /// <summary>The price of removing it without the item. Here type 0 is gold, and any other runes.</summary>
        public int cPriceType, cPrice;

        public bool isFlaw => tIdx > 99;

        public string typeName => getText(isFlaw ? ENUM_UI.TRAITTYPE2 : ENUM_UI.TRAITTYPE1);

        public string description => getText(explain, val);

        public static trait read(ReplyRow row) => read(row, "uHIdx");

        public static trait read(ReplyRow row, string heroKey) => new()
        {
            idx = row["idx"],
            uHeroIdx = row[heroKey],
            tIdx = row["tIdx"],
            name = row["name"],
            explain = row["ex"],
            val = row["val"],
        };
    }

    /// <summary>A hero's skill firing at some moment of a battle.</summary>
    public sealed record skillSet
    {
        /// <summary>1 the player's, 2 the enemy's.</summary>
        public int side;

        /// <summary>Of a start skill: 0 a commander's, shown when deployment starts; 1 shown when the hero's unit is deployed.</summary>
        public int type;
        public int hIdx, name, level;

        /// <summary>The log row at which a battle skill fires.</summary>
        public int bIdx;

        /// <summary>1 during an attack, 2 during a duel.</summary>
        public int timing;
        public int result;

        public static skillSet read(ReplyRow row) =>
            new() { side = row["side"], type = row["type"], hIdx = row["hIdx"], name = row["name"], level = row["lv"] };
    }
}
