/*
 * Serves the two requests of a fixed battle: one shows both sides, the other fights it with the
 * posted placement. Both call Armies, which raises the sides afresh from embedded roles, so
 * nothing is kept between them. The unit ids must therefore come out alike each time, because
 * Deployment.Read matches the posted ids against newly raised armies. Fight then simulates many
 * seeds, ranks the results with Spectacle and sends the best through BattleReplies.
 */
namespace Runemarch.LocalServer.Battles;

/// <summary>The story's first battle, at the gate of Larkhold. Its armies are fixed, and nothing of it is saved.</summary>
internal sealed class OpeningScripts : ISubject
{
    private const int Takes = 200;
    private const int BestLength = 18;

    /// <summary>
    /// The order of the roles matters: Spectacle takes the first of the Legion to be the Regent.
    /// </summary>
    private static readonly Cast Roles = Embedded.Json<Cast>("opening.json");

    public void Map(ScriptTable scripts)
    {
        scripts.Add("9000_opening_battle", Muster, Access.Joined);
        scripts.Add("9010_opening_battle_result", Fight, Access.Joined);
    }

    private static Reply Muster(Call call)
    {
        var (defenders, legion) = Armies();
        return Lineup.Reply(call.Now, [defenders.AsLineup()], [legion.AsLineup()]);
    }

    /// <summary>The story needs the gate to hold, however the units were placed. Of many fair fights, the best to watch is sent.</summary>
    private static Reply Fight(Call call)
    {
        var (defenders, legion) = Armies();
        var (player, enemy) = (defenders.AsArmy(Side.Player), legion.AsArmy());
        var tiles = Deployment.Read(call.Form, player, enemy);
        // The takes can share the same armies because a Fighter works on its own copy of the
        // changing numbers.
        var takes = Enumerable.Range(0, Takes).Select(seed => Simulation.Fight(player, enemy, tiles, seed));
        // Tuples compare their first part first, and true ranks above false, so a win beats any
        // loss or draw and the score decides among equals.
        return BattleReplies.Replay(takes.MaxBy(battle => (battle.IsWon, Spectacle(battle)))!);
    }

    /// <summary>
    /// Six strikers, five different skills and three duels with two kinds of result give 24 + 5 + 6
    /// + 4 = 39 for variety.
    /// </summary>
    private static int Spectacle(Battle battle)
    {
        var blows = battle.Blows.ToList();
        var strikers = battle.Log.Where(deed => deed.Blow is not null).DistinctBy(deed => deed.Actor).Count();
        var skills = blows.SelectMany(blow => blow.Skills).DistinctBy(use => use.Skill.KindId).Count();
        var duels = blows.Select(blow => blow.Duel?.Result).OfType<DuelResult>().ToList();
        var fallenHeroes = battle.Fighters.Count(fighter => fighter.Side == Side.Player && !fighter.LeaderStands);
        var lostUnits = battle.Fighters.Count(fighter => fighter.Side == Side.Player && !fighter.Stands);
        var variety = 4 * strikers + skills + 2 * duels.Count + 2 * duels.Distinct().Count();

        // The Regent should not be driven off before the fight is well under way.
        var regentLasts = 12 * blows.FindLastIndex(blow => blow.Target.Leader.KindId == Roles.Legion[0].Hero) / blows.Count;
        // If the last blow against the Regent has index 14 of 18, regentLasts is 12 * 14 / 18 = 9;
        // if he is never struck, -12 / 18 rounds to 0. A fight of 21 blows loses 2 * 3 = 6 for its
        // length.
        return variety + regentLasts - 5 * fallenHeroes - 2 * lostUnits - 2 * Math.Abs(blows.Count - BestLength);
    }

    private static (Warband Defenders, Warband Legion) Armies()
    {
        // A throwaway account that serves as the source of ids. Both sides draw from it so that
        // their units cannot share an id, which Deployment.Read needs for its lookup.
        var ids = new Account { Id = 0, Nickname = "" };
        return (Raise(Roles.Defenders), Raise(Roles.Legion));

        Warband Raise(Role[] roles) => Warband.Of(ids.NewId(), Node.Home, [.. roles.Select(role => role.Play(ids))]);
    }

    private sealed record Cast(Role[] Defenders, Role[] Legion);

    private sealed record Role(int Hero, int Level, int[] Skills, int SkillLevel, int Class, int Soldiers, Formation Formation)
    {
        public Troop Play(Account ids)
        {
            var leader = new Hero
            {
                Id = ids.NewId(),
                KindId = Hero,
                GradeId = Catalog.Heroes[Hero].Grade,
                Level = Level,
                Skills = [.. Skills.Select(kind => new Skill { Id = ids.NewId(), KindId = kind, Level = SkillLevel })],
            };
            var unit = new Unit
            {
                Id = ids.NewId(),
                ClassId = Class,
                LeaderId = leader.Id,
                Soldiers = Soldiers,
                Formation = Formation,
                IsEntered = true,
            };
            return new Troop(unit, leader);
        }
    }
}
