/*
 * Shows an account's equipment and carries out orders on single pieces. Give reads the piece and
 * the order from the form and passes them to Sell or Reinforce. The chances and costs of
 * reinforcing belong to ReinforcementOffer, which also supplies part of each listed piece's
 * record.
 */
namespace Runemarch.LocalServer.Items;

/// <summary>The equipment scene: listing, reinforcing and selling pieces, worn or not.</summary>
internal sealed class ArmoryScripts : ISubject
{
    /// <summary>
    /// Give casts the orders before Sell to ReinforceWith by value, so they must keep the same
    /// numbers as the members there.
    /// </summary>
    private enum Order
    {
        ReinforceWithWhetstones,
        ReinforceWithIngots,
        ReinforceWithRunes,
        Sell,
    }

    public void Map(ScriptTable scripts)
    {
        scripts.Add("0800_equip", List);
        scripts.Add("0801_equip_order", Give);
    }

    private static Reply List(Call call) => new()
    {
        ["main"] = [new Row(call.Records.Wealth()) { ["max"] = Balance.MaxEquipment, ["maxRein"] = Balance.MaxReinforcement }],
        ["equip"] = call.Account.Equipment.Select(piece => Record(piece, call.Account.WearerOf(piece))),
        ["item"] = call.Account.Items.Select(stack =>
            new Row(Records.Stack(stack)) { ["iName"] = stack.Kind.NameText, ["iImg"] = stack.Kind.Picture }),
    };

    private static Reply Give(Call call)
    {
        var (piece, order) = (call.Account.Piece(call.Form.Int("eIdx")), call.Form.Choice<Order>("order"));
        return order == Order.Sell ? Sell(call.Account, piece) : Reinforce(call, piece, (ReinforceWith)order);
    }

    private static Reply Reinforce(Call call, Piece piece, ReinforceWith means)
    {
        // This code makes the client reload, and so close a popup that offers a level too many.
        Refusal.If(piece.Reinforcement >= Balance.MaxReinforcement, Message.EquipReinFail1);
        // The raise is handed over as a callback, so the level changes only if Attempt runs it.
        return ReinforcementOffer.For(piece).Attempt(call, means, () => piece.Reinforcement++);
    }

    private static Reply Sell(Account account, Piece piece)
    {
        // Removal comes first and must succeed before gold is credited, so a piece that is not in
        // the armory earns nothing.
        Refusal.Unless(account.Armory.Remove(piece), Message.SellFail1);
        account.Wealth += new Wealth(Gold: piece.Price);
        return Reply.Ok;
    }

    /// <summary>
    /// A null wearer means that the piece is not worn: state is then false and hIdx null.
    /// </summary>
    private static Row Record(Piece piece, Hero? wearer) =>
        new(Records.Piece(piece), Records.Bonus(piece), Records.Owner(wearer), ReinforcementOffer.For(piece).ArmoryRecord())
        {
            ["ex"] = piece.Kind.DescriptionText,
            ["state"] = wearer is not null,
            ["gVal"] = piece.Price,
            ["hIdx"] = wearer?.Id,
        };
}
