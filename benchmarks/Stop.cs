using Runemarch.Game.core;
using Runemarch.Game.play;
using Runemarch.Game.talk;
using Runemarch.LocalServer.Accounts;
using static Runemarch.Game.core.globalScp;
using BattleScene = Runemarch.Game.battle.battle;
using BattleState = Runemarch.Game.battle.SCENE_STATE;

namespace Runemarch.Benchmarks;

/// <summary>A scene on the round: how to set out for it from the one before, and what to do there.</summary>
internal sealed record Stop(string Scene, Action<Rig> SetOut, Action<Rig>? Visit = null)
{
    private const int FirstLandTalk = 6;

    /// <summary>The logo leaves for it by itself.</summary>
    public static readonly Stop FirstTitle = new(Scenes.Title, _ => { });

    public static readonly Stop Hub = new(Scenes.Main, rig => rig.Click("BtnStart"));

    /// <summary>A skirmish in the last land, where every band has five units.</summary>
    public static readonly Stop Sortie = new(Scenes.Play, SetOutForSkirmish, _ => play.getEnemyItem($"enemy_{play.eCorpsData[0].idx}"));

    public static readonly Stop Battle = new(Scenes.Battle, rig => rig.Click("BtnOk"), DeployAndFight);

    /// <summary>All five lands and every scene but the logo, from the title round to the title.</summary>
    public static Stop[] Round =>
    [
        Hub,
        .. landWorlds.Select(Land),
        Plain(Scenes.Hero),
        Plain(Scenes.Army),
        Plain(Scenes.Equip),
        Plain(Scenes.Inven),
        Plain(Scenes.Summon),
        Plain(Scenes.Book),
        Sortie,
        Battle,
        Plain(Scenes.Talk, () => (scenario, talk.bReview) = (FirstLandTalk, true)),
        Plain(Scenes.Make, () => saveUserData(RichAccount.Newcomer, (int)Platform.Facebook)),
        Plain(Scenes.Title, () => saveUserData("X", (int)Platform.Device)),
    ];

    public static Stop Land(int world) => Plain(Scenes.Land, () => Game.land.land.selLand = world);

    public static bool IsFighting(Rig rig) => rig.Stage.Scene is BattleScene { nowState: BattleState.FIGHT };

    private static Stop Plain(string scene, Action? handOver = null) => new(scene, rig =>
    {
        handOver?.Invoke();
        rig.MoveTo(scene);
    });

    private static void SetOutForSkirmish(Rig rig)
    {
        var land = rig.Outpost;
        play.prepare(PLAY_MODE.LAND_STAGE, land.Id, land.Node.NameText, land.WorldIndex);
        rig.MoveTo(Scenes.Play);
    }

    private static void DeployAndFight(Rig rig)
    {
        if ((BattleScene.myUnit.Length, BattleScene.enemyUnit.Length) is not (5, 5))
        {
            throw new InvalidOperationException("The battle is not five against five.");
        }

        rig.Click("BtnAuto");
        rig.RunUntil(() => IsFighting(rig));
        rig.Server.Edit(RichAccount.Rest);
    }
}
