using Runemarch.LocalServer.Battles;

namespace Runemarch.LocalServer.Sorties;

public enum PlayMode
{
    Campaign,
    Skirmish,
    Search,
    Interception,
    Conquest,
}

/// <summary>An enemy corps that can be fought, and what beating it brings.</summary>
/// <param name="NameText">Of the band, or of a rival's land.</param>
/// <param name="RivalName">Null unless it is a rival's.</param>
public sealed record Foe(Warband Warband, int RankId, int NameText, Wealth Spoils, Reward[] Prizes, string? RivalName = null)
{
    /// <summary>Of the corps, and of a rival's land too.</summary>
    public int Id => Warband.Corps.Id;

    public Rank Rank => Catalog.Ranks[RankId];

    internal Lineup AsLineup()
    {
        var names = new Row { ["name"] = NameText };
        if (RivalName is not null)
        {
            names["hName"] = RivalName;
        }

        return Warband.AsLineup(Spoils, names);
    }
}

/// <param name="WorldIndex">Where the foes are met.</param>
public sealed record Offer(PlayMode Mode, int WorldIndex, Foe[] Foes);
