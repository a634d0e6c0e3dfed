/*
 * Puts the line numbered nowNum on screen and runs its clock. showTalk parses the line, compares
 * it with the one before, then leaves the panels to showPanels and the texts and timer to
 * startLine. updateTalk, called from update, moves fTimer and, when an opening or a fade runs out,
 * goes on as if the player had clicked; that leads through advance back to showTalk.
 */
namespace Runemarch.Game.talk;

// Showing a line, and running the ones that are timed.
public sealed partial class talk
{
    /// <summary>Seconds from either end of the animation to its middle, where the clock reads 0.</summary>
    private const float openingSeconds = 3, fadeSeconds = 2;

    /// <summary>The opening caption's alpha peaks above opaque, so that it holds for a while.</summary>
    private const int openingPeak = 375, opaque = 255;

    /// <summary>The line of the first talk at which the alarm is raised, and the music turns.</summary>
    private const int alarmLine = 6;

    private TalkLine nowTalk = TalkLine.blank;
    private float fTimer;
    private bool bActive;

    /// <summary>
    /// Loses 127.5 for each second away from 0. With a peak of 255, t = -2 gives 0, -1 gives 128
    /// and 0 gives 255. With 375, the clamp holds it at 255 while t is within about 0.94 s of 0,
    /// and at 3 s the result is below 0 and cut to 0.
    /// </summary>
    internal static int alphaAt(float t, int peak) => Math.Clamp((int)MathF.Round(peak - MathF.Abs(t) * opaque / fadeSeconds), 0, opaque);

    private void showTalk()
    {
        var beforeTalk = nowTalk;
        nowTalk = TalkLine.parse(getText(nowNum));
        if (nowTalk.background != beforeTalk.background)
        {
            tImageBack.Sprite = Art.TalkBackground(nowTalk.background);
        }

        tImageCha.Active = nowTalk.character != TalkLine.nobody;
        if (nowTalk.character != beforeTalk.character)
        {
            tImageCha.Sprite = Art.HeroFigure(nowTalk.character == TalkLine.avatarPicture ? avatarImg : nowTalk.character);
            tImageCha.Alpha = 0;
        }

        if (nowTalk.side is "0" or "1")
        {
            placeSpeaker(onRight: nowTalk.side == "1");
        }

        tTextName.Parent!.Active = nowTalk.speaker != TalkLine.nobody;
        tTextName.Text = nowTalk.speaker == TalkLine.avatarSpeaker ? avatarName : nowTalk.speaker;
        tTextTalk.Text = format(nowTalk.text, avatarName);
        nightEffect.Active = nowTalk.atNight;
        // A line of unknown kind still changes the picture and the words, but keeps the panels and
        // the clock of the line before it.
        if (nowTalk.kind != LINE_KIND.UNKNOWN && Enum.IsDefined(nowTalk.kind))
        {
            showPanels(nowTalk.dayKind);
            startLine();
        }

        if (nowNum == TalkLine.firstOf(Story.beginning, aSex) + alarmLine)
        {
            audioPlayer.playBgm(BGM_LIST.PROLOGUE);
        }
    }

    private void showPanels(LINE_KIND kind)
    {
        panelOpening.Active = kind == LINE_KIND.OPENING;
        panelTalk.Active = kind is LINE_KIND.DIALOGUE or LINE_KIND.QUESTION;
        // A question keeps the speech bubble but loses its click-through, so that it cannot be
        // passed without an answer.
        panelTalk.Show("Next", kind == LINE_KIND.DIALOGUE);
        panelQuestion.Active = kind == LINE_KIND.QUESTION;
        panelFade.Active = kind is LINE_KIND.FADE or LINE_KIND.FADE_IN;
        panelPost.Active = kind == LINE_KIND.POST;
        panelEnd.Active = kind == LINE_KIND.END;
        btnSkip.Active = kind is LINE_KIND.OPENING or LINE_KIND.DIALOGUE;
    }

    private void startLine()
    {
        oText.Text = fText.Text = pText.Text = eText.Text = nowTalk.text;
        panelQuestion.SetText("Choices/BtnQ1/Text", nowTalk.firstChoice);
        panelQuestion.SetText("Choices/BtnQ2/Text", nowTalk.secondChoice);
        (bActive, fTimer) = nowTalk.dayKind switch
        {
            LINE_KIND.OPENING => (true, -openingSeconds),
            LINE_KIND.FADE or LINE_KIND.END => (true, -fadeSeconds),
            LINE_KIND.FADE_IN => (true, 0),

            // A letter may come while a fade still runs; its clock stands, and nothing reads it.
            LINE_KIND.POST => (bActive, fTimer),
            _ => (false, 0),
        };
        // Applied at once, so that the new line does not start with the alpha that the last one
        // left.
        showTimed();
    }

    private void updateTalk()
    {
        if (!bActive || nowTalk.dayKind is not (LINE_KIND.OPENING or LINE_KIND.FADE or LINE_KIND.FADE_IN or LINE_KIND.END))
        {
            return;
        }

        fTimer += Time.Delta;
        showTimed();
        switch (nowTalk.dayKind)
        {
            case LINE_KIND.OPENING when fTimer >= openingSeconds:
                (fTimer, bActive) = (openingSeconds, false);
                // The clock has to be stopped before this call, which may start the next line:
                // startLine then sets fTimer and bActive anew, and stopping afterwards would wipe
                // them.
                clickBtnNext();
                break;
            case LINE_KIND.FADE or LINE_KIND.FADE_IN when fTimer >= fadeSeconds:
                (fTimer, bActive) = (fadeSeconds, false);
                clickBtnNext();
                break;
            // Stops at the middle, with the screen black and the words shown, and waits for the
            // player's click.
            case LINE_KIND.END when fTimer >= 0:
                (fTimer, bActive) = (0, false);
                break;
        }
    }

    private void showTimed()
    {
        oText.Color = Color.Bytes(opaque, opaque, opaque, alphaAt(fTimer, openingPeak));
        panelFade.Color = panelEnd.Color = Color.Bytes(0, 0, 0, alphaAt(fTimer, opaque));
        // The words of a fade or an ending appear when the black is at its fullest; a FADE_IN
        // starts at 0 and so shows them from its first frame.
        fText.Parent!.Active = eText.Parent!.Active = fTimer >= 0;
    }
}
