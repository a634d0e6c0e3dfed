/*
 * Opens the battle scene directly and runs it a frame at a time until its state is END, yielding
 * the median and the 99th percentile of the frames spent in FIGHT.
 */
using Runemarch.Game.battle;
using Runemarch.Game.core;
using Runemarch.LocalServer.Accounts;

namespace Runemarch.Benchmarks;

/// <summary>Every frame of the opening battle's fight: five units against five, with its volleys, cut-ins and duels.</summary>
internal static class BattleFrames
{
    public static IEnumerable<Figure> Measure()
    {
        using var rig = new Rig(Scenes.Test);
        var stage = rig.Client.Stage;
        rig.Client.Server!.Plant(new Identity(Platform.Device, stage.Host.Device.Id));
        globalScp.saveUserData("X", (int)Platform.Device);
        stage.Open(Scenes.Battle);

        var fight = new List<double>();
        for (var scene = (battle)stage.Scene; scene.nowState != SCENE_STATE.END;)
        {
            var milliseconds = rig.TimeFrame();
            // The state is read after the frame has run, so the frame that enters FIGHT is counted
            // and the one that leaves it is not.
            if (scene.nowState == SCENE_STATE.FIGHT)
            {
                fight.Add(milliseconds);
            }
            else if (scene.nowState == SCENE_STATE.POPUP_ERROR)
            {
                // Short of END, only an exception ends the loop.
                throw new InvalidOperationException("The local server refused the opening battle.");
            }
        }

        yield return Figure.Percentile("battle_frame_p50", 50, fight);
        yield return Figure.Percentile("battle_frame_p99", 99, fight);
    }
}
