namespace Runemarch.LocalServer.StartUp;

/// <summary>The make scene's replies. It has keys of its own for skills and traits.</summary>
internal static class MakeReplies
{
    public static Reply Avatar(Account account, Hero avatar) => new()
    {
        ["base"] = [Base(account)],
        ["list"] = NewGame.Appearances.Select(kind => Appearance(kind, avatar)),

        // After a change of appearance the client shows the second picture if there is one, and that one is battle-worn.
        // It does not redraw the stats when the traits are rolled again, so they come without the traits' share.
        ["hero"] = [new Row(Hero(avatar), Records.Attributes(avatar.Inborn)) { ["img2"] = "-1" }],
        ["skill"] = Skills(avatar),
        ["trait"] = Traits(avatar),
    };

    public static Reply Offer(Account account, Hero[] heroes) => new()
    {
        ["base"] = [Base(account)],
        ["hero"] = heroes.Select(Hero),
        ["skill"] = heroes.SelectMany(Skills),
        ["trait"] = heroes.SelectMany(Traits),
    };

    public static Reply GameReady(Account account) => new(Message.GameReady) { ["base"] = [Base(account)] };

    private static Row Base(Account account) =>
        new(Story.Progress(account)) { ["rType"] = account.AvatarName != "", ["uName"] = account.Nickname };

    private static Row Appearance(HeroKind kind, Hero avatar) => new()
    {
        ["hIdx"] = kind.Id,
        ["job"] = kind.Class,
        ["gName"] = Catalog.Grades[kind.Grade].NameText,
        ["name"] = kind.NameText,
        ["img"] = new Skin(kind.Id, 0).Picture,
        ["select"] = kind.Id == avatar.KindId,
    };

    private static Row Hero(Hero hero) => new(Records.Likeness(hero), Records.Rank(hero));

    private static IEnumerable<Row> Skills(Hero hero) => hero.Skills.Select(skill => new Row(Row.Numbered("val", 1, skill.Kind.Values))
    {
        ["index"] = skill.Id,
        ["uHeroIdx"] = hero.Id,
        ["skIdx"] = skill.KindId,
        ["nowLv"] = skill.Level,
        ["maxLv"] = hero.Grade.MaxSkillLevel,
        ["state"] = 0,
        ["timeLeft"] = 0,
        ["type"] = skill.Kind.Label,
        ["name"] = skill.Kind.NameText,
        ["explain"] = skill.Kind.DescriptionText,
        ["image"] = skill.Kind.Picture,
    });

    private static IEnumerable<Row> Traits(Hero hero) => hero.Traits.Select(trait => new Row
    {
        ["index"] = trait.Id,
        ["uHeroIdx"] = hero.Id,
        ["tIdx"] = trait.KindId,
        ["name"] = trait.Kind.NameText,
        ["explain"] = trait.Kind.DescriptionText,
        ["val"] = trait.Kind.Percent,
    });
}
