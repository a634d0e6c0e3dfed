namespace Runemarch.LocalServer.Hub;

/// <summary>The login reward: one a day, from a calendar that starts over when it is used up.</summary>
internal sealed class AttendanceScripts : ISubject
{
    /// <summary>One a day, on every day that the calendar has.</summary>
    public static readonly int MostDays = DateOnly.MaxValue.DayNumber + 1;

    public static Reward[] Rewards => field ??= Embedded.Json<Reward[]>("attendance.json");

    public static bool IsDue(Call call) => call.Account.AttendedOn is not { } last || last < call.Today;

    public static int NextDay(Account account) => account.DaysAttended % Rewards.Length + 1;

    public static IEnumerable<Row> Calendar() => Rewards.Select((reward, i) =>
        new Row { ["day"] = i + 1, ["type"] = reward.Kind, ["cName"] = reward.NameText, ["amount"] = reward.Amount });

    public void Map(ScriptTable scripts) => scripts.Add("0401_main_att", Claim);

    private static Reply Claim(Call call)
    {
        Refusal.Unless(IsDue(call), Message.AlreadyAtt);
        var day = NextDay(call.Account);
        var reward = Rewards[day - 1];
        call.Account.Grant(reward, call.Random);
        call.Account.DaysAttended++;
        call.Account.AttendedOn = call.Today;

        var claimed = new Row { ["getDay"] = day, ["getType"] = reward.Kind, ["getName"] = reward.NameText, ["getAmount"] = reward.Amount };
        return new Reply { ["data"] = [new Row(call.Records.Wealth(), claimed)] };
    }
}
