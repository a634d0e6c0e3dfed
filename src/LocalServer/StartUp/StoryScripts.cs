/*
 * Stores the step that the client reports as the account's scenario once Story.CanReport accepts
 * it; reporting the current step again succeeds and changes nothing.
 */
namespace Runemarch.LocalServer.StartUp;

/// <summary>The talk scene's report.</summary>
internal sealed class StoryScripts : ISubject
{
    public void Map(ScriptTable scripts) => scripts.Add("0200_talk", EndTalk, Access.Joined);

    private static Reply EndTalk(Call call)
    {
        var step = call.Form.Int("sCount");
        Refusal.Unless(Story.CanReport(call.Account, step), Message.WrongInput);
        call.Account.Scenario = step;
        return Reply.Ok;
    }
}
