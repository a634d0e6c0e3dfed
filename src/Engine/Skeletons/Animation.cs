namespace Runemarch.Engine;

/// <summary>Keys are [time, value] pairs, held before the first and after the last.</summary>
public sealed record Animation
{
    public float Duration { get; init; }

    public Dictionary<string, BoneKeys> Bones { get; init; } = [];

    /// <summary>Alpha keys by slot name.</summary>
    public Dictionary<string, float[][]> Slots { get; init; } = [];

    /// <summary>The bone's place in its parent: the keys move and turn it from its rest pose.</summary>
    internal Matrix3x2 Pose(Bone bone, float time)
    {
        var keys = Bones.GetValueOrDefault(bone.Name);
        return Matrix3x2.CreateScale(bone.ScaleX * Sample(keys?.ScaleX, time, 1), bone.ScaleY * Sample(keys?.ScaleY, time, 1))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(bone.Rotation + Sample(keys?.Rotation, time, 0)))
            * Matrix3x2.CreateTranslation(bone.X + Sample(keys?.X, time, 0), bone.Y + Sample(keys?.Y, time, 0));
    }

    internal float Alpha(Slot slot, float time) => Sample(Slots.GetValueOrDefault(slot.Name), time, slot.Alpha, eased: false);

    private static float Sample(float[][]? keys, float time, float unkeyed, bool eased = true)
    {
        if (keys is not [var previous, ..])
        {
            return unkeyed;
        }

        foreach (var key in keys)
        {
            if (time < key[0])
            {
                var t = key == previous ? 0 : (time - previous[0]) / (key[0] - previous[0]);
                return float.Lerp(previous[1], key[1], eased ? t * t * (3 - 2 * t) : t);
            }

            previous = key;
        }

        return previous[1];
    }
}

public sealed record BoneKeys(float[][]? X, float[][]? Y, float[][]? Rotation, float[][]? ScaleX, float[][]? ScaleY);
