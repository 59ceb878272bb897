/*
 * Checks the dangers of the rooms: pits, vents, darts, aiming traps, a buried ghoul, a saw, frost
 * and thorns. Most tests open a room with Begin, place the hero with StandBy and wait for a trap's
 * Animator to turn "On", which starts the count to the blow. Other hazards nearby are switched off
 * where they could hurt him too, so that a loss of health has one possible cause. Game, Hero and
 * Stats come from ObjectTest and refer to the game under test.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class HazardTests : ObjectTest
{
    [Fact]
    public void AnEnemyThatFallsIntoAPitDies()
    {
        var game = new Rehearsal { Location = "city", Room = "bridge", At = new Vector2(80, 28) }.StartAndSettle();
        // One citizen starts 18 ahead, over the pit, and the other 12 behind, on firm ground. The
        // second shows that it is the fall that kills.
        var (fallen, spared) = (game.Spawn("citizen", ahead: 18).Get<Enemy>(), game.Spawn("citizen", ahead: -12).Get<Enemy>());
        game.Run(1);
        Assert.True(fallen.oneDead);
        Assert.False(spared.oneDead);
    }

    [Theory]
    [InlineData("vents-1", 0)]
    [InlineData("darts", -14)]
    public void ATrapWarnsBeforeItHurts(string name, float offset)
    {
        Begin("hazards");
        StandBy(name, offset);
        Assert.True(Game.RunUntil(() => Placed(name).Get<Animator>().GetBool("On"), 3));

        // The two waits follow on from each other: no harm for 0.8 s after the warning, then a hit
        // within the next 0.6 s, so the blow falls between 0.8 and 1.4 s.
        Assert.False(Game.RunUntil(Game.HeroIsHurt, 0.8f));
        Assert.True(Game.RunUntil(Game.HeroIsHurt, 0.6f));
    }

    /// <summary>A dart trap asks for one answer all along its line: the cellars' dart is jumped on the passage and in the pit
    /// below its head alike, and the crypt's, which flies at a standing hero's head, is crouched under.</summary>
    [Theory]
    [InlineData("fortress", "cellars", 100, 61, false, true)]
    [InlineData("fortress", "cellars", 100, 61, true, true)]
    [InlineData("fortress", "cellars", 151, 57, true, true)]
    [InlineData("city", "crypt", 135, 49, false, true)]
    [InlineData("city", "crypt", 135, 49, true, false)]
    public void ADartsHeightGivesOneAnswerAlongItsLine(string location, string room, float x, float y, bool crouched, bool hurt)
    {
        Start(new Rehearsal { Location = location, Room = room, At = new Vector2(x, y) });
        // Both the room's own children and those of the RoomObjects holder are searched. Whatever
        // can deal damage or fight is switched off, except the darts.
        var placed = Game.CurrentRoom.Node.Children.ToArray().Concat(Stats.Scene.Get<RoomObjects>().Holder.Children.ToArray());
        var others = placed.Where(node => node.Name != "darts");
        foreach (var node in others.Where(node => node.All<DamageDecor>().Any() || node.All<Combatant>().Any() || node.All<EnemyDamage>().Any()))
        {
            node.Active = false;
        }

        // The key is never released, so he is still crouching when the dart comes.
        if (crouched) Game.Input.Press(Key.S);
        Game.Run(0.3f);
        Assert.True(Game.RunUntil(() => Placed("darts").Get<Animator>().GetBool("On"), 3));

        // A dart takes 10 at once; the crypt's cold takes only a little at a time.
        var health = Stats.health;
        // The limit of 5 lies between the two: a dart's 10 passes it, while a little cold does
        // not.
        Assert.Equal(hurt, Game.RunUntil(() => Stats.health < health - 5, 3));
    }

    [Theory]
    [InlineData("arbalest", -30, false)]
    [InlineData("arbalest", 30, false)]
    [InlineData("arbalest", -30, true)]
    [InlineData("idol", -22, false)]
    [InlineData("idol", -22, true)]
    public void AnAimingTrapHitsAHeroWhoStaysWhereItAimed(string name, float offset, bool stepsAside)
    {
        Begin("snares");
        // The other aiming trap is switched off, so a hit can come only from the one named.
        Placed(name == "idol" ? "arbalest" : "idol").Active = false;
        StandBy(name, offset, above: -12);
        Assert.True(Game.RunUntil(() => Placed(name).All<Animator>().First().GetBool("On"), 3));
        // The traps are given different times, 1.2 s for the idol and 0.1 s for the arbalest,
        // before the hero moves. Stepping aside for 0.45 s must then be enough to escape, while
        // staying must mean a hit.
        Game.Run(name == "idol" ? 1.2f : 0.1f);
        if (stepsAside) Game.Hold(Key.D, 0.45f);

        Assert.Equal(!stepsAside, Game.RunUntil(Game.HeroIsHurt, 1.6f));
    }

    [Fact]
    public void ABuriedGhoulRisesThenFightsAndStaysDead()
    {
        Begin("snares");
        Placed("arbalest").Active = Placed("idol").Active = false;
        StandBy("ghoul", -16);
        var ghoul = Placed("ghoul").All<EnemyStats>().Single();
        // Until he rises, the ghoul's own node is inactive although his placed object exists. A
        // hurt hero then proves that he has risen and fights.
        Assert.False(ghoul.Node.Active);
        Assert.True(Game.RunUntil(Game.HeroIsHurt, 10));

        ghoul.health = 0;
        Game.Run(0.2f);
        Visit("snares");
        StandBy("ghoul", -16);
        // After his death and a new visit, it is the placed object itself that is inactive, so he
        // cannot rise again.
        Assert.False(Placed("ghoul").Active);
    }

    [Fact]
    public void ASawKeepsToItsTrackAndCuts()
    {
        Begin("hazards");
        var carriage = Placed("saw").FindBelow("carriage")!;
        // The carriage is watched for 15 s and may never go more than 10 from the middle of its
        // track to either side.
        Assert.False(Game.RunUntil(() => MathF.Abs(carriage.LocalPosition.X) > 10, 15));

        StandBy("saw", 0);
        Assert.True(Game.RunUntil(Game.HeroIsHurt, 4));
    }

    [Fact]
    public void FrostWearsTheHeroDownUntilItsResistanceIsSaved()
    {
        Begin("hazards");
        Placed("darts").Active = false;
        // Having the skill is not enough: until it is saved, the frost must still hurt him.
        Hero.FrostResistanceSkill = true;
        StandBy("frost", 0);
        // While a scene holds him the frost takes nothing; the same 1.9 s after he is given back
        // brings him down to 94.
        Hero.HoldForScene();
        Game.Run(1.9f);
        Assert.Equal(Stats.maxHealth, Stats.health);
        Hero.contOn(true);
        Game.Run(1.9f);
        Assert.Equal(94, Stats.health, 0.01f);
        // With 1 health left, the next bite must kill him, which shows that frost does not stop
        // short of death.
        Stats.health = 1;
        Assert.True(Game.RunUntil(() => Hero.Dead, 1));

        Reload(saved: true);
        StandBy("frost", 0);
        Game.Run(1);
        Assert.Equal(Stats.maxHealth, Stats.health);
    }

    /// <summary>Saved while he stands in the room, the resistance spares him at once, as its card promises.</summary>
    [Fact]
    public void FrostSparesTheHeroFromTheSaveOnWithoutARoomChange()
    {
        Begin("hazards");
        Placed("darts").Active = false;
        Hero.FrostResistanceSkill = true;
        // The save is made directly, with no reload, so the frost has to notice it while the room
        // stays as it is.
        Game.Find<SavePoint>().save(false);
        StandBy("frost", 0);
        var health = Stats.health;
        Game.Run(1.9f);
        Assert.Equal(health, Stats.health);
    }

    /// <summary>
    /// A zero switches that limit off. With a cycle of 0.5 s, 0.3 s leaves room for one thorn, and
    /// 2 s for five: at 0, 0.5, 1, 1.5 and 2 s.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(0, 0.3f, 1)]
    [InlineData(0, 2, 5)]
    public void AThornSpawnerEndsAtItsLimitOrAtTheArenasEnd(int most, float patience, int thorns)
    {
        var start = Hero.Node.Position + (Vector3.UnitY * 20);
        // The end lies 24 to the right. At speed 10, two circles of radius 1 touch after 22 units,
        // or about 2.2 s, so even a spawner that meets no other limit is done within the 3 s
        // allowed.
        var end = Game.Scene.Root.AddChild("end", start + (Vector3.UnitX * 24), Tags.Finish);
        end.Add(new Collider { Circle = 1 });
        var spawner = Game.Scene.Root.AddChild("spawner", start);
        spawner.Add(new Collider { Circle = 1 });
        spawner.Add(new ThornSpawner
        {
            hero = Hero,
            thorn = new Template("thorn", () => new Node("thorn")),
            speed = 10,
            thornSpawnCycle = 0.5f,
            limitNumbers = most > 0,
            numberLimit = most,
            limitTime = patience > 0,
            TimeLimit = patience,
        });

        Assert.True(Game.RunUntil(() => spawner.IsDestroyed, 3));
        Assert.Equal(thorns, Game.Scene.Root.Tree().Count(node => node.Name == "thorn"));
    }
}
