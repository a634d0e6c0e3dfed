/*
 * Runs the equipment list of one slot. netHeroEquipList asks for the pieces, requestHeroEquipList
 * stores them in eqList, and showEquip lays out the list beside two detail panels. selEquip is the
 * worn piece and selEquip2 the picked one; both are ids that are looked up in eqList. Putting on
 * and taking off share netHeroEquipChange, and its reply closes the list and loads the sheet
 * again.
 */
namespace Runemarch.Game.hero;

// The list of what could go into one slot, beside the piece that is there now.
public sealed partial class hero
{
    private stf.equip[] eqList = [];

    /// <summary>The picked candidate, -1 for none.</summary>
    private int selEquip2 = -1;

    /// <summary>
    /// Null when the slot is empty or the list does not contain the piece, so callers must allow
    /// for both.
    /// </summary>
    private stf.equip? wornPiece => eqList.FirstOrDefault(piece => piece.idx == selEquip);

    private stf.equip? candidate => eqList.FirstOrDefault(piece => piece.idx == selEquip2);

    private void netHeroEquipList(int eIdx, int eSlot)
    {
        // The job is sent as -1 when no hero is selected.
        var form = heroForm.with("eIdx", eIdx).with("slot", eSlot).with("job", (int?)selected?.job ?? -1);
        effectPlayer.playButton();
        // The slot is captured for the reply handler, which needs it to draw the title and the
        // icons.
        send("0620_hero_equip_list", form, reply => requestHeroEquipList(reply, eSlot), then: SCENE_STATE.DETAIL);
    }

    private void requestHeroEquipList(Reply reply, int eSlot)
    {
        if (!announced(reply))
        {
            eqList = reply.all("equip", row => stf.equip.readWithStats(row) with { bEquip = row["bEquip"] });
            // A pick from an earlier list would point at a piece that may not be in this one.
            selEquip2 = -1;
            setState(SCENE_STATE.EQUIP);
            showEquip(eSlot);
        }
    }

    private void showEquip(int eSlot)
    {
        // A worn piece makes the action a change, an empty slot makes it a first equipping. The
        // word serves both the title and the button.
        var action = getText(selEquip >= 0 ? ENUM_UI.CHANGE : ENUM_UI.EQUIPBTN);
        var view = panelEquip.Get<ScrollView>("EquipView");
        // The clamp keeps an unexpected slot number within the icon table.
        var slotIcon = Art.Icon(slotIcons[Math.Clamp(eSlot, 0, slots - 1)]);
        (panelDetail.Active, panelEquip.Active) = (false, true);
        // Slots count from 0 and their names are consecutive text ids, so slot 2 takes the id
        // OBJSLOT1 + 2.
        panelEquip.Get<TopBar>("Top").Title = getText(ENUM_UI.ACTIONON, getText(ENUM_UI.OBJSLOT1 + eSlot), action);
        panelEquip.SetText("Btn/BtnOk/Text", action);
        view.Lay(equipListItem, eqList, piece => $"equip_{piece.idx}", showEquipItem, listColumns, spareLine: true);
        view.SetSprite("No/Img", slotIcon);
        panelEquip.SetSprite("PanelData/Now/TextNo/Img", slotIcon);
        panelEquip.SetSprite("PanelData/New/TextNo/Img", slotIcon);
        showEquipDetail(panelEquip["PanelData/Now"], wornPiece, comparedWith: null);
        showCandidate();
    }

    private void showEquipItem(Node cell, stf.equip piece)
    {
        // The worn piece is covered as well as those that cannot be put on. Being worn goes first
        // in the caption: it reads NOWEQUIP in cyan whatever its bEquip is.
        var covered = piece.idx == selEquip || piece.bEquip != 1;
        showPiece(cell, piece);
        cell.Show("No", covered);
        cell.Show("Strip", covered);
        cell.Show("NoText", covered);
        cell.Get<Caption>("NoText").Saying(piece.idx == selEquip ? ENUM_UI.NOWEQUIP : ENUM_UI.CANTEQUIP)
            .Colored(piece.idx == selEquip ? Palette.Cyan : Palette.Red);
    }

    /// <summary>
    /// Redraws only what depends on the pick: the mark in the list, the right-hand panel with its
    /// comparison to the worn piece, and the buttons.
    /// </summary>
    private void showCandidate()
    {
        panelEquip.Get<ScrollView>("EquipView").MarkSelected($"equip_{selEquip2}");
        showEquipDetail(panelEquip["PanelData/New"], candidate, comparedWith: wornPiece);
        updateBotton();
    }

    private void updateBotton()
    {
        panelEquip.Show("Btn/BtnRelease/No", selEquip < 0);
        // Without a candidate the pattern fails, so the cover shows and the button looks disabled.
        panelEquip.Show("Btn/BtnOk/No", candidate is not { bEquip: not 0 });
    }

    /// <summary>
    /// An empty side shows the TextNo placeholder. The worn piece is drawn with nothing to compare
    /// with, the candidate against the worn one.
    /// </summary>
    private void showEquipDetail(Node panel, stf.equip? piece, stf.equip? comparedWith)
    {
        panel.Show("Equip", piece is not null);
        panel.Show("TextNo", piece is null);
        if (piece is not null)
        {
            panel.Get<Card>("Equip/ImgIcon").Show(Art.Equip(piece.image), piece.shownGrade);
            panel.SetText("Equip/PanelInfo1/Name", piece.fullName);
            panel.SetText("Equip/PanelInfo2/Grade", piece.gradeName);
            panel.SetText("Equip/PanelInfo2/Type", piece.typeName);
            panel.Get<ScrollView>("Equip/StatView").showEquipStat(statItem, piece, comparedWith);
        }
    }

    /// <summary>A second click puts the candidate on, or lets go of it if it is on already.</summary>
    private void pickCandidate(int idx)
    {
        // With piece 7 worn, a click on 9 picks it for comparison, and a second click on 9 orders
        // the change from 7 to 9. A second click on 7 only clears the pick.
        if (idx != selEquip2)
        {
            effectPlayer.playButton();
            selEquip2 = idx;
        }
        else if (idx == selEquip)
        {
            selEquip2 = -1;
        }
        else
        {
            clickBtnEquipOrder();
        }

        showCandidate();
    }

    private void clickBtnEquipOrder()
    {
        // A candidate that cannot be put on can still be picked and compared; this test keeps it
        // from being ordered. No candidate gives null, which fails as well.
        if (candidate?.bEquip == 1)
        {
            netHeroEquipChange(selEquip, selEquip2);
        }
    }

    private void clickBtnEquipRelease()
    {
        // Taking off needs a worn piece that is in the list; -1 as the new id stands for no piece.
        if (wornPiece is not null)
        {
            netHeroEquipChange(selEquip, -1);
        }
    }

    private void clickBtnEquipBack()
    {
        clickInto(SCENE_STATE.DETAIL);
        closeEquip();
    }

    private void closeEquip() => (panelDetail.Active, panelEquip.Active, selEquip2) = (true, false, -1);

    private void netHeroEquipChange(int oIdx, int nIdx) =>
        sendOrder("0621_hero_equip_change", heroForm.with("old", oIdx).with("new", nIdx), requestHeroEquipChange);

    private void requestHeroEquipChange(Reply reply)
    {
        // On success the worn id is out of date, so it is dropped, and the order is set to NONE so
        // that resumeOrder opens no level-up popup. The new sheet then comes from the server. On a
        // refusal the list stays open with its picks.
        if (!announced(reply))
        {
            (selEquip, heroOrder) = (-1, HERO_ORDER.NONE);
            closeEquip();
            netHeroDetail();
        }
    }
}
