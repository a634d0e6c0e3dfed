/*
 * Follows coupons and letters from the settings to the mailbox and on to the purse. The first two
 * tests play through the hub, comparing what the client shows with the requests sent and the
 * account's mailbox. The last one calls postAttachment directly for the wording of attachments.
 */
using Runemarch.Game.main;
using Runemarch.LocalServer.Rules;

namespace Runemarch.Game.Tests.main;

public sealed class MailTests
{
    [Fact]
    public void A_coupon_brings_mail_and_the_mail_brings_wealth_once()
    {
        // An empty field is tried first and brings an error of its own.
        using var game = Hub.Open().SeeNo("BtnPost/New").Tap("BtnConfig").Tap("Coupon/Btn").Dismiss(ENUM_POPUP1.COUPONERROR1);
        var gold = game.Account.Wealth.Gold;

        // Small letters and a trailing space are accepted. The space travels as the plus sign in
        // the request below, so it is not the client that trims it.
        game.Type("InputCoupon", "larkhold ").Tap("Coupon/Btn").Dismiss(ENUM_POPUP1.COUPONOK).See("BtnPost/New/Text", 1);
        Assert.Equal("0430_main_coupon coupon=larkhold+", game.Wire.Last.ToString());
        // The other spelling counts as the same coupon, already used, and the field is emptied
        // after the error.
        game.Type("InputCoupon", "LARKHOLD").Tap("Coupon/Btn").Dismiss(ENUM_POPUP1.COUPONERROR3).See("InputCoupon", "").Back();

        // Single also proves that the refused attempts brought no second letter.
        var id = game.Account.Mailbox.Single().Id;
        game.Tap("BtnPost").Tap($"post_{id}").See("PanelPop1/Body", "Gold X 10000\nResources X 8000\nFood X 8000")
            .Back().See("View/Text", "Your mailbox is empty.").Back().See("Top/Gold/Text", gold + 10000).SeeWealth().SeeNo("BtnPost/New");
        // The list is fetched again after receiving, which is how the empty mailbox comes to be
        // shown.
        game.Sent("0410_main_post lang=1", $"0411_main_post_receive pIdx={id}", "0410_main_post lang=1");
    }

    [Fact]
    public void A_bare_letter_opens_no_popup_and_the_list_keeps_its_place()
    {
        using var game = Hub.Open(account =>
        {
            for (var i = 0; i < 12; i++)
            {
                // The text number alternates between 20099 and 20101, so neighbouring rows read
                // differently, and a shared date gives none of them precedence. Nothing is
                // attached, hence no popup on receiving.
                account.SendMail(0, 5, $"{20099 + 2 * (i % 2)}", DateTimeOffset.UnixEpoch);
            }
        }).Tap("BtnPost");
        var rows = game.Rows("PanelPost/View");
        Assert.Equal(["Maren", "Aldric"], rows[..2].Select(row => game.Text($"{row}/Text").Split(' ')[0]));

        // Scrolls down first, since a list at its top could not show that it keeps its place after
        // the reload.
        var place = game.Wheel(Vector2.Zero, -12).Node<ScrollView>("PanelPost/View").Value;
        game.Tap(rows[6]).SeeNo("PanelPop1").SeeNo(rows[6]);
        Assert.Equal(place, game.Node<ScrollView>("PanelPost/View").Value, 0.001f);

        // Empties the mailbox behind the client's back. The row is still listed, so tapping it
        // brings NOPOST, and the list then catches up.
        game.Server.Edit(account => account.Mailbox.Clear());
        Assert.Empty(game.Tap(rows[5]).Dismiss(ENUM_POPUP1.NOPOST).Rows("PanelPost/View"));
    }

    [Fact]
    public void Substitutes_are_not_listed_and_nameless_attachments_are()
    {
        using var game = Journey.Idle();

        // The first attachment, 90138, leaves no line at all, whereas the unknown -1 keeps its
        // line and amount with an empty name.
        Assert.Equal("\nGold X 5\n X 7", Markup.Strip(postAttachment.describe([new(90138, 1), new(90095, 5), new(-1, 7)])));
    }
}
