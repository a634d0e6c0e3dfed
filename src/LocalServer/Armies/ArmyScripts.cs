/*
 * Ties the army scene's script names to handlers and turns posted fields into calls on the
 * account. The screens come from ArmyReplies, while the changes are made by Ranks, Tracks and
 * Banquet, except for a formation, which is set here. A broken rule is thrown as a Refusal, so a
 * handler reaches Reply.Ok only when no check has objected.
 */
namespace Runemarch.LocalServer.Armies;

/// <summary>The army scene's requests.</summary>
internal sealed class ArmyScripts : ISubject
{
    /// <summary>
    /// Weapons, Armour and Drill must stay together and in the order of the tracks, because
    /// GiveOrder subtracts Weapons to get a track's index.
    /// </summary>
    private enum Order { Reorganise, Banquet, Weapons, Armour, Drill, Dismiss, Withdraw, Enter }

    private enum Post { Leader, Commander }

    public void Map(ScriptTable scripts)
    {
        scripts.Add("0700_army", ArmyReplies.Overview);
        scripts.Add("0710_army_make", ArmyReplies.Candidates);
        scripts.Add("0711_army_make_unit", MakeUnit);
        scripts.Add("0720_army_detail", ArmyReplies.Detail);
        scripts.Add("0721_army_detail_order", GiveOrder);
        scripts.Add("0722_army_detail_change_form", ChangeFormation);
        scripts.Add("0730_army_change_hero", ChangeHero);
    }

    private static Reply MakeUnit(Call call)
    {
        var (account, form) = (call.Account, call.Form);
        var land = account.Land(form.Int("lIdx"));
        account.MakeUnit(land, account.Hero(form.Int("hIdx")), land.Group(form.Int("sIdx")), form.Int("sCnt"));
        return Reply.Ok;
    }

    private static Reply GiveOrder(Call call)
    {
        var account = call.Account;
        var (unit, order) = (account.Unit(call.Form.Int("uIdx")), call.Form.Choice<Order>("order"));
        // Entry orders skip this check because SetEntry asks instead whether the whole corps is
        // idle.
        Refusal.Unless(unit.IsIdle || order is Order.Withdraw or Order.Enter, Message.ArmyFail3);
        switch (order)
        {
            case Order.Reorganise:
                account.Reorganise(unit, call.Form.Int("oData"));
                break;
            case Order.Banquet:
                Banquet.Hold(account, unit, call.Now);
                break;
            case Order.Dismiss:
                account.Dismiss(unit);
                break;
            case Order.Withdraw or Order.Enter:
                account.SetEntry(unit, order == Order.Enter);
                break;
            default:
                // The cases above leave the three reinforcement orders. Drill, for instance, is 4
                // - 2 = 2, the third track.
                Tracks.Raise(account, unit, order - Order.Weapons);
                break;
        }

        return Reply.Ok;
    }

    private static Reply ChangeFormation(Call call)
    {
        var (unit, formation) = (call.Account.Unit(call.Form.Int("uIdx")), call.Form.Choice<Formation>("form"));
        var corps = call.Account.LandOf(unit).Corps;
        // A unit is held only while it shares the activity of a busy corps. One that stayed
        // behind, or is busy with something else, may still change.
        Refusal.If(!corps.IsIdle && unit.Activity == corps.Activity, Message.ArmyFail4);
        Refusal.Unless(unit.Class.CanTake(formation), Message.ArmyFail11);
        unit.Formation = formation;
        return Reply.Ok;
    }

    /// <summary>The client sends both a corps and a unit, but only the one that the order is about means anything.</summary>
    private static Reply ChangeHero(Call call)
    {
        var (account, form) = (call.Account, call.Form);
        // Leaving out "hIdx" gives null, which clears the post instead of filling it.
        var hero = form.OptionalId("hIdx") is { } id ? account.Hero(id) : null;
        if (form.Choice<Post>("order") == Post.Leader)
        {
            account.SetLeader(account.Unit(form.Int("uIdx")), hero);
        }
        else
        {
            account.SetCommander(account.LandOfCorps(form.Int("cIdx")).Corps, hero);
        }

        return Reply.Ok;
    }
}
