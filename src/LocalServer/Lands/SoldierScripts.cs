/*
 * Lists the classes a land can train, turns its untrained recruits into one of them, and dismisses
 * soldiers. Train takes the recruits out of the reserve at once, while Order.Begin counts them as
 * in training for the new class; Works adds them to that class when the building's work ends.
 */
namespace Runemarch.LocalServer.Lands;

/// <summary>Training recruits into a class, and sending soldiers home.</summary>
internal sealed class SoldierScripts : ISubject
{
    public void Map(ScriptTable scripts)
    {
        scripts.Add("0515_land_trainingList", List);
        scripts.Add("0516_land_training", Train);
        scripts.Add("0517_land_discharge", Discharge);
    }

    private static Reply List(Call call)
    {
        // The request names only the land, so the building is found by its type.
        var land = Order.At(call, BuildingType.TrainingGround, Command.Train).Land;
        return new Reply { ["data"] = land.Trainable.Select(soldiers => Course(land, soldiers)) };
    }

    /// <summary>
    /// The percentage is what Estimate.Training applies after dividing by tier: 100 drilled at tier
    /// 3 make 33, and 50 percent of that makes 16.
    /// </summary>
    private static Row Course(Land land, SoldierClass soldiers) => new()
    {
        ["idx"] = soldiers.Id,
        ["name"] = soldiers.NameText,
        ["img"] = soldiers.Picture,
        ["tier"] = soldiers.Tier,
        ["type"] = soldiers.Type,
        ["tName"] = soldiers.TypeText,
        ["tImg"] = soldiers.TypePicture,
        ["nGold"] = soldiers.Price.Gold,
        ["nRes"] = soldiers.Price.Resources,
        ["nFood"] = soldiers.Price.Food,
        ["max"] = land[BuildingType.TrainingGround].RoomFor(soldiers),
        ["tVal"] = land.TrainingPercent(soldiers),
    };

    private static Reply Train(Call call)
    {
        var (order, id) = (Order.Of(call, Command.Train), call.Form.Int("sIdx"));
        var soldiers = order.Land.Trainable.FirstOrDefault(each => each.Id == id) ?? throw new Refusal(Message.LandFail23);
        var recruits = order.Land.ReserveOf(SoldierClass.Untrained);
        var estimate = Estimate.Training(order.Terms, order.Hero, order.Land, soldiers);
        // The hero can always train at least one, so an amount of zero means that either recruits
        // or room ran out.
        Refusal.If(estimate.Amount == 0, recruits.People == 0 ? Message.LandFail22 : Message.LandFail13);
        order.Begin(BuildingState.Training, Activity.Training, estimate, soldiers.Id);
        // This cannot go below zero, since the estimate is capped at the untrained people.
        recruits.People -= estimate.Amount;
        return Reply.Ok;
    }

    private static Reply Discharge(Call call)
    {
        var group = Order.Of(call, Command.Discharge).Land.Group(call.Form.Int("sIdx"));
        // The count starts at 1 because a negative one would pass the check below and add
        // soldiers.
        var count = call.Form.Int("sCnt", 1, int.MaxValue);
        Refusal.If(count > group.People, Message.LandFail22);
        group.People -= count;
        return Reply.Ok;
    }
}
