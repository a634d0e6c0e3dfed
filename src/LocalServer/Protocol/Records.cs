namespace Runemarch.LocalServer.Protocol;

/// <summary>
/// The records that several replies share, for one account at one time. Scenes name the same thing by different keys,
/// so each form carries its own scene's keys and no others: a client that reads the wrong one fails here too.
/// </summary>
internal sealed partial class Records(Account account, DateTimeOffset now)
{
    /// <summary>The start of nearly every "main". The second rune balance is for bought runes, and none are sold here.</summary>
    public Row Wealth() => new()
    {
        ["name"] = account.Nickname,
        ["aName"] = account.AvatarName,
        ["runeY"] = account.Wealth.Runes,
        ["runeM"] = 0,
        ["gold"] = account.Wealth.Gold,
        ["res"] = account.Wealth.Resources,
        ["food"] = account.Wealth.Food,
    };

    public Row Block() => new()
    {
        ["bBlack"] = account.IsBlocked(now),
        ["bCode"] = account.Block?.ReasonText,
        ["bTime"] = now.SecondsUntil(account.Block?.Until),
    };

    /// <summary>A piece as the hero's sheet lists it (0610); 0620 and 0800 add <see cref="Bonus"/>.</summary>
    public static Row Piece(Piece piece) => new()
    {
        ["idx"] = piece.Id,
        ["img"] = piece.Kind.Picture,
        ["name"] = piece.Kind.NameText,
        ["type"] = piece.Kind.Type,
        ["rein"] = piece.Reinforcement,
        ["grade"] = piece.Kind.Grade,
        ["slot"] = piece.Kind.Slot,
    };

    public static Row Bonus(Piece piece) => new(Combat(piece.Bonus)) { ["lea"] = piece.Bonus.Leadership };

    public static Row Stack(ItemStack stack) => new() { ["idx"] = stack.Id, ["cnt"] = stack.Count, ["iIdx"] = stack.KindId };

    private Row State(Worker worker) => new() { ["state"] = worker.Activity, ["sTime"] = now.SecondsUntil(worker.Job?.EndsAt) };
}
