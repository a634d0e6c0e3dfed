using System.Text.Json;

namespace Runemarch.Engine;

/// <summary>
/// Bones (parents first), the pictures on them (back to front) and named animations. docs/architecture.md gives the file form.
/// </summary>
public sealed record SkeletonData
{
    public const string DefaultSkin = "default";

    /// <summary>Another skeleton that supplies whatever this one leaves out.</summary>
    public string? Base { get; init; }

    /// <summary>The sheet that each skin takes its pictures from.</summary>
    public Dictionary<string, string> Skins { get; init; } = [];

    public Bone[] Bones { get; init; } = [];

    public Slot[] Slots { get; init; } = [];

    public Dictionary<string, Animation> Animations { get; init; } = [];

    internal int[] ParentOf => field ??= [.. Bones.Select(bone => IndexOf(bone.Parent))];

    internal int[] BoneOf => field ??= [.. Slots.Select(slot => IndexOf(slot.Bone))];

    private AssetLibrary Assets { get; init; } = null!;

    private Dictionary<string, Sprite?[]> Dressed => field ??= [];

    /// <summary>One picture for each slot.</summary>
    public Sprite?[] PicturesOf(string skin)
    {
        if (!Dressed.TryGetValue(skin, out var pictures))
        {
            var sheet = Skins.GetValueOrDefault(skin) ?? Skins[DefaultSkin];
            Dressed[skin] = pictures = [.. Slots.Select(slot => Assets.Sprite($"{sheet}/{slot.Picture}")?.PackedWith(Assets.Sheet(sheet)))];
        }

        return pictures;
    }

    internal static SkeletonData Parse(string json, AssetLibrary assets)
    {
        var own = JsonSerializer.Deserialize<SkeletonData>(json, JsonSerializerOptions.Web)!;
        var inherited = (own.Base is null ? null : assets.Skeleton(own.Base)) ?? new SkeletonData();
        return new SkeletonData
        {
            Assets = assets,
            Skins = own.Skins.UnionBy(inherited.Skins, skin => skin.Key).ToDictionary(),
            Bones = [.. inherited.Bones.Concat(own.Bones).GroupBy(bone => bone.Name, (_, versions) => versions.Last())],
            Slots = own.Slots.Length > 0 ? own.Slots : inherited.Slots,
            Animations = own.Animations.UnionBy(inherited.Animations, animation => animation.Key).ToDictionary(),
        };
    }

    /// <summary>Where each bone stands in the figure at a time of an animation.</summary>
    internal void Pose(Animation animation, float time, Span<Matrix3x2> bones)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i] = animation.Pose(Bones[i], time) * (ParentOf[i] < 0 ? Matrix3x2.Identity : bones[ParentOf[i]]);
        }
    }

    /// <summary>What a figure of this skeleton fills over an animation, sampled through its length; see <see cref="Skeleton.Reach"/>.</summary>
    internal SKRect ReachOf(string skin, Animation animation)
    {
        const int samples = 24;
        if (Reaches.TryGetValue((skin, animation), out var known))
        {
            return known;
        }

        var (pictures, bones) = (PicturesOf(skin), new Matrix3x2[Bones.Length]);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var sample = 0; sample <= (animation.Duration > 0 ? samples : 0); sample++)
        {
            var time = animation.Duration * sample / samples;
            Pose(animation, time, bones);
            for (var i = 0; i < pictures.Length; i++)
            {
                if (pictures[i] is not { } sprite || animation.Alpha(Slots[i], time) <= 0)
                {
                    continue;
                }

                // A picture runs y down from its origin, and its bone y up.
                foreach (var (x, y) in new (float X, float Y)[] { (0, 0), (sprite.Width, 0), (0, sprite.Height), (sprite.Width, sprite.Height) })
                {
                    var point = Vector2.Transform(new Vector2(x - sprite.Origin.X, sprite.Origin.Y - y), bones[BoneOf[i]]);
                    (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
                }
            }
        }

        return Reaches[(skin, animation)] = least.X > most.X ? SKRect.Empty : new SKRect(least.X, least.Y, most.X, most.Y);
    }

    private Dictionary<(string Skin, Animation Animation), SKRect> Reaches => field ??= [];

    private int IndexOf(string? name) => Array.FindIndex(Bones, bone => bone.Name == name);
}

public sealed record Bone(
    string Name, string? Parent = null, float X = 0, float Y = 0, float Rotation = 0, float ScaleX = 1, float ScaleY = 1);

public sealed record Slot(string Name, string Bone, string Picture, float Alpha = 1);
