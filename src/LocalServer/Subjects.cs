namespace Runemarch.LocalServer;

internal static class Subjects
{
    /// <summary>Every subject, one a line. They settle in this order.</summary>
    public static readonly ISubject[] All =
    [
        new StartUp.TitleScripts(),
        new StartUp.MakeScripts(),
        new StartUp.StoryScripts(),
        new Hub.HubScripts(),
        new Hub.AttendanceScripts(),
        new Hub.MailScripts(),
        new Hub.ShopScripts(),
        new Hub.CouponScripts(),
        new Battles.OpeningScripts(),
        new Heroes.HeroScripts(),
        new Items.ItemScripts(),
        new Items.ArmoryScripts(),
        new Summons.SummonScripts(),
        new Summons.BookScripts(),
        new Sorties.RaidScripts(), // Before the lands, so that a raid finds them as they were when it came.
        new Lands.LandScripts(),
        new Lands.BuildingScripts(),
        new Lands.TavernScripts(),
        new Lands.GatehouseScripts(),
        new Lands.SoldierScripts(),
        new Lands.InfirmaryScripts(),
        new Armies.ArmyScripts(),
        new Sorties.StageScripts(),
        new Sorties.MarchScripts(),
    ];
}
