/*
 * Answers the title scene, where the caller may have no account yet, so its scripts are public and
 * get a Visit. CheckGame reports the version, maintenance and welcome text. SignIn looks the
 * identity up and answers found or unknown, while Join creates an account for an identity that has
 * none. CheckNickname and Join share FreeNickname, so both judge a name by the same rules.
 */
using System.Net;

namespace Runemarch.LocalServer.StartUp;

/// <summary>The title scene: the game check, signing in and joining.</summary>
internal sealed class TitleScripts : ISubject
{
    private const int AccountFound = -1;
    private const int AccountUnknown = -2;
    private const int MaintenanceNotice = 1;

    private static Phrase Welcome => field ??= Embedded.Json<Phrase>("notice.json");

    public void Map(ScriptTable scripts)
    {
        scripts.AddPublic("0100_title_check", CheckGame);
        scripts.AddPublic("0110_title_user", SignIn);
        scripts.AddPublic("0111_title_nick_check", CheckNickname);
        scripts.AddPublic("0120_title_Join", Join);
    }

    private static Reply CheckGame(Visit visit)
    {
        var language = visit.Form.Choice<Language>("lang");
        // Above zero the notice is marked as maintenance; otherwise its type is 0. The welcome
        // text goes out either way.
        var maintenance = visit.Now.SecondsUntil(visit.Bulletin.MaintenanceUntil);
        var notice = new Row
        {
            ["idx"] = 1,
            ["type"] = maintenance > 0 ? MaintenanceNotice : 0,
            ["time"] = maintenance,
            ["msg"] = Welcome.In(language),
            ["bMarket"] = visit.Bulletin.ShowsStoreButton,
        };
        return new Reply { ["ver"] = [new Row { ["ver"] = visit.Bulletin.RequiredVersion }], ["notice"] = [notice] };
    }

    private static Reply SignIn(Visit visit)
    {
        var identity = Identity.Of(visit.Form);
        var language = visit.Form.Choice<Language>("lang");

        // The client escapes the token before the form does, and sends none until its push service has answered.
        var token = WebUtility.UrlDecode(visit.Form.Text("token"));
        if (visit.Store.Find(identity) is not { } account)
        {
            return new Reply(AccountUnknown);
        }

        account.Language = language;
        // An empty token must not wipe the one kept from an earlier sign-in.
        account.PushToken = token == "" ? account.PushToken : token;
        visit.Store.Save(account);

        var user = new Row(Story.Progress(account), new Call(visit, account).Records.Block()) { ["name"] = account.Nickname };
        return new Reply(AccountFound) { ["user"] = [user] };
    }

    private static Reply CheckNickname(Visit visit)
    {
        FreeNickname(visit);
        return new Reply(Message.NickOk);
    }

    private static Reply Join(Visit visit)
    {
        var identity = Identity.Of(visit.Form);
        Refusal.Unless(visit.Store.Find(identity) is null, Message.AlreadyJoin);

        // The name is checked again because CheckNickname reserves nothing, and another player may
        // have taken it in between.
        var account = visit.Store.Create(identity, FreeNickname(visit));
        account.Language = visit.Form.Choice<Language>("lang");
        // Create has already written the account, but without this language, so a second write is
        // needed to keep it.
        visit.Store.Save(account);
        return new Reply(Message.JoinOk);
    }

    private static string FreeNickname(Visit visit)
    {
        var nickname = Names.Checked(visit.Form.Text("name"), whenBlank: Message.NickBlank);
        // The store compares nicknames without regard to the case of A to Z, so an existing Ana
        // also blocks ana.
        Refusal.If(visit.Store.IsTaken(nickname), Message.NickError1);
        return nickname;
    }
}
