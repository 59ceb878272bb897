namespace Cinderwake.Game;

// Swings and shots. The weapon's own area does the hitting; this runs the clock that opens it.
public sealed partial class HeroController
{
    public const float FistSpeed = 6;
    public const float FistCooldown = 0.2f;

    /// <summary>Where the attack clock ends, for a swing and for a cast.</summary>
    public const float AttackLength = 2;

    private const float PunchStamina = 5;

    public AttackType type;

    /// <summary>Units of the attack clock to the second.</summary>
    public float attackSpeed = FistSpeed;

    /// <summary>Seconds from the start of one swing until the next may start.</summary>
    public float cooldownAttack = FistCooldown;

    /// <summary>A swing is running.</summary>
    public bool attack;

    /// <summary>The last swing's cooldown is running.</summary>
    public bool cooldownAttackBool;

    /// <summary>A rune skill is being cast.</summary>
    public bool UseMagic;

    /// <summary>The attack clock, which scrubs the animation of a swing or a cast.</summary>
    public float attackAnim;

    public required Template PistolBullet, PistolBulletEffect, runeExtractorMissile;
    public required Node PistolBulletSpawn, runeExtractorMissileSpawn;

    /// <summary>The last encounter, which the extractor's shot reports to.</summary>
    public MoriatAgr? moriatAgr;

    /// <summary>This swing has sounded and been paid for.</summary>
    private bool attackOneSound;

    private float cooldownAttackTimer;

    public enum AttackType
    {
        Punch,
        Sword,
        Hammer,
        Dagger,
        Spear,
        Pistol,
    }

    private Swing CurrentSwing => type switch
    {
        AttackType.Sword => new(AttackPose.Sword, SwordSlash),
        AttackType.Hammer => new(AttackPose.Hammer, HammerSlash, RestHeadStart: -0.15f),
        AttackType.Dagger => new(AttackPose.Dagger, DaggerSlash),
        AttackType.Spear => new(AttackPose.Spear, SpearSlash, StrikesAt: 0.6f),
        AttackType.Pistol => new(AttackPose.Shot, PistolShot),
        _ => new(AttackPose.Punch, PunchSlash),
    };

    private bool WieldsBloodDagger => HS is
    {
        Weapon.WeaponType: Equipment.weapType.Dagger,
        Rune: { WeaponType: Equipment.weapType.DaggerRune, RuneType: Equipment.runeType.UniqueRune },
    };

    /// <summary>Nothing that the hero is doing or suffering keeps an attack or a cast from starting.</summary>
    public bool CanAttack => Free && !cooldownAttackBool && !HJcd && !UseMagic && !Clock.IsPaused;

    /// <summary>Starts a swing, or keeps the press for a moment if the hero is not free to swing yet.</summary>
    public void Attack()
    {
        if (!CanAttack)
        {
            KeepEarlyPress(EarlyPress.Attack);
            return;
        }

        SpendEarlyPress(EarlyPress.Attack);
        if (!HasStamina()) return;
        attack = cooldownAttackBool = true;
        attackAnim = 0;
        attackOneSound = false;
        FaceHeldDirection();
        if (WieldsBloodDagger) PayInBlood();
    }

    /// <summary>Ends a swing or a cast at once. The cooldown runs on.</summary>
    public void AttackStop()
    {
        EndSwing();
        attackOneSound = false;
        Node.Get<HeroMagic>().OffMagic();
    }

    [ClipEvent]
    public void AttackCooldownReset()
    {
        cooldownAttackBool = false;
        cooldownAttackTimer = 0;
    }

    /// <summary>Fires the rune extractor.</summary>
    [ClipEvent]
    public void runeEXTshot()
    {
        Spawn(runeExtractorMissile, runeExtractorMissileSpawn.Position, Node.Rotation).Get<runeExtractorMissile>().moriatAgr = moriatAgr;
        play(runeExtractorShot);
    }

    /// <summary>One frame of a swing or a cast.</summary>
    internal void WindAttackClock(AttackPose pose, float clockSpeed)
    {
        hAnim.Set("JumpType", 0);
        hAnim.Set("AttackType", (int)pose);
        attackAnim += Delta * clockSpeed / Drag;
    }

    private void KeepSwinging()
    {
        var swing = CurrentSwing;
        WindAttackClock(swing.Pose, attackSpeed);
        if (attackAnim >= swing.StrikesAt && !attackOneSound) Strike(swing);
        if (attackAnim >= AttackLength) EndSwing();
    }

    private void Strike(in Swing swing)
    {
        attackOneSound = true;
        play(swing.Sound);
        if (type == AttackType.Pistol) Shoot();
        var cost = type != AttackType.Punch && HS.Weapon is { } weapon ? weapon.staminaCost : PunchStamina;
        HS.SpendStamina(cost, swing.RestHeadStart);
    }

    private void Shoot()
    {
        Service<RoomObjects>().Spawn(PistolBullet, PistolBulletSpawn.Position, Node.Rotation).Get<SpellDamage>().damage = HS.damage;
        Service<RoomObjects>().Spawn(PistolBulletEffect, PistolBulletSpawn.Position, Node.Rotation);
    }

    private void EndSwing()
    {
        attack = false;
        attackAnim = 0;
        hAnim.Set("AttackType", (int)AttackPose.None);
    }

    // The dagger never takes the last point of health.
    private void PayInBlood()
    {
        if (HS.health <= 1) return;
        var cost = HS.maxHealth / 100 * HS.percentBloodPunch;
        HS.health = Math.Max(HS.health - cost, 1);
        HS.healthChange(0);
        ShowWound(DamageText, cost);
        HS.instBlood(0.35f);
        play(CycleBleeding);
    }

    private void CoolAttack() => cooldownAttackBool = !Timers.Lap(ref cooldownAttackTimer, Delta / Drag, cooldownAttack);

    /// <summary>How one kind of weapon is swung.</summary>
    /// <param name="StrikesAt">Where on the attack clock it sounds and costs its stamina.</param>
    /// <param name="RestHeadStart">Seconds taken off the wait before stamina returns.</param>
    private readonly record struct Swing(AttackPose Pose, SoundClip? Sound, float StrikesAt = 0.7f, float RestHeadStart = 0);
}
