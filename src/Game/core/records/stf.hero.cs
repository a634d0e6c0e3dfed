namespace Runemarch.Game.core;

/// <summary>
/// The records that all scenes share. Names and descriptions in them are text ids, pictures are codes, and times are
/// seconds left. A scene owns the records it read; one that takes another's copies them (<c>record with { }</c>).
/// </summary>
public static partial class stf
{
    public sealed record hero
    {
        /// <summary>This hero, its owner, and which of the world's heroes it is.</summary>
        public int idx, uIdx, hIdx;
        public int name, introduce, sex;

        /// <summary>0 for the player's avatar.</summary>
        public int kind;
        public JOB job;
        public string img1 = noImg, img2 = noImg;
        public int px1, px2, py1, py2;
        public int grade, plusGrade, type;
        public int str, dex, wis, cha, luk;

        /// <summary>The title, -1 for none.</summary>
        public int tIdx;

        /// <summary>Chooses the spoken lines.</summary>
        public int skin;

        /// <summary>The skin worn.</summary>
        public int skinNum;
        public int lv, exp, maxLv, maxExp, rein;
        public int lIdx;

        /// <summary>The post in the land; 1 is the lord.</summary>
        public int spot;

        public ACTIVITY state;
        public double stateTime;

        /// <summary>Above 0: injured.</summary>
        public int health;
        public int stamina, maxStamina;
        public float staminaTime;
        public int nowHp, maxHp, aType;
        public int pAtk, mAtk, hit, cri, parry, pDef, mDef, leadership;

        /// <summary>The pieces worn in the four slots, -1 where empty.</summary>
        public int[] equip = [-1, -1, -1, -1];
        public int main;
        public int gName, tName, landName;

        /// <summary>1 for the first picture, otherwise the second.</summary>
        public int selImg;
        public int protect, marry, bCommander;
        public int upItem, upCnt, upRune;
        public int rein1Item, rein1Cnt, rein1Per, rein2Item, rein2Cnt, rein2Per, reinRune;
        public string upImg = noImg, rein1Img = noImg, rein2Img = noImg;
        public int battleState;
        public bool bNowSkillCutIn;
        public float skillTimer;

        public bool isAvatar => kind == 0;

        public bool hasPost => spot != 0;

        public bool isLord => spot == 1;

        public string shownName => isAvatar ? aName : getText(name);

        public string className => getText(ENUM_UI.FIGHTER + (int)job);

        /// <summary>The keys of every hero outside a sortie.</summary>
        public static hero read(ReplyRow row) => readLooks(row) with
        {
            kind = row["kind"],
            grade = row["grade"],
            str = row["str"],
            dex = row["dex"],
            wis = row["int"],
            cha = row["cha"],
            luk = row["luk"],
            tIdx = row["tIdx"],
            exp = row["exp"],
            maxLv = row["mLv"],
            maxExp = row["mExp"],
            lIdx = row["land"],
            spot = row["spot"],
            stateTime = row["sTime"],
            stamina = row["stamina"],
            staminaTime = row["stTime"],
            leadership = row["lShip"],
            gName = row["gName"],
            tName = row["tName"],
            landName = row["lName"],
        };

        /// <summary>With the state and the fighting values that the hero and army scenes are sent.</summary>
        public static hero readWithCombat(ReplyRow row) => read(row) with
        {
            state = (ACTIVITY)row["state"],
            maxHp = row["hp"],
            pAtk = row["pAtk"],
            mAtk = row["mAtk"],
            hit = row["hit"],
            cri = row["cri"],
            parry = row["par"],
            pDef = row["pDef"],
            mDef = row["mDef"],
        };

        public static hero readSortie(ReplyRow row) =>
            readLooks(row) with { uIdx = row["uIdx"], wis = row["wis"], skin = row["skin"], maxHp = row["hp"], nowHp = row["hp"] };

        /// <summary>
        /// The name under its title. Japanese and Chinese set no blank between the two, so a phrase mark lets a long name
        /// take a line of its own below the title ("高贵的" / "Wenna").
        /// </summary>
        public string titled(string plainName) =>
            tIdx == -1 ? plainName : getText(ENUM_UI.STRING01, getText(tName), $"{Markup.PhraseMark}{plainName}");

        /// <summary>Turns to the other picture, and says whether there is one.</summary>
        public bool switchPicture()
        {
            if (img2 == noImg)
            {
                return false;
            }

            selImg = selImg == 1 ? 0 : 1;
            return true;
        }

        private static hero readLooks(ReplyRow row) => new()
        {
            idx = row["idx"],
            hIdx = row["hIdx"],
            name = row["name"],
            job = (JOB)row["job"],
            img1 = row.text("img1"),
            img2 = row.text("img2"),
            px1 = row["px1"],
            px2 = row["px2"],
            py1 = row["py1"],
            py2 = row["py2"],
            lv = row["lv"],
            rein = row["rein"],
            health = row["health"],
        };
    }
}
