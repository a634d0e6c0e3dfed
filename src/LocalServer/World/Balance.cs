namespace Runemarch.LocalServer.World;

/// <summary>The numbers that more than one subject depends on. A subject's own prices and times stay in its folder.</summary>
public static class Balance
{
    public const int MaxStamina = 100;
    public const int MaxMorale = 100;
    public const int MaxTeamwork = 100;

    /// <summary>Fatigue is the energy that a unit has left: a fresh one is at the maximum.</summary>
    public const int MaxFatigue = 100;

    /// <summary>The time between two beats of recovery.</summary>
    public const int RecoverySeconds = 60;
    public const int StaminaPerBeat = 5;

    /// <summary>What a battle takes from each leader and each unit, and so what they need to be fit for one.</summary>
    public const int BattleStamina = 10;
    public const int BattleFatigue = 10;

    /// <summary>The client draws all of the player's marches on one spot.</summary>
    public const int MaxMarches = 1;

    public const int MaxUnits = 8;
    public const int MaxEnteredUnits = 5;
    public const int MaxTraits = 4;
    public const int MaxEquipment = 100;

    /// <summary>For heroes, equipment and each track of a unit alike.</summary>
    public const int MaxReinforcement = 10;

    /// <summary>The level at which a hero's second skin is won.</summary>
    public const int SecondSkinLevel = 10;

    public const int SecondsPerRune = 60;
}
