namespace Cinderwake.Game;

/// <summary>Opens an area for a stretch of one weapon kind's swing, and raises dust once if it meets the ground.</summary>
public sealed class weaponDust : Component
{
    public required HeroController hero;
    public required Collider area;
    public HeroController.AttackType kind;

    /// <summary>The stretch of the attack clock in which the area is open.</summary>
    public float startActive, endActive;

    /// <summary>The stretch of the attack clock in which dust may rise.</summary>
    public float min, max;

    public Template? weapDust;
    public Node? spawnPos;
    public float size = 3;
    public SoundClip? sound;

    /// <summary>This swing has raised its dust.</summary>
    private bool cd;

    protected override void OnCreate() => area.Enabled = false;

    protected override void OnFrame()
    {
        if (hero.attackAnim < min) cd = false;
        area.Enabled = hero.type == kind && Within(startActive, endActive);
    }

    protected override void OnStay(Collider other)
    {
        if (other.Tag != Tags.Ground || weapDust is null || cd || !hero.attack || !Within(min, max)) return;
        cd = true;
        Spawn(weapDust, (spawnPos ?? Node).Position, Quaternion.Identity).LocalScale = new Vector3(size, size, 0);
        hero.play(sound);
    }

    private bool Within(float from, float to) => hero.attackAnim >= from && hero.attackAnim <= to;
}
