/*
 * Lists the account's mails and hands out what is attached to them. Receive finds the mail, checks
 * for room, removes it and only then grants its attachments. Both replies describe attachments
 * through the same fixed set of slots.
 */
using System.Globalization;

namespace Runemarch.LocalServer.Hub;

/// <summary>The mail box. A mail is gone once it is received.</summary>
internal sealed class MailScripts : ISubject
{
    public void Map(ScriptTable scripts)
    {
        scripts.Add("0410_main_post", List);
        scripts.Add("0411_main_post_receive", Receive);
    }

    private static Reply List(Call call)
    {
        // The only request after signing in that tells of the language, which push messages are written in.
        call.Account.Language = call.Form.Choice<Language>("lang");
        return new Reply { ["post"] = call.Account.Mailbox.OrderByDescending(mail => mail.Id).Select(mail => Letter(call.Account, mail)) };
    }

    private static Reply Receive(Call call)
    {
        var (account, id) = (call.Account, call.Form.Int("pIdx"));
        var mail = account.Mailbox.Find(each => each.Id == id) ?? throw new Refusal(Message.NoPost);
        // Checked before anything changes, so a refusal for want of room leaves the mail in the
        // box with its attachments.
        account.RequireRoom(heroes: CountOf(RewardKind.Hero), pieces: CountOf(RewardKind.Equipment));
        account.Mailbox.Remove(mail);
        foreach (var reward in mail.Attachments)
        {
            account.Grant(reward, call.Random);
        }

        return new Reply { ["data"] = [new Row(call.Records.Wealth(), Attachments(mail)) { ["post"] = account.Mailbox.Count }] };

        // Sums amounts rather than counting attachments: two hero rewards of 1 and 2 need room for
        // three heroes.
        int CountOf(RewardKind kind) => mail.Attachments.Where(reward => reward.Kind == kind).Sum(reward => reward.Amount);
    }

    /// <summary>
    /// The account's clock may run ahead of the real one, so its lead is taken off: with a lead of
    /// one hour, a mail stamped 15:00 is shown as 14:00, in local time.
    /// </summary>
    private static Row Letter(Account account, Mail mail) => new(Attachments(mail))
    {
        ["index"] = mail.Id,
        ["type"] = mail.Type,
        ["code"] = mail.Code,
        ["text"] = mail.Text,
        ["time"] = (mail.SentAt - account.ClockLead).ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture),
    };

    private static Row Attachments(Mail mail)
    {
        // Slots beyond the last attachment are null and go out as kind -1, name -1 and amount 0.
        var slots = Enumerable.Range(0, Mail.MaxAttachments).Select(mail.Attachments.ElementAtOrDefault).ToArray();
        return new Row(
            Row.Numbered("gType", 1, slots.Select(reward => (int?)reward?.Kind ?? -1)),
            Row.Numbered("gName", 1, slots.Select(reward => reward?.NameText ?? -1)),
            Row.Numbered("gAmount", 1, slots.Select(reward => reward?.Amount ?? 0)));
    }
}
