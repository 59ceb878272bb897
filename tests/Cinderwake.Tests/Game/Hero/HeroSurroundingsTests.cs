/*
 * Tests the hero together with what is around him: sounds that reach him, missiles that burst or
 * fly past, and an enemy's head under his feet. The sound tests call Listen, which starts a new
 * game with a recording ear, so it must come before anything is spawned. The others build or place
 * an object beside him and run the game until it has met its end.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class HeroSurroundingsTests : HeroTest
{
    /// <summary>
    /// The first hum comes at once and the next ones every 0.5 seconds, so 1.2 seconds hold three:
    /// at 0, 0.5 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    public void ARepeatingSoundIsHeardOnlyWhileSoundIsOn(int setting, int times)
    {
        var heard = Listen(setting);
        Hero.Node.Add(new SoundCycle { hero = Hero, sound = new SoundClip("hum"), cycleTime = 0.5f, startSound = true });
        Game.Run(1.2f);
        Assert.Equal(times, heard.Count(name => name == "hum"));
    }

    [Fact]
    public void TheHeroHearsAGhoulComingATrophyLandAndTheKnellOfHisDeath()
    {
        var heard = Listen(setting: 1);
        Game.Spawn("ghoul", ahead: 45).Get<GhoulCont>().AGR();
        Game.Spawn("trophy", ahead: -12, above: 4);
        Game.Run(2);
        Hero.dead(HitSide.Back);
        Game.Run(1.5f);
        Assert.True(heard.Count(name => name.StartsWith("ghoul-step")) > 1);
        Assert.Single(heard, "trophy-lands");
        Assert.Single(heard, "game-over");
    }

    [Theory]
    [InlineData(EnemyDamage.mt.destroy, 1)]
    [InlineData(EnemyDamage.mt.onlyHero, 0)]
    public void AMissileBurstsOnTheGroundOrFliesOnUntilItIsOutOfSight(EnemyDamage.mt kind, int bursts)
    {
        var missile = new Node("missile", Tags.EnemyDamage) { LocalPosition = Hero.Node.Position + new Vector3(20, 10, 0) };
        // Turned a quarter clockwise, its own x axis points down, so the speed of 60 carries it to
        // the ground 10 units below him.
        missile.LocalRotation = Rotations.Euler(0, 0, -90);
        missile.Add(new Collider { Circle = 1 });
        missile.Add(new ObjectMove { speedX = 60 });
        var burst = new Template("burst", () => new Node("burst"));
        missile.Add(new EnemyDamage { hero = Hero, MissileType = kind, destrCamera = true, explosiveEffect = burst });
        Game.Scene.Root.Attach(missile);
        Assert.True(Game.RunUntil(() => missile.IsDestroyed, seconds: 1.5f));
        // The missile is gone in both cases, so only the burst left among the room's objects tells
        // them apart.
        Assert.Equal(bursts, Stats.Scene.Get<RoomObjects>().Holder.Tree().Count(node => node.Name == "burst"));
    }

    [Fact]
    public void TheHeroSlidesOffAnEnemysHeadAndKicksDownThroughIt()
    {
        var ghoul = Game.Spawn("ghoul", ahead: 20).Get<EnemyStats>();
        Hero.Node.Teleport(ghoul.Node.Position + new Vector3(0.3f, 12, 0));
        Game.Runtime.Tick();
        // Waiting first until he is off the ground keeps the footing he had before the teleport
        // from passing for the landing.
        Assert.True(Game.RunUntil(() => !Hero.OnGround) && Game.RunUntil(() => Hero.OnGround, seconds: 1));

        CrouchInTheAirAnd(Key.Space);
        // The kick has already begun, and moving him puts the ghoul right under it.
        Hero.Node.Teleport(ghoul.Node.Position + new Vector3(0, 14, 0));
        Game.Run(0.4f);
        Assert.False(Hero.kickDown);
        Assert.True(ghoul.health < ghoul.maxHealth);
    }

    /// <summary>Starts a game, and gives the growing list of the sounds that it plays.</summary>
    private List<string> Listen(int setting)
    {
        var ear = new Ear();
        Start(new Rehearsal { Store = { [Keys.Sound] = setting }, NewRuntime = Rehearsing.With(ear) });
        return ear.Heard;
    }
}
