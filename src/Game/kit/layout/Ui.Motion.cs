namespace Runemarch.Game.kit;

public static partial class Ui
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Poses the node in every step, by the seconds for which it has been shown. Copies would share the clock.</summary>
        public T Animated(Action<T, float> pose)
        {
            var seconds = 0f;
            pose(node, seconds);
            return node.Set(it => it.OnTick += (_, time) => pose(node, seconds += time.UnscaledDelta));
        }

        /// <summary>Dims to the given alpha and brightens again, once a period.</summary>
        public T Breathing(float dimmest, float period) =>
            node.Animated((it, seconds) => it.Alpha = float.Lerp(dimmest, 1, (1 + MathF.Cos(seconds / period * MathF.Tau)) / 2));

        public T FadingIn(float duration, float delay = 0) =>
            node.Animated((it, seconds) => it.Alpha = Math.Clamp((seconds - delay) / duration, 0, 1));

        public T Spinning(float degreesPerSecond) => node.Animated((it, seconds) => it.Turned(0, 0, seconds * degreesPerSecond));
    }
}
