namespace Runemarch.Game.battle;

/// <summary>A banner rises into view, stands, and rises out of it again.</summary>
public sealed class Banner : Node
{
    public static readonly Look
        Start = new("start_back", null, "start_front", ENUM_UI.BATTLESTART),
        Victory = new("5_04", "5_03", "5_02", ENUM_UI.WIN),
        Defeat = new("6", "6_03", "6_02", ENUM_UI.LOSE);

    private const float stTime = 1.5f, fadeSeconds = 0.3f, rise = 100;

    public Banner(string name) : base(name) => Active = false;

    public void Raise(Look look)
    {
        this.With(
            Picture("Back", BattleArt.Piece(look.back)),
            Picture("Fx", look.fx is null ? null : BattleArt.Piece(look.fx)).Tinted(Color.Clear),
            Picture("Front", BattleArt.Piece(look.front)),
            Heading("Text", 84).Saying(look.word).Outlined().At(0, 6, 720, 120));
        Show(0);
    }

    /// <summary>Draws the banner some seconds after it was raised, and says whether it is still up.</summary>
    public bool Show(float t)
    {
        Alpha = BattleArt.fade((t <= fadeSeconds ? t : stTime - t) * (255 / fadeSeconds)).A;
        Y = t > stTime ? -rise : (Math.Min(t - fadeSeconds, 0) + Math.Max(t - (stTime - fadeSeconds), 0)) * (rise / fadeSeconds);
        return Active = t <= stTime;
    }

    /// <summary>The glow <paramref name="fx"/> is carried but kept transparent.</summary>
    public sealed record Look(string back, string? fx, string front, ENUM_UI word);
}
