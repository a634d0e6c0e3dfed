namespace Runemarch.LocalServer.Accounts;

/// <summary>The states of heroes, units and corps. The client shows the text 90154 + value.</summary>
public enum Activity
{
    Offered = -1,
    Idle,
    Building,
    Marching,
    Repairing,
    Expanding,
    Recruiting,
    Training,
    Patrolling,
    Adventuring,
    Travelling,
    Feasting,
    Healing,
}

/// <summary>
/// What keeps a hero, a unit or a corps busy. The subject that began it gives its outcome when it settles;
/// after that, any job that is due is cleared for it.
/// </summary>
public sealed record Job(Activity Activity, DateTimeOffset EndsAt);

/// <summary>A hero, a unit or a corps.</summary>
public abstract class Worker
{
    public required int Id { get; init; }

    public Job? Job { get; set; }

    public bool IsIdle => Job is null;

    public Activity Activity => Job?.Activity ?? Activity.Idle;
}
