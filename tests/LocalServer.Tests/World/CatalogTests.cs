/*
 * Checks the static Catalog without a server, in three ways: against the client's texts and
 * pictures on disk through Content, against what the client takes for granted, and against the
 * ceilings for saved numbers. The tests share no changing state. Their predicates describe a
 * breach, so DoesNotContain fails on the first entry that breaks the rule.
 */
using Runemarch.LocalServer.Lands;
using Runemarch.LocalServer.Sorties;

namespace Runemarch.LocalServer.Tests.World;

public sealed class CatalogTests
{
    /// <summary>
    /// The one picture recipe that belongs to no skin in the catalog.
    /// </summary>
    private const string Advisor = "900000";

    private static IEnumerable<Skin> Skins => Catalog.Heroes.SelectMany(kind => kind.AllSkins);

    [Fact]
    public void Every_text_that_the_world_points_to_exists()
    {
        // A Message is its own text id, while a BuildingState is added to 12000, so a new member
        // of either enum needs a text as well.
        int[] ids =
        [
            .. Catalog.Nodes.SelectMany(node => new[] { node.NameText, node.DescriptionText }),
            .. Catalog.Stages.SelectMany(stage => stage.Campaign.Concat(stage.Skirmishes)).Select(band => band.NameText),
            .. Catalog.Skills.SelectMany(kind => new[] { kind.NameText, kind.DescriptionText }),
            .. Catalog.Traits.SelectMany(kind => new[] { kind.NameText, kind.DescriptionText }),
            .. Catalog.Buildings.SelectMany(kind => new[] { kind.NameText, kind.DescriptionText }),
            .. Catalog.Equipment.SelectMany(kind => new[] { kind.NameText, kind.DescriptionText }),
            .. Catalog.Items.SelectMany(kind => new[] { kind.NameText, kind.DescriptionText }),
            .. Catalog.Classes.SelectMany(soldiers => new[] { soldiers.NameText, soldiers.TypeText }),
            .. Catalog.Heroes.Select(kind => kind.NameText),
            .. Catalog.Companions.Select(kind => kind.DescriptionText),
            .. Catalog.Grades.Select(grade => grade.NameText),
            .. Catalog.Titles.Select(title => title.NameText),
            .. Skins.Select(skin => skin.NameText),
            .. Enum.GetValues<BuildingState>().Select(state => 12000 + (int)state),
            .. Enum.GetValues<Message>().Select(message => (int)message),
            Skin.ArtistText,
            Block.RulesBrokenText,
        ];

        Assert.DoesNotContain(ids, id => !Content.HasText(id));
    }

    [Fact]
    public void Every_picture_that_the_world_points_to_exists()
    {
        // Paths are relative to the image folder and have no extension, which HasPicture adds.
        // Buildings are paired with every land, because PictureIn depends on the node; nodes of
        // other kinds are left out.
        string[] paths =
        [
            .. Catalog.Nodes.Select(node => $"001_world/{node.Id}"),
            .. Catalog.Nodes.Where(node => node.Kind == NodeKind.Land)
                .SelectMany(_ => Catalog.Buildings, (node, kind) => $"003_build/{kind.PictureIn(node.Id)}"),
            .. Catalog.Skills.Select(kind => $"013_hero_skill/{kind.Picture}"),
            .. Catalog.Equipment.Select(kind => $"020_equip/{kind.Picture}"),
            .. Catalog.Items.Select(kind => $"021_item/{kind.Picture}"),
            .. Catalog.Classes.Select(soldiers => $"030_unit/{soldiers.Picture}"),
        ];

        Assert.DoesNotContain(paths, path => !Content.HasPicture(path));
        // Compares both ways: a recipe without a skin fails just as a skin without a recipe does.
        // Sorting makes the order of files irrelevant, but duplicates still count.
        Assert.Equal(Content.HeroPictures.Order(), Skins.Select(skin => skin.Picture).Append(Advisor).Order());
    }

    [Fact]
    public void The_data_keeps_to_what_the_client_assumes()
    {
        // It labels the Training ground's values by position, and works out two previews from fixed trait ids.
        Assert.Equal(Enumerable.Range(40000, Catalog.Classes.Count), Catalog.Classes.Select(soldiers => soldiers.NameText));
        // The sequence is compared as it stands, so these traits must also keep this order in the
        // catalog.
        Assert.Equal([5, 105], TraitsAbout(TraitEffect.BuildSpeed));
        Assert.Equal([6, 106], TraitsAbout(TraitEffect.ExpansionSpeed));

        // A ring has six places, and only a field can be expanded.
        Assert.DoesNotContain(Catalog.Buildings, kind => kind.Commands.Length > 6 || kind.Commands.Contains(3) != kind.IsField);

        static IEnumerable<int> TraitsAbout(TraitEffect effect) =>
            Catalog.Traits.Where(kind => kind.Effect == effect).Select(kind => kind.Id);
    }

    // Saves are held to these, so that the data may be lowered under a player; raising it past them would let new saves be refused.
    [Fact]
    public void The_data_gives_no_saved_number_more_than_any_version_has()
    {
        Assert.DoesNotContain(Catalog.Grades, grade =>
            grade.MaxLevel > Grade.HighestLevel || grade.MaxSkillLevel > Grade.HighestSkillLevel || grade.Skills > Grade.MostSkills);
        // A foe's skill level is worked out from its rank, so the result is checked here rather
        // than a stored field.
        Assert.DoesNotContain(Catalog.Ranks, rank =>
            rank.Id > Rank.Highest || rank.Level > Grade.HighestLevel || Foes.SkillLevelAt(rank) > Grade.HighestSkillLevel);
        Assert.DoesNotContain(Catalog.Buildings, kind => kind.MaxLevel > BuildingKind.HighestLevel);

        // A building may stand at any level up to the highest.
        var (castle, barracks, gatehouse) = (At(BuildingType.Castle), At(BuildingType.Barracks), At(BuildingType.Gatehouse));
        // Only the castle's first four values are field areas; the others are not held to this
        // limit.
        Assert.DoesNotContain(castle.Take(4), area => area > Economy.MostFieldArea);
        Assert.True(barracks[1] <= Economy.MostSoldiers);
        // The ceiling is for all lands together, each with a gatehouse at the highest level: 10
        // lands with 20 heroes each, say, would need MostHeroes to be at least 200.
        Assert.True(Catalog.Nodes.Count(node => node.Kind == NodeKind.Land) * gatehouse[0] <= Treasury.MostHeroes);

        // Uses the shared highest level, not the kind's own MaxLevel, which may be lower. The
        // enum's number is the index into Catalog.Buildings, and the results keep the order of
        // Values, on which the positions used above depend.
        static int[] At(BuildingType type) => [.. Catalog.Buildings[(int)type].Values.Select(value => value.At(BuildingKind.HighestLevel))];
    }
}
