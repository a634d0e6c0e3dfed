/*
 * Fills the right-hand panel with the selected piece and its wearer, or leaves only the note
 * "TextNo" when nothing is selected. updateEquipMain calls showEquipDetail, which hands the
 * wearer's box to showWearer.
 */
namespace Runemarch.Game.equip;

public sealed partial class equip
{
    private void showEquipDetail(Node data, stf.equip? piece)
    {
        var details = data["Equip"];
        (details.Active, data["TextNo"].Active) = (piece is not null, piece is null);
        if (piece is null)
        {
            return;
        }

        details.Get<Card>("ImgIcon").Show(Art.Equip(piece.image), piece.shownGrade);
        details.SetText("PanelInfo1/Name", piece.fullName);
        details.SetText("PanelInfo2/Ex", getText(piece.explain));
        details.SetText("PanelInfo2/Grade", piece.gradeName);
        details.SetText("PanelInfo2/Type", piece.typeName);
        details.Get<ScrollView>("StatView").showEquipStat(statItem, piece);
        details.SetText("PanelInfo3/GoldVal", piece.goldVal);
        showWearer(details["Hero"], piece);
    }

    private void showWearer(Node wearer, stf.equip piece)
    {
        var worn = piece.hIdx != -1;
        wearer["TextNo"].Active = !worn;
        wearer["Text1"].Active = wearer["Name"].Active = worn;
        // The portrait and its frame need a wearer with a picture. If hImg is noImg, the name
        // still shows without them.
        wearer["ImgIcon"].Active = wearer["ImgAc"].Active = worn && piece.hImg != noImg;
        if (worn)
        {
            // For hKind 0 the name is plain text from mainData; for other kinds hName is the id of
            // a text.
            wearer.SetText("Name", piece.hKind == 0 ? mainData.aName : getText(piece.hName));
            wearer.SetSprite("ImgIcon", Art.HeroPortrait(piece.hImg));
        }
    }
}
