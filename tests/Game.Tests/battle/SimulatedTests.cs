/*
 * Runs whole battles whose logs come from the local server's simulator, and checks that the client
 * replays them to the right end. The opening battle asks for its armies with request 9000 and for
 * its log with 9010, sending the chosen tiles in between. The random test replaces both replies:
 * the first brings two random warbands, and the second is simulated when it is asked for, from the
 * tiles the client has deployed to. It then compares the state after the replay with values worked
 * out from the log.
 */
using System.Text;
using Runemarch.Game.battle;
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Battles;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;
using Battle = Runemarch.Game.battle.battle;
using ServerSide = Runemarch.LocalServer.Battles.Side;
using Side = Runemarch.Game.battle.Side;

namespace Runemarch.Game.Tests.battle;

/// <summary>Battles that the local server's simulator decides.</summary>
public sealed class SimulatedTests : IDisposable
{
    private readonly Journey game = Journey.SignedIn();

    /// <summary>
    /// The seed also picks the speed by seed % 4, so 20 seeds give each of the four speeds five
    /// runs.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 20)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_opening_battle_plays_itself_and_goes_on_to_the_story(bool skipsBanner)
    {
        // The saved speed of 3 must neither apply to the opening battle, which shows ×1.5, nor be
        // overwritten by it: the last line of the test reads 3 again.
        App.Prefs.SetInt("uSpeed", 3);
        game.Enter(Scenes.Battle).UntilShown("BtnAuto/Use").UntilShown("StartPanel").See("BtnSpeed/Text", "Speed ×1.5");
        Assert.Equal("9000_opening_battle", $"{game.Wire.Requests[0]}");
        // The opening belongs to no stage, hence the four -1 values. They are followed by exactly
        // twelve p fields, whose values may be negative.
        Assert.Matches(@"^9010_opening_battle_result mode=-1&mIdx=-1&eIdx=-1&lIdx=-1(&p\d+=-?\d+){12}$", $"{game.Wire.Last}");
        Assert.Equal(
            ["02_image/040_battlefield/71_0", "02_image/040_battlefield/71_1"],
            new[] { "Back", "Bottom" }.Select(part => game.Node<Image>($"StageBack/{part}").Sprite!.Path));

        // Waits until a volley is in the air, so that the picture shows one.
        game.WaitUntil(() => game.Stage.Scene.World["Field"].Children.Any(node => node is Volley { Active: true }), withinSeconds: 60)
            .Wait(0.1).Shot("battle-opening").Until(SCENE_STATE.END, withinSeconds: 200);
        Assert.Equal(BATTLESIDE.MY, game.Scene<Battle>().win);
        if (skipsBanner)
        {
            game.Back();
        }

        // A skipped banner must give way almost at once; otherwise it gets up to two seconds to
        // finish.
        game.WaitUntil(() => game.Stage.SceneName == Scenes.Talk, withinSeconds: skipsBanner ? 0.1 : 2);
        Assert.Equal((3, Scenes.Make, 3), (globalScp.scenario, Game.talk.talk.nextScene, App.Prefs.GetInt("uSpeed", 0)));
    }

    [Theory]
    [InlineData("9000")]
    [InlineData("9010")]
    public void Any_failure_of_the_opening_battle_leads_to_the_title(string script)
    {
        // A refusal shows the message that the server names, a dropped connection the general
        // error. Both must lead to the title, for the request that opens the battle and for the
        // one that fetches its log.
        game.Wire.Refuse(script, ENUM_POPUP1.WRONGINPUT);
        game.Enter(Scenes.Battle).Until(SCENE_STATE.POPUP_ERROR).Dismiss(ENUM_POPUP1.WRONGINPUT).SeeScene(Scenes.Title);

        game.Wire.Drop(script);
        game.Enter(Scenes.Battle).Until(SCENE_STATE.POPUP_ERROR).Dismiss(ENUM_POPUP1.ERROR).SeeScene(Scenes.Title);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Any_log_ends_with_its_last_values_at_any_speed_and_frame_length(int seed)
    {
        // Armies, simulation and frame lengths draw from this one generator, so a failing seed can
        // be run again. An added draw changes all that follow it.
        var random = new Random(seed);
        StageAnyBattle(random);
        game.Enter(Scenes.Battle).Until(SCENE_STATE.FIGHT);
        while (game.Stage.Time.Scale != new[] { 1, 1.5f, 2, 3 }[seed % 4])
        {
            game.Tap("BtnSpeed");
        }

        var units = Side.Both.SelectMany(side => side.units).ToList();
        var heroes = Side.Both.SelectMany(side => side.heroes).ToList();
        // Copies the starting values before the replay changes the units. Those that no row
        // mentions are expected to keep them.
        var expectedUnits = units.ToDictionary(unit => unit.idx, ValuesOf);
        var expectedHp = heroes.ToDictionary(hero => hero.idx, hero => hero.nowHp);
        // Later rows overwrite earlier ones, so the last row about a unit or hero decides. An
        // attacker changes in morale alone, a defender in all four values, and a hero's health
        // only where aHeroAct is 1.
        foreach (var row in Battle.battleData.Where(row => row.kind is ACT.ATTACK or ACT.COUNTER))
        {
            expectedUnits[row.aUnit] = expectedUnits[row.aUnit] with { morale = row.aMoral };
            expectedUnits[row.dUnit] = (row.tNowPeople, row.tNowInjury, row.tNowMoral, row.tNowFormation);
            expectedHp[row.dHero] = row.aHeroAct == 1 ? row.tHeroNowHp : expectedHp[row.dHero];
        }

        for (var steps = 0; game.State == SCENE_STATE.FIGHT; steps++)
        {
            Assert.True(steps < 30_000, "The replay never ends.");
            // One frame in three, on average, lasts a thirtieth of a second and the others five
            // seconds. A long frame can span several acts, none of whose effects may be lost.
            game.Step(random.Next(3) == 0 ? 1 / 30f : 5);
        }

        Assert.Equal(expectedUnits, units.ToDictionary(unit => unit.idx, ValuesOf));
        Assert.Equal(expectedHp, heroes.ToDictionary(hero => hero.idx, hero => hero.nowHp));
        var field = game.Settle().Node("Field").Children;
        // A unit without soldiers must have left the field; the rest keep one active troop each,
        // with no volley or target mark left over.
        Assert.Equal(units.Count(unit => unit.nowSoldier > 0), field.Count(node => node is Game.battle.Troop { Active: true }));
        Assert.Empty(field.OfType<Volley>());
        Assert.DoesNotContain(field.OfType<Game.battle.Troop>(), troop => troop.isTargeted);

        static (int soldiers, int injured, int morale, int form) ValuesOf(stf.unit unit) =>
            (unit.nowSoldier, unit.injury, unit.moral, unit.nowForm);
    }

    /// <summary>Puts two random armies in place of the opening's, and has the simulator fight them as they are deployed.</summary>
    private void StageAnyBattle(Random random)
    {
        // Serves as the source of ids for both warbands, so that no id occurs on both sides. The
        // test keys units and heroes of the two armies together and would fail on a duplicate.
        var ids = new Account { Id = 1, Nickname = "" };
        var (own, foe) = (AnyWarband(ids, random), AnyWarband(ids, random));
        game.Wire.Reply("9000", Encoding.UTF8.GetString(Lineup.Reply(game.Clock.GetUtcNow(), [own.AsLineup()], [foe.AsLineup()]).ToJson()));
        // Runs when the request arrives, after deployment has set battlePos. Simulating any
        // earlier would miss the tiles the units really stand on.
        game.Wire.Next("9010", _ =>
        {
            var tiles = Side.Both.SelectMany(side => side.units).ToDictionary(unit => unit.idx, unit => unit.battlePos);
            var fought = Simulation.Fight(own.AsArmy(ServerSide.Player), foe.AsArmy(), tiles, random.Next());
            return Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(BattleReplies.Replay(fought).ToJson()) });
        });
    }

    /// <summary>
    /// Makes one to five troops of 1 to 299 soldiers, since the upper bound of Next is exclusive.
    /// The leader is rolled first because the unit refers to its id.
    /// </summary>
    private static Warband AnyWarband(Account ids, Random random) => Warband.Of(ids.NewId(), 0,
    [
        .. Enumerable.Range(0, random.Next(1, 6)).Select(_ => ids.RollHero(random.Pick(Catalog.Heroes).Id, random)).Select(leader =>
            new LocalServer.Battles.Troop(
                new Unit
                {
                    Id = ids.NewId(),
                    LeaderId = leader.Id,
                    ClassId = random.Pick(Catalog.Classes.Skip(1)).Id,
                    Soldiers = random.Next(1, 300),
                    Formation = random.Pick(Enum.GetValues<Formation>()),
                    IsEntered = true,
                },
                leader)),
    ]);
}
