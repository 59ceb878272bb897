namespace Cinderwake.Game;

/// <summary>An area on a weapon that raises one cloud of dust when it meets the ground during the strike of an attack.</summary>
public abstract class WeaponDust : Component
{
    public required Combatant enemy;
    public required Template weapDust;
    public required Node spawnPos;
    public SoundClip? sound;

    /// <summary>This swing has had its cloud.</summary>
    private bool cd;

    protected abstract bool IsStriking { get; }

    protected virtual Vector3 DustScale => Vector3.One;

    protected override void OnFrame() => cd &= IsStriking;

    protected override void OnStay(Collider other)
    {
        if (cd || other.Tag != Tags.Ground || !IsStriking) return;
        Spawn(weapDust, spawnPos.Position).LocalScale = DustScale;
        enemy.enStats.hero.play(sound);
        cd = true;
    }
}

/// <summary>The dust of the ghoul's lunge.</summary>
public sealed class GhoulWeaponDust : WeaponDust
{
    protected override bool IsStriking => enemy.Doing?.Name == "Attack" && enemy.attackTimer.Within(1.05, 1.8);
}

/// <summary>The dust of the berserk's slash.</summary>
public sealed class BerserkWeaponDust : WeaponDust
{
    protected override bool IsStriking => enemy.Doing?.Name == "Attack" && enemy.attackTimer.Within(0.85, 1.5);

    protected override Vector3 DustScale => new(5, 3, 0);
}
