namespace Runemarch.Game.main;

public sealed partial class main
{
    private const int markerSoldiers = 5;

    private Popup panelPopPvp = null!;

    /// <summary>
    /// A rival's army stands east of its place, where it leaves the land that it threatens free to be clicked. Its labels
    /// stand over the soldiers' heads, who and what side by side (<see cref="pairLabels"/>) and the guide above them, so
    /// that they read as the soldiers' and as one, in the little room that the places' names leave between them.
    /// </summary>
    private static Node markerLayout(string name, bool mine)
    {
        var (x, y) = markerMiddle(mine);
        return Group(name).With(
            Group("Unit").At(x, y - 16).With(Enumerable.Range(1, markerSoldiers).Select(number => soldierLayout(number, mine))),
            Tag("Name", mine ? Tone.Royal : Tone.Crimson).At(x, y + pairRow, 320, 36).Set(smallPrint).Set(onTop),
            Tag("State").At(x, y + pairRow, stateWidth(mine), 36).Set(smallPrint).Set(onTop),
            Tag("Guide", Tone.Ember).At(x, y + guideRow, 360, 36).Set(smallPrint).Set(onTop).Clicked(tapMarker),
            Group("Touch").At(x, y + 48, 200, 152).Set(onTop).Clicked(tapMarker));

        static void tapMarker(Node piece) => checkObj.mainSelectCorps(piece.Parent!);
    }

    /// <summary>Where in its marker a march's soldiers stand, and its labels over them.</summary>
    private static (float x, float y) markerMiddle(bool mine) => mine ? (44, -20) : (240, -28);

    /// <summary>The gap between a march's name and its state, which stand side by side.</summary>
    private const float labelGap = 8;

    /// <summary>
    /// Sets a march's name and state side by side over its soldiers, meeting over their middle, whatever their widths. Both
    /// go back to the row of their layout, away from wherever the map's keeper had moved them, which then places them anew.
    /// </summary>
    private static void pairLabels(Node marker, bool mine)
    {
        var ((name, state), (middle, y)) = ((marker["Name"], marker["State"]), markerMiddle(mine));
        name.At(middle - (labelGap + name.Width) / 2, y + pairRow);
        state.At(middle + (labelGap + state.Width) / 2, y + pairRow);
    }

    /// <summary>How high over the middle of a march's soldiers its name and state stand, and its guide over them.</summary>
    private const float pairRow = 68, guideRow = pairRow + 36;

    /// <summary>The width of a march's state tag, which grows for a longer text; see <see cref="showState"/>.</summary>
    private static float stateWidth(bool mine) => mine ? 232 : 264;

    private static Skeleton soldierLayout(int number, bool mine) => new Skeleton($"Sol{number}")
    {
        Data = Assets.Skeleton(number == 1 ? "02_image/041_unit_ani/2/unit2" : "02_image/041_unit_ani/6/unit6"),
        Skin = mine ? SkeletonData.DefaultSkin : "enemy",
    }.At(32 * (number - 3), 0).Scaled(0.36f);

    private Popup pvpLayout() => panelPopPvp = new Popup("PanelPopPvp", 960, 480, ENUM_UI.PVP14).With(
        Group("Body").With(
            Icon("Img", "flag", 112).At(0, 96),
            Text("Text", 32).Saying(ENUM_UI.PVP15).At(0, -24, 840, 112),
            TextButton("BtnReturn", ENUM_UI.PVP16, clickBtnPvpReturn, Tone.Crimson).At(-288, -152, 264, 80),
            TextButton("BtnBattle", ENUM_UI.PVP17, clickBtnPvpBattle, Tone.Ember).At(0, -152, 264, 80).With(Cover()),
            TextButton("BtnCancel", ENUM_UI.CONFIRM, clickBtnPvpBack).At(288, -152, 264, 80)));
}
