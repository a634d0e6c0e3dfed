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

    private int IndexOf(string? name) => Array.FindIndex(Bones, bone => bone.Name == name);
}

public sealed record Bone(
    string Name, string? Parent = null, float X = 0, float Y = 0, float Rotation = 0, float ScaleX = 1, float ScaleY = 1);

public sealed record Slot(string Name, string Bone, string Picture, float Alpha = 1);
