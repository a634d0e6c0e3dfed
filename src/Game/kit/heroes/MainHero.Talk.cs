/*
 * Keeps the last line's id in nowTalk and its seconds left in talkTimer, which decides whether the
 * bubble is open. A tap closes an open bubble, or else picks a line and hands it to Say. The
 * bubble closes by itself only while updateTalk is being called.
 */
namespace Runemarch.Game.kit;

public sealed partial class MainHero
{
    private const float TapTalkSeconds = 5;

    /// <summary>The text id of the last line spoken, -1 for none.</summary>
    private int nowTalk = -1;
    private float talkTimer;

    /// <summary>Opens the bubble with a line of the character texts; see <see cref="heroLineId"/>.</summary>
    public void Say(int textId, float seconds)
    {
        (nowTalk, talkTimer) = (textId, seconds);
        ShowTalk();
    }

    public void updateTalk()
    {
        if (talkTimer > 0 && (talkTimer -= Time.Delta) <= 0)
        {
            CloseTalk();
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
            CloseTalk();
            return;
        }

        // Three ids in a row, or four when marry is 1. Blank texts and the line last spoken drop
        // out, so a sole remaining line is not repeated.
        var lines = Enumerable.Range(heroLineId(hero.skin, HERO_LINE.TAP), hero.marry == 1 ? 4 : 3)
            .Where(id => id != nowTalk && getText(id).Length > 0).ToArray();
        if (lines.Length > 0)
        {
            effectPlayer.playEffect(EFFECT_LIST.HERO_TAP);
            Say(lines[Rng.Next(lines.Length)], TapTalkSeconds);
        }
    }

    private void ShowTalk()
    {
        bubble.Active = hero is not null && talkTimer > 0;
        bubble.SetText("Text", talkTimer > 0 ? getText(nowTalk, aName) : "");
    }

    private void CloseTalk() => (talkTimer, bubble.Active) = (0, false);
}
