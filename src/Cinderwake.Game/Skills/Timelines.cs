/*
 * Maps a weapon rune or the pistol to three timelines, where index 0 is slot 1. Four rune kinds
 * times four elements times three slots make 48, and the pistol adds 3. The shared timelines are
 * records, so each entry's "with" makes a changed copy and leaves the others alone. An entry that
 * names no Effect keeps the default, which places the template at the hero's feet or where its
 * Launch says. The pistol matches whatever its rune type, and a source that matches nothing
 * throws.
 */
using static Cinderwake.Game.Equipment.runeType;
using static Cinderwake.Game.Equipment.weapType;
using static Cinderwake.Game.Placements;

namespace Cinderwake.Game;

/// <summary>The timelines of all 51 skills: a few ways to cast, and the three that each rune uses.</summary>
public static class Timelines
{
    /// <summary>
    /// The swing is heard at 0.7, just before the effect at 0.8.
    /// </summary>
    private static readonly CastTimeline Slash = new(AttackPose.Sword, 0.8) { Swing = (0.7, hero => hero.SwordSlash) };
    private static readonly CastTimeline Flourish = new(AttackPose.Flourish, 1.2) { Swing = (0.55, hero => hero.SwordSlash) };
    private static readonly CastTimeline Smash = new(AttackPose.Hammer, 0.95) { Swing = (0.7, hero => hero.HammerSlash) };
    private static readonly CastTimeline Stab = new(AttackPose.Dagger, 0.75) { Swing = (0.7, hero => hero.DaggerSlash) };
    /// <summary>
    /// Keeps the hammer's pose and swing from Smash. Static fields are set from top to bottom, so a
    /// timeline must stand below the one it copies, or "with" meets null and the class fails to
    /// load.
    /// </summary>
    private static readonly CastTimeline Sweep = Smash with { Marks = [1], FixedSpeed = 2 };
    /// <summary>
    /// HeroMagic.Use takes the cost at the press, so a cast cancelled before 0.7 is still paid for.
    /// Only the mark is silent; the inherited swing still sounds.
    /// </summary>
    private static readonly CastTimeline PaidSweep = Sweep with { Marks = [0.7], PaidAtStart = true, Sound = null };
    private static readonly CastTimeline Summon = new(AttackPose.Summon, 0.75);
    /// <summary>
    /// Still follows the weapon: an attackSpeed of 2 winds the clock at 3.
    /// </summary>
    private static readonly CastTimeline HeavySummon = Summon with { Haste = 1.5f };
    /// <summary>
    /// A FixedSpeed replaces attackSpeed times Haste altogether, so neither counts here.
    /// </summary>
    private static readonly CastTimeline QuickSummon = Summon with { FixedSpeed = 5 };
    /// <summary>
    /// The null Sound passes on to both copies below, which leaves the pistol's marks silent.
    /// </summary>
    private static readonly CastTimeline Shot = new(AttackPose.Shot, 0.7) { Sound = null };
    private static readonly CastTimeline ChargedShot = Shot with { Pose = AttackPose.ChargedShot };
    private static readonly CastTimeline TwirledShot = Shot with { Pose = AttackPose.TwirledShot, Marks = [1], FixedSpeed = 4.5f };

    /// <summary>The timelines of slots 1 to 3 for a weapon rune, or for the pistol.</summary>
    public static CastTimeline[] Of(Equipment source) => (source.WeaponType, source.RuneType) switch
    {
        (SwordRune, FireRune) =>
            [Slash with { Effect = FireballFan }, Flourish with { Effect = OffTheSwordPoint }, Slash with { Effect = OffTheSwordEdge }],
        (SwordRune, IceRune) => [Slash, Flourish, Slash],
        (SwordRune, LightningRune) =>
        [
            new(AttackPose.Sword, 0.6, 0.75, 0.9) { Effect = ThrownStrike },
            Flourish with { Effect = OffTheSwordPoint },
            Slash with { Effect = OffTheSwordEdge },
        ],
        (SwordRune, UniqueRune) => [Summon, Flourish, Summon],

        (HammerRune, FireRune) => [Smash, HeavySummon with { Sound = null }, HeavySummon],
        (HammerRune, IceRune) =>
            [Smash with { Effect = UnderTheHammer }, HeavySummon with { Effect = HeldTurned }, HeavySummon with { Effect = Overhead }],
        (HammerRune, LightningRune) => [Smash, QuickSummon, QuickSummon],
        (HammerRune, UniqueRune) => [HeavySummon, HeavySummon, HeavySummon],

        (DaggerRune, FireRune) => [Stab, Stab, QuickSummon],
        (DaggerRune, IceRune) => [Stab, QuickSummon, QuickSummon],
        (DaggerRune, LightningRune) =>
            [Stab with { Effect = OffTheDagger }, Stab with { Effect = FourKnives }, QuickSummon with { Effect = Held }],
        (DaggerRune, UniqueRune) => [Stab, QuickSummon with { Sound = null }, QuickSummon with { Sound = null }],

        (SpearRune, FireRune) => [PaidSweep, Sweep with { Effect = BeyondTheSpear }, Summon with { Effect = Overhead }],
        (SpearRune, IceRune) => [Sweep with { Sound = magic => magic.Scene.Get<EnemyEffects>().SpearDamage }, Sweep, Summon],
        (SpearRune, LightningRune) =>
        [
            Sweep with { Effect = CracklingSpear, Sound = magic => magic.spearLight_1_Sound },
            Summon with { Effect = CracklingField },
            Summon with { Effect = Held },
        ],
        (SpearRune, UniqueRune) => [PaidSweep, Summon, Summon],

        (pistol, _) => [ChargedShot, TwirledShot, Shot],
        _ => throw new ArgumentException($"'{source.equipName}' has no skills.", nameof(source)),
    };
}
