using Runemarch.Game.battle;
using Runemarch.Game.Tests.main;
using Runemarch.Game.Tests.whole;
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;
using static Runemarch.Game.Tests.whole.Stewardship;
using Battle = Runemarch.Game.battle.battle;

namespace Runemarch.Game.Tests.battle;

/// <summary>A new player who loses a battle, reads the advice, does what it says and fights again.</summary>
public sealed class DefeatTests
{
    private const string Saltwick = "Land_1";

    /// <summary>That of the rank of Saltwick's last band.</summary>
    private const int EnemyTeamwork = 20;

    /// <summary>The first weapons of every new player: a sword, a bow and a staff.</summary>
    private static readonly int[] FirstWeapons = [1, 4, 7];

    [Fact]
    public void A_newcomer_who_loses_Saltwick_and_does_as_the_advice_says_wins_it()
    {
        using var game = Journey.SignedIn(Hub.Regular + Newcomer, seed: 1).Enter(Scenes.Main).Wait(1);

        var advice = FightTheBoss(game);
        Assert.NotNull(advice);
        Assert.Contains(ADVICE.LESS_TEAMWORK, advice);
        var banquet = game.Text($"notice_{(int)ADVICE.LESS_TEAMWORK}/Text");
        Assert.Contains(globalScp.getText(ENUM_UI.UNITBTN2), banquet);
        Assert.Contains(globalScp.getText(ENUM_UI.ARMY), banquet);
        game.Shot("battle-defeat-advice");
        LeaveTheResult(game);

        Follow(game, advice);
        Assert.All(game.Account.Lands[0].Corps.Units, unit => Assert.True(unit is { Teamwork: > EnemyTeamwork, Formation: not Formation.None }));

        Assert.Null(FightTheBoss(game));
    }

    /// <summary>Shows the rows of advice after a defeat, or null after a victory.</summary>
    private static List<ADVICE>? FightTheBoss(Journey game)
    {
        game.Tap(Saltwick).Face(0).Tap("BtnOk").ReadTheStory().SeeScene(Scenes.Battle).Settle().Tap("BtnAuto")
            .Watch(() => game.Shows("ResultPanel"));
        if (game.Text("ResultPanel/Header") == globalScp.getText(ENUM_UI.WIN))
        {
            return null;
        }

        return [.. game.List("NoticeView").Select(row => Enum.Parse<ADVICE>(row.Name["notice_".Length..]))];
    }

    private static void LeaveTheResult(Journey game)
    {
        game.Tap("BtnOk").ReadTheStory();
        _ = game.Stage.SceneName == Scenes.Play ? game.GoBack() : game.Arrive();
    }

    /// <summary>Each row, the way the game offers it. Stronger soldiers are the Training ground's, which a newcomer has not yet built up.</summary>
    private static void Follow(Journey game, List<ADVICE> advice)
    {
        if (advice.Contains(ADVICE.OUTRANKED))
        {
            LevelUpTheLeaders(game, levels: 2);
        }

        game.GoTo(Home);
        if (advice.Contains(ADVICE.MANY_INJURED))
        {
            game.Order("Infirmary", "Heal");
            while (game.List("PanelBd10/UnitView") is [var hurt, ..])
            {
                game.Pick(hurt).Tap("BtnOk").SeeNoRefusal();
            }

            game.RestUntil(() => game.List("Data/UnitView") is []).Back().CloseRing().ReadNotices();
        }

        game.Tap("BtnArmy").PickFirst("CorpsView");
        foreach (var unit in game.List("UnitView").Where(row => row.Has("Unit")).Select(row => row.Path).ToList())
        {
            game.TapRow(unit);
            if (advice.Contains(ADVICE.WIPED_OUT))
            {
                game.Tap("BtnOrganization").Tap("BtnMax").Tap("bg/BtnOk").SeeNoRefusal();
                var track = game.Node("ReinView").Children.MinBy(row => row.Figure("Name"))!;
                game.Tap($"{track.Name}/Btn").Tap("bg/BtnOk").SeeNoRefusal();
            }

            if (advice.Contains(ADVICE.NO_FORMATION) && !game.CanTap("Formation/BtnBefore"))
            {
                game.Tap("Formation/BtnNext").Tap("Formation/BtnChange").SeeNoRefusal();
            }

            // After the refilling, whose newcomers bring no teamwork.
            if (advice.Contains(ADVICE.LESS_TEAMWORK))
            {
                game.Tap("BtnBanquet").Tap("bg/BtnOk").SeeNoRefusal();
            }

            game.Back();
        }

        game.GoBack();

        // The banquet keeps the units and their leaders at table for a while.
        game.Rest(1).GoBack();
    }

    private static void LevelUpTheLeaders(Journey game, int levels)
    {
        game.Tap("BtnHero").Arrive();
        for (var i = 0; i < Battle.maxEntity; i++)
        {
            var card = game.List("HeroView")[i];
            (card.Has("Select") ? game : game.Pick(card)).Tap("Go/Btn");
            for (var level = 0; level < levels; level++)
            {
                // The order stays open for another level.
                game.Tap("BtnLvUp").Tap("ButtonYes").Wait(1).SeeNoRefusal().Back();
            }

            game.Back();
        }

        game.GoBack();
    }

    /// <summary>
    /// The tutorial's corps as it comes to Saltwick's last battle after winning the first two: its leaders at level 3,
    /// the first weapons worn, no formation yet, and the teamwork of three victories.
    /// </summary>
    private static void Newcomer(Account account)
    {
        var home = account.Lands[0];
        var weapons = FirstWeapons.ToList();
        account.Stages[1] = new StageProgress(Tries: 2, Wins: 2);
        foreach (var (hero, classId) in account.Heroes.Zip([1, 2, 4, 6, 8]))
        {
            hero.Level = 3;
            if (weapons.FirstOrDefault(kind => Catalog.Equipment[kind].Suits(hero.Kind.Class)) is var weapon and > 0)
            {
                weapons.Remove(weapon);
                hero.Worn.Add(new Piece { Id = account.NewId(), KindId = weapon });
            }

            var unit = account.FormUnit(hero, classId, soldiers: 1);
            (unit.Soldiers, unit.Teamwork, unit.IsEntered) = (account.CapacityOf(unit), 9, true);
            home.ReserveOf(classId).People = 200;
        }
    }
}
