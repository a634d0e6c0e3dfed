namespace Runemarch.LocalServer.World;

/// <summary>A hero's grade, 1 to <see cref="Highest"/>, and the limits that go with it.</summary>
public sealed record Grade(int Id, string Name, int MaxLevel, int Skills, int MaxSkillLevel) : IEntry
{
    public const int Highest = 5;

    /// <summary>The client shows the following id as the next grade's name.</summary>
    public int NameText => 21000 + Id;
}
