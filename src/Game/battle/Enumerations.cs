namespace Runemarch.Game.battle;

public enum SCENE_STATE
{
    READY, ARRANGEMENT, START, FIGHT, END, RESULT,
    TUTORIAL = 10, OPENING_NET, GAMELOADING, SCENELOADING, NETLOADING, POPUP_ERROR, POPUP_MSG,
}

public enum BATTLESIDE { NONE, MY, ENEMY }

public enum UNITTYPE { MILITIA, INFANTRY, CAVALRY, SPEARMAN, ARCHER, ARTILLERY }

public enum UNITFORM { UNCHOSEN = -1, NONE, WEDGE, PHALANX, LINE, CIRCLE, SPREAD }

/// <summary>A matchup from the own unit's side: even, superior or inferior.</summary>
public enum UNITSS { EQUAL, SUP, SUB }

/// <summary>What a log row does. The enemy's codes are the player's plus ten.</summary>
public enum ACT { NONE = -1, MOVE, ATTACK, COUNTER, REST, VICTORY = 9, END = 99 }

public enum DUEL_RESULT { MISS, HIT, CRITICAL }

/// <summary>When a start skill shows: as deployment opens, or as its hero's unit takes the field.</summary>
public enum START_SKILL { COMMANDER, DEPLOYMENT }

/// <summary>When a logged skill shows.</summary>
public enum SKILL_TIMING { ATTACK = 1, DUEL }
