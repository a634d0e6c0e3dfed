namespace Runemarch.Game.kit;

public sealed partial class MainHero
{
    private const float tapTalkSeconds = 5;

    /// <summary>The text id of the last line spoken, -1 for none.</summary>
    private int nowTalk = -1;
    private float talkTimer;

    /// <summary>Opens the bubble with a line of the character texts; see <see cref="heroLineId"/>.</summary>
    public void Say(int textId, float seconds)
    {
        (nowTalk, talkTimer) = (textId, seconds);
        showTalk();
    }

    public void updateTalk()
    {
        if (talkTimer > 0 && (talkTimer -= Time.Delta) <= 0)
        {
            closeTalk();
        }
    }

    private void clickBtnMainHero()
    {
        if (hero is not { skin: not -1 })
        {
            return;
        }

        if (talkTimer > 0)
        {
            closeTalk();
            return;
        }

        var lines = Enumerable.Range(heroLineId(hero.skin, HERO_LINE.TAP), hero.marry == 1 ? 4 : 3)
            .Where(id => id != nowTalk && getText(id).Length > 0).ToArray();
        if (lines.Length > 0)
        {
            effectPlayer.playEffect(EFFECT_LIST.HERO_TAP);
            Say(lines[Rng.Next(lines.Length)], tapTalkSeconds);
        }
    }

    private void showTalk()
    {
        bubble.Active = hero is not null && talkTimer > 0;
        bubble.SetText("Text", talkTimer > 0 ? getText(nowTalk, aName) : "");
    }

    private void closeTalk() => (talkTimer, bubble.Active) = (0, false);
}
