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
        { "rune-pistol", DamageType.Pure, [16, 24, 40] },
    };

    [Theory]
    [MemberData(nameof(Runes))]
    public void EverySkillHurtsBothWaysWithItsElementAndLevelAndLeavesNothingBehind(string rune, DamageType element, float[] distances)
    {
        var content = new Rehearsal().Content;
        var source = content.Catalogue.SkillSources.Single(each => each.Id == rune);
        foreach (var (slot, left) in Enumerable.Range(1, HeroMagic.Slots).SelectMany(slot => new[] { (slot, false), (slot, true) }))
        {
            var outcome = new SkillTrial(content, source, slot).Try(distances[slot - 1], left);

            Assert.True(outcome.HealthLost > 0, $"Skill {slot} missed to the {(left ? "left" : "right")}.");
            Assert.All(outcome.Hits, hit => Assert.Equal((element, slot), (hit.damageType, hit.SkillLevel)));
            Assert.Equal(source.Skills[slot - 1].Damage * outcome.Hits.Count, outcome.Power, 0.01);
            Assert.Empty(outcome.Leftovers);
        }
    }
}
