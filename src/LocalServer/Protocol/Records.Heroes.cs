namespace Runemarch.LocalServer.Protocol;

internal sealed partial class Records
{
    /// <summary>0500 and 0509, the Tavern's offers included. Here "skin" picks the voice.</summary>
    public Row LandHero(Hero hero) => new(Sheet(hero)) { ["skin"] = hero.KindId, ["marry"] = false };

    /// <summary>0700, 0710 and 0720. Here "skin" is the outfit worn.</summary>
    public Row ArmyHero(Hero hero) => new(Sheet(hero), Combat(hero.Stats)) { ["skin"] = hero.SkinNumber };

    /// <summary>0600; 0610 adds the prices of the orders.</summary>
    public Row RosterHero(Hero hero)
    {
        var slots = Row.Numbered("e", 1, Enumerable.Range(0, EquipmentKind.Slots).Select(slot => hero.WornIn(slot)?.Id ?? -1));
        return new Row(Sheet(hero), Combat(hero.Stats), slots)
        {
            ["skinNum"] = hero.SkinNumber,
            ["maxSt"] = Balance.MaxStamina,
            ["protect"] = hero.IsProtected,
            ["main"] = hero.Id == account.MainHeroId,
            ["sex"] = hero.Kind.Sex,
        };
    }

    /// <summary>Either side of a sortie or of the opening battle. Here "skin" picks the voice.</summary>
    public Row SortieHero(Hero hero) => new(Figure(hero))
    {
        ["uIdx"] = account.Id,
        ["wis"] = hero.Attributes.Int,
        ["hp"] = hero.Stats.Hp,
        ["skin"] = hero.KindId,
    };

    /// <summary>The "skill" array of the land and army replies.</summary>
    public IEnumerable<Row> Skills(IEnumerable<Hero> heroes) => heroes.SelectMany(
        hero => hero.Skills,
        (hero, skill) => new Row(Skill(skill)) { ["uHIdx"] = hero.Id, ["skIdx"] = skill.KindId, ["mLv"] = hero.Grade.MaxSkillLevel });

    /// <summary>The "trait" array of the land and army replies.</summary>
    public static IEnumerable<Row> Traits(IEnumerable<Hero> heroes) =>
        heroes.SelectMany(hero => hero.Traits, (hero, trait) => new Row(Trait(trait)) { ["uHIdx"] = hero.Id });

    /// <summary>Without the owner, the kind and the level cap, whose keys differ in 0610.</summary>
    public Row Skill(Skill skill) => new(Row.Numbered("v", 1, skill.Kind.Values))
    {
        ["idx"] = skill.Id,
        ["type"] = skill.Kind.Label,
        ["lv"] = skill.Level,
        ["state"] = skill.TrainedAt is not null,
        ["sTime"] = now.SecondsUntil(skill.TrainedAt),
        ["name"] = skill.Kind.NameText,
        ["ex"] = skill.Kind.DescriptionText,
        ["img"] = skill.Kind.Picture,
    };

    /// <summary>Without the owner, whose key differs in 0610.</summary>
    public static Row Trait(Trait trait) => new()
    {
        ["idx"] = trait.Id,
        ["tIdx"] = trait.KindId,
        ["name"] = trait.Kind.NameText,
        ["ex"] = trait.Kind.DescriptionText,
        ["val"] = trait.Kind.Percent,
    };

    /// <summary>Every picture is drawn centred, so none has an offset.</summary>
    public static Row Pictures(Skin skin) => new()
    {
        ["img1"] = skin.Picture,
        ["img2"] = skin.WornPicture,
        ["px1"] = 0,
        ["py1"] = 0,
        ["px2"] = 0,
        ["py2"] = 0,
    };

    public static Row Attributes(Attributes values) => new()
    {
        ["str"] = values.Str,
        ["dex"] = values.Dex,
        ["int"] = values.Int,
        ["cha"] = values.Cha,
        ["luk"] = values.Luk,
    };

    /// <summary>Who the hero is and how the hero looks: the keys that every hero record has.</summary>
    public static Row Likeness(Hero hero) => new(Pictures(hero.Skin))
    {
        ["idx"] = hero.Id,
        ["hIdx"] = hero.KindId,
        ["name"] = hero.Kind.NameText,
        ["job"] = hero.Kind.Class,
    };

    /// <summary>Who wears a piece (0800) or leads a unit (0901), if anyone does.</summary>
    public static Row Owner(Hero? hero) => new()
    {
        ["hKind"] = hero is null ? -1 : hero.IsAvatar ? 0 : 1,
        ["hName"] = hero?.Kind.NameText,
        ["hImg"] = hero?.Skin.Picture,
    };

    /// <summary>A skin without its "hIdx", which is a hero in 0610 and a kind in 1100.</summary>
    public static Row Outfit(Skin skin) =>
        new(Pictures(skin)) { ["idx"] = skin.Id, ["name"] = skin.NameText, ["num"] = skin.Number, ["art"] = Skin.ArtistText };

    public static Row Rank(Hero hero) => new(Attributes(hero.Attributes))
    {
        ["grade"] = hero.GradeId,
        ["gName"] = hero.Grade.NameText,
        ["tIdx"] = hero.TitleId,
        ["tName"] = hero.Title?.NameText,
    };

    private static Row Figure(Hero hero) =>
        new(Likeness(hero)) { ["lv"] = hero.Level, ["rein"] = hero.Reinforcement, ["health"] = hero.Wounds };

    private Row Sheet(Hero hero)
    {
        var offeredIn = account.Lands.Find(land => land.Offers.Contains(hero));
        var land = offeredIn ?? account.LandOf(hero);
        return new Row(Figure(hero), Rank(hero), State(hero))
        {
            ["state"] = offeredIn is null ? hero.Activity : Activity.Offered,
            ["kind"] = hero.IsAvatar ? 0 : 1,
            ["exp"] = hero.Experience,
            ["mLv"] = hero.Grade.MaxLevel,
            ["mExp"] = hero.ExperienceNeeded,
            ["land"] = land.Id,
            ["lName"] = land.Node.NameText,
            ["spot"] = land.LordId == hero.Id,
            ["stamina"] = hero.Stamina,
            ["stTime"] = account.SecondsToRecovery(now),
            ["lShip"] = hero.Stats.Leadership,
        };
    }

    private static Row Combat(HeroStats stats) => new()
    {
        ["hp"] = stats.Hp,
        ["pAtk"] = stats.PhysicalAttack,
        ["mAtk"] = stats.MagicAttack,
        ["hit"] = stats.Hit,
        ["par"] = stats.Parry,
        ["pDef"] = stats.PhysicalDefence,
        ["mDef"] = stats.MagicDefence,
        ["cri"] = stats.Critical,
    };
}
