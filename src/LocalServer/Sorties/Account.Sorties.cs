using Runemarch.LocalServer.Sorties;

namespace Runemarch.LocalServer.Accounts;

public sealed partial class Account
{
    /// <summary>The foes that the sortie screen last showed. A battle or a march against one of them uses the offer up.</summary>
    public Offer? Offer { get; set; }

    /// <summary>The highest rank of foe that the player has beaten; 0 before the first victory. Rivals keep pace with it.</summary>
    public int Renown { get; set; }

    /// <summary>Null until the player draws the rivals' eyes, by winning a second land or by attacking one of them.</summary>
    public DateTimeOffset? NextRaidAt { get; set; }

    /// <summary>The lands are won in the order of the story. A campaign that was once begun stays open.</summary>
    public bool HasReached(int worldIndex) => Holds(worldIndex) || Stages.ContainsKey(worldIndex)
        || Catalog.Stages.All(stage => stage.Id >= worldIndex || Holds(stage.Id));
}

public sealed partial class March
{
    /// <summary>The garrison that the player's corps will meet, or the raiders once the player has had a look at them.</summary>
    public Foe? Foe { get; set; }
}
