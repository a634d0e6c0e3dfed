namespace Runemarch.Game.battle;

/// <summary>A unit and its hero in a side panel. The enemy's row is the player's in a mirror, with its figures turned back.</summary>
internal sealed class UnitRow : Node
{
    private const float barWidth = 114;

    private readonly stf.unit unit;
    private readonly stf.hero hero;

    public UnitRow(Side side, stf.unit unit, stf.hero hero) : base(side.nameOf("Unit", unit.idx))
    {
        (this.unit, this.hero, Angles) = (unit, hero, side.turn);
        this.Sized(348, 174).With(
            Picture("Back", BattleArt.Piece("row", side)),
            Group("Hero").With(
                Group("Potrait").At(-98, 10, 128, 128).With(
                    Picture("img1", Art.HeroPortrait(hero.img1)).Fill(4).Mirrored(),
                    Picture("img2", Art.HeroPortrait(hero.wornImg)).Fill(4).Mirrored(),
                    fallenMark(72),
                    Icon("Injury", "bandage", 44).At(44, 44)),
                Chrome("Lv", "shield").At(-138, -50).With(number(hero.lv, 30).At(0, 3, 44, 40)),
                Group("Rein").At(-68, -56).Set(it => it.Active = hero.rein >= 1).With(
                    Chrome("Back", "tag_ember").Sized(84, 40),
                    Icon("Img", "plus", 22).At(-18 * side.forward, 0),
                    number(hero.rein, 30).At(12 * side.forward, 0, 40, 36)),
                Picture("Class", Art.JobIcon(hero.job)).At(4, 52, 46, 46).Set(it => it.Angles = side.turn),
                new Bar("Hp", Palette.Green).At(102, 52, barWidth, 22).Draining()),
            Group("Unit").With(
                Group("Potrait").At(6, -32, 72, 92).With(
                    new Image("Img") { Sprite = Art.Unit(unit.cImage), Fit = ImageFit.Cover }.Fill(4).Mirrored(),
                    fallenMark(52)),
                Group("Class").At(76, 6).With(Picture("Image", Art.UnitTypeIcon(Math.Max(unit.tIdx - 1, 0))).Sized(46, 46)),
                Picture("Formation").At(130, 6, 46, 46),
                new Bar("Hp", Palette.Sky).At(102, -36, barWidth, 22).Draining(),
                new Bar("Moral", Palette.Amber).At(102, -64, barWidth, 22).Draining()),
            Shade("Ready", 0.45f).Fill(4).With(Icon("Img", "hourglass", 44).At(-142, 56)),
            SelectMark().Fill(-6));
        showHero();
        showUnit();

        Node number(int value, float size) => Text("Text", size).Bold().Set(it => (it.Text, it.Angles) = ($"{value}", side.turn));
    }

    public void showHero()
    {
        var portrait = this["Hero/Potrait"];
        portrait.Show("img1", hero.isFresh);
        portrait.Show("img2", !hero.isFresh);
        portrait.Show("Injury", hero.health > 0);
        portrait.Show("Die", hero.battleState == 0);
        Get<Bar>("Hero/Hp").SetValue(hero.nowHp, hero.maxHp);
    }

    public void showUnit()
    {
        this.SetSprite("Unit/Formation", Art.FormationIcon(unit.nowForm));
        Get<Bar>("Unit/Hp").SetValue(unit.nowSoldier, unit.maxSoldier);
        Get<Bar>("Unit/Moral").SetValue(unit.moral, unit.maxMoral);
        this.Show("Unit/Potrait/Die", unit.battleState == BATTLE_STATE.RETIRE);
    }

    private static Node fallenMark(float size) => Plain("Die", Palette.Well.WithAlpha(0.7f)).Fill(4).With(Icon("Img", "skull", size));
}
