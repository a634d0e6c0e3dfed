/*
 * Sends the stored identity to the server and lets the reply's code choose the way on: joining, a
 * message, or entering the account. For an account that is found, the story's progress is read
 * from its row first. Then either the block notice is shown and no scene opens, or scenario picks
 * the scene.
 */
namespace Runemarch.Game.title;

// The start button: looking the account up, and resuming its story.
public sealed partial class title
{
    private const int accountFound = -1, accountUnknown = -2;

    private static Form identityForm() => Form.signed().with("lang", (int)storedLanguage());

    private void clickBtnStart()
    {
        effectPlayer.playButton();
        netStart();
    }

    private void netStart()
    {
        // Without a stored login type there is no account to ask for, so nothing is sent.
        if (storedLoginType != PLATFORM_ID.NONE)
        {
            send("0110_title_user", identityForm().escaped("token", useFCM.bToken ? useFCM.tId : ""), requestStart);
        }
    }

    private void requestStart(Reply reply)
    {
        switch (reply.code)
        {
            case accountUnknown:
                showJoin();
                break;
            case accountFound:
                enterAccount(reply.first("user"));
                break;
            default:
                showMessage(reply.code);
                break;
        }
    }

    private void enterAccount(ReplyRow user)
    {
        var (bBlack, reason, time) = (user["bBlack"], user["bCode"], user["bTime"]);
        Story.readProgress(user, "name");
        if (bBlack == 1)
        {
            showBlack(reason, time);
        }
        else
        {
            resumeStory();
        }
    }

    private void resumeStory()
    {
        switch (scenario)
        {
            case >= Story.hub:
                moveTo(Scenes.Main);
                break;
            case Story.openingBattle:
                Story.prepareOpeningBattle();
                moveTo(Scenes.Battle);
                break;
            // The steps below the hub, other than the opening battle. Talk is prepared even when
            // makeScene opens Make instead, and beginning alone gets the INTRO music.
            default:
                Story.prepareTalk();
                moveTo(scenario == Story.makeScene ? Scenes.Make : Scenes.Talk);
                audioPlayer.playBgm(scenario == Story.beginning ? BGM_LIST.INTRO : BGM_LIST.PROLOGUE);
                break;
        }
    }
}
