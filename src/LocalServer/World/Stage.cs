namespace Runemarch.LocalServer.World;

/// <summary>The fighting at one land. Its id is the land's world index.</summary>
/// <param name="Campaign">The battles that win the land, in order; none for the home land.</param>
/// <param name="Skirmishes">The foes that prowl around the land once it is held, weakest first.</param>
/// <param name="Finds">One of these may turn up after a skirmish.</param>
/// <param name="StartTalk">Played before the first battle of the campaign.</param>
/// <param name="EndTalk">Played after its last.</param>
public sealed record Stage(
    int Id, string Name, Band[] Campaign, Band[] Skirmishes, Reward[] Finds, int? StartTalk = null, int? EndTalk = null) : IEntry
{
    public int WinsNeeded => Campaign.Length;
}

/// <summary>The recipe of an enemy corps.</summary>
/// <param name="Leaders">Hero kinds; the first commands.</param>
/// <param name="Classes">The soldiers of each leader.</param>
/// <param name="Prizes">For beating it, on top of its rank's spoils.</param>
public sealed record Band(int NameText, int Rank, int[] Leaders, int[] Classes, Reward[]? Prizes = null);

/// <summary>How strong an enemy corps is, and what beating it is worth.</summary>
/// <param name="Level">Of its leaders.</param>
/// <param name="Strength">The percentage of each unit's places that is filled.</param>
/// <param name="Drill">The level of each unit's three reinforcement tracks.</param>
/// <param name="Tier">The highest tier of soldiers in a rival's corps.</param>
/// <param name="Experience">For each of the player's leaders.</param>
public sealed record Rank(int Id, int Level, int Strength, int Drill, int Tier, int Experience, Wealth Spoils) : IEntry
{
    /// <summary>The highest rank there is or ever was, which is the most renown that a player can have won.</summary>
    public const int Highest = 15;
}
