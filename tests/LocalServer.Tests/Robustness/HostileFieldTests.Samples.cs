using Runemarch.LocalServer.Lands;
using Runemarch.LocalServer.StartUp;
using Runemarch.LocalServer.Tests.Battles;

namespace Runemarch.LocalServer.Tests.Robustness;

// The requests that get spoiled. Each holds just the fields that its script needs.
public sealed partial class HostileFieldTests
{
    private const int GoldItem = 1, StaminaItem = 13;

    private static readonly string Signature = $"uuid={Player.Id} pType=99";

    private async Task<IEnumerable<string>> SoundRequests(string number) => number switch
    {
        "0100" => ["lang=1"],
        "0111" or "0155" => ["name=Rowan"],
        "0120" => [$"{Signature} lang=1 name=Rowan"],
        _ => (await OwnFields(number)).Split('|').Select(fields => $"{Signature} {fields}"),
    };

    /// <summary>Brings the player to where the script is accepted. A bar parts requests that differ in the fields they need.</summary>
    private async Task<string> OwnFields(string number)
    {
        if (number.StartsWith("015"))
        {
            return await InTheMakeScene(number);
        }

        Host.Plant(Player);
        Host.Edit(Furnish);
        await Accepted("0500_land", new { wIdx = 0 });
        return number[..2] switch
        {
            "05" => InALand(number, Account),
            "12" or "90" => await InTheField(number),
            _ => InAMenu(number, Account),
        };
    }

    private async Task<string> InTheMakeScene(string number)
    {
        Host.Plant(Player, scenario: Story.MakeScene);
        await Accepted("0150_make");
        if (number == "0154")
        {
            await Post("0153_make_avatar", new { aName = "Rowan" });
            await Accepted("0150_make");
        }

        return number switch { "0151" => "hIdx=91", "0152" => "order=0", "0153" => "aName=Rowan", _ => "" };
    }

    private static string InAMenu(string number, Account account)
    {
        var (land, hero, unit) = (account.Home, Spare(account), account.Units.Last());
        return number switch
        {
            "0400" or "0401" or "0420" or "0800" or "0900" or "1000" or "1100" => "",
            "0110" => "lang=1 token=t",
            "0200" => "sCount=7",
            "0410" => "lang=1",
            "0411" => $"pIdx={account.Mailbox[0].Id}",
            "0421" => "gIdx=5",
            "0430" => "coupon=LARKHOLD",
            "0600" or "0700" or "0710" => $"lIdx={land.Id}",
            "0610" => $"hIdx={hero.Id}",
            "0611" => $"hIdx={hero.Id} order=0",
            "0612" => $"hIdx={hero.Id} skIdx={hero.Skills[0].Id} order=0",
            "0613" => $"hIdx={hero.Id} tIdx={hero.Traits[0].Id} order=1",
            "0614" => $"hIdx={hero.Id} sNum=0",
            "0620" => $"hIdx={hero.Id} slot=0",
            "0621" => $"hIdx={hero.Id} old=-10 new={account.Armory[0].Id}",
            "0711" => $"lIdx={land.Id} hIdx={hero.Id} sIdx={land.ReserveOf(2).Id} sCnt=10",
            "0720" => $"uIdx={unit.Id}",
            "0721" => $"uIdx={unit.Id} order=0 oData=10|uIdx={unit.Id} order=2",
            "0722" => $"uIdx={unit.Id} form=0",
            "0730" => $"order=0 uIdx={unit.Id} hIdx={hero.Id}|order=1 cIdx={land.Corps.Id} hIdx={hero.Id}",
            "0801" => $"eIdx={account.Armory[0].Id} order=3",
            "0901" => $"iIdx={Stack(StaminaItem)}",
            "0902" => $"iIdx={Stack(StaminaItem)} tIdx={hero.Id}|iIdx={Stack(GoldItem)} tIdx=-1",
            "0903" => $"iIdx={Stack(GoldItem)} cnt=1",
            "1010" => "sIdx=1 order=0 pay=1",
            _ => throw NoSample(number),
        };

        int Stack(int kind) => account.Items.Single(stack => stack.KindId == kind).Id;
    }

    private static string InALand(string number, Account account)
    {
        var (land, hero, unit) = (account.Home, $"hIdx={Spare(account).Id}", $"uIdx={account.Units.Last().Id}");
        var abroad = account.HeroesIn(account.Lands[1]).First();
        return number switch
        {
            "0500" => "wIdx=0",
            "0501" or "0520" => $"lIdx={land.Id} {hero}",
            "0502" => $"{Order(BuildingType.Castle, Command.LevelUp)} {hero}",
            "0503" => $"{Order(BuildingType.Watchtower, Command.Repair)} {hero}",
            "0504" => $"{Order(BuildingType.Farm, Command.Expand)} {hero}",
            "0505" => Order(BuildingType.Storehouse, Command.Collect),
            "0506" => Order(BuildingType.Castle, Command.FinishNow),
            "0507" => $"{Order(BuildingType.GuardPost, Command.Patrol)} {hero}",
            "0508" => $"{Order(BuildingType.Barracks, Command.Recruit)} {hero}",
            "0509" => Order(BuildingType.Gatehouse, Command.Move),
            "0510" => $"{Order(BuildingType.Gatehouse, Command.Move)} hIdx={abroad.Id} hIdx2={Spare(account).Id}",
            "0511" => $"{Order(BuildingType.Tavern, Command.Hire)} hIdx={land.Offers[0].Id}",
            "0512" => $"{Order(BuildingType.Tavern, Command.Hire)} hIdx={land.Offers[0].Id} type=1",
            "0513" or "0515" => $"lIdx={land.Id}",
            "0514" => $"{Order(BuildingType.Guild, Command.Adventure)} {hero}",
            "0516" => $"{Order(BuildingType.TrainingGround, Command.Train)} {hero} sIdx=2",
            "0517" => $"{Order(BuildingType.Barracks, Command.Discharge)} sIdx={land.ReserveOf(2).Id} sCnt=10",
            "0518" => $"{Order(BuildingType.Infirmary, Command.Heal)} {unit}",
            "0519" => $"{Order(BuildingType.Infirmary, Command.FinishNow)} {unit}",
            _ => throw NoSample(number),
        };

        string Order(BuildingType building, Command command) => $"lIdx={land.Id} bIdx={land[building].Id} cIdx={(int)command}";
    }

    private async Task<string> InTheField(string number)
    {
        var land = Account.Home;
        switch (number)
        {
            case "9000" or "1220":
                return "";
            case "9010":
                return Pick(await Accepted("9000_opening_battle"));
            case "1200":
                return $"type=0 lIdx=1|type=1 lIdx={land.Id}";
            case "1210":
                var skirmish = await Accepted("1200_play_battle", new { type = 1, lIdx = land.Id });
                return $"mode=1 lIdx={land.Id} {Pick(skirmish, "mIdx", "eIdx")}";
            case "1221":
                return $"cIdx={land.Corps.Id} lIdx={await FindRival()}";
            case "1222" or "1224" or "1230":
                Host.Edit(account => account.NextRaidAt = Clock.Now);
                return await AtMarch(number == "1230" ? "1224_play_pvp_Interception" : null);
            case "1223" or "1225" or "1231":
                await Accepted("1221_play_pvp_start", new { cIdx = land.Corps.Id, lIdx = await FindRival() });
                Clock.Advance(120);
                return await AtMarch(number == "1231" ? "1225_play_pvp_conquer" : null);
            default:
                throw NoSample(number);
        }

        async Task<int> FindRival() => (await Accepted("1220_play_pvp_list"))["eCorps"][0].Int("lIdx");

        async Task<string> AtMarch(string? sortie)
        {
            var bIdx = Account.Marches.Single().Id;
            return $"bIdx={bIdx} {(sortie is null ? "" : Pick(await Accepted(sortie, new { bIdx }), "mIdx"))}";
        }

        // The tiles, and the named ones of the other fields.
        static string Pick(Answer sortie, params string[] names) => string.Join(' ', new Sides(sortie).Fields()
            .Where(field => field.Key[0] == 'p' || names.Contains(field.Key)).Select(field => $"{field.Key}={field.Value}"));
    }

    private void Furnish(Account account)
    {
        var random = new Random(1);
        account.Wealth = new Wealth(Runes: 9999, Gold: 99_999, Resources: 99_999, Food: 99_999);
        account.FormUnit(account.Avatar, classId: 2, soldiers: 100);
        account.FormUnit(account.Heroes[1], classId: 2, soldiers: 100).Injured = 10;
        account.FoundLand(3, Clock.Now, random);
        account.Home[BuildingType.Watchtower].Damage = 10;
        account.SendMail(0, 0, "", Clock.Now, new Reward(RewardKind.Gold, 1));

        var spare = account.PlainHero();
        spare.Stamina /= 2;
        spare.Skills.Add(new Skill { Id = account.NewId(), KindId = 0 });
        spare.Traits.Add(new Trait(account.NewId(), 5));
    }

    private static Hero Spare(Account account) => account.Heroes[^1];

    private static InvalidOperationException NoSample(string number) => new($"Add a sound request for the script {number}.");
}
