namespace Runemarch.LocalServer.Battles;

/// <summary>One corps as it is shown before a battle.</summary>
/// <param name="Changes">The keys in which its record differs from the usual one.</param>
/// <param name="Wealth">What the sortie costs the player, or what an enemy's defeat brings.</param>
internal sealed record Lineup(Account Owner, Land Land, Wealth Wealth = default, Row? Changes = null)
{
    private enum StartSkill
    {
        Commander,
        Deployment,
    }

    private IEnumerable<Hero> Leaders => Land.Corps.Units.Select(Owner.LeaderOf).OfType<Hero>();

    /// <summary>The seven arrays from which the client builds both sides.</summary>
    public static Reply Reply(DateTimeOffset now, IReadOnlyList<Lineup> own, IReadOnlyList<Lineup> enemies) => new()
    {
        ["corps"] = own.Select(lineup => lineup.CorpsRow(now)),
        ["unit"] = own.SelectMany(lineup => lineup.UnitRows(now)),
        ["hero"] = own.SelectMany(lineup => lineup.HeroRows(now)),
        ["eCorps"] = enemies.Select(lineup => lineup.CorpsRow(now)),
        ["eUnit"] = enemies.SelectMany(lineup => lineup.UnitRows(now)),
        ["eHero"] = enemies.SelectMany(lineup => lineup.HeroRows(now)),
        ["skill"] = own.SelectMany(lineup => lineup.SkillRows(Side.Player))
            .Concat(enemies.SelectMany(lineup => lineup.SkillRows(Side.Enemy))),
    };

    /// <summary>The keys that start skills and the log's skills share.</summary>
    public static Row SkillRow(Side side, Hero hero, Skill skill) =>
        new() { ["hIdx"] = hero.Id, ["side"] = side, ["name"] = skill.Kind.NameText, ["lv"] = skill.Level };

    private Row CorpsRow(DateTimeOffset now) => new(new Records(Owner, now).SortieCorps(Land, Wealth), Changes ?? new Row());

    private IEnumerable<Row> UnitRows(DateTimeOffset now) => Land.Corps.Units.Select(new Records(Owner, now).SortieUnit);

    private IEnumerable<Row> HeroRows(DateTimeOffset now) => Leaders.Select(new Records(Owner, now).SortieHero);

    private IEnumerable<Row> SkillRows(Side side) =>
        from hero in Leaders
        from skill in hero.Skills
        where skill.Kind.Trigger is SkillTrigger.Commander or SkillTrigger.Deployment
        let type = skill.Kind.Trigger == SkillTrigger.Commander ? StartSkill.Commander : StartSkill.Deployment
        select new Row(SkillRow(side, hero, skill)) { ["type"] = type };
}
