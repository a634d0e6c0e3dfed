namespace Runemarch.Game.items;

/// <summary>The furniture that the inventory and the equipment scene share.</summary>
internal static class Storeroom
{
    public const int columns = 7;
    public const float cellSize = 156;

    private const int visibleRows = 5;
    private const float gridY = -44;

    /// <summary>The panel on the left: "TopText" over a grid, which lies on empty sockets.</summary>
    public static Node Shelf(ScrollView grid, string emblem) => Panel("Shelf").At(-328, -44, 1168, 936).With(
        Picture("Emblem", Art.Menu(emblem)).At(-500, 396, 80, 72),
        Heading("TopText", 36).Left().At(-284, 396, 320, 56),
        grid);

    public static ScrollView Grid(string name) => SocketList(name, 0, gridY, new Vector2(cellSize), columns, visibleRows, "sparkle");

    /// <summary>The panel on the right. "TextNo" stands in it while nothing is selected.</summary>
    public static Node Details(string emblem, ENUM_UI nothing) => Panel("Data").At(596, -44, 632, 936).With(
        Note("TextNo", 30).Saying(nothing).At(0, -48, 520, 96).With(
            Picture("Emblem", Art.Menu(emblem)).At(0, 168, 240, 216).Set(picture => picture.Alpha = 0.5f)));

    /// <summary>The two covered buttons at the foot of the <see cref="Details"/>.</summary>
    public static Node Orders(string name, ENUM_UI label, Action order, Action sell) => Group("Btn").At(596, -436).With(
        TextButton(name, label, order, Tone.Ember).At(-144, 0, 272, 80).With(Cover()),
        TextButton("BtnSell", ENUM_UI.SELL, sell).At(144, 0, 272, 80).With(Cover()));

    /// <summary>"PanelInfo3", with what one piece sells for as its "GoldVal".</summary>
    public static Node SaleValue(float y) => Group("PanelInfo3").At(0, y).With(
        Well("Well").Sized(560, 64),
        Note("TextGoldVal", 26).Left().Saying(ENUM_UI.SELLGOLD).At(-116, 0, 280, 44),
        Picture("Img", Art.WealthIcon(PRICE_TYPE.GOLD)).At(236, 0, 52, 52),
        Text("GoldVal", 30).Bold().Right().At(120, 0, 160, 44));

    /// <summary>The light behind a picture that is on show.</summary>
    public static Node Halo(float x, float y, float size) => Group("Halo").At(x, y).With(
        Rays(Palette.LitGold, 0.3f).Sized(size, size),
        Glow(Palette.Amber, 0.4f).Sized(size, size));
}
