namespace Cinderwake.Game;

// The teleport slams, the pound, and the heal with the slams that guard it; the clips make the blows.
public sealed partial class StoneGuardsCont
{
    /// <summary>Attack 1 goes on until its clip has teleported the golem so many times.</summary>
    private const int Teleports = 3;

    /// <summary>A teleport puts the golem this far to one side of the hero.</summary>
    private const float TeleportGap = 13;

    /// <summary>The third teleport sets the clock here; the golem lowers its fists, the mage its hands, and the attack ends.</summary>
    private const float AfterTeleports = 2;
    private const double Attack1Lowered = 3.5, Attack1MageLowered = 3.7, Attack1End = 4.1;

    private const double Attack2Lowered = 4.4, Attack2End = 4.6;

    /// <summary>The golem chases and the heal flows between these marks; only hits between the first two count.</summary>
    private const double HealFrom = 1.1, HealUntil = 9.1, CountingFrom = 0.75;

    /// <summary>A full heal jumps the clock here; a broken one here, and the mage reels until the stagger's end.</summary>
    private const float Healed = 10.3f, Broken = 10;
    private const double StaggerEnd = 11.3, HealMageLowered = 9.55, HealEnd = 9.75;

    /// <summary>The share of full health that the heal gives back a second.</summary>
    private const float HealShare = 1 / 25f;

    /// <summary>What it takes to break the heal: the stagger strength of blade hits on the mage.</summary>
    private const int BreakingStrength = 150;

    /// <summary>The golem slams during the heal at a hero this near.</summary>
    private const float HealSlamReach = 13;

    private const double HealSlamLowered = 1.6, HealSlamEnd = 1.75;

    /// <summary>The teleports of the present attack 1.</summary>
    public int numberOfTP { get; private set; }

    /// <summary>The heal's break count, and whether it has broken.</summary>
    public int at_3_stag { get; private set; }

    public bool stag { get; private set; }

    /// <summary>The golem's slam inside the heal, on its own clock.</summary>
    public bool attack_3_1 { get; private set; }

    private float at_3_1_timer;

    public bool IsHealing => Doing == attack_3 && !stag;

    /// <summary>A blade hit on the mage: it counts toward breaking the heal, and only while the heal can still be broken.</summary>
    public void attack_3_stagger(int weap)
    {
        if (stag || Doing != attack_3 || attackTimer.Time < CountingFrom || attackTimer.Time >= HealUntil) return;
        at_3_stag += weap;
        if (at_3_stag < BreakingStrength) return;
        at_3_stag = 0;
        attackTimer.JumpTo(Broken);
        stag = true;
    }

    [ClipEvent]
    public void attack_1_tp()
    {
        var side = Dice.Next(1, 3) == 1 ? -1 : 1;
        Node.Teleport(new Vector3(hero.Node.X + (side * TeleportGap), Node.Y, 0));
        numberOfTP++;
        rot();
        if (numberOfTP >= Teleports) attackTimer.JumpTo(AfterTeleports);
    }

    [ClipEvent]
    public void attack_1_tpS() => Play(attack_1_tpSound);

    [ClipEvent]
    public void attack_1_whoosh() => Play(attack_1_whooshSound);

    [ClipEvent]
    public void attack_1_slam() => Play(attack_1_slamSound);

    [ClipEvent]
    public void Attack_2_SOUNDDELAY() => Play(Attack_2_Delay);

    [ClipEvent]
    public void Attack_2_SOUND() => Play(Attack_2_Sound);

    [ClipEvent]
    public void DEADSOUND() => Play(deadSound);

    private void TeleportSlams(AttackClock clock)
    {
        if (clock.Passed(PoseDelay)) ShowBoth("Attack_1");
        if (numberOfTP < Teleports) return;
        if (clock.Reached(Attack1Lowered)) Show(Poses.Idle);
        if (clock.Reached(Attack1MageLowered)) ShowMage(Poses.Idle);
        if (!clock.Reached(Attack1End)) return;
        numberOfTP = 0;
        EndAttack();
    }

    private void Pound(AttackClock clock)
    {
        if (clock.Passed(PoseDelay)) ShowBoth("Attack_2");
        if (clock.Reached(Attack2Lowered)) ShowBoth(Poses.Idle);
        if (clock.Reached(Attack2End)) EndAttack();
    }

    private void Heal(AttackClock clock)
    {
        if (clock.Passed(PoseDelay)) ShowMage("Attack_3");
        if (attack_3_1) RunHealSlam();
        if (clock.Reached(HealFrom)) Channel(clock);
        if (stag) Reel(clock);
        else Settle(clock);
    }

    /// <summary>The golem goes after the hero and slams whenever he is near, while the heal flows.</summary>
    private void Channel(AttackClock clock)
    {
        if (!attack_3_1)
        {
            animator.Set("runType", 0);
            Show(Poses.Run);
            TrackHero(TurnDelay);
            if (Distance <= HealSlamReach && clock.Time <= HealUntil)
            {
                rot();
                attack_3_1 = true;
                Show(Poses.Idle);
            }
        }

        if (clock.Time > HealUntil) return;
        enStats.health = MathF.Min(enStats.health + (Delta * enStats.maxHealth * HealShare), enStats.maxHealth);
        enStats.instHealthBar();
        if (enStats.health >= enStats.maxHealth) clock.JumpTo(Healed);
    }

    private void RunHealSlam()
    {
        at_3_1_timer += Delta;
        if (at_3_1_timer is >= (float)PoseDelay and <= 0.5f) Show("Attack_3_1");
        if (at_3_1_timer >= HealSlamLowered) Show(Poses.Idle);
        if (at_3_1_timer < HealSlamEnd) return;
        attack_3_1 = false;
        at_3_1_timer = 0;
    }

    /// <summary>The heal is broken: the mage reels, the golem stands, and the attack ends once its slam is done.</summary>
    private void Reel(AttackClock clock)
    {
        ShowMage("Attack_Stagger");
        if (attack_3_1) return;
        Show(Poses.Idle);
        if (!clock.Reached(StaggerEnd)) return;
        stag = false;
        EndHeal();
    }

    private void Settle(AttackClock clock)
    {
        if (clock.Time > HealUntil && !attack_3_1) Show(Poses.Idle);
        if (clock.Reached(HealMageLowered)) ShowMage(Poses.Idle);
        if (clock.Reached(HealEnd) && !attack_3_1) EndHeal();
    }

    private void EndHeal()
    {
        ShowMage(Poses.Idle);
        at_3_stag = 0;
        EndAttack();
    }

    private void EndAttack()
    {
        EndMove();
        AfterAttack();
    }

    private void ShowBoth(string parameter)
    {
        Show(parameter);
        ShowMage(parameter);
    }
}
