namespace Cinderwake.Game;

/// <summary>A great swamp slug that rams with a waterlogged log and slams it down far ahead, throwing up the water.</summary>
public sealed class SlugCont : GroundEnemy
{
    /// <summary>The move whose log throws up the water.</summary>
    internal const string Slam = "Attack_2";

    public SoundClip? whoosh, whoosh_2, weapDustSound;

    private readonly Move ram, slam;

    public SlugCont()
    {
        ram = Attack("Attack_1", recover: 1.35, end: 1.55, clock => Swing(clock, 0.76, whoosh));
        slam = Attack(Slam, recover: 1.7, end: 1.9, clock => Swing(clock, 0.9, whoosh_2));
    }

    protected override Reach Reach => new(Approach: 6, Near: 18);

    protected override Language BestiaryLanguage => SystemLanguage;

    /// <summary>The log meets the ground.</summary>
    [ClipEvent]
    public void attack_2_weapDustSound() => Play(weapDustSound);

    protected override Move PickNear() => Dice.Pick(ram, slam);

    protected override void AfterHit()
    {
        DrawPause();
        rot();
        Approach();
        cooldownTimer = cooldownDuration / HeadStartDivisor;
    }

    protected override void AfterStun() => AfterHit();

    protected override void PlayDeathSounds()
    {
        Play(dmgTakenSound);
        Play(Shared.Blood);
    }

    protected override int TrophyCount(int trophy) => trophy == 1 ? 2 : 1;

    private void Swing(AttackClock clock, double mark, SoundClip? sound)
    {
        if (clock.Passed(mark)) Play(sound);
    }
}

