namespace Cinderwake.Game;

/// <summary>
/// The lightning spirit hovers high over the hero without ever turning, and hangs still to attack: a storm that bursts all
/// round it, a bolt that it sweeps through everything below, or three strikes that rise from under the hero and beside him.
/// Its clips carry the first two whole; the code only voices them.
/// </summary>
public sealed class lghSpiritCont : FlyingEnemy
{
    /// <summary>It hovers about this point over the hero's centre.</summary>
    private static readonly Vector3 Above = new(0, 10, 0);

    /// <summary>Each strike starts this far below the hero's feet, and rises; the outer two this far to either side of him.</summary>
    private const float StrikeDepth = 5, StrikeSpread = 16;

    /// <summary>A strike that rises from the ground and ends by itself.</summary>
    public required Template at_3_lgh;

    public SoundClip? whoosh, stormSound, lghtDelaySound, lghtExpSound, lghSpawnSound;

    private readonly Move storm, sweep, strikes;

    public lghSpiritCont()
    {
        storm = Attack("Attack_1", recover: 1.8, end: 2.0);
        sweep = Attack("Attack_2", recover: 2.6, end: 2.8);
        strikes = Attack("Attack_3", recover: 2.0, end: 2.4);
    }

    [ClipEvent]
    public void attack_1_whoosh_Sound() => Play(whoosh);

    [ClipEvent]
    public void attack_1_storm_Sound() => Play(stormSound);

    [ClipEvent]
    public void attack_2_delay_Sound() => Play(lghtDelaySound);

    [ClipEvent]
    public void attack_2_exp_Sound() => Play(lghtExpSound);

    [ClipEvent]
    public void spawnLgh_1() => Strike(-StrikeSpread);

    [ClipEvent]
    public void spawnLgh_2() => Strike(0);

    [ClipEvent]
    public void spawnLgh_3() => Strike(StrikeSpread);

    protected override Vector3? AimPoint() => HeroCentre + Above;

    /// <summary>Anywhere from a little above it to far below it: its storm and its bolt reach all of that.</summary>
    protected override bool HeroInNearBox() => Distance <= 19 && Band.Exclusive(-22, 3).Holds(heightToHero);

    protected override Move PickNear() => Dice.Pick(storm, sweep, strikes);

    /// <summary>It has no blood, only its own crackle as it goes out.</summary>
    protected override void PlayDeathSounds() => Play(deadSound);

    /// <summary>Under where the hero stands at this very moment, so that one who keeps moving outruns them.</summary>
    private void Strike(float across)
    {
        var feet = hero.Node.Position;
        SpawnInRoom(at_3_lgh, new Vector3(feet.X + across, feet.Y - StrikeDepth, 0), Quaternion.Identity);
        Play(lghSpawnSound);
    }
}
