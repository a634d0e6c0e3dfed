namespace Runemarch.Game.title;

// The game check: the version, maintenance and the server's news.
public sealed partial class title
{
    private bool bShowNotice, bShowMarketBtn;

    private enum NOTICE_TYPE { NEWS, MAINTENANCE }

    private void netGameCheck() => send(
        "0100_title_check", new Form().with("lang", (int)storedLanguage()).with("market", (int)gameVersion.marketType), requestGameCheck);

    private void requestGameCheck(Reply reply)
    {
        if (refusedFatally(reply))
        {
            return;
        }

        if (reply.first("ver")["ver"] > gameVersion.buildVerInt)
        {
            showMessage(SCENE_STATE.POPUP_UPDATE, ENUM_POPUP1.NEEDUPDATE);
            return;
        }

        var notice = sNotice.read(reply.first("notice"));
        if (notice.type == NOTICE_TYPE.NEWS && !bShowNotice)
        {
            showNotice(notice.msg);
        }
        else if (notice.type == NOTICE_TYPE.MAINTENANCE)
        {
            showChecking(notice.time);
        }

        btnMarket.Active = bShowMarketBtn = notice.bMarket == 1;
        tellDamagedFiles();
    }

    /// <summary>
    /// Names, once, the saved files that were found damaged as the game began and replaced by new ones: the player may be on a
    /// new account now, and should hear so from the game.
    /// </summary>
    private void tellDamagedFiles()
    {
        if (nowState == SCENE_STATE.MAIN && Damaged.TakeUntold() is { Count: > 0 } kept)
        {
            setState(SCENE_STATE.POPUP_DAMAGED);
            panelPop1.Open(getText(ENUM_UI.NOTICE), getText(ENUM_POPUP1.FILESDAMAGED, string.Join("\n", kept.Select(Highlight.Cyan))));
        }
    }

    private void showNotice(string msg)
    {
        panelNotice.SetText("Text", msg.Replace("\\n", "\n"));
        panelNotice.Active = bShowNotice = true;
    }

    private void clickBtnNotice()
    {
        effectPlayer.playButton();
        panelNotice.Active = false;
    }

    private void showChecking(int time)
    {
        setState(SCENE_STATE.POPUP_CHECK);
        panelPop1.Open(getText(ENUM_UI.NOTICE), getText(ENUM_POPUP1.CHECKING, getTimeString(time)));
    }

    private sealed record sNotice(int idx, NOTICE_TYPE type, int time, string msg, int bMarket)
    {
        public static sNotice read(ReplyRow row) => new(row["idx"], (NOTICE_TYPE)row["type"], row["time"], row.text("msg"), row["bMarket"]);
    }
}
