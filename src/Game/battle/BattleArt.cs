namespace Runemarch.Game.battle;

internal static class BattleArt
{
    private const string folder = "02_image/051_ui_battle";

    public static IReadOnlyList<Sprite> numImage1 => Assets.Sheet($"{folder}/13");

    public static Sprite? redNum(int digit) => Piece($"Num/r_{digit}");

    public static Sprite? Piece(string name) => Assets.Sprite($"{folder}/{name}");

    /// <summary>A piece that a sheet holds in each side's colour.</summary>
    public static Sprite? Piece(string sheet, Side side) => Piece($"{sheet}/{(side.isMine ? "my" : "enemy")}");

    /// <summary>Heroes and soldiers are painted facing left; the player's look right.</summary>
    public static T Mirrored<T>(this T node) where T : Node => node.Turned(0, 180, 0);

    /// <summary>A hero's line is on screen for a second at most, so it is set large.</summary>
    public static Image Spoken(this Image bubble) =>
        bubble.Set(it => it.Get<Caption>("Text").Styled(style => style with { Size = 38, Face = FontFace.Serif }).Fill(40, 16));

    /// <summary>Goes from 0 to 1, overshooting a little on the way.</summary>
    public static float spring(float part) => 1 + (part - 1) * (part - 1) * (2.7f * part - 1);

    /// <summary>White with an alpha in 255ths, rounded and held in range.</summary>
    public static Color fade(float alpha) => Color.Bytes(255, 255, 255, (int)Math.Clamp(MathF.Round(alpha), 0, 255));
}
