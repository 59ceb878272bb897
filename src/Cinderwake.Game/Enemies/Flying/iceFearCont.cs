namespace Cinderwake.Game;

/// <summary>
/// The ice fear hovers over the hero without ever turning, and takes turns at two spells: a pair of frost wisps that hunt him
/// down from its hands, and four lances of ice that it raises one by one at the corners round him, each of which follows him,
/// holds still and flies. It is a ghost: nothing staggers or stuns it, and its clips carry both spells whole.
/// </summary>
public sealed class iceFearCont : FlyingEnemy
{
    /// <summary>It hovers about this point over the hero's centre.</summary>
    private static readonly Vector3 Above = new(0, 7, 0);

    /// <summary>Where each lance rises, from the hero's centre as it is at that moment: the corners, crosswise in turn.</summary>
    private static readonly Vector3[] Corners = [new(-15, -15, 0), new(15, 15, 0), new(15, -15, 0), new(-15, 15, 0)];

    /// <summary>A wisp that hunts the hero; its own object is its first link.</summary>
    public required Template attack_1_missile;

    public required Node miss_1_SpawnR, miss_1_SpawnL;

    /// <summary>A lance that follows the hero, holds still and flies, and then ends by itself.</summary>
    public required Template attack_2_missile;

    /// <summary>Played as each wisp pair or lance appears.</summary>
    public SoundClip? missiles_1_Spawn;

    private readonly Move wisps, lances;

    public iceFearCont()
    {
        wisps = Attack("Attack_1", recover: 2.1, end: 3.25);
        lances = Attack("Attack_2", recover: 4.5, end: 4.75);
    }

    protected override bool CanBeStaggered => false;

    protected override bool CanBeStunned => false;

    [ClipEvent]
    public void attack_1_MISSILES()
    {
        foreach (var spawn in (ReadOnlySpan<Node>)[miss_1_SpawnR, miss_1_SpawnL])
        {
            SpawnInRoom(attack_1_missile, spawn.Position with { Z = 0 }, Quaternion.Identity);
        }

        Play(missiles_1_Spawn);
    }

    [ClipEvent]
    public void MISSILE_1() => Lance(0);

    [ClipEvent]
    public void MISSILE_2() => Lance(1);

    [ClipEvent]
    public void MISSILE_3() => Lance(2);

    [ClipEvent]
    public void MISSILE_4() => Lance(3);

    protected override Vector3? AimPoint() => HeroCentre + Above;

    /// <summary>Well to either side of it and far below it, but hardly above it.</summary>
    protected override bool HeroInNearBox() => Distance <= 23 && Band.Exclusive(-26, 7).Holds(heightToHero);

    protected override Move PickNear() => Dice.Pick(wisps, lances);

    /// <summary>No blood: its own wail, and the thud of the last blow.</summary>
    protected override void PlayDeathSounds()
    {
        Play(deadSound);
        Play(Shared.PunchDamage);
    }

    protected override int TrophyCount(int trophy) => trophy == 1 ? 2 : 1;

    private void Lance(int corner)
    {
        var centre = HeroCentre;
        var lance = SpawnInRoom(attack_2_missile, centre + Corners[corner], Quaternion.Identity);
        lance.LookAt(centre);
        Play(missiles_1_Spawn);
    }
}
