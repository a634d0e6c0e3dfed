namespace Runemarch.Game.core;

public enum ENUM_SCENE { LOGO, TITLE, MAKE, TALK, BATTLE, RETAKE, MAIN, LAND, HERO, ARMY, EQUIP, ITEM, SUMMON, BOOK, PLAY, TEST }

public enum ENUM_TEXT_TYPE { KR, EN, JP, CNS, CNT }

public enum ENUM_MARKET_TYPE { GOOGLE, IOS, ONESTORE }

public enum ENUM_BUILD_TYPE { DEVELOP, RELEASE }

/// <summary>The currency of a price, and the place of its icon in the wealth sheet.</summary>
public enum PRICE_TYPE { RUNE, GOLD, RES, FOOD }

/// <summary>What a sortie, and the battle after it, is about.</summary>
public enum PLAY_MODE { NONE = -1, WORLD_STAGE, LAND_STAGE, PVP_SEARCH, INTERCEPTION, CONQUEST }
