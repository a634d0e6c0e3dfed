/*
 * Shows what a building does: its picture, name, level, explanation and a grid of its effects.
 * dispatchCommand enters the state and calls showBuildingDetail, which fills the panel made by
 * detailLayout from the current building. Each nonzero entry of the building's val becomes a copy
 * of bdItem, worded by effectText according to the building's kind.
 */
namespace Runemarch.Game.land;

public sealed partial class land
{
    /// <summary>
    /// Four by five gives 20 cells, as many as val has entries, so a building with no zero among
    /// them still fits.
    /// </summary>
    private const int detailColumns = 4, detailLines = 5;
    /// <summary>
    /// Text ids of the first names; the position in val is added, so i = 2 gives class name 40003.
    /// </summary>
    private const int firstClassName = 40001, firstUnitTypeName = 42001;

    /// <summary>
    /// The template for the cells; its size also sets the size of the grid, 1248 by 360.
    /// </summary>
    private readonly Node bdItem = Row(312, 72).With(Text("Text", 24).Fill(16, 6));

    private Node panelBd1 = null!;

    /// <summary>
    /// Here i is the position in val. Kinds that add i have a run of consecutive texts, one per
    /// position; the others use one text whatever i is. An unlisted kind shows the bare number.
    /// </summary>
    internal static string effectText(BUILD_KIND kind, int i, int value) => kind switch
    {
        BUILD_KIND.CASTLE => getText(ENUM_UI.BUILDDETAIL0 + i, value),
        BUILD_KIND.STOREHOUSE => getText(ENUM_UI.BUILDDETAIL1 + i, value),
        BUILD_KIND.BARRACKS => getText(ENUM_UI.BUILDDETAIL2 + i, value),
        BUILD_KIND.TAVERN => getText(ENUM_UI.BUILDDETAIL3, value),
        BUILD_KIND.GATEHOUSE => getText(ENUM_UI.BUILDDETAIL4, value),
        BUILD_KIND.GUILD => getText(ENUM_UI.BUILDDETAIL5, value),
        BUILD_KIND.TRAINING_GROUND => getText(ENUM_UI.BUILDDETAIL6, getText(firstClassName + i), value),
        BUILD_KIND.INFIRMARY => getText(ENUM_UI.BUILDDETAIL7, value),
        BUILD_KIND.GUARD_POST => getText(ENUM_UI.BUILDDETAIL8, value),
        BUILD_KIND.WORKSHOP => getText(ENUM_UI.BUILDDETAIL9, value),
        BUILD_KIND.ACADEMY => getText(ENUM_UI.BUILDDETAIL10, getText(firstUnitTypeName + i), value),
        BUILD_KIND.WATCHTOWER => getText(ENUM_UI.BUILDDETAIL11 + i, value),
        _ => $"{value}",
    };

    private Node detailLayout() => new Popup("PanelBd1", 1376, 912, ENUM_UI.DETAIL).With(
        Group("Body").With(
            Group("Top").At(0, 236).With(
                Chrome("Glow", "glow").Tinted(Palette.LitGold.WithAlpha(0.4f)).At(-448, 0, 400, 340),
                Picture("Img").At(-448, 0, 320, 280),
                Group("Name").At(184, 72).With(Heading("Text", 46).Left().Sized(864, 64)),
                Rule().At(184, 28, 864, 8),
                Group("Explain").At(184, -56).With(Text("Text", 30).Left().FromTop().Sized(864, 128))),
            Well("Well").At(0, -116, 1272, 384),
            Group("View").At(0, -116, detailColumns * bdItem.Width, detailLines * bdItem.Height),
            TextButton("Button", ENUM_UI.CONFIRM, clickBtnBuildingDetailBack, Tone.Ember).At(0, -372, 280, 80)));

    private void showBuildingDetail()
    {
        openPanel(panelBd1);
        panelBd1.SetSprite("Body/Top/Img", building.picture);
        panelBd1.SetText("Body/Top/Name/Text", $"{getText(building.name)}   Lv {building.lv}");
        panelBd1.SetText("Body/Top/Explain/Text", getText(building.ex));
        showBuildingDetailItem(panelBd1["Body/View"]);
    }

    private void showBuildingDetailItem(Node view)
    {
        // Clears the cells of the building shown before, which would otherwise stay under the new
        // ones.
        view.DestroyChildren();
        // The inner index i keeps the place in val, which picks the text; the outer k counts only
        // the entries shown, so zeros leave no gaps. With 0, 30, 0, 5 the cells are k = 0 for i =
        // 1 and k = 1 for i = 3.
        foreach (var (k, (i, value)) in building.val.Index().Where(each => each.Item != 0).Index())
        {
            bdItem.CopyTo(view, $"{i}")
                .At(bdItem.Width * (k % detailColumns + 0.5f) - view.Width / 2, view.Height / 2 - bdItem.Height * (k / detailColumns + 0.5f))
                .SetText("Text", effectText(building.tIdx, i, value));
        }
    }

    private void clickBtnBuildingDetailBack() => backToRing(panelBd1);
}
