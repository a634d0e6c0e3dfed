namespace Runemarch.LocalServer.Lands;

/// <summary>What a guest of the Tavern asks. Runes always persuade; gold may not, and is spent all the same.</summary>
/// <param name="Chance">Of gold, in tenths of a percent.</param>
public readonly record struct Hiring(int Runes, int Gold, int Chance)
{
    public const int Certain = 1000;

    private const int ChancePerFailure = 150;

    /// <summary>A guest who has turned gold down so often is certain to take it next time, and so turns it down no more.</summary>
    public const int MostDeclines = (Certain + ChancePerFailure - 1) / ChancePerFailure;

    private static readonly Hiring[] ByGrade =
        [new(10, 1000, 750), new(25, 2500, 550), new(60, 6000, 350), new(150, 15000, 200), new(400, 40000, 100)];

    /// <summary>The lord's charisma helps, and so does every offer that the guest has turned down.</summary>
    public static Hiring Of(Hero guest, Hero? lord)
    {
        var plain = ByGrade[guest.GradeId - 1];
        var goodwill = (lord?.Attributes.Cha ?? 0) + ChancePerFailure * guest.OffersDeclined;
        return plain with { Chance = Math.Min(Certain, plain.Chance + goodwill) };
    }
}
