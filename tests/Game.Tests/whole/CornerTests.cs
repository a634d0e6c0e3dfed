/*
 * Opens views that need an unusual account, in each language, so that the checks built into
 * Journey can look at them. The account is shaped first, through the change hook of Hub.Open or
 * later through Server.Edit, and the test then walks to the view and sees that its text is there.
 * Apart from naming the nodes to be seen, the tests assert nothing themselves.
 */
using Runemarch.Game.land;
using Runemarch.Game.Tests.land;
using Runemarch.Game.Tests.main;
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;

namespace Runemarch.Game.Tests.whole;

/// <summary>The views that the scenes' own tours of the five languages pass by. The standing checks do the looking.</summary>
public sealed class CornerTests
{
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Empty_lists_and_finished_tracks_say_so(ENUM_TEXT_TYPE language)
    {
        using var game = Hub.Open(language: language, change: account =>
        {
            // Reinforcements at their maximum bring up the Max label, and a corps without a
            // commander brings up the text in place of a portrait.
            Array.Fill(account.FormUnit(account.Avatar, classId: 2, soldiers: 100).Reinforcements, Balance.MaxReinforcement);
            account.Home.Corps.CommanderId = null;
        });

        game.Tap("BtnPost").See("PanelPost/View/Text").Back();
        game.Tap("BtnArmy").PickFirst("CorpsView").See("Corps/ImgText/Text").PickFirst("UnitView").See("Rein1/Max").Back().GoBack();
        game.Tap("BtnInven").Tap($"item_{game.Account.Items.Single(stack => stack.KindId == ItemKind.FieldRations).Id}").Tap("BtnUse")
            .See("PanelPopUse/Text1").Back().GoBack();
        game.GoTo(Stewardship.Home).Order(BuildingType.Infirmary, COMMAND.HEALING).See("PanelBd10/UnitView/No").Back().Back();
        game.Order(BuildingType.Gatehouse, COMMAND.HEROMOVE).See("PanelBd7/HeroView/No");
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Every_foe_of_the_campaigns_is_presented(ENUM_TEXT_TYPE language)
    {
        using var game = Hub.Open(language: language);

        foreach (var stage in Catalog.Stages.Where(stage => stage.WinsNeeded > 0))
        {
            // Shows the foe met at each count of wins: a stage that needs three is opened with 0,
            // 1 and 2 wins.
            foreach (var wins in Enumerable.Range(0, stage.WinsNeeded))
            {
                game.Server.Edit(account => account.Stages[stage.Id] = new StageProgress(wins, wins));
                game.Rest(0).Tap($"Land_{stage.Id}").See("Data/Enemy/UnitView").GoBack();
            }

            // The land is founded after its last foe, so later stages are visited with this one
            // already won. The fixed seed keeps the land the same in each run.
            game.Server.Edit(account => account.FoundLand(stage.Id, game.Clock.GetUtcNow(), new Random(1)));
        }
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void The_title_offers_the_store(ENUM_TEXT_TYPE language)
    {
        using var game = startup.Steps.Guest(language: language, before: game => game.Server.Bulletin.ShowsStoreButton = true);

        game.See("BtnMarket");
    }
}
