namespace Cinderwake.Game;

// What its clips call: sounds, splashes at the fists, thorns along the water and a fan of bile from on high.
public sealed partial class SwampMonCont
{
    /// <summary>The turns of the five missiles about the screen's axis, from down and to the left to down and to the right.</summary>
    private static readonly float[] FanAngles = [-164, -127, -90, -53, -16];

    /// <summary>How far to either side of it the thorns set out.</summary>
    private const float ThornsOut = 3;

    public required Node rightFist, leftFist, missileSpawn;

    /// <summary>Gives the height of the water where the splashes and thorns begin.</summary>
    public required Node waterSplashYspawn;

    public required Template waterSplash, damageWaterSplash, spikeSpawner, missile;

    public SoundClip? startGrowl, waterSplashSound, whoosh;

    [ClipEvent]
    public void startGrowlSound() => Play(startGrowl);

    [ClipEvent]
    public void waterSpSound() => Play(waterSplashSound);

    [ClipEvent]
    public void whooshSound() => Play(whoosh);

    [ClipEvent]
    public void DeadSound() => Play(deadSound);

    [ClipEvent]
    public void rightFistSplash() => Splash(rightFist, waterSplashSound);

    [ClipEvent]
    public void leftFistSplash() => Splash(leftFist, waterSplashSound);

    [ClipEvent]
    public void rightFistSplashNoSound() => Splash(rightFist, sound: null);

    [ClipEvent]
    public void leftFistSplashNoSound() => Splash(leftFist, sound: null);

    [ClipEvent]
    public void InstDamageSplashRight() => Crash([rightFist], 0.2f, 1.5f);

    [ClipEvent]
    public void InstDamageSplashLeft() => Crash([leftFist], 0.2f, 1.5f);

    [ClipEvent]
    public void attack_2_dmgSplash() => Crash([rightFist, leftFist], 0.25f, 2.25f);

    /// <summary>Two rows of thorns run out along the water, one each way.</summary>
    [ClipEvent]
    public void attack_2_spikes()
    {
        Spawn(spikeSpawner, AtWater(Node.X + ThornsOut), Quaternion.Identity);
        Spawn(spikeSpawner, AtWater(Node.X - ThornsOut), Rotations.Left);
    }

    [ClipEvent]
    public void spawnMissile_1() => Spit(0);

    [ClipEvent]
    public void spawnMissile_2() => Spit(1);

    [ClipEvent]
    public void spawnMissile_3() => Spit(2);

    [ClipEvent]
    public void spawnMissile_4() => Spit(3);

    [ClipEvent]
    public void spawnMissile_5() => Spit(4);

    private Vector3 AtWater(float x) => new(x, waterSplashYspawn.Y, 0);

    /// <summary>A splash has no parent, and ends by itself.</summary>
    private void Splash(Node fist, SoundClip? sound)
    {
        Spawn(waterSplash, AtWater(fist.X), Quaternion.Identity);
        Play(sound);
    }

    private void Crash(Node[] fists, float shakeSeconds, float shakeStrength)
    {
        foreach (var fist in fists) Spawn(damageWaterSplash, AtWater(fist.X), Quaternion.Identity);
        Play(waterSplashSound);
        Play(Shared.PunchDamage);
        Service<SceneCamera>().Shake(shakeSeconds, shakeStrength);
    }

    private void Spit(int index)
    {
        Service<RoomObjects>().Spawn(missile, missileSpawn.Position, Rotations.Euler(0, 0, FanAngles[index]));
        Play(hero.Node.Get<HeroMagic>().FireSword_1_Sound);
    }
}
