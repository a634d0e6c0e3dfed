namespace Runemarch.LocalServer.Heroes;

/// <summary>What a hero wears: the skin, and the four slots of equipment.</summary>
internal static class Wardrobe
{
    /// <summary>The client names an empty slot by this less its number.</summary>
    private const int FirstEmptySlot = -10;

    public static Reply ChangeSkin(Call call, Hero hero)
    {
        var number = call.Form.Int("sNum");
        Refusal.Unless(call.Account.SkinsOf(hero).Any(skin => skin.Number == number), Message.HeroFail21);
        hero.SkinNumber = number;
        return Reply.Ok;
    }

    /// <summary>The slot's worn piece and spare ones. The account knows better than the posted "eIdx" and "job".</summary>
    public static Reply Candidates(Call call, Hero hero)
    {
        var slot = call.Form.Int("slot", 0, EquipmentKind.Slots - 1);
        var spare = call.Account.Armory.OrderByDescending(piece => (Suits(piece, hero), piece.Kind.Grade, piece.Reinforcement));
        return new Reply
        {
            ["equip"] = hero.Worn.Concat(spare).Where(piece => piece.Kind.Slot == slot)
                .Select(piece => new Row(Records.Piece(piece), Records.Bonus(piece)) { ["bEquip"] = Suits(piece, hero) }),
        };
    }

    public static Reply ChangePiece(Call call, Hero hero)
    {
        var (armory, old) = (call.Account.Armory, call.Form.Int("old"));
        var slot = Enumerable.Range(0, EquipmentKind.Slots)
            .FirstOrDefault(each => (hero.WornIn(each)?.Id ?? FirstEmptySlot - each) == old, -1);
        Refusal.If(slot < 0, Message.HeroFail19);

        // Off first, so that the same piece can go on again.
        if (hero.WornIn(slot) is { } worn)
        {
            hero.Worn.Remove(worn);
            armory.Add(worn);
        }

        if (call.Form.OptionalId("new") is { } id)
        {
            var piece = armory.Find(each => each.Id == id) ?? throw new Refusal(Message.HeroFail19);
            Refusal.Unless(piece.Kind.Slot == slot && Suits(piece, hero), Message.HeroFail20);
            armory.Remove(piece);
            hero.Worn.Add(piece);
        }

        return Reply.Ok;
    }

    private static bool Suits(Piece piece, Hero hero) => piece.Kind.Suits(hero.Kind.Class);
}
