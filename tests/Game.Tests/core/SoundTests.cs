/*
 * Checks which clips the music, effect and weapon players choose and when they start them. Each
 * test gets its own idle Journey, gives orders to the players, lets the game settle or updates the
 * player, and then reads the sounds that were started.
 */
namespace Runemarch.Game.Tests.core;

public sealed class SoundTests : IDisposable
{
    private readonly Journey game = Journey.Idle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_clip_exists()
    {
        var weapons = Enum.GetValues<FxPlayer.EFFECT_LIST>().SelectMany(_ => Enumerable.Range(1, 6), FxPlayer.pathOf);
        string?[] paths =
        [
            .. Enum.GetValues<BGM_LIST>().Select(audioPlayer.pathOf),
            .. Enum.GetValues<EFFECT_LIST>().Select(effectPlayer.pathOf),
            .. weapons,
        ];
        // Distinct counts a path once however many members share it, so a missing clip lowers the
        // total.
        Assert.Equal(29 + 12 + 36, paths.Distinct().Count(path => App.Assets.Clip(path!) is not null));
    }

    [Fact]
    public void The_last_order_of_a_step_wins()
    {
        effectPlayer.playButton();
        effectPlayer.playEffect(EFFECT_LIST.HERO_TAP);
        game.Settle();
        Assert.Equal(["eff_hero_tap"], game.Sounds);
    }

    [Fact]
    public void Music_that_was_off_starts_again_looping_and_the_step_is_stored()
    {
        List<(bool, float)> starts = [];
        game.Stage.Mixer.Started += source => starts.Add((source.Loop, source.Volume));
        audioPlayer.playBgm(BGM_LIST.WIN);
        game.Settle();
        foreach (var step in new[] { VOLUME.MIDDLE, VOLUME.OFF, VOLUME.HIGH })
        {
            audioPlayer.changeBgmVolume(step);
            game.Settle();
        }

        // Only two of the four orders start a clip: the first, and the step up from OFF. The
        // change to MIDDLE starts nothing anew.
        Assert.Equal([(false, 0.2f), (true, 0.8f)], starts);
        game.Launch(Scenes.Sample);
        Assert.Equal(VOLUME.HIGH, audioPlayer.bgmVolume);
    }

    [Fact]
    public void Only_missiles_have_a_launch_sound_and_an_unknown_variant_is_the_first()
    {
        var launches = new FxPlayerAtk();
        // The spear makes no sound, 7 lies past the six variants and falls back to 1, and 6 is the
        // last that exists.
        var volleys = new[] { (FxPlayer.EFFECT_LIST.SPEAR, 3), (FxPlayer.EFFECT_LIST.BOW, 7), (FxPlayer.EFFECT_LIST.MAGIC, 6) };
        foreach (var (weapon, count) in volleys)
        {
            launches.playEffect(weapon, count);
            launches.update();
        }

        Assert.Equal(["eff_bow1", "eff_magic6"], game.Sounds);
    }
}
