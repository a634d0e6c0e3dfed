using System.Text.Json.Nodes;
using Runemarch.Game.make;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.startup;

public sealed class MakeTests : IDisposable
{
    private readonly Journey game = Steps.Guest(scenario: 4).Tap("BtnStart");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("BtnTitle", 0)]
    [InlineData("BtnSkill", 1)]
    [InlineData("BtnTrait", 2)]
    public void A_reroll_changes_only_its_own_part(string button, int order)
    {
        var before = Sheet();
        game.Type("InputName", "Wren").Tap(button).See("InputName", "Wren");

        Assert.Equal($"0152_make_change_order order={order}", game.Wire.Last.ToString());
        Assert.Equal([order], Enumerable.Range(0, 3).Where(part => Sheet()[part] != before[part]));
        game.See("Str", game.Account.Draft!.Avatar.Inborn.Str).See("Int", game.Account.Draft.Avatar.Inborn.Int);

        string[] Sheet() =>
        [
            $"{game.Text("Title")} {game.Text("Str")} {game.Text("Dex")} {game.Text("Luk")}",
            string.Concat(game.Rows("SkillView")),
            string.Concat(game.Rows("TraitView")),
        ];
    }

    [Fact]
    public void Appearances_are_listed_by_kind_and_the_list_can_be_left_unchanged()
    {
        game.Wire.Edit("0150", reply =>
            reply["list"] = new JsonArray([.. reply["list"]!.AsArray().Reverse().Select(row => row!.DeepClone())]));
        game.Enter(Scenes.Make).Type("InputName", "Wren").Tap("BtnAvatar").Back().SeeNo("PanelAvatarList").Tap("BtnAvatar").Yes();

        Assert.Equal(Enumerable.Range(91, 8).Select(kind => $"avatar_{kind}"), game.Rows("View"));
        game.Back().See("InputName", "Wren").Back().SeeScene(Scenes.Title);
    }

    [Fact]
    public void Two_picks_in_one_step_open_their_popups_one_after_the_other()
    {
        var (skill, trait) = (game.CentreOf(game.Rows("SkillView")[0]), game.CentreOf(game.Rows("TraitView")[0]));

        game.Do(new InputEvent.Down(trait), new InputEvent.Up(trait), new InputEvent.Down(skill), new InputEvent.Up(skill))
            .See("PopSkill").SeeNo("PopTrait").Back().See("PopTrait").Shot("make-trait").Back();
        game.SeeState(SCENE_STATE.MAIN);
    }

    [Fact]
    public void Of_two_rows_of_one_list_tapped_in_one_step_the_first_is_taken_and_the_second_dropped()
    {
        var rows = game.Rows("SkillView");
        var (first, second) = (game.CentreOf(rows[0]), game.CentreOf(rows[1]));
        Assert.NotEqual(game.Text($"{rows[0]}/Name"), game.Text($"{rows[1]}/Name"));

        game.Do(new InputEvent.Down(first), new InputEvent.Up(first), new InputEvent.Down(second), new InputEvent.Up(second))
            .See("PopSkill/Body/Name", game.Text($"{rows[0]}/Name")).Back().SeeNo("PopSkill");
        game.SeeState(SCENE_STATE.MAIN);
    }

    [Fact]
    public void A_refused_name_stays_in_its_field_but_a_refused_roll_leads_to_the_title()
    {
        game.Wire.Reply("0153", """{"code":{"type":0}}""");
        game.Wire.Refuse("0152", ENUM_POPUP1.NOAVATAR);

        game.Type("InputName", "Thirteen long").Tap("BtnOk").Yes().Dismiss(ENUM_POPUP1.ERROR)
            .Tap("BtnOk").Yes().Dismiss(ENUM_POPUP1.NICKERROR3).See("InputName", "Thirteen long")
            .Tap("BtnSkill").Dismiss(ENUM_POPUP1.NOAVATAR).SeeScene(Scenes.Title);
    }

    [Theory]
    [InlineData(new[] { 2, 5, 5 }, new[] { "hero_1", "hero_2", "hero_0" }, "hero_2")]
    [InlineData(new[] { 3 }, new[] { "hero_0" }, "hero_0")]
    [InlineData(new int[0], new string[0], null)]
    public void The_offer_is_listed_by_grade_with_its_second_hero_selected(int[] grades, string[] rows, string? selected)
    {
        game.Wire.Edit("0150", reply => reply["hero"] = new JsonArray([.. grades.Select((grade, i) =>
        {
            var hero = reply["hero"]![i]!.DeepClone();
            (hero["idx"], hero["grade"]) = (i, grade);
            return hero;
        })]));

        Assert.Equal(rows, OpenOffer().Rows("HeroView"));
        Assert.Equal(selected, rows.SingleOrDefault(row => game.Shows($"{row}/Select")));
        Assert.Equal(selected is not null, game.Tap("BtnPicture").Shows("HeroImg"));
    }

    [Fact]
    public void A_row_shows_its_hero_whose_picture_can_be_switched()
    {
        var hero = OpenOffer().Account.Draft!.Offer[0];

        game.Tap($"hero_{hero.Id}").See($"hero_{hero.Id}/Select").See($"hero_{hero.Id}/PanelInfo2/Cha", hero.Attributes.Cha);
        Assert.Equal(hero.Skills.Select(skill => $"skill_{skill.Id}"), game.Rows("SkillView"));
        Assert.Equal(hero.Traits.Select(trait => $"trait_{trait.Id}"), game.Rows("TraitView"));
        Assert.EndsWith($"/{hero.Skin.Picture}", game.Node<Image>("HeroImg").Sprite!.Path);
        Assert.EndsWith($"/{hero.Skin.WornPicture}", game.Tap("BtnPicture").Node<Image>("HeroImg").Sprite!.Path);
    }

    [Fact]
    public void Code_0_does_not_register_the_heroes()
    {
        game.Wire.Reply("0154", """{"code":{"type":0}}""");
        OpenOffer().Tap("BtnOk").Back().Yes().Dismiss(ENUM_POPUP1.ERROR).Tap("BtnOk").Yes().SeeMessage(ENUM_POPUP1.GAMEREADY);
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Many_rolls_fit_their_rows(ENUM_TEXT_TYPE shown)
    {
        const int rolls = 20;
        language = shown;
        for (var i = 0; i < rolls; i++)
        {
            game.Tap("BtnTitle").Tap("BtnSkill").Tap("BtnTrait");
        }

        OpenOffer();
        for (var i = 0; i < rolls; i++)
        {
            Array.ForEach(game.Tap("BtnRemake").Rows("HeroView"), row => game.Tap(row));
        }
    }

    private Journey OpenOffer() => game.Type("InputName", "Wren").Tap("BtnOk").Yes().Dismiss(ENUM_POPUP1.AVATAROK);
}
