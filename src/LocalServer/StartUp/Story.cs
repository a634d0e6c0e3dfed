namespace Runemarch.LocalServer.StartUp;

/// <summary>The steps of the story. A talk reports its own number plus one when it ends.</summary>
internal static class Story
{
    public const int OpeningBattle = 2;
    public const int MakeScene = 4;
    public const int Finished = 6;

    /// <summary>The talks before and after the stages are numbered from <see cref="Finished"/> to this.</summary>
    private const int LastTalk = 21;

    public static bool CanReport(Account account, int step) => account.Scenario switch
    {
        var now when now == step => true,

        // The battle goes on to talk 3 without reporting it.
        OpeningBattle => step == MakeScene,
        MakeScene => step == MakeScene + 1 && account.IsPlaying,
        < Finished => step == account.Scenario + 1,

        // Stages can be fought in any order, and a start talk plays again until its battle is fought.
        _ => step is > Finished and <= LastTalk + 1,
    };

    /// <summary>What the client needs to resume the story: the step, and the avatar as far as there is one.</summary>
    public static Row Progress(Account account)
    {
        var avatar = account.IsPlaying ? account.Avatar : account.Draft?.Avatar;
        return new Row
        {
            ["scenario"] = account.Scenario,
            ["aSex"] = avatar?.Kind.Sex ?? Sex.Male,
            ["aName"] = account.AvatarName,
            ["aImage1"] = avatar?.Skin.Picture,
            ["aImage2"] = avatar?.Skin.WornPicture,
        };
    }
}
