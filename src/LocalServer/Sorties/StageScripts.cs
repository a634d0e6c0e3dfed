namespace Runemarch.LocalServer.Sorties;

/// <summary>The campaigns that win lands, and the skirmishes around those already held.</summary>
internal sealed class StageScripts : ISubject
{
    private const int FindChance = 60;
    private const int WildLandPerRank = 10;

    /// <summary>Five full units of the first classes.</summary>
    private const int FirstCorpsSoldiers = 1000;

    public void Map(ScriptTable scripts)
    {
        scripts.Add("1200_play_battle", Scout);
        scripts.Add("1210_play_battle_result", Fight);
    }

    private static Reply Scout(Call call)
    {
        var (mode, stage) = ReadTarget(call, "type");
        Foe[] foes = [.. mode == PlayMode.Campaign ? NextInCampaign(call, stage) : Prowlers(call, stage)];
        call.Account.Offer = new Offer(mode, stage.Id, foes);
        return Sortie.Reply(call, mode, call.Account.Lands, foes);
    }

    private static Reply Fight(Call call)
    {
        var account = call.Account;
        var (mode, stage) = ReadTarget(call, "mode");
        var foe = account.TakeOffer(mode, stage.Id, call.Form.Int("eIdx"));
        var engagement = Engagement.Fight(call, mode, account.ReadyArmy(call.Form.Int("mIdx")), foe);
        if (mode == PlayMode.Campaign)
        {
            Advance(call, stage, engagement);
        }
        else if (engagement.IsWon)
        {
            engagement.AwardWildLand(account.LandAt(stage.Id), WildLandPerRank * (foe.RankId + 1));
            if (call.Random.Chance(FindChance))
            {
                engagement.Award(call.Random.Pick(stage.Finds));
            }
        }

        return engagement.Reply();
    }

    /// <summary>A campaign is named by its world index, but a skirmish by the id of its land.</summary>
    private static (PlayMode Mode, Stage Stage) ReadTarget(Call call, string modeField)
    {
        var mode = (PlayMode)call.Form.Int(modeField, (int)PlayMode.Campaign, (int)PlayMode.Skirmish);
        var target = call.Form.Int("lIdx");
        var stage = Catalog.Stages.Find(mode == PlayMode.Campaign ? target : call.Account.Land(target).WorldIndex);
        return (mode, stage ?? throw new Refusal(Message.NowWorking));
    }

    /// <summary>A player who has won as often as a campaign that was shortened since now has battles meets its last band again.</summary>
    private static IEnumerable<Foe> NextInCampaign(Call call, Stage stage) =>
        call.Account.Holds(stage.Id) || !call.Account.HasReached(stage.Id)
            ? []
            : stage.Campaign.Skip(Math.Min(call.Account.Stages.GetValueOrDefault(stage.Id).Wins, stage.WinsNeeded - 1)).Take(1)
                .Select(band => call.Account.RaiseFoe(band, stage.Id, call.Random));

    /// <summary>Until the first victory only the weakest band shows itself, cut down to suit however small a corps was formed.</summary>
    private static IEnumerable<Foe> Prowlers(Call call, Stage stage)
    {
        var account = call.Account;
        if (account.Renown > 0)
        {
            return stage.Skirmishes.Select(band => account.RaiseFoe(band, stage.Id, call.Random));
        }

        var soldiers = account.TotalsOf(account.LandAt(stage.Id).Corps).AbleSoldiers;
        var percent = soldiers is > 0 and < FirstCorpsSoldiers ? 100 * soldiers / FirstCorpsSoldiers : 100;
        return [account.RaiseFoe(stage.Skirmishes[0], stage.Id, call.Random, percent)];
    }

    private static void Advance(Call call, Stage stage, Engagement engagement)
    {
        var (tries, wins) = call.Account.Stages.GetValueOrDefault(stage.Id);
        var progress = call.Account.Stages[stage.Id] = new StageProgress(tries.ClampedPlus(1), engagement.IsWon ? wins.ClampedPlus(1) : wins);
        if (engagement.IsWon && progress.Wins >= stage.WinsNeeded)
        {
            engagement.AwardLand(stage.Id).Protect(call.Now);
            Raids.Provoke(call);
        }
    }
}
