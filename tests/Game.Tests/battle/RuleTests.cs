/*
 * Checks the battle's small rules by calling them directly, without a running game: the choice of
 * tile and formation, the figures left standing, the arc of a volley and the motion of a banner.
 * Rules that draw lots get a Random that returns a fixed roll, so the borders between outcomes can
 * be tested exactly.
 */
using Runemarch.Game.battle;
using Battle = Runemarch.Game.battle.battle;

namespace Runemarch.Game.Tests.battle;

public sealed class RuleTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so units that one case puts into the battle's
    /// statics do not reach the next.
    /// </summary>
    public RuleTests() => Statics.Reset();

    /// <summary>
    /// A roll equal to the running sum of weights still goes to the earlier tile. Weights of 1, 1,
    /// 1, 100, 100 and 100 thus share the 303 rolls as 2, 1, 1, 100, 100 and 99. In the second case
    /// the last tile, 11, has weight 1 and loses its one roll.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "0:2 1:1 2:1 3:100 4:100 5:99")]
    [InlineData(2, 0, "6:101 7:100 8:100 9:1 10:1")]
    [InlineData(2, 1, "6:2 7:1 8:1 9:100 10:100 11:99")]
    public void On_an_empty_field_each_tile_wins_its_share_of_the_rolls(int side, int aType, string shares)
    {
        var tiles = Enumerable.Range(0, 303)
            .Select(roll => Arrangement.chooseTile(new() { aType = aType }, Side.of(side), new Loaded(roll)));
        Assert.Equal(shares, string.Join(' ', tiles.CountBy(tile => tile).Select(share => $"{share.Key}:{share.Value}")));
    }

    [Theory]
    [InlineData(UNITTYPE.INFANTRY, UNITFORM.LINE, 1100, 10100)]
    [InlineData(UNITTYPE.SPEARMAN, UNITFORM.PHALANX, 20, 20)]
    [InlineData(UNITTYPE.CAVALRY, UNITFORM.UNCHOSEN, 100, 100)]
    public void Cavalry_in_a_wedge_weighs_what_it_would_face(UNITTYPE type, UNITFORM form, int tileWeight, int formWeight)
    {
        Battle.myUnit = [new() { tIdx = (int)type, nowForm = (int)form, battlePos = 4, battleState = BATTLE_STATE.ONFIELD }];
        var riders = new stf.unit { tIdx = (int)UNITTYPE.CAVALRY, battlePos = 7, formation = [1, 0, 0, 0, 1] };

        Assert.Equal([100, tileWeight, 100, 1], Enumerable.Range(6, 4).Select(tile => Arrangement.getFieldPoint(riders, Side.Enemy, tile)));
        // A roll of exactly the wedge's weight still picks the wedge; one more passes to the
        // spread.
        Assert.Equal(UNITFORM.WEDGE, Arrangement.setFormation(riders, Side.Enemy, new Loaded(formWeight)));
        Assert.Equal(UNITFORM.SPREAD, Arrangement.setFormation(riders, Side.Enemy, new Loaded(formWeight + 1)));
    }

    /// <summary>
    /// All six figures stand from 80 percent up: 50 of 64 is about 78 percent and gives five. One
    /// remains even at 0 of 0.
    /// </summary>
    [Theory]
    [InlineData(80, 100, 6)]
    [InlineData(79, 100, 5)]
    [InlineData(50, 64, 5)]
    [InlineData(15, 100, 1)]
    [InlineData(0, 0, 1)]
    public void Figures_fall_as_the_unit_thins(int now, int max, int standing) =>
        Assert.Equal(standing, Enumerable.Range(0, 6).Count(k => Figures.stands(new() { nowSoldier = now, maxSoldier = max }, k)));

    [Theory]
    [InlineData("8", 4, 7, 43.75f)]
    [InlineData("20", 1, 6, 182.8125f)]
    [InlineData("15", 10, 0, 525)]
    [InlineData("104", 0, 10, 0)]
    public void A_volley_peaks_by_its_kind_and_range(string image, int from, int to, float peak)
    {
        // The height is greatest at half the flight time and back to 0 at its end. The values are
        // compared without tolerance.
        var range = Tiles.range(from, to);
        var flight = Volley.flightTime(range);
        Assert.Equal((peak, 0), (Volley.arc(image, range, flight / 2), Volley.arc(image, range, flight)));
    }

    /// <summary>
    /// The banner comes in from -100 within 0.3 seconds, so at 0.1 a third is done: y is -66.7 and
    /// alpha 85 of 255. It stands until 1.2, leaves upwards by 1.5, and then reports false and
    /// returns to its start.
    /// </summary>
    [Theory]
    [InlineData(0.1f, -66.7f, 85, true)]
    [InlineData(0.3f, 0, 255, true)]
    [InlineData(1.2f, 0, 255, true)]
    [InlineData(1.5f, 100, 0, true)]
    [InlineData(1.51f, -100, 0, false)]
    public void A_banner_rises_stands_and_rises_again(float t, float y, int alpha, bool up)
    {
        var banner = new Banner("Banner");
        Assert.Equal((up, y, alpha), (banner.Show(t), MathF.Round(banner.Y, 1), (int)MathF.Round(banner.Alpha * 255)));
    }

    /// <summary>
    /// Replaces Next(int) alone, so a rule that drew through another overload would not get the
    /// loaded roll.
    /// </summary>
    private sealed class Loaded(int roll) : Random
    {
        public override int Next(int maxValue) => roll;
    }
}
