namespace Runemarch.Game.battle;

/// <summary>A picture that bursts over the duel's target and fades. It is laid out for the player's strike.</summary>
internal sealed class DuelEffect : Node
{
    private const float seconds = 0.6f;

    private static readonly Vector2 target = new(420, -40);

    private readonly Image image;
    private readonly float travel, spin;
    private float age;

    /// <param name="travel">How far it comes from the striker's side.</param>
    /// <param name="spin">The degrees through which it swings.</param>
    public DuelEffect(string piece, float travel, float spin, Side acting) : base(piece)
    {
        (this.travel, this.spin, Scale) = (travel, spin, new Vector3(acting.forward, 1, 1));
        image = Add(Picture("Img", BattleArt.Piece($"effects/{piece}")));
    }

    protected override void Tick(GameTime time)
    {
        var done = Math.Min((age += time.Delta) / seconds, 1);
        var left = MathF.Pow(1 - done, 4);
        image.At(target.X - travel * left, target.Y).Turned(0, 0, spin * left).Scaled(0.95f - 0.55f * left);
        Alpha = Math.Min(2.5f * (1 - done), 1);
    }
}
