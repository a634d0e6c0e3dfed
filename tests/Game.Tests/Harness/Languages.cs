using System.Text.Json.Nodes;

namespace Runemarch.Game.Tests.Harness;

public static class Languages
{
    private static readonly JsonNode Nicknames = JsonNode.Parse(LocalServer.World.Embedded.Find("rivals.json"))!;

    /// <summary>For a theory that runs once in each language.</summary>
    public static TheoryData<ENUM_TEXT_TYPE> All => [.. Enum.GetValues<ENUM_TEXT_TYPE>()];

    /// <summary>
    /// A rival's nickname such as the local server gives to players of this language, or the longest of them; the two
    /// differ, so that two rivals on one screen can be told apart.
    /// </summary>
    public static string Rival(ENUM_TEXT_TYPE language, bool longest = false)
    {
        var names = Nicknames[globalScp.loadLangPack.languageOf(language).property]!.AsArray().Select(name => $"{name}").ToList();
        var longestName = names.MaxBy(name => name.Length)!;
        return longest ? longestName : names.First(name => name != longestName);
    }
}
