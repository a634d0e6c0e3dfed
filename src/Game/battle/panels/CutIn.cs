namespace Runemarch.Game.battle;

/// <summary>A hero's whole figure, which slides in with its skill lines and a spoken line when its skills fire.</summary>
internal sealed class CutIn : Node
{
    private const float skTime = 1.5f, fadeSeconds = 0.25f, skPosX = 1600, slideSpeed = 400, skImgSize = 1000;

    private readonly SkillPanel skPanel = new();
    private readonly Side side;
    private readonly stf.hero hero;

    public CutIn(Side side, stf.hero hero) : base(side.nameOf("Hero", hero.idx))
    {
        (this.side, this.hero, Angles, Active) = (side, hero, side.turn, false);
        this.With(
            Group("Cha").At(-60, -50).Mirrored().With(
                Rays(side.isMine ? Palette.Sky : Palette.Red).At(0, 160, 1100, 1100),
                new Image("img1").Set(image => image.ShowFigure(hero.img1, hero.px1, hero.py1, skImgSize)),
                new Image("img2").Set(image => image.ShowFigure(hero.wornImg, hero.px2, hero.py2, skImgSize))),
            skPanel.At(264, -80).Set(it => it.Angles = side.turn),
            Bubble("Talk").At(0, -400, 760, 148).Spoken().Set(it => it.Angles = side.turn));
        showHealth();
    }

    /// <summary>How far the figure has faded in, from 0 to 1.</summary>
    public float presence => Active ? this["Cha"].Alpha : 0;

    public void showHealth() => (this["Cha/img1"].Active, this["Cha/img2"].Active) = (hero.isFresh, !hero.isFresh);

    /// <summary>Starts the cut-in with this line alone, or adds the line to the one that is running.</summary>
    public void activeSkillCutin(stf.skillSet skill)
    {
        if (!hero.bNowSkillCutIn)
        {
            skPanel.DestroyChildren();
            this.SetText("Talk/Text", getHeroLine(hero.skin, HERO_LINE.SKILL));
            show(hero.skillTimer = 0);
        }

        skPanel.setSkItem(skill);
    }

    public void advance()
    {
        if (hero.bNowSkillCutIn)
        {
            show(hero.skillTimer += Time.Delta);
        }
    }

    private void show(float t)
    {
        var fading = Math.Min(Math.Min(t, skTime - t), fadeSeconds);
        X = side.forward * (skPosX - slideSpeed * (fadeSeconds - fading));
        this["Cha"].Alpha = BattleArt.fade(fading * (255 / fadeSeconds)).A;
        this["Cha/Rays"].Turned(0, 0, 20 * t);
        skPanel.Active = this["Talk"].Active = fading == fadeSeconds;
        Active = hero.bNowSkillCutIn = t <= skTime;
        if (!Active)
        {
            (hero.skillTimer, X) = (0, 0);
        }
    }
}
