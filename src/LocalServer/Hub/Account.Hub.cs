namespace Runemarch.LocalServer.Accounts;

public sealed partial class Account
{
    /// <summary>How many login rewards have been claimed. A missed day does not break the run.</summary>
    public int DaysAttended { get; set; }

    public DateOnly? AttendedOn { get; set; }

    /// <summary>By the id of a good: the day it was last bought.</summary>
    public Dictionary<int, DateOnly> BoughtOn { get; init; } = [];

    public List<string> UsedCoupons { get; init; } = [];

    public bool WasWelcomed { get; set; }
}
