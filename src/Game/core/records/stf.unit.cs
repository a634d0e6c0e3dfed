namespace Runemarch.Game.core;

/// <summary>What a unit is doing in a battle. It is READY until it is deployed, and ONFIELD while it stands idle.</summary>
public enum BATTLE_STATE { NONE, READY, ONFIELD, MOVE, ATTACK, REST, WIN, RETIRE }

public static partial class stf
{
    /// <summary>Soldiers led by a hero.</summary>
    public sealed record unit
    {
        public int idx, uIdx, corpsIdx, name;

        /// <summary>The leader.</summary>
        public int hIdx, hName;
        public string hImg1 = noImg, hImg2 = noImg;

        public ACTIVITY state;
        public float stateTime;
        public int lIdx;
        public int maxSoldier, nowSoldier, injury, team, moral;

        /// <summary>The energy left: low is bad.</summary>
        public int fatigue;
        public float refrashTime;
        public int rein1, rein2, rein3;

        /// <summary>1 when the unit takes part in the sortie.</summary>
        public int bBattle;

        /// <summary>The soldier class.</summary>
        public int cIdx, cName;
        public string cImage = noImg;
        public int cHealTime, tier;

        /// <summary>The unit type.</summary>
        public int tIdx, tName;
        public string tImage = noImg;

        /// <summary>0 close combat, otherwise ranged.</summary>
        public int aType;
        public int nowHp, maxHp, atk, hit, cri, parry, def, mov;
        public int nowForm;
        public int[] formation = [];
        public int hState, maxMoral, maxFatigue, maxTeam;
        public BATTLE_STATE battleState;
        public int battlePos;
        public float battleStateTime;
        public int battleActStep;

        /// <summary>The three conditions, and the phase in which each ends.</summary>
        public int battleCon1, battleCon1Phase, battleCon2, battleCon2Phase, battleCon3, battleCon3Phase;
        public float battleNoticeTimer;

        /// <summary>1 entered for battle, otherwise in reserve.</summary>
        public int entry;

        /// <summary>The keys of every unit.</summary>
        public static unit read(ReplyRow row) => new()
        {
            idx = row["idx"],
            hName = row["hName"],
            hImg1 = row.text("hImg1"),
            hImg2 = row.text("hImg2"),
            state = (ACTIVITY)row["state"],
            injury = row["injury"],
            team = row["team"],
            moral = row["moral"],
            fatigue = row["fatigue"],
            cIdx = row["cIdx"],
            cName = row["cName"],
            cImage = row.text("cImg"),
            tIdx = row["tIdx"],
        };

        public static unit readSortie(ReplyRow row) => read(row) with
        {
            corpsIdx = row["corpsIdx"],
            name = row["name"],
            hIdx = row["hIdx"],
            lIdx = row["lIdx"],
            nowSoldier = row["nowSoldier"],
            bBattle = row["bBattle"],
            aType = row["aType"],
            nowForm = row["nowForm"],
            maxMoral = row["maxMoral"],
        };
    }

    /// <summary>The units of one player in one land.</summary>
    public sealed record corps
    {
        public int idx, uIdx, lIdx, lName;

        /// <summary>The commander, -1 for none.</summary>
        public int hIdx, hName;
        public string hImg = noImg;

        /// <summary>Units: all, and those able to fight.</summary>
        public int uNow, uAble;

        /// <summary>Soldiers: capacity, all, able to fight, injured.</summary>
        public int pMax, pNow, pAble, pInjury;
        public ACTIVITY state;
        public float stateTime;

        /// <summary>What a sortie costs.</summary>
        public int nGold, nRes, nFood;
        public int uReserve, pReserve;

        /// <summary>The opposing player's name.</summary>
        public string uName = "";

        /// <summary>The keys of every corps. "hName" is left to the caller: it may be a text id or a player's name.</summary>
        public static corps read(ReplyRow row) => new()
        {
            idx = row["idx"],
            lIdx = row["lIdx"],
            lName = row["name"],
            hIdx = row["hIdx"],
            hImg = row.text("hImg"),
            uNow = row["uNow"],
            uAble = row["uAble"],
            pMax = row["pMax"],
            pNow = row["pNow"],
            pAble = row["pAble"],
            pInjury = row["pInjury"],
            state = (ACTIVITY)row["state"],
            stateTime = row["sTime"],
        };

        public static corps readSortie(ReplyRow row) => read(row) with { nGold = row["nGold"], nRes = row["nRes"], nFood = row["nFood"] };

        /// <summary>One of the player's own corps goes by its land and its commander.</summary>
        public string fullName(string avatarName) =>
            getText(ENUM_UI.CORPSNAME, getText(lName), getHolderName(hName, avatarName, vacant: getText(ENUM_UI.NONAME)));
    }
}
