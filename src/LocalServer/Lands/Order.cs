namespace Runemarch.LocalServer.Lands;

/// <summary>A command given at a building: the "lIdx", "bIdx" and "cIdx" of a request, checked against the account.</summary>
internal sealed record Order(Call Call, Land Land, Building Building, Command Command)
{
    public Terms Terms => Terms.Of(Command, Land, Building);

    /// <summary>The hero whom the request names in "hIdx".</summary>
    public Hero Hero => Call.Account.Hero(Call.Form.Int("hIdx"));

    /// <summary>Refuses a command that the building's ring would not offer now.</summary>
    public static Order Of(Call call, Command command)
    {
        var land = call.Account.Land(call.Form.Int("lIdx"));
        var building = land.Building(call.Form.Int("bIdx"));
        Refusal.Unless(call.Form.Int("cIdx") == (int)command && building.Kind.Commands.Contains((int)command), Message.NotCmd);
        return Checked(call, land, building, command);
    }

    /// <summary>The same for a request that names only the land.</summary>
    public static Order At(Call call, BuildingType type, Command command)
    {
        var land = call.Account.Land(call.Form.Int("lIdx"));
        return Checked(call, land, land[type], command);
    }

    private static Order Checked(Call call, Land land, Building building, Command command)
    {
        Refusal.If(land.LordId is null, Message.NoLord);
        if (command != Command.FinishNow)
        {
            Refusal.If(building.Work is not null, Message.LandFail1);
            Refusal.If(building.Damage > 0 && command != Command.Repair, Message.LandFail4);
        }

        return new Order(call, land, building, command);
    }

    /// <summary>Pays, and keeps the hero busy. The building stays free.</summary>
    public void Send(Activity activity, Estimate estimate)
    {
        Hero.Employ(Land, Terms.Stamina, new Job(activity, Call.Now.AddSeconds(estimate.Seconds)));
        Hero.Earns = estimate.Amount;
        Call.Account.Pay(estimate.Price);
    }

    /// <summary>Pays, and keeps the hero and the building busy. Soldiers count as the land's from now on.</summary>
    public void Begin(BuildingState state, Activity activity, Estimate estimate, int classId = SoldierClass.Untrained)
    {
        Send(activity, estimate with { Amount = 0 });
        Building.Work = new BuildingWork(state, Call.Now.AddSeconds(estimate.Seconds), Hero.Id, estimate.Amount, classId);
        if (state is BuildingState.Recruiting or BuildingState.Training)
        {
            Land.ReserveOf(classId).InTraining += estimate.Amount;
        }
    }
}
