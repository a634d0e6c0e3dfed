using System.Text.Json.Nodes;

namespace Runemarch.Game.Tests.Harness;

public static class Languages
{
    private static readonly JsonNode Nicknames = JsonNode.Parse(LocalServer.World.Embedded.Find("rivals.json"))!;

    /// <summary>For a theory that runs once in each language.</summary>
    public static TheoryData<ENUM_TEXT_TYPE> All => [.. Enum.GetValues<ENUM_TEXT_TYPE>()];

    /// <summary>A rival's nickname such as the local server gives to players of this language, or the longest of them.</summary>
    public static string Rival(ENUM_TEXT_TYPE language, bool longest = false)
    {
        var names = Nicknames[globalScp.loadLangPack.languageOf(language).property]!.AsArray().Select(name => $"{name}");
        return longest ? names.MaxBy(name => name.Length)! : names.First();
    }
}
