/*
 * Shows a building's picture, name, description and effects in a popup that grows with the number
 * of effects. showBuildingDetail fills the upper part, lets showBuildingDetailItem lay the effects
 * out in a grid, and then sizes the box and places its parts by the height of that grid.
 * effectText words a single effect by the kind of building and the effect's place in val.
 */
namespace Runemarch.Game.land;

public sealed partial class land
{
    private const int detailColumns = 4;

    /// <summary>Without any effects; the box grows by their lines.</summary>
    private const float detailHeight = 536;

    /// <summary>
    /// The effect's index is added to these, so index 2 at the training ground names its class with
    /// text 40003.
    /// </summary>
    private const int firstClassName = 40001, firstUnitTypeName = 42001;

    /// <summary>An effect of the building. It is read, not clicked, so it lies in a well rather than on a row.</summary>
    private readonly Node bdItem = Group("Row").Sized(352, 72).With(
        Well("Back").Fill(4),
        Icon("Mark", "sparkle", 26).At(-150, 0),
        Text("Text", 24).Left().At(18, 0, 300, 60));

    private Popup panelBd1 = null!;

    /// <summary>
    /// Here i is the position in the building's val. Where it is added to a text's number, the
    /// texts of that kind must follow one another in the same order as the values. Kinds that leave
    /// i out use one wording for whatever position the value has.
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

    private Popup detailLayout() => new Popup("PanelBd1", 1536, detailHeight, ENUM_UI.DETAIL).With(
        Group("Body").With(
            Group("Top").With(
                Glow(Palette.LitGold, 0.4f).At(-512, 0, 400, 340),
                Picture("Img").At(-512, 0, 320, 280),
                Group("Name").At(176, 72).With(Heading("Text", 46).Left().Sized(1000, 64)),
                Rule().At(176, 28, 1000, 8),
                Group("Explain").At(176, -56).With(Text("Text", 30).Left().FromTop().Sized(1000, 128))),
            Group("View").Sized(detailColumns * bdItem.Width, 0),
            TextButton("Button", ENUM_UI.CONFIRM, clickBtnBuildingDetailBack, Tone.Ember).Sized(280, 80)));

    private void showBuildingDetail()
    {
        openPanel(panelBd1);
        panelBd1.SetSprite("Body/Top/Img", building.picture);
        panelBd1.SetText("Body/Top/Name/Text", $"{getText(building.name)}   Lv {building.lv}");
        panelBd1.SetText("Body/Top/Explain/Text", getText(building.ex));
        // Must come before the height is worked out, because it sets the height of the view.
        showBuildingDetailItem(panelBd1["Body/View"]);

        // Five effects fill two lines of 72, so the box is 536 + 144 = 680 high. Its top part then
        // lies at 340 - 220 = 120 and the button at 84 - 340 = -256, which keeps both at a fixed
        // distance from the edges.
        var height = detailHeight + panelBd1["Body/View"].Height;
        panelBd1.Resize(height);
        (panelBd1["Body/Top"].Y, panelBd1["Body/View"].Y, panelBd1["Body/Button"].Y) = (height / 2 - 220, -112, 84 - height / 2);
    }

    private void showBuildingDetailItem(Node view)
    {
        // Numbered before the zeros are dropped, so that i stays the position in val that
        // effectText needs. The second count, k, gives the place in the grid without gaps.
        var effects = building.val.Index().Where(each => each.Item != 0).ToArray();
        // The view is reused at each opening, so the rows of the building shown before have to go.
        view.DestroyChildren();
        // Rounds up to full lines: 4 effects give 1 line, 5 give 2, and none give a height of 0.
        view.Height = (effects.Length + detailColumns - 1) / detailColumns * bdItem.Height;
        foreach (var (k, (i, value)) in effects.Index())
        {
            var (line, column) = Math.DivRem(k, detailColumns);
            bdItem.CopyTo(view, $"{i}")
                .At(bdItem.Width * (column + 0.5f) - view.Width / 2, view.Height / 2 - bdItem.Height * (line + 0.5f))
                .SetText("Text", effectText(building.tIdx, i, value));
        }
    }

    private void clickBtnBuildingDetailBack() => backToRing(panelBd1);
}
