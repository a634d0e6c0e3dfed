using System.Text.Json.Nodes;
using Runemarch.LocalServer.Storage;

namespace Runemarch.LocalServer.Tests.Robustness;

// An account at the top of its run of ids: a request that needs more than are left is refused whole, and no id wraps round.
public sealed partial class HostileFieldTests
{
    [Theory]
    [MemberData(nameof(Scripts))]
    public async Task A_request_that_needs_an_id_past_the_top_is_refused_and_changes_nothing(string script)
    {
        // These answer before there is an account to take ids from; a new account's id is tried in TitleTests.
        if (Unsigned.Contains(script[..4]) || script.StartsWith("0120"))
        {
            return;
        }

        foreach (var sample in await SoundRequests(script[..4]))
        {
            var sound = sample.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(field => field.Split('='))
                .ToDictionary(field => field[0], string? (field) => field[1]);
            foreach (var left in new[] { 0, 1 })
            {
                Host.Edit(account => account.LastId = int.MaxValue - left);
                var before = Documents.Write(Account);
                var answer = await Send(script, sound);

                if (answer.Message == Message.NoMoreIds)
                {
                    Assert.True(before == Documents.Write(Account), $"\"{sample}\" with {left} ids left was refused but changed an account.");
                }
                else
                {
                    var saved = JsonNode.Parse(Documents.Write(Account))!;
                    Assert.InRange(saved["lastId"]!.GetValue<int>(), int.MaxValue - left, int.MaxValue);
                    Assert.DoesNotContain(Ids(saved), id => id < 0);
                }
            }
        }
    }

    private static IEnumerable<int> Ids(JsonNode? node) => node switch
    {
        JsonObject record => record.SelectMany(member =>
            member.Key.EndsWith("id", StringComparison.OrdinalIgnoreCase) && member.Value is JsonValue value && value.TryGetValue<int>(out var id)
                ? [id]
                : Ids(member.Value)),
        JsonArray list => list.SelectMany(Ids),
        _ => [],
    };
}
