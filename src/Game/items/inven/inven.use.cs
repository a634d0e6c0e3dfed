/*
 * Uses the picked item, at once or on a hero or unit chosen in a popup. For the latter,
 * netItemUseList fetches the targets and requestItemUseList opens the popup. Each accepted use
 * fetches the targets again, so the popup comes back with new values until the item runs out. The
 * selected item, the selected target and the scroll position carry over between these replies.
 */
using Runemarch.Game.items;

namespace Runemarch.Game.inven;

/// <summary>The kinds of item that can be used. The first three need no target.</summary>
public enum ITEM_KIND { GOLD, RES, FOOD, HERO = 6, UNIT = 7 }

public sealed partial class inven
{
    private useTarget[] tData = [];
    /// <summary>
    /// A target's idx, or -1 for none, which is also what the server is sent for an item that needs
    /// no target.
    /// </summary>
    private int selTarget = -1;
    private float targetPos = 1;

    /// <summary>Where a reply, and the message of a refusal, return to.</summary>
    private SCENE_STATE openView => panelPopUse.Active ? SCENE_STATE.USE : panelPopSell.Active ? SCENE_STATE.SELL : SCENE_STATE.MAIN;

    /// <summary>
    /// Decides both whether the use button is covered and whether a click on it counts.
    /// </summary>
    private bool canUse => selTarget != -1 && picked is { count: > 0 };

    /// <summary>
    /// Must run before sortAscLandName. That sort is stable, so it keeps this order within each
    /// land: (land 2, 90), (land 1, 40), (land 1, 70) end as (1, 70), (1, 40), (2, 90).
    /// </summary>
    private static useTarget[] sortDescNowStat(useTarget[] targets) => [.. targets.OrderByDescending(target => target.nowStat)];

    /// <summary>
    /// lName is a text number, so lands are ordered by that number and not by the alphabet.
    /// </summary>
    private static useTarget[] sortAscLandName(useTarget[] targets) => [.. targets.OrderBy(target => target.lName)];

    private void clickBtnItemUse()
    {
        // Leaves without a sound when nothing is picked, when bUse is 0, or when the kind is not
        // in ITEM_KIND, such as 4.
        if (picked is not { bUse: not 0 } item || !Enum.IsDefined((ITEM_KIND)item.kind))
        {
            return;
        }

        effectPlayer.playButton();
        (itemPos, selTarget) = (itemView.Value, -1);
        if ((ITEM_KIND)item.kind is ITEM_KIND.HERO or ITEM_KIND.UNIT)
        {
            // A fresh opening starts at the initial scroll position; later reloads keep the one
            // saved by clickPopUseYes.
            targetPos = 1;
            netItemUseList();
        }
        else
        {
            netItemUse();
        }
    }

    private void netItemUseList() => send("0901_item_use_list", Form.signed().with("iIdx", selItem), requestItemUseList, then: openView);

    private void requestItemUseList(Reply reply)
    {
        if (refused(reply))
        {
            return;
        }

        var main = reply.first("main");
        var (idx, count) = (main["idx"], main["cnt"]);
        (mainData, tData) = (Wealth.read(main), sortAscLandName(sortDescNowStat(reply.all("target", useTarget.read))));
        // The reply carries the count of one item only, so that entry is replaced and the others
        // are kept.
        iData = [.. iData.Select(item => item.idx == idx ? item with { count = count } : item)];
        // With none left the selection goes, picked becomes null, and the popup is not opened
        // again below.
        selItem = count > 0 ? selItem : -1;
        // The target stays selected for repeated use, provided it is still in the new list.
        selTarget = count > 0 && tData.Any(target => target.idx == selTarget) ? selTarget : -1;

        // This closes the popup, showPopUse opens it again if an item is still picked, and only
        // then can openView give the right state.
        showItemMain();
        if (picked is { } item)
        {
            showPopUse(item);
        }

        setState(openView);
    }

    private void showPopUse(stf.item item)
    {
        var onHero = (ITEM_KIND)item.kind == ITEM_KIND.HERO;
        panelPopUse.Active = true;
        panelPopUse.SetText("Header", getText(onHero ? ENUM_UI.USEHERO : ENUM_UI.USEUNIT));
        // The note shows only when there are no targets, worded for heroes or for units.
        panelPopUse.Get<Caption>("Text1").Saying(onHero ? ENUM_UI.USENO1 : ENUM_UI.USENO2).Active = tData.Length == 0;
        showItem(panelPopUse["Data/Item"], item, countPanel: "PanelInfo3");
        showUseTargetItem(onHero);

        // An empty grid keeps its place, but lets the note that says why stand alone.
        targetView.Show("Sockets", tData.Length > 0 && !targetView.Scrolls);
        updateUse();
    }

    private void showUseTargetItem(bool onHero) => targetView.Lay(
        targetItem, tData, target => $"target_{target.idx}",
        columns: Storeroom.columns, scroll: targetPos, spareLine: true, fill: (cell, target) =>
        {
            cell.SetSprite("Img", onHero ? Art.HeroPortrait(target.img) : Art.Unit(target.img));
            cell.SetText("Cnt", target.nowStat);
            cell.SetText("Name/Text1", getText(target.lName));
        });

    /// <summary>
    /// Moves the mark without laying the grid out again, so a click on a target does not disturb
    /// the scroll position.
    /// </summary>
    private void updateUse()
    {
        targetView.MarkSelected($"target_{selTarget}");
        panelPopUse.Show("ButtonUse/No", !canUse);
    }

    private void clickPopUseYes()
    {
        if (canUse)
        {
            effectPlayer.playButton();
            // Saved before the request, because the reply lays the grid out anew from this value.
            targetPos = targetView.Value;
            netItemUse();
        }
    }

    private void clickPopUseExit()
    {
        effectPlayer.playButton();
        (selTarget, panelPopUse.Active) = (-1, false);
        setState(SCENE_STATE.MAIN);
    }

    private void netItemUse() =>
        send("0902_item_use", Form.signed().with("iIdx", selItem).with("tIdx", selTarget), requestItemOrder, then: openView);

    private void requestItemOrder(Reply reply)
    {
        // popUpText and clickPop1 depend on this code later, so it is stored before refused
        // handles the reply.
        ReCode = (ENUM_POPUP1)reply.code;
        // A gain code counts as success just as 0 does, so both play the effect.
        if (reply.code == 0 || isGain(ReCode))
        {
            effectPlayer.playEffect(EFFECT_LIST.LEVEL_UP);
        }

        if (!refused(reply))
        {
            netItemUseList();
        }
    }

    /// <summary>A hero or a unit, with the present value of what the item restores and the name of its land.</summary>
    private sealed record useTarget(int idx, string img, int nowStat, int lName)
    {
        public static useTarget read(ReplyRow row) => new(row["idx"], row.text("img"), row["nStat"], row["lName"]);
    }
}
