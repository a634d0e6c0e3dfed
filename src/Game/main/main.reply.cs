/*
 * Fetches the player's hub data and puts it on screen. netMain sends the request; requestMain
 * fills the fields that the rest of the class reads, shows the main panel, and then opens a popup
 * if one is due.
 */
namespace Runemarch.Game.main;

public sealed partial class main
{
    /// <summary>The result code of a reply that also brings the attendance calendar.</summary>
    private const int attendanceDue = -1;

    /// <summary>The story step from which the player is asked, once, for a rating.</summary>
    private const int ratingScenario = 10;

    private mainData mData = null!;
    private worldData[] wData = [];
    private pvpData[] pData = [];

    private void netMain() => send("0400_main", Form.signed(), requestMain);

    private void requestMain(Reply reply)
    {
        // A code of -1 still brings the full summary, so it must skip the refusal check.
        if (reply.code != attendanceDue && refusedFatally(reply))
        {
            return;
        }

        var summary = reply.first("main");
        var (blocked, reason, blockTime) = (summary["bBlack"] == 1, summary["bCode"], summary["bTime"]);
        var att = reply.code == attendanceDue ? reply.all("att", attData.read) : null;
        (mData, wData, pData) = (mainData.read(summary), reply.all("land", worldData.read), reply.all("pvp", pvpData.read));
        aName = mData.aName;
        showMain();

        // One popup at most: a block comes before a due calendar, and either puts off the rating.
        if (blocked)
        {
            showBlack(reason, blockTime);
        }
        else if (att is not null)
        {
            showAtt(att);
        }
        else if (scenario >= ratingScenario && !Prefs.HasKey(myPrefs.uRating))
        {
            // Saved before the question appears, so that closing the game meanwhile does not bring
            // it back.
            Prefs.SetInt(myPrefs.uRating, 1).Save();
            setState(SCENE_STATE.POPUP_RATING);
            showPopUp2(ENUM_UI.REQUEST, ENUM_POPUP2.RATING);
        }
    }
}
