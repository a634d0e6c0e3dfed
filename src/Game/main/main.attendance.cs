/*
 * Shows the attendance calendar and collects the reward of the current day. showAtt builds one
 * cell per day and marks it by comparing its day with mData.attDay. Confirming sends the claim,
 * and an accepted reply updates the wealth in mData, redraws the hub and opens a popup with the
 * reward. The calendar closes whether the claim is accepted or refused.
 */
namespace Runemarch.Game.main;

/// <summary>The reward of one day of the calendar.</summary>
internal sealed record attData(int day, int cName, int amount)
{
    /// <summary>
    /// A name id of -1 means that there is no name, so it gives an empty text instead of a lookup.
    /// </summary>
    public string name => cName == -1 ? "" : getText(cName);

    public static attData read(ReplyRow row) => new(row["day"], row["cName"], row["amount"]);

    public static attData readClaimed(ReplyRow row) => new(row["getDay"], row["getName"], row["getAmount"]);
}

public sealed partial class main
{
    private const int daysInRow = 7;

    private void showAtt(attData[] att)
    {
        setState(SCENE_STATE.ATT);
        panelAtt.Active = true;

        var view = panelAtt["AttView"];
        var cell = view.Size / new Vector2(daysInRow, ListGrid.Lines(att.Length, daysInRow, spareLine: false));
        view.DestroyChildren();
        foreach (var (i, reward) in att.Index())
        {
            var day = view.Add(AttItem(reward, cell));
            // Positions count from the view's middle, and rows fill from the top left. Index 8
            // gives column 8 % 7 = 1 and row 8 / 7 = 1, so its centre lies 1.5 cells from the left
            // edge and 1.5 below the top.
            day.At(cell.X * (i % daysInRow + 0.5f) - view.Width / 2, view.Height / 2 - cell.Y * (i / daysInRow + 0.5f));
            day.Show("Before", reward.day < mData.attDay);
            day.Show("Now", reward.day == mData.attDay);
            day.SetText("TextDay", getText(ENUM_UI.ATTDAY, reward.day));
            day.SetText("TextGet", reward.name);
            day.SetText("TextAmount", reward.amount);
        }
    }

    private void clickBtnAttOK()
    {
        effectPlayer.playButton();
        netAtt();
    }

    private void netAtt() => send("0401_main_att", Form.signed(), requestAtt);

    private void requestAtt(Reply reply)
    {
        if (!refused(reply))
        {
            var data = reply.first("data");
            (var attNow, mData) = (attData.readClaimed(data), mData with { wealth = Wealth.read(data) });
            showMain();
            showPopUpAtt(attNow);
        }

        panelAtt.Active = false;
    }

    private void showPopUpAtt(attData attNow)
    {
        setState(SCENE_STATE.ATT_OK);
        panelPop1.Open(
            $"{getText(ENUM_UI.ATTDAY, attNow.day)} {getText(ENUM_UI.ATTREWARD)}",
            $"{attNow.name} X {Highlight.Yellow(attNow.amount)}");
    }
}
