/*
 * Takes a joined account through making its avatar and first heroes, with account.Draft holding
 * the rolls between calls. While AvatarName is empty, Load shows the drafted avatar, which
 * ChangeAppearance replaces and RollAgain rerolls in part. RegisterAvatar fills the name, which
 * closes those two calls and makes Load roll hero offers instead. TakeFirstHeroes has
 * NewGame.Begin grant the latest offer and clear the draft; for an account that is playing, Load
 * answers only that the game is ready.
 */
namespace Runemarch.LocalServer.StartUp;

/// <summary>The make scene: first the avatar is rolled and named, then the first heroes are rolled and taken.</summary>
internal sealed class MakeScripts : ISubject
{
    private enum Reroll
    {
        TitleAndStats,
        Skills,
        Traits,
    }

    public void Map(ScriptTable scripts)
    {
        scripts.Add("0150_make", Load, Access.Joined);
        scripts.Add("0151_make_change_avatar", ChangeAppearance, Access.Joined);
        scripts.Add("0152_make_change_order", RollAgain, Access.Joined);
        scripts.Add("0153_make_avatar", RegisterAvatar, Access.Joined);
        scripts.Add("0154_make_start_hero", TakeFirstHeroes, Access.Joined);
        scripts.AddPublic("0155_make_avatar_check", CheckName);
    }

    /// <summary>Also the "remake" button: once the avatar is registered, every call rolls a new offer.</summary>
    private static Reply Load(Call call)
    {
        var account = call.Account;
        Refusal.If(account.Scenario < Story.MakeScene, Message.NotCmd);
        if (account.IsPlaying)
        {
            return MakeReplies.GameReady(account);
        }

        // An existing draft is kept, so entering the scene again before naming shows the same
        // avatar and not a fresh roll.
        var draft = account.Draft ??= new Draft(NewGame.RollAvatar(account, call.Random), []);
        if (account.AvatarName == "")
        {
            return MakeReplies.Avatar(account, draft.Avatar);
        }

        // Begin refuses an empty offer, so this step has to come between naming the avatar and
        // taking the heroes.
        account.Draft = draft with { Offer = NewGame.RollOffer(account, call.Random) };
        return MakeReplies.Offer(account, account.Draft.Offer);
    }

    private static Reply ChangeAppearance(Call call)
    {
        var draft = UnregisteredDraft(call.Account);
        var kindId = call.Form.Int("hIdx");
        Refusal.Unless(NewGame.Appearances.Any(kind => kind.Id == kindId), Message.NoHero);

        call.Account.Draft = draft with { Avatar = call.Account.RollHero(kindId, call.Random) };
        return MakeReplies.Avatar(call.Account, call.Account.Draft.Avatar);
    }

    private static Reply RollAgain(Call call)
    {
        // The rolls below change this hero in place; the draft already holds it, so nothing is
        // assigned back.
        var avatar = UnregisteredDraft(call.Account).Avatar;
        switch (call.Form.Choice<Reroll>("order"))
        {
            case Reroll.TitleAndStats:
                HeroRolls.RollTitleAndTalent(avatar, call.Random);
                break;
            case Reroll.Skills:
                call.Account.RollSkills(avatar, call.Random);
                break;
            case Reroll.Traits:
                call.Account.RollTraits(avatar, call.Random);
                break;
        }

        return MakeReplies.Avatar(call.Account, avatar);
    }

    private static Reply RegisterAvatar(Call call)
    {
        // Called for its refusals alone: a second naming, or a naming before Load has made a
        // draft.
        UnregisteredDraft(call.Account);
        // Checked refuses a blank name, so the name stored here is not empty, and an empty one can
        // stand for "not yet registered".
        call.Account.AvatarName = Names.Checked(call.Form.Text("aName"), whenBlank: Message.NameBlank);
        return new Reply(Message.AvatarOk);
    }

    /// <summary>Asked again, as after a lost reply, it answers the same and grants nothing more.</summary>
    private static Reply TakeFirstHeroes(Call call)
    {
        Refusal.If(call.Account.AvatarName == "", Message.NoAvatar);
        if (!call.Account.IsPlaying)
        {
            NewGame.Begin(call);
        }

        return MakeReplies.GameReady(call.Account);
    }

    private static Reply CheckName(Visit visit)
    {
        // Only a refusal matters here; the trimmed name is dropped and nothing is stored.
        Names.Checked(visit.Form.Text("name"), whenBlank: Message.NameBlank);
        return new Reply(Message.NickOk);
    }

    private static Draft UnregisteredDraft(Account account)
    {
        Refusal.If(account.AvatarName != "", Message.AlAvatar);
        return account.Draft ?? throw new Refusal(Message.NoAvatar);
    }
}
