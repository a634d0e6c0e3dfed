/*
 * Loads the player's pieces, then sorts, filters and draws them. netEquip sends the request and
 * requestEquip replaces all three data fields at once, so the records on show come from the same
 * reply. showEquipMain redraws the whole panel, while updateEquipMain renews only the mark, the
 * details and the button covers, which is enough after a click on a piece. The selection is an id
 * and not a record, so it can be found again in a newly loaded list.
 */
using Runemarch.Game.items;

namespace Runemarch.Game.equip;

/// <summary>
/// The number is saved in the preferences and also picks the text after EQUIPSORT1. A new member
/// therefore belongs at the end, and clickBtnSort must then wrap after it.
/// </summary>
public enum EQUIP_SORT { TYPE, BEST_FIRST, WORST_FIRST, UNWORN_FIRST }

public sealed partial class equip
{
    /// <summary>
    /// Slots run from 0 to 3. With -1 for all of them, adding 1 leads from "all" to slot 0.
    /// </summary>
    private const int allSlots = -1, lastSlot = 3;

    private mainStr mainData;
    private stf.equip[] eqData = [];
    private stf.item[] iData = [];
    private int selEquip = -1, equipKind = allSlots;
    private EQUIP_SORT eSort;
    private float equipPos = 1;

    private stf.equip? selected => eqData.FirstOrDefault(piece => piece.idx == selEquip);

    /// <summary>Pieces that tie keep the order they had.</summary>
    private void setSort() => eqData = eSort switch
    {
        EQUIP_SORT.TYPE => eqData.sortDescEquipState().sortAscEquipType(),
        EQUIP_SORT.BEST_FIRST => eqData.sortAscEquipType().sortDescEquipGrade(),
        EQUIP_SORT.WORST_FIRST => eqData.sortAscEquipType().sortAscEquipGrade(),
        _ => eqData.sortAscEquipType().sortAscEquipState(),
    };

    private void netEquip() => send("0800_equip", Form.signed(), requestEquip);

    private void requestEquip(Reply reply)
    {
        // Nothing has been changed yet, so the old list and ReCode stay as they were.
        if (refusedFatally(reply))
        {
            return;
        }

        (mainData, eqData, iData) =
            (mainStr.read(reply.first("main")), reply.all("equip", readEquip), reply.all("item", stf.item.read));
        setSort();
        panelPopRein.Active = panelPopSell.Active = false;

        // Only the message of a reinforcement keeps the selection, and then the next attempt is offered at once.
        if (ReCode == 0 || selected is not { } piece)
        {
            selEquip = -1;
        }
        else if (piece.rein < mainData.maxRein)
        {
            // This is the record from the new reply, so the popup opens with its present level and
            // costs. At maxRein no popup opens, but the piece stays selected.
            showPopReinforce(piece);
        }

        // A failed attempt has changed nothing that the main panel shows.
        if (ReCode != ENUM_POPUP1.HEROFAIL6 || selEquip == -1)
        {
            // Also needed after HEROFAIL6 when the piece is missing from the new list, as the
            // panel would still show it.
            showEquipMain();
        }

        // Cleared last because both tests above read it. A code left here would reopen the popup
        // after a later load.
        ReCode = 0;
    }

    private void showEquipMain()
    {
        var filter = getText(equipKind == allSlots ? ENUM_UI.EQUIPALL : ENUM_UI.EQUIPSLOT1 + equipKind);
        panelMain.Active = true;
        panelMain.Get<TopBar>("Top").Show(mainData.wealth);
        panelMain.SetText("Shelf/TopText", getText(ENUM_UI.LIST, filter));
        panelMain.SetText("Shelf/BtnKind/Text", filter);
        panelMain.SetText("Shelf/BtnSort/Text", getText(ENUM_UI.EQUIPSORT1 + (int)eSort));
        // Counts all pieces and not just those that pass the filter, since the limit is for all of
        // them.
        panelMain.SetText("Shelf/Text1", $"{eqData.Length} / {mainData.max}");
        showEquipItem();
        updateEquipMain();
    }

    private void showEquipItem() => equipView.Lay(
        equipItem, eqData.Where(piece => equipKind == allSlots || piece.slot == equipKind), piece => $"equip_{piece.idx}",
        columns: Storeroom.columns, scroll: equipPos, spareLine: true, fill: (cell, piece) =>
        {
            cell.Get<Card>("Card").Show(Art.Equip(piece.image), piece.shownGrade);
            cell.Show("Rein", piece.rein > 0);
            cell.SetText("Rein/Text", piece.rein);
            cell["No"].Active = cell["NoText"].Active = piece.isWorn;
        });

    private void updateEquipMain()
    {
        var piece = selected;
        equipView.MarkSelected($"equip_{selEquip}");
        showEquipDetail(panelMain["Data"], piece);
        panelMain.Show("Btn/BtnRein/No", piece is null || piece.rein >= mainData.maxRein);
        // The pattern fails for null as well as for a worn piece, so the button is covered in both
        // cases.
        panelMain.Show("Btn/BtnSell/No", piece is not { hIdx: -1 });
    }

    /// <summary>
    /// Steps through -1, 0, 1, 2, 3 and back to -1. The selection is dropped because the new filter
    /// may hide the piece, and the scroll position goes back to its starting value.
    /// </summary>
    private void clickBtnKind()
    {
        effectPlayer.playButton();
        (equipKind, selEquip, equipPos) = (equipKind == lastSlot ? allSlots : equipKind + 1, -1, 1);
        showEquipMain();
    }

    /// <summary>
    /// Unlike a new filter, a new sort keeps the scroll position, which must be read before the
    /// grid is laid again.
    /// </summary>
    private void clickBtnSort()
    {
        effectPlayer.playButton();
        eSort = eSort == EQUIP_SORT.UNWORN_FIRST ? EQUIP_SORT.TYPE : eSort + 1;
        Prefs.SetInt(myPrefs.uEquipSort, (int)eSort).Save();
        (selEquip, equipPos) = (-1, equipView.Value);
        setSort();
        showEquipMain();
    }
}
