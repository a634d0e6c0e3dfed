/*
 * Checks that the pictures and animations which a battle needs exist and fit the replay's timing.
 * The first test opens a fight for each place and looks at the backdrop that was chosen. The
 * second opens no battle: it goes through the catalogue's soldier classes and loads their art
 * through the game's own lookups, so a class added there is checked as well.
 */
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
        // The place is set before the fight is entered, as the backdrop is chosen from it. -1
        // falls back to picture 0, so it expects the same "/0_0" as place 0.
        Battle.wIdx = world;

        game.Muster(FullHost, FullLegion).Fight(new Log().Victory()).Shot($"battle-field-{world}");
        Assert.EndsWith($"/{Math.Max(world, 0)}_0", game.Node<Image>("StageBack/Back").Sprite!.Path);
    }

    /// <summary>A figure's hit is over before its unit is struck again, and its fall before the blow's window closes.</summary>
    [Fact]
    public void Every_soldier_class_has_its_picture_its_projectile_and_a_skeleton_timed_for_the_replay()
    {
        string[] animations = [Figures.Waiting, Figures.Walk, Figures.Attack, Figures.Hit, Figures.Die, Figures.Victory];
        var classes = Catalog.Classes.Where(each => each.Id != SoldierClass.Untrained).ToList();
        // Without a lower bound the checks below would also pass on an empty list.
        Assert.InRange(classes.Count, 10, int.MaxValue);
        Assert.Equal(Enum.GetValues<UnitType>(), classes.Select(each => each.Type).Distinct().Order());
        Assert.All(["10", "15", "20", "104"], image => Assert.Contains(classes, each => each.Picture == image));

        Assert.All(classes, each =>
        {
            // Only the fields that tell the class apart are filled in; blowTime and launchTime get
            // this unit below.
            var unit = new stf.unit { cImage = each.Picture, tIdx = (int)each.Type, aType = each.Ranged ? 1 : 0 };
            Assert.NotNull(Art.Unit(unit.cImage));
            var skeletons = Enumerable.Range(0, Figures.Count).Select(figure => Formations.SkeletonOf(unit.cImage, figure)!).ToList();
            Assert.All(skeletons, skeleton =>
            {
                Assert.All(animations, name => Assert.Contains(name, skeleton.Animations.Keys));
                Assert.InRange(skeleton.Animations[Figures.Hit].Duration, 0.1f, 0.25f);
                Assert.InRange(skeleton.Animations[Figures.Die].Duration, 0.5f, 2.25f);
                // Both moments, the blow and the launch, must fall inside the attack animation, or
                // it would be over before they come.
                Assert.True(skeleton.Animations[Figures.Attack].Duration > Math.Max(Figures.blowTime(unit), Figures.launchTime(unit)));
            });

            // A machine's crew falls first and the machine itself last.
            if (unit.cImage is Figures.Ballista or Figures.Cannon)
            {
                // The machine is recognised by its bones, which must equal those of its own
                // skeleton. Only the last of the six figures may match.
                var machine = App.Assets.Skeleton($"02_image/041_unit_ani/{unit.cImage}/unit{unit.cImage}")!;
                var isMachine = skeletons.Select(skeleton => skeleton.Bones.SequenceEqual(machine.Bones));
                Assert.Equal([false, false, false, false, false, true], isMachine);
            }

            // The mages throw an animated skeleton, the others a plain sprite. A missing skeleton
            // yields null, which Assert.True also rejects.
            var projectile = Figures.bulletPathOf(unit.cImage);
            Assert.True(unit.cImage == Figures.Mages
                ? App.Assets.Skeleton(projectile)?.Animations.ContainsKey("ball")
                : App.Assets.Sprite(projectile) is not null);
        });
    }
}
