namespace Runemarch.Game.Tests.whole;

/// <summary>
/// Keeps the home corps as the advice says: healed, full, in formation, feasted and reinforced, with its leaders levelled.
/// Every step starts and ends in the land.
/// </summary>
internal sealed class Quartermaster(Journey game)
{
    public const int UsualSavings = 8000;

    private const int FullMorale = 100;

    /// <summary>Enough for a feast of the largest unit.</summary>
    private const int FeastPurse = 500;

    /// <summary>The stamina that a feast and a battle take together.</summary>
    private const int FeastAndBattle = 20;

    /// <summary>Of the five units that take the field.</summary>
    private const int Leaders = 5;

    /// <summary>A guess for the classes not yet in the corps; their units will say better.</summary>
    private const int UnitSize = 240;

    private static readonly string[] Currencies = ["Gold", "Res", "Food"];

    /// <summary>The soldiers that the corps should have, by the name of their class.</summary>
    private Dictionary<string, int> establishment = [];

    private int turn;

    /// <summary>What is kept of each currency, and not spent on reinforcements.</summary>
    public int Savings { get; set; } = UsualSavings;

    private IEnumerable<Node> Units => game.List("UnitView").Where(row => row.Has("Unit"));

    /// <summary>A feast costs a little gold and twice as much food for every soldier.</summary>
    private bool CanFeast => game.Purse("Gold") > FeastPurse && game.Purse("Food") > 2 * FeastPurse;

    private bool CanSpend => Currencies.All(currency => game.Purse(currency) > Savings);

    public void MakeReady()
    {
        Heal();
        RaiseSoldiers();
        LevelTheLeaders();
        InTheCamp(() =>
        {
            FillTheRanks();
            Reinforce();
            DrillAndFeast();
        });

        // The feasts keep the units and their leaders at table for a while.
        game.Rest(1);
    }

    /// <summary>Disbands the corps, sends its soldiers home, and forms a unit of each of these classes instead.</summary>
    public void Replace(string[] classes)
    {
        Heal();
        InTheCamp(() =>
        {
            game.Tap("BtnChange").Tap("BtnDismissal");
            while (Units.FirstOrDefault() is { } unit)
            {
                game.Pick(unit).Tap("BtnDismiss").Tap("bg/BtnOk").SeeNoRefusal();
            }
        });

        // Those of a class that stays need not be raised again.
        game.Order("Barracks", "Discharge");
        while (game.List("ArmyView").FirstOrDefault(row => row.Says("PanelInfo1/Name") is var name && name != "Recruits" && !classes.Contains(name)) is { } group)
        {
            game.Pick(group).Tap("BtnOk").SeeNoRefusal();
        }

        game.Back().CloseRing();
        establishment = classes.CountBy(name => name).ToDictionary(each => each.Key, each => each.Value * UnitSize);
        RaiseSoldiers();
        InTheCamp(() =>
        {
            foreach (var name in classes)
            {
                // An empty corps opens the making of a unit at once.
                (game.Shows("PanelMake") ? game : game.Press("New unit")).PickFirst("HeroView").Pick(ClassRow(name)).Tap("BtnOk");
            }
        });
    }

    private Node ClassRow(string name) => game.List("ArmyView").Single(row => row.Says("PanelInfo1/Name") == name);

    private void InTheCamp(Action work)
    {
        game.Tap("BtnArmy").PickFirst("CorpsView");
        work();
        game.GoBack();
    }

    private void Heal()
    {
        game.Order("Infirmary", "Heal");
        while (game.List("PanelBd10/UnitView") is [var hurt, ..])
        {
            game.Pick(hurt).Tap("BtnOk").SeeNoRefusal();
        }

        game.RestUntil(() => game.List("Data/UnitView") is []).Back().CloseRing().ReadNotices();
    }

    /// <summary>Recruits and trains until no class is a tenth short, waiting for the levies when the purse runs dry.</summary>
    private void RaiseSoldiers()
    {
        while (true)
        {
            game.RepairAll().Order("Training ground", "Train");
            var thin = establishment.FirstOrDefault(each => ClassRow(each.Key).Figure("PanelInfo2/Now") < each.Value * 0.9).Key;
            if (thin is not null && game.Node("Have").Figure("Text") > 0)
            {
                game.PickFirst("HeroView").Pick(ClassRow(thin)).Tap("BtnOk").Settle();
                if (game.Shows("PanelPop1") && game.Text("PanelPop1/Body").StartsWith("Not enough"))
                {
                    game.Back().Back().CloseRing().Rest(minutes: 15).RepairAll().Collect();
                }

                game.ReadNotices();
                continue;
            }

            game.Back().CloseRing().ReadNotices();
            if (thin is null)
            {
                return;
            }

            game.Send("Barracks", "Recruit");
        }
    }

    private void FillTheRanks()
    {
        establishment.Clear();
        foreach (var unit in Units.Select(row => row.Path).ToList())
        {
            var strength = game.Node(unit).Figures("Unit/PanelInfo2/Soldier");
            var name = game.Node(unit).Says("Unit/PanelInfo1/Name").Split(' ')[^1];
            establishment[name] = establishment.GetValueOrDefault(name) + strength[^1];
            if (strength[0] < strength[^1])
            {
                game.TapRow(unit).Tap("BtnOrganization").Tap("BtnMax").Tap("bg/BtnOk").SeeNoRefusal().Back();
            }
        }
    }

    /// <summary>Puts a unit without a formation into its first, and feasts one whose spirits are low.</summary>
    private void DrillAndFeast()
    {
        foreach (var unit in Units.Select(row => row.Path).ToList())
        {
            game.TapRow(unit);
            // No formation is the first, before which there is none.
            if (!game.CanTap("Formation/BtnBefore"))
            {
                game.Tap("Formation/BtnNext").Tap("Formation/BtnChange").SeeNoRefusal();
            }

            // A feast takes as much of the leader's stamina as a battle, and leaves enough for one.
            if (game.Node("UnitInfo").Figure("Moral") < FullMorale && game.Node("HeroInfo").Figure("Stamina") >= FeastAndBattle
                && CanFeast && game.CanTap("BtnBanquet"))
            {
                game.Tap("BtnBanquet").Tap("bg/BtnOk").SeeNoRefusal();
            }

            game.Back();
        }
    }

    /// <summary>Buys each leader of the corps a level while the purse holds twice the savings; the rest goes to the units.</summary>
    private void LevelTheLeaders()
    {
        game.Tap("BtnHero").Arrive();
        for (var i = 0; i < Leaders && game.Purse("Gold") > 2 * Savings; i++)
        {
            var card = game.List("HeroView")[i];
            (card.Has("Select") ? game : game.Pick(card)).Tap("Go/Btn");
            if (game.CanTap("BtnLvUp"))
            {
                // The order stays open for another level.
                game.Tap("BtnLvUp").Tap("ButtonYes").Wait(1).SeeNoRefusal().Back();
            }

            game.Back();
        }

        game.GoBack();
    }

    /// <summary>The units take turns, and each raises its lowest track.</summary>
    private void Reinforce()
    {
        while (CanSpend)
        {
            var units = Units.ToList();
            var track = game.Pick(units[turn++ % units.Count]).Node("ReinView").Children.MinBy(row => row.Figure("Name"))!;
            if (!track.Has("Btn"))
            {
                game.Back();
                return;
            }

            game.Tap($"{track.Name}/Btn").Tap("bg/BtnOk").SeeNoRefusal().Back();
        }
    }
}
