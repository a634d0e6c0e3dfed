namespace Runemarch.LocalServer.World;

/// <summary>A hero's grade, 1 to <see cref="Highest"/>, and the limits that go with it.</summary>
public sealed record Grade(int Id, string Name, int MaxLevel, int Skills, int MaxSkillLevel) : IEntry
{
    public const int Highest = 5;

    // What the grades give, or have ever given: a saved hero is held to these rather than to the grade's own limits, which may
    // have been lowered since it was saved. The grades may never give more.
    public const int HighestLevel = 60;
    public const int HighestSkillLevel = 10;
    public const int MostSkills = 4;

    /// <summary>The client shows the following id as the next grade's name.</summary>
    public int NameText => 21000 + Id;
}
