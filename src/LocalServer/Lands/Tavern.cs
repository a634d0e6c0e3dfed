/*
 * Replaces a land's guests with a random set and restarts the clock for the next renewal, either
 * when the land is loaded after that time or when the player pays runes.
 */
namespace Runemarch.LocalServer.Lands;

/// <summary>Who is on offer for hire.</summary>
public static class Tavern
{
    public const int RenewalSeconds = 1800;
    public const int RenewalRunes = 10;

    // Of a hundred guests, so many are of each grade.
    private static readonly int[] GradeShares = [40, 30, 20, 8, 2];

    public static void RenewOffers(this Account account, Land land, DateTimeOffset now, Random random)
    {
        land.Offers.Clear();
        land.OffersRenewAt = now.AddSeconds(RenewalSeconds);
        // A kind already on offer is drawn again, so the catalogue must hold at least as many
        // different kinds as the Tavern has places.
        while (land.Offers.Count < land[BuildingType.Tavern].Values[0])
        {
            var grade = random.Pick(Catalog.Grades, each => GradeShares[each.Id - 1]).Id;
            var kind = random.Pick(Catalog.Companions.Where(each => each.Grade == grade));
            if (!land.Offers.Exists(offer => offer.KindId == kind.Id))
            {
                land.Offers.Add(account.RollHero(kind.Id, random));
            }
        }
    }
}
