/*
 * Defines the account states that are saved and how each is reached from the hub. Every Reach gets
 * a player and an account that has already joined; it edits the saved document to skip long
 * waiting or saving up, then posts real requests so that the server itself makes the resulting
 * state. Muster and Enrich prepare the army and the wealth that several states start from. Most
 * steps check the reply's code or the document afterwards and throw, so that a state that was not
 * reached is not saved under its name.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Runemarch.SaveMaker.Player;

namespace Runemarch.SaveMaker;

/// <summary>A state of an account that a save of it keeps, and the play that reaches it from the hub.</summary>
internal sealed record State(string Name, Func<Player, string, Task> Reach)
{
    /// <summary>
    /// Both ends count, so ranks 0 to 15 make sixteen states, rivals-at-0 to rivals-at-15.
    /// </summary>
    private const int HighestRank = 15;

    // The commands of a building's ring, by their numbers in the requests.
    private const int LevelUp = 4, Expand = 3, Hire = 8, Patrol = 14, Recruit = 12, Train = 13, Adventure = 10;

    /// <summary>
    /// Each name becomes part of the account's uuid and of the save's file name, so names must
    /// differ and suit a file name.
    /// </summary>
    public static IEnumerable<State> All =>
    [
        new("hub", (_, _) => Task.CompletedTask),
        .. Enumerable.Range(0, HighestRank + 1)
            .Select(rank => new State($"rivals-at-{rank}", (player, uuid) => Search(player, uuid, rank))),
        new("marching", March),
        new("raided", Raided),
        new("works", Works),
        new("full", Full),
        new("campaign", Campaign),
    ];

    /// <summary>Renown is won by beating rivals of that rank; it is set here, and the search is the server's own.</summary>
    private static async Task Search(Player player, string uuid, int renown)
    {
        player.Server.Edit(uuid, account => account["renown"] = renown);
        Require(Code(await player.Post(uuid, "1220_play_pvp_list")) == 0, "the search was refused");
    }

    private static async Task March(Player player, string uuid)
    {
        var corps = await Muster(player, uuid);
        player.Server.Edit(uuid, account => account["renown"] = 13);
        // Takes the last rival listed; an empty list throws here.
        var rival = Int((await player.Post(uuid, "1220_play_pvp_list"))["eCorps"]!.AsArray()[^1]!, "lIdx");
        Require(Code(await player.Post(uuid, "1221_play_pvp_start", ("cIdx", corps), ("lIdx", rival))) == 0, "the march did not set out");
    }

    /// <summary>Rivals raid once the player has assaulted one of theirs or won a second land; the raid is made due at once.</summary>
    private static async Task Raided(Player player, string uuid)
    {
        await Muster(player, uuid);
        // The raid time is put a minute into the past, and the request after it gives the server
        // the occasion to act on it.
        player.Server.Edit(uuid, account => account["nextRaidAt"] = Now(-60));
        await player.Post(uuid, "0400_main");
        // A march whose corpsId is null or absent counts as the raid.
        Require(Read(player, uuid)["marches"]!.AsArray().Any(march => march!["corpsId"] is null), "no raid came");
    }

    /// <summary>Every kind of building work and hero's task under way at once.</summary>
    private static async Task Works(Player player, string uuid)
    {
        Enrich(player, uuid);
        var document = Read(player, uuid);
        var land = document["lands"]![0]!;
        // Taken before the hiring, so the ids hired below can be appended without repeats.
        var heroes = document["heroes"]!.AsArray().Select(hero => Int(hero!, "id")).ToList();
        var orders = new (string Script, string Building, int Command, (string, object)[] More)[]
        {
            ("0502_land_lvUp", "castle", LevelUp, []),
            ("0504_land_expand", "farm", Expand, []),
            ("0507_land_safety", "guardPost", Patrol, []),
            ("0508_land_recruit", "barracks", Recruit, []),
            ("0516_land_training", "trainingGround", Train, [("sIdx", 2)]),
            ("0514_land_adventure", "guild", Adventure, []),
        };
        // Hires just the shortfall: six orders and two heroes ask for four more. With enough
        // heroes the count is zero or less and nobody is hired.
        var hired = await HireHeroes(player, uuid, Int(land, "id"), orders.Length - heroes.Count);
        heroes.AddRange(hired);
        // Zip gives each order a hero of its own and stops at the shorter list, so surplus heroes
        // stay idle.
        foreach (var ((script, building, command, more), hero) in orders.Zip(heroes))
        {
            (string, object)[] order = [("lIdx", Int(land, "id")), ("bIdx", Building(land, building)), ("cIdx", command), ("hIdx", hero)];
            var reply = await player.TryPost(uuid, script, [.. order, .. more]);
            // A null reply means that this server has no such script; the order is then skipped,
            // while a refusal still throws.
            Require(reply is null || Code(reply) == 0, $"{script} was refused");
        }
    }

    /// <summary>Wealth at its limit, the land's stores filled by a levy, and stacks of goods at the most a stack holds.</summary>
    private static async Task Full(Player player, string uuid)
    {
        Enrich(player, uuid);
        // Bought first, because the edit below can only raise stacks that exist, and because
        // paying afterwards would take the wealth off its limit.
        foreach (var good in new[] { 1, 5, 9 })
        {
            await player.Post(uuid, "0421_main_shop_buy", ("gIdx", good));
        }

        player.Server.Edit(uuid, account =>
        {
            account["wealth"] = Wealth(999_999_999);
            foreach (var land in account["lands"]!.AsArray())
            {
                land!["stores"] = Wealth(999_999_999);
                // Dated back so that the server finds a levy's time elapsed at the request that
                // follows.
                land["leviedAt"] = Now(-301);
            }

            foreach (var stack in account["items"]!.AsArray())
            {
                stack!["count"] = 9999;
            }
        });
        await player.Post(uuid, "0400_main");
    }

    /// <summary>The first campaign fought to its end, by an army made strong enough for it.</summary>
    private static async Task Campaign(Player player, string uuid)
    {
        await Muster(player, uuid);
        // The document is read anew before each try; the loop ends once a land with worldIndex 1
        // is there, or after 40 tries.
        for (var tries = 0; tries < 40 && !Read(player, uuid)["lands"]!.AsArray().Any(land => Int(land!, "worldIndex") == 1); tries++)
        {
            // Restores heroes and units before every try, so that the losses of one battle do not
            // weaken the next.
            player.Server.Edit(uuid, account =>
            {
                foreach (var hero in account["heroes"]!.AsArray())
                {
                    hero!["stamina"] = 100;
                }

                foreach (var unit in account["lands"]![0]!["corps"]!["units"]!.AsArray())
                {
                    (unit!["soldiers"], unit["injured"], unit["morale"], unit["fatigue"]) = (600, 0, 100, 100);
                }
            });
            var sortie = await player.Post(uuid, "1200_play_battle", ("type", 0), ("lIdx", 1));
            // Without an enemy corps there is nothing to fight, and Deployed would fail on its
            // first entry; the check after the loop decides whether the campaign was won.
            if (sortie["eCorps"]!.AsArray().Count == 0)
            {
                break;
            }

            await player.Post(uuid, "1210_play_battle_result", [("mode", 0), ("lIdx", 1), .. Deployed(sortie)]);
        }

        Require(Read(player, uuid)["lands"]!.AsArray().Count > 1, "the campaign was not won");
    }

    /// <summary>Three units of the first soldiers, led by the first heroes, with a commander; gives the corps.</summary>
    private static async Task<int> Muster(Player player, string uuid)
    {
        // Wealth comes first, so that forming the units is not refused for want of it.
        Enrich(player, uuid);
        var document = Read(player, uuid);
        var land = document["lands"]![0]!;
        var (landId, corps) = (Int(land, "id"), Int(land["corps"]!, "id"));
        // All the units draw on this one group, 60 soldiers each, so three heroes take 180. First
        // throws if the reserve has no such group.
        var group = land["reserve"]!.AsArray().First(group => Int(group!, "classId") == 1)!;
        var heroes = document["heroes"]!.AsArray().Select(hero => Int(hero!, "id")).Take(3).ToList();
        foreach (var hero in heroes)
        {
            (string, object)[] formed = [("lIdx", landId), ("hIdx", hero), ("sIdx", Int(group, "id")), ("sCnt", 60)];
            var unit = await player.Post(uuid, "0711_army_make_unit", formed);
            Require(Code(unit) == 0, "no unit was formed");
        }

        // The first hero leads a unit and commands the corps as well.
        var commander = await player.Post(uuid, "0730_army_change_hero", ("order", 1), ("cIdx", corps), ("hIdx", heroes[0]), ("uIdx", -1));
        Require(Code(commander) == 0, "no commander");
        return corps;
    }

    /// <summary>
    /// Hires every guest offered, round by round, until count is reached or 20 rounds have passed.
    /// The result can hold more than count, since a round is never cut short, or fewer if the
    /// rounds run out.
    /// </summary>
    private static async Task<List<int>> HireHeroes(Player player, string uuid, int land, int count)
    {
        var hired = new List<int>();
        var tavern = Building(Read(player, uuid)["lands"]![0]!, "tavern");
        for (var tries = 0; hired.Count < count && tries < 20; tries++)
        {
            var offers = await player.Post(uuid, "0511_land_offerHeroData", ("lIdx", land), ("bIdx", tavern), ("cIdx", Hire));
            // Counted after the offer but before any hiring, to tell the new heroes from the old.
            var before = Read(player, uuid)["heroes"]!.AsArray().Count;
            foreach (var guest in offers["hero"]?.AsArray() ?? [])
            {
                (string, object)[] hiring = [("lIdx", land), ("bIdx", tavern), ("cIdx", Hire), ("hIdx", Int(guest!, "idx")), ("type", 1)];
                await player.Post(uuid, "0512_land_offerHero", hiring);
            }

            var heroes = Read(player, uuid)["heroes"]!.AsArray();
            // Relies on new heroes being added at the end: with 3 before and 5 now, the last two
            // ids are the hired ones. A refused hiring adds none, so the replies need no check.
            hired.AddRange(heroes.Skip(before).Select(hero => Int(hero!, "id")));
            // Asks for new guests, for the next round to offer.
            await player.Post(uuid, "0513_land_offerHero_update", ("lIdx", land));
        }

        return hired;
    }

    /// <summary>
    /// Replaces the wealth outright: 900,000 each of gold, resources and food, but 9,000 runes.
    /// </summary>
    private static void Enrich(Player player, string uuid) => player.Server.Edit(uuid, account =>
    {
        account["wealth"] = Wealth(900_000);
        account["wealth"]!["runes"] = 9000;
    });

    /// <summary>
    /// Makes a new object per call, because a JsonNode can have only one parent and Full puts one
    /// in the account and one in each land.
    /// </summary>
    private static JsonObject Wealth(int each) => new() { ["runes"] = each, ["gold"] = each, ["resources"] = each, ["food"] = each };

    /// <summary>
    /// A snapshot: changes to it do not reach the account, which takes them through Edit, and it
    /// goes stale with the next request.
    /// </summary>
    private static JsonNode Read(Player player, string uuid) => JsonNode.Parse(player.Server.Document(uuid))!;

    /// <summary>
    /// Gives the id of the first building of the type, and throws if the land has none.
    /// </summary>
    private static int Building(JsonNode land, string type) =>
        Int(land["buildings"]!.AsArray().First(building => building!["type"]!.GetValue<string>() == type)!, "id");

    /// <summary>
    /// Shifts the present by the given seconds, negative for the past: Now(-60) at 12:00:00 UTC
    /// ends in T11:59:00+00:00.
    /// </summary>
    private static string Now(int seconds) =>
        DateTimeOffset.UtcNow.AddSeconds(seconds).ToString("yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture);
}
