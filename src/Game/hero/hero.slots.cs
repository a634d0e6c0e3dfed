/*
 * Draws the slots of the shown hero, marks the picked one and asks for the pieces that could go
 * there. selEquip covers three cases with one number: nothing picked, the id of a piece, or the
 * number of an empty slot. The same number is part of the cell's name, which is how pickSlot finds
 * the cell to mark. A second click on the picked slot does the same as the button under the
 * details.
 */
namespace Runemarch.Game.hero;

// The four equipment slots on the sheet.
public sealed partial class hero
{
    private const int slots = 4;

    /// <summary>An empty slot goes by this less its number, where a filled one goes by the id of its piece.</summary>
    private const int firstEmptySlot = -10;

    /// <summary>The picked slot, -1 for none.</summary>
    private int selEquip = -1;

    private stf.equip? pickedPiece => eqData.FirstOrDefault(piece => piece.idx == selEquip);

    private static void showPiece(Node cell, stf.equip piece)
    {
        cell.Get<Card>("Card").Show(Art.Equip(piece.image), piece.shownGrade);
        cell.Show("Rein", piece.rein > 0);
        cell.SetText("Rein/Text", piece.rein);
    }

    private void showHeroEquip(stf.hero shown)
    {
        var content = panelDetail["Main/EquipView/ScrollPanel"];
        // Without this the cells of the last call would stay beside the new ones.
        content.DestroyChildren();
        foreach (var (slot, idx) in shown.equip.Index())
        {
            var piece = eqData.FirstOrDefault(each => each.idx == idx);
            // Empty slot 2 gives -10 - 2 = -12 and the name "equip_-12". An id that eqData does
            // not hold is treated as an empty slot too.
            var pick = piece?.idx ?? firstEmptySlot - slot;
            var cell = heroEquipItem.CopyTo(content, $"equip_{pick}").At(slotX(slot), 0);
            cell.SetSprite("Empty/Img", Art.Icon(slotIcons[slot]));
            cell.Show("Card", piece is not null);
            cell.Show("Select", piece is not null && pick == selEquip);
            if (piece is not null)
            {
                showPiece(cell, piece);
            }
        }
    }

    private void pickSlot(int idx)
    {
        if (idx == selEquip)
        {
            clickBtnEquipList();
            return;
        }

        effectPlayer.playButton();
        selEquip = idx;
        // Only the marks change here, so idx must be the number the cell was named with, for
        // example -12 for empty slot 2.
        foreach (var cell in panelDetail["Main/EquipView/ScrollPanel"].Children)
        {
            cell.Show("Select", cell.Name == $"equip_{idx}");
        }

        updateDetailEquip();
    }

    private void updateDetailEquip()
    {
        var view = panelDetail["Main/EquipView"];
        view.Show("Con", selEquip != -1);
        view.Show("ConNo", selEquip == -1);
        // The hint needs a selected hero with -1 in all slots. Without a hero the comparison is
        // null == true, which is false, and the text is empty.
        view.SetText("ConNo/Text", selected?.equip.All(idx => idx == -1) == true ? getText(ENUM_UI.EQUIPTEXT) : "");
        if (selEquip < -1)
        {
            // EQUIPSLOT1 names slot 0. For -12 the sum is -10 + 12 = 2, which leads to the text
            // two places further on.
            var slot = getText(ENUM_UI.EQUIPSLOT1 + (firstEmptySlot - selEquip));
            describe(getText(ENUM_UI.EQUIPTEXTNO1, slot), getText(ENUM_UI.EQUIPTEXTNO2), ENUM_UI.EQUIPBTN);
        }
        else if (pickedPiece is { } piece)
        {
            describe(piece.fullName, joinWords(piece.gradeName, piece.typeName), ENUM_UI.CHANGE2);
        }

        void describe(string name, string detail, ENUM_UI button)
        {
            view.SetText("Con/Name", name);
            view.SetText("Con/Detail", detail);
            view.SetText("Con/Btn/Text", getText(button));
        }
    }

    /// <summary>
    /// An empty slot sends -1 as its piece together with the slot number worked back from selEquip.
    /// With nothing picked, or a piece that is no longer in eqData, no request goes out.
    /// </summary>
    private void clickBtnEquipList()
    {
        if (selEquip < -1)
        {
            netHeroEquipList(-1, firstEmptySlot - selEquip);
        }
        else if (pickedPiece is { } piece)
        {
            netHeroEquipList(piece.idx, piece.slot);
        }
    }
}
