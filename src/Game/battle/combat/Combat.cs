namespace Runemarch.Game.battle;

/// <summary>How an exchange looks and sounds. It keeps no state: times are read off the attacker's clock.</summary>
internal abstract class Combat
{
    /// <summary>The longest that one strike lasts. It takes all of it when figures have to fall.</summary>
    public abstract float window { get; }

    public abstract float blowTime(Strike strike);

    /// <summary>When the duel opens, or else the side panel is brought up to date.</summary>
    public abstract float aftermathTime(Strike strike);

    /// <summary>One step toward the target. False once the attacker is in place.</summary>
    public virtual bool approach() => false;

    /// <summary>The striker raises its weapons.</summary>
    public abstract void open(Strike strike);

    /// <summary>Every step between raising the weapons and the blow.</summary>
    public virtual void fly(Strike strike, float t)
    {
    }

    public abstract void land(Strike strike);

    /// <summary>One step of the attacker's way back. False once it stands at ease.</summary>
    public abstract bool withdraw(bool routed);
}
