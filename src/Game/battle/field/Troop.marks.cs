namespace Runemarch.Game.battle;

// What floats over the figures: the hero's plate, the marks of conditions, and the damage number.
internal sealed partial class Troop
{
    private const float noticeSeconds = 1, popSeconds = 0.2f, plateScale = 0.85f;

    private static readonly float[] conPosY = [0, 18.4f, 36.8f], conPosZ = [0, 21.9f, 43.8f];
    private static readonly Vector3 platePos = new(-108, 35, -32), noticeRise = new(0, 25, 30);

    /// <summary>Shows the marks and the damage of a row that hit this unit.</summary>
    public void updateFieldUnit(battle.battleDataSet row)
    {
        var shown = 0;
        foreach (var condition in Condition.All)
        {
            var mark = this["Condition"][condition.mark];
            mark.Active = condition.inflict(row, unit);
            if (mark.Active)
            {
                mark.Position = new Vector3(0, conPosY[shown], conPosZ[shown++]);
            }
        }

        this.Show("Condition", shown > 0);
        Get<Digits>("Notice/Count").Show(row.aDamage);
        this.Show("Notice");
        unit.battleNoticeTimer = 0;
    }

    /// <summary>Lets the damage number rise for its second, as fast on screen at every game speed, or hides it.</summary>
    public void updateFieldUnitNotice(bool rising)
    {
        if (!rising || (unit.battleNoticeTimer += Time.Delta) > noticeSeconds)
        {
            this.Hide("Notice");
        }
        else if (Time.Scale > 0)
        {
            var (count, t) = (this["Notice/Count"], unit.battleNoticeTimer);
            count.Position = (noticeRise * t / Time.Scale) with { X = count.X };
            this["Notice"].Scaled(BattleArt.spring(Math.Min(t / popSeconds, 1))).Alpha = Math.Min((noticeSeconds - t) / popSeconds, 1);
        }
    }

    public void expireConditions(int phase)
    {
        foreach (var condition in Condition.All.Where(condition => condition.expire(unit, phase)))
        {
            this["Condition"].Hide(condition.mark);
            if (condition == Condition.Confusion)
            {
                layFigures();
            }
        }
    }

    /// <summary>A hero without a battle-worn picture keeps the one on the plate.</summary>
    public void showPortrait(bool fresh)
    {
        if (fresh || unit.hImg2 != noImg)
        {
            this.SetSprite("Pot", Art.HeroPortrait(fresh ? unit.hImg1 : unit.hImg2));
        }
    }

    public void hidePlate() => plates.ForEach(piece => piece.Active = false);

    private IEnumerable<Image> standard() =>
    [
        plate(Picture("PotBack", BattleArt.Piece("standard", side)).Sized(64, 140)),
        plate(new Image("Pot").Sized(46, 46)),
        plate(Picture("PotForward", BattleArt.Piece("standard/frame")).Sized(64, 64)),
    ];

    private IEnumerable<Node> marks() =>
    [
        overhead("Condition", 15, 130, 144, Battlefield.BulletLayer).With(Condition.All.Select(conditionMark)),
        overhead("Notice", 0, 100, 110, Battlefield.NoticeLayer).With(new Digits(7, 36, BattleArt.redNum).Turned(Figures.Tilt, 0, 0)),
    ];

    /// <summary>Its picture is drawn on top of the standard, where it cannot be taken for a neighbour's.</summary>
    private Node conditionMark(Condition condition) => Group(condition.mark).Turned(Figures.Tilt, 0, 0).With(
        Picture("Img", BattleArt.Piece($"field/{condition.mark}")).Sized(42, 42)
            .Set(it => it.Position = new Vector3(-123 * side.forward, -148, -40)));

    /// <summary>The enemy's plate is the player's in a mirror.</summary>
    private Image plate(Image piece) => piece.Set(it => (it.Position, it.Angles, it.Scale, it.Layer) = (
        platePos with { Z = platePos.Z * side.forward },
        new Vector3(-Figures.Tilt, side.isMine ? 180 : 0, 0),
        plateScale * new Vector3(side.forward, 1, 1),
        Battlefield.PlateLayer));

    /// <summary>Undoes the enemy's half turn, so that what it holds reads the right way round.</summary>
    private Node overhead(string name, float x, float y, float z, int layer) => new(name)
    {
        Position = new Vector3(x * side.forward, y, z * side.forward),
        Angles = side.turn,
        Layer = layer,
        SortsAsOne = true,
        Active = false,
    };
}
