namespace Runemarch.Game.main;

public sealed partial class main
{
    private const int markerSoldiers = 5;

    private Popup panelPopPvp = null!;

    /// <summary>A rival's army stands east of its place, where it leaves the land that it threatens free to be clicked.</summary>
    private static Node markerLayout(string name, bool mine)
    {
        var (x, y) = mine ? (44, -20) : (240, -28);
        return Group(name).With(
            Group("Unit").At(x, y - 16).With(Enumerable.Range(1, markerSoldiers).Select(number => soldierLayout(number, mine))),
            Tag("Name", mine ? Tone.Royal : Tone.Crimson).At(x, y + 68, 320, 36).Set(smallPrint).Set(onTop),
            Tag("State").At(x, y - 40, stateWidth(mine), 36).Set(smallPrint).Set(onTop),
            Tag("Guide", Tone.Ember).At(x, y + 104, 360, 36).Set(smallPrint).Set(onTop).Clicked(tapMarker),
            Group("Touch").At(x, y + 32, 200, 184).Set(onTop).Clicked(tapMarker));

        static void tapMarker(Node piece) => checkObj.mainSelectCorps(piece.Parent!);
    }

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
