namespace Cinderwake.Game;

/// <summary>
/// A freezing area that wears the hero down, unless frost resistance has been saved. Saved while he stands in the room, it
/// spares him from then on, as its card promises, and not only once the room is entered again.
/// </summary>
public sealed class IceZone : Component
{
    private const float TickSeconds = 0.5f, PercentPerTick = 1.5f;

    public required HeroController hero;
    public SoundClip? damageCycle;

    /// <summary>The hero is inside.</summary>
    private bool on;

    /// <summary>Time inside since the last tick, which adds up over several visits.</summary>
    private float timer;

    private bool Resisted => Store.Has(Keys.HeroSkill(Ability.FrostResistance));

    protected override void OnFirstFrame()
    {
        if (Resisted) Node.Active = false;
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Hero) on = true;
    }

    protected override void OnExit(Collider other)
    {
        if (other.Tag == Tags.Hero) on = false;
    }

    protected override void OnFrame()
    {
        // Like every other hurt, the cold waits while the hero is held or out of view.
        if (!on || hero.FightHeld || !Timers.Lap(ref timer, Delta, TickSeconds)) return;
        if (Resisted)
        {
            Node.Active = false;
            return;
        }

        var stats = hero.HS;
        var amount = stats.maxHealth / 100 * PercentPerTick;
        stats.healthChange(-amount);
        Service<FloatingTexts>().ShowLoss(hero.IceText, amount, stats.centerHero.Position);
        hero.play(damageCycle);
        if (stats.health <= 0 && !hero.Dead) hero.dead(HitSide.Back);
    }
}
