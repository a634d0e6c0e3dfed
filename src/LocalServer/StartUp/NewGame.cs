namespace Runemarch.LocalServer.StartUp;

/// <summary>What a new player starts with.</summary>
internal static class NewGame
{
    public static IEnumerable<HeroKind> Appearances => Catalog.Heroes.Where(kind => kind.Role == HeroRole.Avatar);

    private static Outfit Start => field ??= Embedded.Json<Outfit>("new-game.json");

    public static Hero RollAvatar(Account account, Random random) => account.RollHero(random.Pick(Appearances).Id, random);

    /// <summary>Different heroes, and none of the stewards, who join with their lands.</summary>
    public static Hero[] RollOffer(Account account, Random random)
    {
        var open = Catalog.Companions.Where(kind => Catalog.Nodes.All(node => node.Steward != kind.Id)).ToList();
        return [.. Start.OfferGrades.Select(Draw)];

        Hero Draw(int grade)
        {
            var kind = random.Pick(open.Where(each => each.Grade == grade));
            open.Remove(kind);
            return account.RollHero(kind.Id, random);
        }
    }

    /// <summary>Turns the draft into a realm: the home land with the avatar as its lord, the first heroes, and their means.</summary>
    public static void Begin(Call call)
    {
        var account = call.Account;
        if (account.Draft is not { Offer.Length: > 0 } draft)
        {
            throw new Refusal(Message.NotCmd);
        }

        var home = account.FoundLand(Node.Home, call.Now, call.Random);
        foreach (var hero in draft.Offer.Prepend(draft.Avatar))
        {
            account.Enlist(hero, home);
        }

        foreach (var (classId, people) in Start.Soldiers)
        {
            home.ReserveOf(classId).People = people;
        }

        foreach (var gift in Start.Gifts)
        {
            account.Grant(gift, call.Random);
        }

        home.LordId = account.MainHeroId = draft.Avatar.Id;
        account.Wealth = Start.Wealth;
        account.RecoveredAt = call.Now;
        account.Draft = null;
    }

    /// <param name="Soldiers">By class. Five full groups make the tutorial's five units, however the player fills them.</param>
    private sealed record Outfit(int[] OfferGrades, Wealth Wealth, Dictionary<int, int> Soldiers, Reward[] Gifts);
}
