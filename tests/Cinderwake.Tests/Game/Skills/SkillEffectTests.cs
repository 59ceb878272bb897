/*
 * Checks what skills do once cast: whom they hit, with what element and level, and which walls
 * they break. The Runes table feeds two of the tests, one that tries each skill on an enemy
 * through SkillTrial and one that casts it at an elemental wall in a real room. In both, the slot
 * number doubles as the level that the hit must carry.
 */
using Cinderwake.Workbench;
using static Cinderwake.Game.SpellDamage;

namespace Cinderwake.Tests;

public sealed class SkillEffectTests
{
    /// <summary>Each rune with its element and, for each of its skills, a distance at which an enemy must be hit.</summary>
    public static TheoryData<string, DamageType, float[]> Runes => new()
    {
        { "fire-sword-rune", DamageType.Fire, [20, 17, 20] },
        { "ice-sword-rune", DamageType.Ice, [30, 20, 16] },
        { "lightning-sword-rune", DamageType.Lightning, [20, 24, 24] },
        { "poison-sword-rune", DamageType.Poison, [30, 20, 20] },
        { "fire-hammer-rune", DamageType.Fire, [22, 8, 20] },
        { "ice-hammer-rune", DamageType.Ice, [20, 10, 20] },
        { "lightning-hammer-rune", DamageType.Lightning, [30, 24, 20] },
        { "earth-hammer-rune", DamageType.Earth, [30, 14, 20] },
        { "fire-dagger-rune", DamageType.Fire, [22, 17, 28] },
        { "ice-dagger-rune", DamageType.Ice, [22, 14, 30] },
        { "lightning-dagger-rune", DamageType.Lightning, [14, 28, 17] },
        { "blood-dagger-rune", DamageType.Blood, [13, 30, 17] },
        { "fire-spear-rune", DamageType.Fire, [13, 20, 10] },
        { "ice-spear-rune", DamageType.Ice, [26, 30, 22] },
        { "lightning-spear-rune", DamageType.Lightning, [22, 15, 17] },
        { "laser-spear-rune", DamageType.Laser, [36, 17, 50] },
        { "rune-pistol", DamageType.Pure, [16, 24, 40] },
    };

    [Theory]
    [MemberData(nameof(Runes))]
    public void EverySkillHurtsBothWaysWithItsElementAndLevelAndLeavesNothingBehind(string rune, DamageType element, float[] distances)
    {
        // Content is taken from a Rehearsal that is never started, and is then shared by the
        // trials of this rune.
        var content = new Rehearsal().Content;
        var source = content.Catalogue.SkillSources.Single(each => each.Id == rune);
        // Each slot is tried facing right and then left, so an effect that forgets to mirror
        // itself fails on one side.
        foreach (var (slot, left) in Enumerable.Range(1, HeroMagic.Slots).SelectMany(slot => new[] { (slot, false), (slot, true) }))
        {
            var outcome = new SkillTrial(content, source, slot).Try(distances[slot - 1], left);

            // This has to come first: with no hits at all, the checks on element and on power
            // below would both pass.
            Assert.True(outcome.HealthLost > 0, $"Skill {slot} missed to the {(left ? "left" : "right")}.");
            Assert.All(outcome.Hits, hit => Assert.Equal((element, slot), (hit.damageType, hit.SkillLevel)));
            // Each hit must carry the skill's full damage: three hits of a skill with damage 10
            // must add up to 30.
            Assert.Equal(source.Skills[slot - 1].Damage * outcome.Hits.Count, outcome.Power, 0.01);
            Assert.Empty(outcome.Leftovers);
        }
    }

    [Fact]
    public void AVolleyLosesNoShotWhenItsFirstOnesHitAtOnce()
    {
        var content = new Rehearsal().Content;
        var rune = content.Catalogue.SkillSources.Single(each => each.Id == "blood-dagger-rune");

        // At a distance of 5 the first shots land while the volley is still going on, and all
        // seven must count.
        Assert.Equal(7, new SkillTrial(content, rune, 2).Try(5, false).Hits.Count);
    }

    // A corridor is where an effect that starts far ahead, or high up, gets lost in the stone.
    [Theory]
    [InlineData(2, false)]
    [InlineData(5, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    public void EveryRuneSkillBreaksAWallOfItsElementAndLevelInALowCorridorFromEitherSide(float gap, bool left)
    {
        var catalogue = new Rehearsal().Content.Catalogue;
        // The skills that fail are gathered by Id, so one run names them all instead of stopping
        // at the first. The query is lazy, and the games are played only when ToList runs it.
        var failed =
            from row in Runes
            let element = (DamageType)row[1]
            where element != DamageType.Pure
            let rune = catalogue.Runes.Single(each => each.Id == (string)row[0])
            from slot in Enumerable.Range(1, HeroMagic.Slots)
            where !BreaksWall(SkillTrial.GearFor(rune, catalogue), element, slot, gap, left)
            select rune.Skills[slot - 1].Id;

        Assert.Empty(failed.ToList());
    }

    /// <param name="left">The hero stands beyond the wall and casts back at it.</param>
    private static bool BreaksWall(string gear, DamageType element, int slot, float gap, bool left)
    {
        var game = new Rehearsal { Room = "hazards", Gear = gear }.Start();
        // Wall and damage use different enums, so they are matched by the names of their values.
        // Single throws unless the room has exactly one wall of the element.
        var wall = game.Scene.Root.All<ElementalWall>().Single(each => each.WallType.ToString() == element.ToString());
        var stone = wall.Node.Get<Collider>().Bounds;
        wall.levelWall = slot;
        // The gap is measured from the near face of the wall. If the stone spans X 40 to 44 and
        // the gap is 5, the hero stands at 35 facing right or at 49 facing left, level with the
        // wall's foot.
        game.Hero.Node.Teleport(new Vector3(left ? stone.Max.X + gap : stone.Min.X - gap, stone.Min.Y, 0));
        game.Hero.Face(left);
        game.Hero.CutCameraToHero();
        game.Run(0.3f);

        game.Tap(Key.Digit1 + (slot - 1));
        // A broken wall is one whose node has become inactive; if that has not happened after 5
        // seconds, the result is false.
        return game.RunUntil(() => !wall.Node.Active, seconds: 5);
    }
}
