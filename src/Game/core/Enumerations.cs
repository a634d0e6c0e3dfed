namespace Runemarch.Game.core;

public enum ENUM_SCENE { LOGO, TITLE, MAKE, TALK, BATTLE, RETAKE, MAIN, LAND, HERO, ARMY, EQUIP, ITEM, SUMMON, BOOK, PLAY, TEST }

public enum ENUM_TEXT_TYPE { KR, EN, JP, CNS, CNT }

public enum ENUM_MARKET_TYPE { GOOGLE, IOS, ONESTORE }

public enum ENUM_BUILD_TYPE { DEVELOP, RELEASE }

/// <summary>The currency of a price, and the place of its icon in the wealth sheet.</summary>
public enum PRICE_TYPE { RUNE, GOLD, RES, FOOD }

/// <summary>What a battle or the shop gives. WEALTH is gold, resources or food, by an index that comes with it.</summary>
public enum REWARD_TYPE { RUNE, WEALTH, HERO, SKIN, EQUIP, ITEM, WILDLAND = 10 }

/// <summary>A hero's class.</summary>
public enum JOB { FIGHTER, KNIGHT, ARCHER, WIZARD }

/// <summary>What a hero, a unit or a corps is doing. Everything above IDLE is a task with a countdown.</summary>
public enum ACTIVITY
{
    /// <summary>A hero at the Tavern who is not hired yet.</summary>
    OFFERED = -1,
    IDLE, BUILDING, MARCHING, REPAIRING, EXPANDING, RECRUITING, TRAINING, PATROLLING, ADVENTURING, TRAVELING, FEASTING, HEALING, RETURNING,
}

/// <summary>What a sortie, and the battle after it, is about.</summary>
public enum PLAY_MODE { NONE = -1, WORLD_STAGE, LAND_STAGE, PVP_SEARCH, INTERCEPTION, CONQUEST }
