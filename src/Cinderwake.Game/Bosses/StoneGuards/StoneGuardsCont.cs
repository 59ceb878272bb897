namespace Cinderwake.Game;

/// <summary>
/// The stone guards: a golem that walks the floor, and a mage that hovers back and forth over the arena, fought as one enemy
/// with one health. The golem never stands still; it keeps its distance while it waits, then teleports around the hero and
/// slams, or pounds the floor with the mage. Below 70 % the mage may heal them both while the golem chases the hero, until
/// enough blade hits on the mage break it. This controller on the golem runs both bodies.
/// </summary>
public sealed partial class StoneGuardsCont : Boss
{
    /// <summary>The heal becomes one of the picks below this percent of full health.</summary>
    private const float HealingBelow = 70;

    /// <summary>Within the near band the golem backs away while it waits; beyond the far band it walks up to the hero.</summary>
    private const float BackingBand = 13, ClosingBand = 40;

    /// <summary>It picks an attack only with the hero this near.</summary>
    private const float PickingRange = 50;

    private const double EntranceLength = 1.4;

    /// <summary>Until they wake, the golem crouches like a boulder and the mage drifts with its head bowed.</summary>
    private const string Dormant = "Dormant";

    /// <summary>When the trophies are given after death.</summary>
    private const double TrophyMark = 2.2;

    /// <summary>The golem walks no farther than this from the middle of the mage's range; only a teleport takes it beyond.</summary>
    private const float ArenaReach = 84;

    /// <summary>The mage glides toward its target at this many times the distance a second, and no faster than the limit.</summary>
    private const float MageHaste = 1.5f, MageTopSpeed = 15, MageArrived = 4;

    /// <summary>How far to either side of its home the mage may drift; the range leans to the right.</summary>
    private const float MageRangeLeft = 87, MageRangeRight = 90;

    /// <summary>The mage, the second body: its stats share the golem's health, and its hits only count against the heal.</summary>
    public required Node GolemMage;

    /// <summary>The middle of the mage's range, at its hover height; and its present target, which moves.</summary>
    public required Node defaultMagePose, magePos;

    public SoundClip? attack_1_tpSound, attack_1_whooshSound, attack_1_slamSound, Attack_2_Delay, Attack_2_Sound;

    private readonly Move entrance, attack_1, attack_2, attack_3;

    private Animator mageAnimator = null!;
    private string magePose = Poses.Idle;

    private float mageRange, mageToHero;

    /// <summary>The golem walks backward, away from the hero it faces.</summary>
    private bool runBack;

    public StoneGuardsCont()
    {
        entrance = Declare(Poses.Start, isAttack: false, Entrance);
        attack_1 = Declare("Attack_1", isAttack: true, TeleportSlams);
        attack_2 = Declare("Attack_2", isAttack: true, Pound);
        attack_3 = Declare("Attack_3", isAttack: true, Heal);
    }

    public EnemyStats MageStats => GolemMage.Get<EnemyStats>();

    public bool mageRotateLeft => GolemMage.Right.X < 0;

    protected override int RushNumber => 4;

    protected override bool CanBeStunned => false;

    protected override float Pace => runBack ? -speed : speed;

    protected override void OnCreate()
    {
        base.OnCreate();
        mageAnimator = GolemMage.Get<Animator>();
        Show(Dormant);
        ShowMage(Dormant);
        MageStats.currentHealthBar = healthBarObj;
        MageStats.SetTangible(false);

        // The mage and its marks go their own ways, so they hang in the room beside the golem, not on it. Their places are
        // taken as drawn, whichever way the golem was turned, so that the mage's range stays where the room wants it.
        foreach (var node in new[] { GolemMage, defaultMagePose, magePos })
        {
            var at = Node.Position + node.LocalPosition;
            Node.Parent!.Attach(node);
            node.Position = at;
            node.Rotation = Quaternion.Identity;
        }
    }

    // The mage goes with the golem, whether a room or a saved fight puts it away.
    protected override void OnEnabled() => GolemMage.Active = true;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!Node.IsDestroyed) GolemMage.Active = false;
    }

    protected override void Enter()
    {
        Begin(entrance);
        Show(Poses.Start);
        ShowMage(Poses.Start);
    }

    protected override void RunApproach()
    {
        TrackHero(TurnDelay);
        mageRot();
        animator.Set("runType", runBack ? 1 : 0);
        Show(Poses.Run);
        ShowMage(Poses.Idle);
        if (rangeToHero is >= -BackingBand and <= BackingBand) runBack = true;
        if (rangeToHero is <= -ClosingBand or >= ClosingBand) runBack = false;
        cooldownTimer += Delta;
        if (Distance > PickingRange || !HasWaited(1)) return;

        Move next;
        if (enStats.health >= enStats.maxHealth / 100 * HealingBelow) next = Dice.Next(1, 3) == 1 ? attack_1 : attack_2;
        else next = Dice.Next(1, 9) switch { <= 3 => attack_1, <= 6 => attack_2, _ => attack_3 };
        Pick(next);
        runBack = Dice.Next(1, 3) == 1;
    }

    protected override void OnStep()
    {
        if (oneDead) return;
        if (cooldown)
        {
            Stride(Pace);
            Hover();
        }

        if (Doing == attack_3 && attackTimer.Within(HealFrom, HealUntil) && !attack_3_1) Stride(speed);
    }

    /// <summary>The mage turns to the hero at once.</summary>
    public void mageRot()
    {
        mageToHero = hero.Node.X - GolemMage.X;
        if (mageToHero != 0) GolemMage.Rotation = Rotations.Facing(left: mageToHero < 0);
    }

    protected override void PlayDeathSounds() => Play(Shared.PunchDamage);

    /// <summary>The stones open at once, and the trophies come once the golem has fallen to rubble.</summary>
    protected override void Aftermath(AttackClock clock)
    {
        base.Aftermath(clock);
        if (clock.Passed(TrophyMark)) GiveTrophies();
    }

    protected override void OnDeath()
    {
        ShowMage(Poses.Dead);
        MageStats.StopBlocking();
    }

    private void Entrance(AttackClock clock)
    {
        if (!clock.Reached(EntranceLength)) return;
        StartMusic();
        Show(Poses.Run);
        ShowMage(Poses.Idle);
        MageStats.SetTangible(true);
        MageStats.ngPlusHealth();
        NewMageTarget();
        EndEntrance();
    }

    /// <summary>Walks, but not out of the arena: the golem keeps within its reach of the middle of the mage's range.</summary>
    private void Stride(float pace)
    {
        var outward = (Node.X - defaultMagePose.X) * Heading * pace > 0;
        if (!outward || MathF.Abs(Node.X - defaultMagePose.X) < ArenaReach) Walk(pace);
    }

    /// <summary>The mage glides toward its target, and picks a new one on arriving; it moves only while the golem waits.</summary>
    private void Hover()
    {
        mageRange = Math.Clamp((GolemMage.X - magePos.X) * MageHaste, -MageTopSpeed, MageTopSpeed);
        GolemMage.Position -= Service<SceneCamera>().Camera.Node.Right * mageRange * Delta;
        if (mageRange is >= -MageArrived and <= MageArrived) NewMageTarget();
    }

    private void NewMageTarget()
    {
        var home = defaultMagePose.Position;
        magePos.Position = new Vector3(Dice.Between(home.X - MageRangeLeft, home.X + MageRangeRight), home.Y, 0);
    }

    /// <summary>Raises one of the mage's parameters and lowers the one raised before.</summary>
    private void ShowMage(string parameter)
    {
        if (parameter == magePose) return;
        mageAnimator.Set(magePose, false);
        mageAnimator.Set(parameter, true);
        magePose = parameter;
    }
}
