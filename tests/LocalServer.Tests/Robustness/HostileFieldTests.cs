using Runemarch.LocalServer.Storage;

namespace Runemarch.LocalServer.Tests.Robustness;

/// <summary>Takes a request that the server would accept and spoils one field of it at a time, for every script that there is.</summary>
public sealed partial class HostileFieldTests : ServerTest
{
    private const string Neighbour = "Neighbour";

    private static readonly string[] Nonsense =
        ["", "abc", "1.5", "1 OR 1=1", "-9999", "-2147483648", "2147483647", "99999999999999999999"];

    /// <summary>Where -1 means none, all or free.</summary>
    private static readonly string[] TakesMinusOne =
        ["0510 hIdx2", "0600 lIdx", "0621 new", "0700 lIdx", "0721 oData", "0730 hIdx", "0902 tIdx", "1010 pay"];

    public static TheoryData<string> Scripts => [.. new ScriptTable(Subjects.All).Names];

    protected override int? StartsAtScenario => null;

    [Theory]
    [MemberData(nameof(Scripts))]
    public async Task A_spoiled_field_is_refused_and_changes_nothing(string script)
    {
        var foreignIds = PlantNeighbour();
        foreach (var sample in await SoundRequests(script[..4]))
        {
            var sound = sample.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(field => field.Split('='))
                .ToDictionary(field => field[0], string? (field) => field[1]);
            var before = Saved();
            var refusals = new List<(string Spoiled, int Code)>();
            foreach (var (name, value) in sound)
            {
                foreach (var spoiled in Spoil($"{script[..4]} {name}", value!, foreignIds))
                {
                    var answer = await Send(script, new(sound) { [name] = spoiled });
                    refusals.Add(($"{name}={spoiled}", answer.Code));
                }

                Assert.True(before == Saved(), $"A spoiled {name} changed an account.");
            }

            // The sound request comes last, to show that nothing else was wrong with the spoiled ones.
            var accepted = (await Send(script, sound)).Code;
            Assert.True(accepted <= 0 || Successes.Contains((Message)accepted), $"\"{sample}\" was refused with {(Message)accepted}.");
            Assert.DoesNotContain(refusals, refusal => !Enum.IsDefined((Message)refusal.Code) || Successes.Contains((Message)refusal.Code));
        }
    }

    private static IEnumerable<Message> Successes =>
    [
        Message.BuyOk1, Message.NickOk, Message.JoinOk, Message.AvatarOk,
        Message.GameReady, Message.HeroSuccess3, Message.ItemUseGet1, Message.CouponOk,
    ];

    /// <summary>Null leaves the field out.</summary>
    private static IEnumerable<string?> Spoil(string field, string value, string[] foreignIds) =>
        !int.TryParse(value, out _) ? [null, new string('x', 20_000)]
        : TakesMinusOne.Contains(field) || IsTile(field) ? [null, .. Nonsense, .. foreignIds]
        : [null, "-1", .. Nonsense, .. foreignIds];

    private static bool IsTile(string field) => field.TrimEnd([.. "0123456789"]).EndsWith(" p");

    private Task<Answer> Send(string script, Dictionary<string, string?> fields) =>
        PostBody(script, new FormUrlEncodedContent(fields.Where(field => field.Value is not null)));

    private string Saved() => Documents.Write(new[] { Account, Host.Read(Neighbour) });

    /// <summary>Another player, whose ids lie far from the first one's.</summary>
    private string[] PlantNeighbour()
    {
        Host.Plant(new Identity(Platform.Device, "neighbour"), Neighbour);
        string[] ids = [];
        Host.Edit(account =>
        {
            account.LastId = 50_000;
            var land = account.FoundLand(1, Clock.Now, new Random(1));
            var hero = account.GrantHero(2, new Random(1), land);
            ids = [$"{land.Id}", $"{hero.Id}", $"{account.FormUnit(hero, 2, 100).Id}", $"{account.GrantPiece(1).Id}"];
        });
        return ids;
    }
}
