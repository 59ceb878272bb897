namespace Cinderwake.Game;

/// <summary>What happens when in a cast. Marks are places on the hero's attack clock, which ends at 2.</summary>
/// <param name="Marks">Where the effect is made. The first also sounds, and starts the cooldown and takes the cost.</param>
public sealed record CastTimeline(AttackPose Pose, params IReadOnlyList<double> Marks)
{
    /// <summary>The clock's speed as a multiple of the worn weapon's.</summary>
    public float Haste { get; init; } = 1;

    /// <summary>A speed of the clock that holds whatever the weapon.</summary>
    public float? FixedSpeed { get; init; }

    /// <summary>Where the weapon is heard, and how.</summary>
    public (double Mark, Func<HeroController, SoundClip?> Clip)? Swing { get; init; }

    /// <summary>The cooldown and the cost come with the key press instead of the first mark.</summary>
    public bool PaidAtStart { get; init; }

    /// <summary>What is heard at the first mark; none is silence.</summary>
    public Func<HeroMagic, SoundClip?>? Sound { get; init; } = magic => magic.FireSword_1_Sound;

    /// <summary>Makes the effect at each mark.</summary>
    internal Action<Cast> Effect { get; init; } = Placements.AsItsTemplateSays;
}
