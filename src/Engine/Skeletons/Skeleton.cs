namespace Runemarch.Engine;

/// <summary>An animated figure standing on the node's origin. It moves in game time, and only while it is shown.</summary>
public sealed class Skeleton(string name) : Node(name)
{
    private static readonly Animation RestPose = new();

    private Animation animation = RestPose;
    private bool loops;
    private (string Name, bool Loop)? follower;

    /// <summary>Setting it starts the figure afresh, in its rest pose.</summary>
    public SkeletonData? Data { get; set => (field, Current, animation, follower) = (value, null, RestPose, null); }

    public string Skin { get; set; } = SkeletonData.DefaultSkin;

    public Color Color { get; set; } = Color.White;

    /// <summary>The animation playing. One that has ended holds its last pose and its name.</summary>
    public string? Current { get; private set; }

    /// <summary>Seconds since the current animation began.</summary>
    public float Elapsed { get; set; }

    public void Play(string animationName, bool loop)
    {
        animation = Data is null ? RestPose : Data.Animations[animationName];
        (Current, loops, Elapsed, follower) = (animationName, loop, 0, null);
    }

    /// <summary>Plays an animation when the current one has run its length.</summary>
    public void Queue(string animationName, bool loop) => follower = (animationName, loop);

    internal override void Draw(Painter painter)
    {
        if (Data is not { } data)
        {
            return;
        }

        var time = loops && animation.Duration > 0 ? Elapsed % animation.Duration : Math.Min(Elapsed, animation.Duration);
        Span<Matrix3x2> bones = stackalloc Matrix3x2[data.Bones.Length];
        data.Pose(animation, time, bones);
        var pictures = data.PicturesOf(Skin);
        for (var i = 0; i < pictures.Length; i++)
        {
            if (pictures[i] is { } sprite)
            {
                // Bones have y up, and pictures y down.
                var bone = bones[data.BoneOf[i]];
                var placed = new SKMatrix(bone.M11, -bone.M21, bone.M31, -bone.M12, bone.M22, -bone.M32, 0, 0, 1);
                var box = SKRect.Create(-sprite.Origin.X, -sprite.Origin.Y, sprite.Width, sprite.Height);
                painter.Draw(sprite, box, Color.WithAlpha(Color.A * animation.Alpha(data.Slots[i], time)), within: placed);
            }
        }
    }

    /// <summary>
    /// The box that its pictures fill at any moment of its current animation, in its own units with y up, so that what is
    /// kept clear of the figure stays clear of a limb as it swings. Empty for a figure with no data.
    /// </summary>
    public SKRect Reach => Data?.ReachOf(Skin, animation) ?? SKRect.Empty;

    protected override void Tick(GameTime time)
    {
        Elapsed += time.Delta;
        if (follower is var (next, loop) && Elapsed - animation.Duration is >= 0 and var overrun)
        {
            Play(next, loop);
            Elapsed = overrun;
        }
    }
}
