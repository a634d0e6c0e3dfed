namespace Runemarch.LocalServer.Accounts;

/// <summary>
/// All that one player has, saved as one JSON document. A subject that needs state of its own adds it in a partial
/// class in its folder. A computer-run enemy can be an account too, built for the occasion.
/// </summary>
public sealed partial class Account
{
    public const int IdsStartAbove = 1000;

    public required int Id { get; init; }

    public required string Nickname { get; init; }

    public string AvatarName { get; set; } = "";

    public Language Language { get; set; } = Language.English;

    public string PushToken { get; set; } = "";

    public Block? Block { get; set; }

    /// <summary>The step of the story that the client last reported.</summary>
    public int Scenario { get; set; }

    /// <summary>All records share one run of ids, which starts above every catalogue id so that the two cannot be mixed up.</summary>
    public int LastId { get; set; } = IdsStartAbove;

    public Wealth Wealth { get; set; }

    public List<Hero> Heroes { get; init; } = [];

    public int MainHeroId { get; set; }

    /// <summary>In the order won; the first is home.</summary>
    public List<Land> Lands { get; init; } = [];

    /// <summary>The equipment that nobody wears. The rest is in <see cref="Hero.Worn"/>.</summary>
    public List<Piece> Armory { get; init; } = [];

    /// <summary>An emptied stack stays, with its id, because the client asks for it once more.</summary>
    public List<ItemStack> Items { get; init; } = [];

    public List<Mail> Mailbox { get; init; } = [];

    public List<March> Marches { get; init; } = [];

    /// <summary>By world index.</summary>
    public Dictionary<int, StageProgress> Stages { get; init; } = [];

    /// <summary>Every skin ever collected. Skin 0 of a kind stands for the hero.</summary>
    public List<Skin> Book { get; init; } = [];

    /// <summary>The last beat of recovery; every hero and unit recovers on the same beat.</summary>
    public DateTimeOffset RecoveredAt { get; set; }

    /// <summary>How far the computer's clock has been put back. The account's time runs on from where it was, so no timer stalls.</summary>
    public TimeSpan ClockLead { get; set; }

    /// <summary>Whether the avatar, the first heroes and the home land exist.</summary>
    public bool IsPlaying => Lands.Count > 0;

    public Land Home => Lands[0];

    public Hero Avatar => Heroes.First(hero => hero.IsAvatar);

    public IEnumerable<Unit> Units => Lands.SelectMany(land => land.Corps.Units);

    public IEnumerable<Piece> Equipment => Heroes.SelectMany(hero => hero.Worn).Concat(Armory);

    /// <summary>
    /// The next id of the run. Past the last that 32 bits hold there is none: the request that wanted one is refused, and
    /// nothing of it is kept, rather than give an id that wraps round or repeats.
    /// </summary>
    public int NewId() => LastId < int.MaxValue ? ++LastId : throw new Refusal(Message.NoMoreIds);

    public bool HasIssued(int id) => id > IdsStartAbove && id <= LastId;

    /// <summary>The account's own time, in which all its timers are kept.</summary>
    public DateTimeOffset TimeAt(DateTimeOffset clock) => clock + ClockLead;

    public bool IsBlocked(DateTimeOffset now) => Block?.Until > now;
}

/// <summary>A suspension, with the id of the text that gives its reason.</summary>
public sealed record Block(DateTimeOffset Until, int ReasonText = Block.RulesBrokenText)
{
    public const int RulesBrokenText = 1000;
}
