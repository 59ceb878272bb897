namespace Cinderwake.Game;

/// <summary>An area on a weapon that raises one cloud when it meets what it strikes during the strike of an attack.</summary>
public abstract class WeaponDust : Component
{
    public required Combatant enemy;
    public required Template weapDust;
    public SoundClip? sound;

    /// <summary>This swing has had its cloud.</summary>
    private bool cd;

    protected abstract bool IsStriking { get; }

    protected virtual Vector3 DustScale => Vector3.One;

    /// <summary>Where the area that it touches raises the cloud; none if that area raises none.</summary>
    protected abstract Vector3? CloudAt(Collider other);

    protected override void OnFrame() => cd &= IsStriking;

    protected override void OnStay(Collider other)
    {
        if (cd || !IsStriking || CloudAt(other) is not { } at) return;
        Spawn(weapDust, at, Quaternion.Identity).LocalScale = DustScale;
        enemy.enStats.hero.play(sound);
        cd = true;
    }
}

/// <summary>A weapon's area that raises dust from the ground, at a marker.</summary>
public abstract class GroundWeaponDust : WeaponDust
{
    public required Node spawnPos;

    protected sealed override Vector3? CloudAt(Collider other) => other.Tag == Tags.Ground ? spawnPos.Position : null;
}

/// <summary>The dust of the ghoul's lunge.</summary>
public sealed class GhoulWeaponDust : GroundWeaponDust
{
    protected override bool IsStriking => enemy.Doing?.Name == "Attack" && enemy.attackTimer.Within(1.05, 1.8);
}

/// <summary>The dust of the berserk's slash.</summary>
public sealed class BerserkWeaponDust : GroundWeaponDust
{
    protected override bool IsStriking => enemy.Doing?.Name == "Attack" && enemy.attackTimer.Within(0.85, 1.5);

    protected override Vector3 DustScale => new(5, 3, 0);
}

/// <summary>The area at the head of the slug's log, which throws up the water where the slam strikes it.</summary>
public sealed class SlugWeapDust : WeaponDust
{
    protected override bool IsStriking => enemy.Doing?.Name == SlugCont.Slam && enemy.attackTimer.Within(0.9, 1.4);

    protected override Vector3? CloudAt(Collider other) =>
        other.Tag == Tags.Swamp && other.Node.Find<SwampWater>() is { } water ? new Vector3(Node.X, water.Surface, 0) : null;
}
