/*
 * Checks the names of the fields that each scene is sent for heroes, units, corps and soldiers,
 * and a few special values among them. Records is built directly on a sample account, with no
 * server running. Each row passes through Sent, which writes it as a reply and parses the JSON
 * again, so the keys are compared as they go out. Keys that several scenes have in common are kept
 * in constants, so a change to one of these affects every scene that uses it.
 */
using System.Text.Json.Nodes;

namespace Runemarch.LocalServer.Tests.Protocol;

/// <summary>The key lists are those that the client's scenes read, written out by hand.</summary>
public sealed class RecordsTests
{
    private const string Sheet = """
        idx hIdx kind job grade gName name rein lv exp mLv mExp land spot img1 img2 px1 py1 px2 py2
        state sTime health stamina stTime lName tIdx tName str dex int cha luk lShip
        """;

    private const string Combat = "hp pAtk mAtk hit par pDef mDef cri";
    private const string Corps = "idx lIdx name hIdx hName hImg uNow uAble pMax pNow pAble pInjury state sTime";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so heroes and units added in one are
    /// not seen by another.
    /// </summary>
    private readonly Account account = Samples.BareAccount();
    private readonly Records records;

    /// <summary>
    /// Built on the same account object, so what a test adds to it later shows in the rows.
    /// </summary>
    public RecordsTests() => records = new Records(account, Samples.Start);

    [Fact]
    public void Each_scene_gets_its_own_keys_for_a_hero()
    {
        // The hero needs at least one skill and one trait, or First throws below.
        var hero = account.GrantHero(1, new Random(1));

        Sent(records.LandHero(hero)).HasKeys($"{Sheet} skin marry");
        Sent(records.ArmyHero(hero)).HasKeys($"{Sheet} {Combat} skin");
        Sent(records.RosterHero(hero)).HasKeys($"{Sheet} {Combat} skinNum maxSt protect main sex e1 e2 e3 e4");
        Sent(records.SortieHero(hero)).HasKeys("idx uIdx hIdx name job img1 img2 px1 py1 px2 py2 lv wis rein hp health skin");
        Sent(records.Skills([hero]).First()).HasKeys("idx uHIdx skIdx type lv mLv state sTime name ex img v1 v2 v3");
        Sent(Records.Traits([hero]).First()).HasKeys("idx uHIdx tIdx name ex val");
    }

    [Fact]
    public void Each_scene_gets_its_own_keys_for_an_army()
    {
        var unit = account.FormUnit(account.PlainHero(), classId: 2, soldiers: 10);
        var group = account.Home.Reserve[1];

        Sent(records.LandUnit(unit)).HasKeys(
            "idx soldier solMax injury state sTime moral fatigue team fTime cIdx cName cImg tIdx tName tImg tier hName hImg1 hImg2 hTime");
        Sent(records.ArmyUnit(unit)).HasKeys("""
            idx uIdx hIdx hName hImg1 hImg2 state sTime lIdx maxSoldier nowSoldier injury team moral fatigue fTime rein1 rein2 rein3 entry
            cIdx cName cImg tier tIdx tName tImg aType hp atk hit cri parry def mov nowForm hState maxMoral maxTeam
            Form1 Form2 Form3 Form4 Form5
            """);
        Sent(records.SortieUnit(unit)).HasKeys("""
            idx corpsIdx name hIdx hName hImg1 hImg2 state lIdx nowSoldier injury moral maxMoral fatigue team
            cIdx cName cImg tIdx aType nowForm bBattle
            """);
        // A land's own garrison is sent as a corps too, which is why Home is passed here.
        Sent(records.ArmyCorps(account.Home)).HasKeys($"{Corps} uReserve pReserve");
        Sent(records.SortieCorps(account.Home)).HasKeys($"{Corps} uIdx nGold nRes nFood");
        Sent(Records.LandSoldiers(group)).HasKeys("idx people cIdx cName cImg tIdx tName tImg tier ing");
        Sent(Records.ArmySoldiers(group)).HasKeys(
            "idx people cIdx cName cImg tIdx tName tImg tier aType hp atk hit cri par def mov maxUnit");
    }

    [Fact]
    public void The_avatar_an_offer_and_a_missing_leader_carry_their_marks()
    {
        var avatar = Sent(records.LandHero(account.PlainHero(kindId: 95)));
        // The avatar's text id is 20000 plus its kind, so kind 95 gives 20095, and its skin is the
        // kind itself. It leads no unit, so tIdx is -1.
        Assert.Equal((0, 20095, 95, -1), (avatar.Int("kind"), avatar.Int("name"), avatar.Int("skin"), avatar.Int("tIdx")));

        // An offer is not yet one of the account's heroes, which its state of -1 tells the client,
        // but it already carries the land where it waits.
        account.Home.Offers.Add(account.RollHero(9, new Random(1)));
        var offer = Sent(records.LandHero(account.Home.Offers[0]));
        Assert.Equal((1, -1, account.Home.Id), (offer.Int("kind"), offer.Int("state"), offer.Int("land")));

        var unit = account.FormUnit(account.Avatar, classId: 2, soldiers: 10);
        // A missing leader is sent as -1 and not as null or a left-out key. The image is a text
        // field, so there it is the string "-1".
        unit.LeaderId = null;
        var leaderless = Sent(records.ArmyUnit(unit));
        Assert.Equal((-1, -1, "-1"), (leaderless.Int("hIdx"), leaderless.Int("hName"), leaderless.Text("hImg1")));
    }

    /// <summary>
    /// Throws if the reply holds no rows, so a row that isn't written fails the test at once.
    /// </summary>
    private static JsonNode Sent(Row row) => JsonNode.Parse(new Reply { ["rows"] = [row] }.ToJson())!["rows"]![0]!;
}
