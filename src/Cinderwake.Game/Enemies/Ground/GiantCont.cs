namespace Cinderwake.Game;

/// <summary>
/// A giant of the mountains: three long blows that shake the ground, each swung from where he stands, and now and then a few
/// steps back. Nothing but death cuts him short: a hit only wakes him, and he neither staggers nor is stunned.
/// </summary>
public sealed class GiantCont : GroundEnemy
{
    public SoundClip? whoosh, smWeapDust, bgWeapDust, jumpSound, rubbing;

    private readonly Move sweep, stamp, hammer, runBack;

    public GiantCont()
    {
        sweep = Attack("Attack_1", recover: 3.0, end: 3.2);
        stamp = Attack("Attack_2", recover: 2.75, end: 3.0);
        hammer = Attack("Attack_3", recover: 5.4, end: 5.6);
        runBack = RunBack(0.5f, 1.2f, then: PickAfterRunBack);
    }

    /// <summary>He strides over a ledge rather than hopping up it.</summary>
    public override bool WantsToHop => false;

    protected override Reach Reach => new(Approach: 15, Near: 25);

    /// <summary>He towers so high that a hero far up a ledge before him is still within his swing.</summary>
    protected override Band IdleBand => Band.Inclusive(-1, 30);

    protected override Band PickBand => Band.Exclusive(-1, 30);

    protected override bool CanBeStaggered => false;

    protected override bool CanBeStunned => false;

    protected override Language BestiaryLanguage => SystemLanguage;

    [ClipEvent]
    public void whooshSound() => Play(whoosh);

    /// <summary>A blow lands: the ground jolts.</summary>
    [ClipEvent]
    public void smallWeapDust() => Quake(0.2f, 1.75f, smWeapDust);

    /// <summary>The heaviest blow lands.</summary>
    [ClipEvent]
    public void BigWeapDust() => Quake(0.3f, 2.5f, bgWeapDust);

    [ClipEvent]
    public void JUMPSOUND() => Play(jumpSound);

    [ClipEvent]
    public void RUBBING() => Play(rubbing);

    protected override Move PickNear() => Dice.Pick(sweep, stamp, hammer, runBack);

    protected override void PlayDeathSounds()
    {
        Play(deadSound);
        Play(Shared.PunchDamage);
    }

    private void Quake(float seconds, float strength, SoundClip? sound)
    {
        Service<SceneCamera>().Shake(seconds, strength);
        Play(sound);
    }

    /// <summary>Backed off with the hero still in reach, he always swings.</summary>
    private Move? PickAfterRunBack()
    {
        rot();
        return HasFooting && HeroIsNear ? Dice.Pick(sweep, stamp, hammer) : null;
    }
}
