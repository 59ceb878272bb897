namespace Cinderwake.Game;

/// <summary>A flying blade that bursts on the ground.</summary>
public sealed class FireSwordSkill_2 : SpellSeed
{
    public required Template Bonefire;
    public Template? DestroyEffect;
    public SoundClip? DestroySound;

    /// <summary>It bursts on an enemy too, instead of flying through.</summary>
    public bool hamLight_1;

    /// <summary>Bursts where it is.</summary>
    public void hamL_2() => Burst();

    protected override void Sprout()
    {
        if (DestroyEffect is not null) Spawn(DestroyEffect, Node.Position, Node.Rotation);
        Plant(Bonefire, DestroySound);
    }

    protected override void OnExit(Collider other)
    {
        if (other.Tag == Tags.DestrMissiles) Node.Destroy();
    }
}
