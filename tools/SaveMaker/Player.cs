/*
 * Posts forms to the server's scripts and parses the JSON replies. Join takes a new account
 * through the opening in a fixed order, and Deployed turns a sortie's reply into the fields of a
 * battle result. Post throws where the script is missing, while TryPost gives null so that the
 * caller can skip it. Both check the HTTP status but not the code inside the reply, so a caller
 * that cares about a refusal tests it with Code and Require.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Runemarch.SaveMaker;

/// <summary>Sends the client's requests to a server, as a player on a device of their own.</summary>
internal sealed class Player(OldServer server)
{
    /// <summary>
    /// One client serves all players, and it bypasses any system proxy, since the server listens on
    /// loopback.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Numbers the accounts of this player, so their names run Old1, Old2 and so on.
    /// </summary>
    private int joined;

    public OldServer Server => server;

    /// <summary>Joins and plays the story up to the hub; gives the device's id.</summary>
    public async Task<string> Join(string state)
    {
        // State and commit together name the account, so each state is played on an account of its
        // own.
        var uuid = $"{state}-{server.Commit}";
        await Post(uuid, "0120_title_Join", ("lang", 1), ("name", $"Old{++joined}"));
        await Post(uuid, "0200_talk", ("sCount", 1));
        await Post(uuid, "0200_talk", ("sCount", 2));
        var opening = await Post(uuid, "9000_opening_battle");
        await Post(uuid, "9010_opening_battle_result", [.. Deployed(opening)]);
        await Post(uuid, "0200_talk", ("sCount", 4));
        await Post(uuid, "0150_make");
        await Post(uuid, "0153_make_avatar", ("aName", "Rowan"));
        await Post(uuid, "0150_make");
        await Post(uuid, "0154_make_start_hero");
        await Post(uuid, "0200_talk", ("sCount", 5));
        await Post(uuid, "0200_talk", ("sCount", 6));
        // The replies above are not checked for refusals; this looks in the saved document instead
        // for a lands array that holds an object. It matches raw text, so it relies on JSON
        // written without blanks.
        Require(server.Document(uuid).Contains("\"lands\":[{", StringComparison.Ordinal), $"{uuid} did not reach the hub");
        return uuid;
    }

    public async Task<JsonNode> Post(string uuid, string script, params (string Name, object Value)[] fields) =>
        await TryPost(uuid, script, fields) ?? throw new InvalidOperationException($"The server has no script {script}.");

    /// <summary>Null where the server is older than the script.</summary>
    public async Task<JsonNode?> TryPost(string uuid, string script, params (string Name, object Value)[] fields)
    {
        var form = new Dictionary<string, string> { ["uuid"] = uuid, ["pId"] = "X", ["pType"] = "99" };
        foreach (var (name, value) in fields)
        {
            form[name] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        }

        var address = new Uri(server.Address, $"01_zuv/1000_release/{script}.php");
        using var response = await Http.PostAsync(address, new FormUrlEncodedContent(form));
        var text = await response.Content.ReadAsStringAsync();
        // Only a 404 becomes null; any other failure throws below.
        if (response.StatusCode == System.Net.HttpStatusCode.NotFound)
        {
            return null;
        }

        Require(response.IsSuccessStatusCode, $"{script}: {response.StatusCode}");
        return JsonNode.Parse(text)!;
    }

    /// <summary>The reply's code: 0 for done, a message id for a refusal.</summary>
    public static int Code(JsonNode reply) => reply["code"]!["type"]!.GetValue<int>();

    /// <summary>The tiles of a sortie's two corps, placed as a client would: close combat in front, the others behind.</summary>
    public static IEnumerable<(string, object)> Deployed(JsonNode sortie, int corpsRow = 0)
    {
        var corps = Int(sortie["corps"]![corpsRow]!, "idx");
        var enemy = Int(sortie["eCorps"]![0]!, "idx");
        var tiles = new Dictionary<int, int>();
        // Front tiles fill first: 3, 4, 5 and then 0, 1, 2 for the player, 6 to 8 and then 9 to 11
        // for the enemy.
        Place(sortie["unit"]!, corps, [3, 4, 5, 0, 1, 2]);
        Place(sortie["eUnit"]!, enemy, [6, 7, 8, 9, 10, 11]);
        // All twelve tiles are sent, p0 to p11, with -1 for an empty one.
        var placed = Enumerable.Range(0, 12).Select(tile => ($"p{tile}", (object)tiles.GetValueOrDefault(tile, -1)));
        return [("mIdx", corps), ("eIdx", enemy), .. placed];

        void Place(JsonNode units, int owner, int[] order)
        {
            var entered = units.AsArray().Where(unit => Int(unit!, "corpsIdx") == owner && Int(unit!, "bBattle") == 1);
            // Lowest aType first, and units beyond the sixth are left out. Player's units of aType
            // 3, 1 and 2 land on tiles 5, 3 and 4.
            foreach (var (index, unit) in entered.OrderBy(unit => Int(unit!, "aType")).Take(order.Length).Index())
            {
                tiles[order[index]] = Int(unit!, "idx");
            }
        }
    }

    /// <summary>
    /// Going through the text accepts both 5 and "5" in a reply.
    /// </summary>
    public static int Int(JsonNode row, string key) => int.Parse(row[key]!.ToString(), CultureInfo.InvariantCulture);

    public static void Require(bool holds, string what)
    {
        if (!holds)
        {
            throw new InvalidOperationException(what);
        }
    }
}
