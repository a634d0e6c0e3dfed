namespace Runemarch.Game.Tests.Harness;

public static class Languages
{
    /// <summary>For a theory that runs once in each language.</summary>
    public static TheoryData<ENUM_TEXT_TYPE> All => [.. Enum.GetValues<ENUM_TEXT_TYPE>()];
}
