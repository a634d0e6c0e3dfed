namespace Runemarch.Game.core;

/// <summary>The id of a text, whether it is named by an enumeration or comes from the server.</summary>
public readonly record struct TextId(int Value)
{
    public static implicit operator TextId(int id) => new(id);

    public static implicit operator TextId(ENUM_UI id) => new((int)id);

    public static implicit operator TextId(ENUM_POPUP1 id) => new((int)id);

    public static implicit operator TextId(ENUM_POPUP2 id) => new((int)id);
}

/// <summary>A hero's spoken lines. TAP and GUIDE are each the first of a run.</summary>
public enum HERO_LINE
{
    TAP = 0,
    DUEL_ATTACK = 6,
    SKILL = 7,
    DUEL_HIT = 9,
    OFFER = 11,
    OFFER_SUCCESS = 12,
    OFFER_FAIL = 13,
    GUIDE = 17,
}
