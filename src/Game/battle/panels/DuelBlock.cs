namespace Runemarch.Game.battle;

/// <summary>One hero's half of the duel panel.</summary>
internal sealed class DuelBlock : Node
{
    /// <summary>How long a block takes to slide in, and out again.</summary>
    public const float SlideSeconds = 0.2f;

    private const float hfImgSize = 850, hfPosY = -160, bpx = 0.7f;
    private const float restX = 450, slideSpeed = 250, resultY = 275, resultRise = 50, criticalScale = 1.5f;

    private const float swaySeconds = 0.6f;

    private readonly Side side;
    private readonly Image[] pictures;
    private stf.hero? hero;
    private float swayDegrees, swayAge = swaySeconds;

    public DuelBlock(Side side) : base(side.blockName)
    {
        this.side = side;
        pictures = [picture("Img1"), picture("Img2")];
        this.With(pictures).With(
            // Over the hero, under the name plate, so that a strike never hides whose health drains.
            Group("Strikes").At(restX * side.forward, 0),
            Plate("Plate").At(-292 * side.forward, 120, 388, 116),
            skPanel.At(210 * side.forward, -184),
            Bubble("Talk").At(0, -456, 760, 132).Spoken(),
            Group("Result").With(
                Heading("Miss", 88).Colored(Palette.Ivory).Outlined().Saying(ENUM_UI.DUELMISS).Sized(480, 130),
                Heading("Cri", 60).Outlined().Saying(ENUM_UI.DUELCRITICAL).At(0, 112, 480, 84),
                new Digits(5, 60, digit => BattleArt.numImage1[digit])));

        Image picture(string name) =>
            new Image(name) { Angles = side.other.turn }.With(new Image("Hit").Tinted(Color.Hex(0xFF4030)).Fill());
    }

    public SkillPanel skPanel { get; } = new();

    /// <summary>Shows a strike's effect, laid out from the middle of the duel, over this hero.</summary>
    public Node burst(Node effect) => this["Strikes"].Add(effect);

    /// <summary>Puts a hero in the block, out of sight and with nothing to say.</summary>
    public void open(stf.hero? entering)
    {
        hero = entering;
        foreach (var (picture, code) in pictures.Zip([hero?.img1, hero?.img1 == noImg ? noImg : hero?.wornImg]))
        {
            picture.ShowFigure(code ?? noImg, 0, 0, hfImgSize);
            picture.SetSprite("Hit", picture.Sprite);
        }

        // Made anew, or the bar would be seen draining from the last duel's hero to this one.
        this["Plate"].Set(plate => plate.DestroyChildren()).With(
            Heading("Name", 34).At(0, 22, 356, 52).Set(name => name.Text = hero is null ? "" : getHeroName(hero.name)),
            new Bar("Hp", Palette.Green).At(0, -26, 340, 28).Draining()).Active = hero is not null;
        skPanel.Hidden().DestroyChildren();
        showHealth();
        endStrike();
        slide(0);
    }

    /// <summary>Draws the block some seconds into its entrance. Its exit is the same, backwards.</summary>
    public void slide(float t)
    {
        var away = slideSpeed * (SlideSeconds - t);
        this.At(-(restX + away) * side.forward, away * side.forward);
        Array.ForEach(pictures, picture => picture.Color = BattleArt.fade(t * (255 / SlideSeconds)));
        this["Plate"].Alpha = t / SlideSeconds;
    }

    public void showHealth()
    {
        (pictures[0].Active, pictures[1].Active) = (hero?.isFresh == true, hero?.isFresh == false);
        Get<Bar>("Plate/Hp").SetValue(hero?.nowHp ?? 0, hero?.maxHp ?? 0);
    }

    /// <summary>Throws the hero toward the foe, or for negative degrees away, and lets them straighten up again.</summary>
    public void sway(float degrees) => (swayDegrees, swayAge) = (degrees, 0);

    public void say(HERO_LINE line)
    {
        if (hero is not null)
        {
            this.SetText("Talk/Text", getHeroLine(hero.skin, line));
            this.Show("Talk");
        }
    }

    public void flash(bool on) => Array.ForEach(pictures, picture => picture.Show("Hit", on));

    public void shake(Vector2 jolt)
    {
        foreach (var (picture, offset) in pictures.Zip([hero?.px1, hero?.img2 == noImg ? hero.px1 : hero?.px2]))
        {
            picture.At((offset ?? 0) * bpx * side.forward + jolt.X, hfPosY + jolt.Y);
        }
    }

    public void setHitHeroFight(DUEL_RESULT result, int damage)
    {
        var number = this["Result"];
        number.Get<Digits>("Count").Show(damage, result == DUEL_RESULT.CRITICAL ? criticalScale : 1);
        number.Show("Count", result != DUEL_RESULT.MISS);
        number.Show("Miss", result == DUEL_RESULT.MISS);
        number.Show("Cri", result == DUEL_RESULT.CRITICAL);
        (number.Active, number.Y) = (true, resultY);
    }

    /// <summary>The number rises as fast on screen at every game speed.</summary>
    public void showHitHeroFight(float timer)
    {
        if (Time.Scale > 0)
        {
            this["Result"].Y = resultY + resultRise / Time.Scale * timer;
        }
    }

    public void endStrike()
    {
        flash(false);
        shake(Vector2.Zero);
        this["Result"].Active = this["Talk"].Active = false;
    }

    protected override void Tick(GameTime time)
    {
        swayAge = Math.Min(swayAge + time.Delta, swaySeconds);
        var degrees = swayDegrees * MathF.Sin(MathF.PI * MathF.Sqrt(swayAge / swaySeconds));
        Array.ForEach(pictures, picture => picture.Scaled(1 + degrees / 100).Angles = side.other.turn with { Z = degrees });
    }
}
