namespace Cinderwake.Game;

/// <summary>A slanting rain of great spears that starts behind the hero and marches past him.</summary>
public sealed class IceSpear_3 : SpellSpawner
{
    private const float Behind = 20, Height = 16, Tilt = -60, SpearSpeed = 63, SpearScale = 5;

    public required Template thorn;
    public int maxNumber;

    /// <summary>The step from one spear to the next.</summary>
    public float plusRange;

    private bool left;

    protected override bool CanSpawn => Waves <= maxNumber;

    protected override bool IsSpent => Waves >= maxNumber;

    protected override void OnFirstFrame() => left = hero.RotateLeft;

    protected override void SpawnWave()
    {
        var ahead = (Waves * plusRange) - Behind;
        var spear = Make(thorn, Beside(left ? -ahead : ahead, Height), Rotations.Facing(left, Tilt));
        spear.LocalScale = new Vector3(SpearScale);
        spear.Get<SpellDamage>().speed = SpearSpeed;
    }
}
