/*
 * Walks once through the roster, the detail sheet and their popups in each language and takes a
 * named shot at each stop. The account is stocked first so that the views have something to show.
 * The steps form one chain: a tap starts from the view the step before left open, so a step can't
 * be moved or dropped alone. Apart from the shots, a few texts are compared directly.
 */
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;

namespace Runemarch.Game.Tests.hero;

public sealed class LookTests
{
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Every_view_and_popup_fits_its_language(ENUM_TEXT_TYPE language)
    {
        using var game = Hall.Roster(language: language, change: (account, doran) =>
        {
            // The fixed seed makes the granted heroes the same on each run.
            var random = new Random(1);
            // Eight heroes join Doran and the avatar; ten at eight a page give the second page
            // that BtnNext turns to. Levels run from 19 for kind 1 down to 3 for kind 17.
            Array.ForEach([1, 3, 4, 5, 6, 7, 8, 17], kind => account.GrantHero(kind, random).Level = 20 - kind);
            (doran.GradeId, doran.Level, doran.Experience, doran.Reinforcement, doran.TitleId) = (4, 42, 8640, 6, 1);
            doran.Skills.Add(new() { Id = 5005, KindId = 4, Level = 8 });
            account.Book.Add(new Skin(doran.KindId, 1));
            account.GrantItems(ItemKind.RuneShard, 12);
            account.Give(6000, kind: 2, reinforcement: 10, doran);
            account.Give(6001, kind: 12, wearer: doran);
            account.Give(6002, kind: 26, wearer: doran);
            Array.ForEach([1, 3, 4, 6, 7, 8, 9], kind => account.Give(6100 + kind, kind, kind % 4));
        });

        Shot(game, "roster").Tap("Bottom/BtnNext");
        Shot(game, "roster-last").Tap("Bottom/BtnBefore").OpenSheet().Tap("skill_5002");
        Assert.NotEqual(game.Text($"{ENUM_UI.SKILL}/Text"), game.Text("PanelPopSkill/Header"));
        Shot(game, "skill").Tap("BtnUp").Tap("equip_6000");
        Shot(game, "sheet").Tap("skill_5002");
        // Training has begun by now, so the same skill's popup offers BtnNow.
        Shot(game, "training").Tap("BtnNow");
        Shot(game, "runes").Back().Back().Tap("skill_5005").Back().Tap("trait_5004");
        Assert.NotEqual(game.Text($"{ENUM_UI.TRAIT}/Text"), game.Text("PanelPopTrait/Header"));
        Shot(game, "trait").Tap("BtnDel").See("PanelPopTraitDelete/Header", Joined(language, 0));
        // Three popups are stacked here, the rune payment over the removal over the trait, so it
        // takes three Backs to reach the sheet.
        Shot(game, "trait-removal").Tap("ButtonPrice").Back().Back().Back().Tap("BtnLvUp");
        Shot(game, "level").Back().Tap("BtnUpgrade");
        Shot(game, "upgrade").Back().Tap("BtnReinforce");
        Shot(game, "reinforce").Back().Tap("BtnFire");
        Shot(game, "dismiss").Back().Tap("Con/Btn").Tap("equip_6103");
        Shot(game, "equip").See("PanelEquip/Top/Name/Text", Joined(language, 1)).Back().Tap("equip_-12").Tap("BtnProtect").Tap("BtnMain").Tap("Skin/BtnNext").Tap("BtnImg");
        // None of the stocked pieces fits the slot behind equip_-12, which gives the empty list.
        Shot(game, "sheet-main").Tap("Con/Btn").See("EquipView/No");
        Shot(game, "equip-nothing").Back().Back().Tap($"hero_{game.Account.Avatar.Id}").Tap("Go/Btn");
        Shot(game, "sheet-new");

        Journey Shot(Journey shown, string view) => shown.ShotIn(language, $"hero-{view}");
    }

    /// <summary>An action and the thing it is done to, in the order and case of each language: the trait's removal, the weapon's change.</summary>
    private static string Joined(ENUM_TEXT_TYPE language, int which) => (language switch
    {
        ENUM_TEXT_TYPE.KR => ["특성 제거", "무기 교체"],
        ENUM_TEXT_TYPE.EN => ["Remove trait", "Change weapon"],
        ENUM_TEXT_TYPE.JP => ["特性の消去", "武器の変更"],
        ENUM_TEXT_TYPE.CNS => ["移除特性", "更换武器"],
        _ => new[] { "移除特性", "更換武器" },
    })[which];
}
