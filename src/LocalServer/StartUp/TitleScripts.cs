namespace Runemarch.LocalServer.StartUp;

/// <summary>The title scene: the game check, signing in and joining.</summary>
internal sealed class TitleScripts : ISubject
{
    public void Map(ScriptTable scripts)
    {
        scripts.AddPublic("0100_title_check", CheckGame);
    }

    private static Reply CheckGame(Visit visit)
    {
        var language = visit.Form.Choice<Language>("lang");
        var maintenance = visit.Now.SecondsUntil(visit.Bulletin.MaintenanceUntil);
        var notice = new Row
        {
            ["idx"] = 1,
            ["type"] = maintenance > 0,
            ["time"] = maintenance,
            ["msg"] = Embedded.Json<Phrase>("notice.json").In(language),
            ["bMarket"] = visit.Bulletin.ShowsStoreButton,
        };
        return new Reply { ["ver"] = [new Row { ["ver"] = visit.Bulletin.RequiredVersion }], ["notice"] = [notice] };
    }
}
