using System.Text.RegularExpressions;
using Runemarch.Game.kit;

namespace Runemarch.Game.Tests.whole;

/// <summary>
/// The tutorial, taken at the advisor's word: what she highlights is looked for on the screen, in whatever language she speaks,
/// and her arrow must point at it.
/// </summary>
/// <param name="hasty">Acts while she is still speaking, wherever her words leave the way free.</param>
/// <param name="album">Names the pictures to take, if any.</param>
internal sealed partial class Lessons(Journey game, bool hasty = false, string? album = null)
{
    /// <summary>How far an arrow's tip may be from the middle of what it means.</summary>
    private const float ArrowReach = 320;

    private const string Speech = "PanelTutorial/Talk";

    private const string HeroButtons = "BtnHero(Clothes|Hide|Show)";

    /// <summary>What her words point at besides the words she highlights, by the ends of their paths.</summary>
    private static readonly Dictionary<int, string[]> PointedAt = new()
    {
        [0] = [HeroButtons],
        [1] = [HeroButtons],
        [4] = ["CorpsView/ScrollPanel/[^/]+", "Data/Text"],
        [5] = ["CorpsView/ScrollPanel/[^/]+", @"UnitView/ScrollPanel/unit_\d+", "New/Btn"],
        [6] = ["Btn/BtnBack"],
        [8] = ["(Corps|Enemy)View/ScrollPanel/[^/]+", "Data/(My|Enemy)", "Mat/(Gold|Res|Food)/Text", "Btn/BtnOk"],
        [9] = ["StageBack/Tile_[0-5]", "PanelMyHero/[^/]+"],
        [10] = ["Panel(My|Enemy)Hero/[^/]+"],
        [11] = ["BtnAuto"],
        [16] = [HeroButtons],
        [22] = [HeroButtons],
        [23] = [HeroButtons],
        [24] = [HeroButtons],
    };

    private int step = -1;
    private string[] words = [];

    public void TakeAll()
    {
        LeaveTheWorldMap();
        FormACorps();
        FightTheRaiders();
        MakeGoodTheLosses();
        RunTheLand();
        HearTheLastAdvice();
    }

    private void LeaveTheWorldMap()
    {
        game.ReadNotices();
        Hear(0).Tap(Speech);
        Hear(1);
        FollowArrow(words[0]).SeeScene(Scenes.Land);
        Hear(2).Tap(Speech);
    }

    private void FormACorps()
    {
        Hear(3);
        FollowArrow(words[0]).SeeScene(Scenes.Army);
        Hear(4);
        FollowArrow(words[0]);
        MakeUnit(confirm: words[1]);

        var confirm = words[1];
        Hear(5);
        for (var units = 1; units < 5; units++)
        {
            FollowArrow(words[0]);
            MakeUnit(confirm);
        }

        Hear(6);
        Press(words[0]).SeeScene(Scenes.Land);

        void MakeUnit(string confirm) => game.PickFirst("HeroView").PickFirst("ArmyView").Press(confirm);
    }

    private void FightTheRaiders()
    {
        Hear(7);
        FollowArrow(words[0]).SeeScene(Scenes.Play);
        Hear(8);
        Assert.All(words[..2], heading => Assert.NotEmpty(game.Lettered(heading)));
        FollowArrow(words[2]).SeeScene(Scenes.Battle);
        Hear(9).Tap(Speech);
        Hear(10).Tap(Speech);
        Hear(11).Tap(Speech);
        game.WaitUntil(() => GlowingTiles().Any());
        Shot("tiles");
        game.TapAt(GlowingTiles().Last().Centre).SeeNo("Guide").Press(words[0]).Watch(() => game.Shows("ResultPanel"));
        Shot("result");
        game.See("ResultPanel/Header", globalScp.getText(ENUM_UI.WIN)).Press(words[1]).Press(words[2]).SeeScene(Scenes.Land);

        IEnumerable<Placement> GlowingTiles() => game.Showing().Where(item => item.Node.Name.StartsWith("TileSelect"));
    }

    private void MakeGoodTheLosses()
    {
        Hear(12);
        GiveOrder(words[0], words[1]).PickFirst("PanelBd10/UnitView").Tap("BtnOk");
        Shot("healing");
        game.Press(words[2]);
        Shot("ring");
        game.CloseRing();
        Hear(13);
        GiveOrder(words[0], words[1]).PickFirst("HeroView").Press(words[2]);
        Hear(14);
        GiveOrder(words[0], words[1]).Tap("PanelBd2/Body/ButtonYes");
        Hear(15);
        GiveOrder(words[0], words[1]).PickFirst("HeroView").PickFirst("ArmyView").Tap("BtnOk");
    }

    private void RunTheLand()
    {
        Hear(16).Tap(Speech);
        Assert.All(words, field => Assert.NotEmpty(game.Lettered(field)));
        Hear(17);
        GiveOrder(words[0], words[1]).PickFirst("HeroView").Tap("BtnOk");
        Hear(18);
        GiveOrder(words[0], words[1]);
        Hear(19).Tap(Speech);
        Hear(20);
        GiveOrder(words[0], words[1]).PickFirst("HeroView").Tap("BtnOk");
        Hear(21);
        Assert.All(words[..3], building => game.MarkerOf(building));
        Press(words[3]).SeeScene(Scenes.Main);
    }

    private void HearTheLastAdvice()
    {
        Hear(22).Tap(Speech);
        Assert.All(words, button => game.PlaceOf(button));
        Hear(23).Tap(Speech);
        Hear(24).Tap(Speech);
        game.PlaceOf(words[0]);
        game.Wait(1).SeeNo("PanelTutorial");
    }

    /// <summary>Expects the advisor to explain a step, and notes the words that she highlights.</summary>
    private Journey Hear(int expected)
    {
        game.Wait(1).SeeNo("PanelPop1").See($"{Speech}/Text", Tutorial.textOf((TUTO)(step = expected)));
        // The words of a name that she keeps on one line are joined by a no-break space, which reads as a blank.
        words = [.. Highlight().Matches(game.Node<Label>($"{Speech}/Text").Text).Select(match => Markup.Strip(match.Groups[1].Value).Replace('\u00A0', ' '))];
        Shot("advice");
        Assert.All(words, SeeInPlainView);
        return game.SeeClearOfTheAdvisor($"In step {step}", PointedAt.GetValueOrDefault(step, []));
    }

    /// <summary>What she names, where it is on the screen, lies in view: not under her, nor under the panels over the view.</summary>
    private void SeeInPlainView(string named)
    {
        var shown = game.Showing();
        var labels = shown.Where(item =>
            item.Node is Label label && item.Alpha > 0 && FirstLine(label).Equals(named, StringComparison.OrdinalIgnoreCase));
        if (!labels.Any())
        {
            return;
        }

        var covers = Clearance.Covers(game.Stage.Scene, shown).ToList();
        var hidden = labels.Select(label => (label, under: HiddenBy(label, shown, covers).ToList())).ToList();
        Assert.True(hidden.Any(label => label.under.Count == 0), $"In step {step} \"{named}\" is hidden: "
            + string.Join("; ", hidden.Select(label => $"{label.label.Node.Path} by {string.Join(", ", label.under)}")));
    }

    /// <summary>The words take no more room than the tag or button that holds them.</summary>
    private static IEnumerable<string> HiddenBy(Placement label, IReadOnlyList<Placement> shown, List<Cover> covers)
    {
        var area = label.AreaOf().Grown(-2);
        if (shown.FirstOrDefault(item => item.Node == label.Node.Parent) is { Node.Size: { X: > 0, Y: > 0 } } holder)
        {
            area = area.Intersect(holder.AreaOf().Grown(-2));
        }

        if (area.Outside(Area.Screen()) > 0)
        {
            yield return "the screen's edge";
        }

        foreach (var cover in covers.Where(cover => !Clearance.IsPartOf(label.Node, cover.By) && area.Overlap(cover.Area) > 0))
        {
            yield return cover.By.Path;
        }
    }

    private static string FirstLine(Label label) => Markup.Strip(label.Text).Split('\n', '(', '（')[0].Trim();

    private Journey Press(string label) => (hasty ? game : game.Tap(Speech)).Press(label);

    private Journey FollowArrow(string label)
    {
        if (!hasty)
        {
            SeeArrowAt(() => game.PlaceOf(label));
        }

        return game.Press(label);
    }

    /// <summary>Once the advisor is gone the building must be in plain view: the player is not told to move the map.</summary>
    private Journey GiveOrder(string building, string order)
    {
        var site = game.SiteOf(building);
        if (!hasty || !game.CanTap(site))
        {
            SeeArrowAt(() => game.CentreOf(site));
        }

        return game.Tap(site).Press(order);
    }

    private void SeeArrowAt(Func<Vector2> target)
    {
        (game.Shows(Speech) ? game.Tap(Speech) : game).Settle();
        Shot("arrow");
        var arrow = game.Showing().Single(item => item.Node.Name.StartsWith("Guide_")).Centre;
        Assert.True(Vector2.Distance(arrow, target()) < ArrowReach, $"In step {step} the arrow is at {arrow}, and not at {target()}.");
    }

    private void Shot(string name)
    {
        if (album is not null)
        {
            game.Shot($"{album}-{step:00}-{name}");
        }
    }

    [GeneratedRegex("<color=[^>]+>([^<]+)</color>")]
    private static partial Regex Highlight();
}
