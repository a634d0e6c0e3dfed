using Runemarch.Game.battle;
using Runemarch.Game.kit;
using Runemarch.LocalServer.World;
using static Runemarch.Game.Tests.battle.Armies;
using Battle = Runemarch.Game.battle.battle;

namespace Runemarch.Game.Tests.battle;

public sealed class FieldTests : IDisposable
{
    private readonly Journey game = Journey.SignedIn();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    public void Every_place_that_can_be_fought_over_has_its_battlefield(int world)
    {
        Battle.wIdx = world;

        game.Muster(FullHost, FullLegion).Fight(new Log().Victory()).Shot($"battle-field-{world}");
        Assert.EndsWith($"/{Math.Max(world, 0)}_0", game.Node<Image>("StageBack/Back").Sprite!.Path);
    }

    /// <summary>A figure's hit must be over before its unit is struck again, and its fall before the blow's window closes.</summary>
    [Fact]
    public void Every_soldier_class_has_its_picture_its_projectile_and_a_skeleton_timed_for_the_replay()
    {
        var classes = Catalog.Classes.Where(each => each.Id != SoldierClass.Untrained).ToList();
        Assert.InRange(classes.Count, 10, int.MaxValue);
        Assert.Equal(Enum.GetValues<UnitType>(), classes.Select(each => each.Type).Distinct().Order());
        Assert.Subset(classes.Select(each => each.Picture).ToHashSet(), new HashSet<string> { "10", "15", "20", "104" });

        Assert.All(classes, each =>
        {
            var unit = new stf.unit { cImage = each.Picture, tIdx = (int)each.Type, aType = each.Ranged ? 1 : 0 };
            Assert.NotNull(Art.Unit(unit.cImage));
            foreach (var figure in Enumerable.Range(0, Figures.Count))
            {
                var animations = Formations.SkeletonOf(unit.cImage, figure)!.Animations;
                Assert.Subset(animations.Keys.ToHashSet(), new HashSet<string> { Figures.Waiting, Figures.Walk, Figures.Attack, Figures.Hit, Figures.Die, Figures.Victory });
                Assert.InRange(animations[Figures.Hit].Duration, 0.1f, 0.25f);
                Assert.InRange(animations[Figures.Die].Duration, 0.5f, 2.25f);
                Assert.True(animations[Figures.Attack].Duration > Math.Max(Figures.blowTime(unit), Figures.launchTime(unit)));
            }

            var projectile = Figures.bulletPathOf(unit.cImage);
            Assert.True(unit.cImage == Figures.Mages
                ? App.Assets.Skeleton(projectile)?.Animations.ContainsKey("ball")
                : App.Assets.Sprite(projectile) is not null);
        });
    }
}
