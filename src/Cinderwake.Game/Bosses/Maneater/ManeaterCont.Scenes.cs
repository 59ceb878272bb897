namespace Cinderwake.Game;

// His entrance, his catching fire and his death.
public sealed partial class ManeaterCont
{
    /// <summary>The boss rush has no stones to fall, so his entrance there begins this far in.</summary>
    private const float DropMark = 1;

    /// <summary>When his body hits the floor, after his death.</summary>
    private const double FallMark = 2.26;

    private const float FightingGravity = 20;

    private static readonly Colour Ash = new(0.5f, 0.56f, 0.68f);

    /// <summary>The dust under each heap of stones that closes the den.</summary>
    public required Template stoneDust;

    /// <summary>The burst in which he catches fire.</summary>
    public required Template explosive;

    /// <summary>His two attack areas, which set the hero alight in the second stage.</summary>
    public required EnemyDamage hitBox_1, hitBox_2;

    /// <summary>The fires that burn on him in the second stage.</summary>
    public Node[] flames = [];

    public SoundClip? stage_2_delay, explosion, stoneDestroy;

    protected override Language BestiaryLanguage => Store.ChosenLanguage();

    // Until he drops, the stopped animator holds him in the entrance's first pose: out of sight, up in the vault.
    protected override void OnCreate()
    {
        base.OnCreate();
        Show(Poses.Start);
    }

    protected override void Enter()
    {
        Begin(entrance);
        Show(Poses.Start);
        if (bossRush) attackTimer.JumpTo(DropMark);
    }

    protected override void PlayDeathSounds()
    {
        Play(deadSound);
        Play(Shared.Blood);
    }

    protected override void Aftermath(AttackClock clock)
    {
        if (clock.Passed(0.683)) animator.Set("Dead_2", true);
        if (stage_2) animator.Tint = Colour.Lerp(Colour.White, Ash, Math.Clamp(clock.Time - (float)FallMark, 0, 1));
        if (!clock.Passed(FallMark)) return;
        SetFlames(false);
        Service<SceneCamera>().Shake(0.22f, 3);
        Play(slam);
        Play(stoneDestroy);
        lattice.Open();
    }

    private void DropIn(AttackClock clock)
    {
        if (clock.Passed(0.62))
        {
            foreach (var stones in lattice.gates) Spawn(stoneDust, stones.Node.Position);
        }

        if (clock.Passed(0.64))
        {
            Service<SceneCamera>().Shake(0.18f, 2);
            Play(slam);
        }

        if (clock.Reached(DropMark)) animator.Enabled = true;
        if (clock.Passed(1.48))
        {
            Service<RoomObjects>().Spawn(startDust, Node.Position);
            Service<SceneCamera>().Shake(0.26f, 4);
            Play(slam);
            StartMusic();
            enStats.SetTangible(true);
        }

        if (!clock.Reached(2)) return;
        Node.Get<Body>().GravityScale = FightingGravity;
        EndEntrance();
    }

    private void BeginStageChange()
    {
        stage_2 = enStats.dontStun = true;
        Play(stage_2_delay);
        Begin(stageChange);
        Show(stageChange.Name);
        backRun = Chance(1, outOf: 2);
        bk = false;
        cooldownTimer = 0;
    }

    private void CatchFire(AttackClock clock)
    {
        if (clock.Passed(1.6)) Ignite();
        if (clock.Reached(1.9)) Show(Poses.Idle);
        if (!clock.Reached(2.7)) return;
        enStats.dontStun = false;
        Approach();
    }

    private void Ignite()
    {
        Service<RoomObjects>().Spawn(explosive, enStats.DamagePosition.Position);
        animator.Wear("stage", "burning");
        SetFlames(true);
        Service<SceneCamera>().Shake(0.2f, 2.5f);
        Play(explosion);
        HastenPauses(2);
        DrawPause();
        Kindle(hitBox_1);
        Kindle(hitBox_2);
    }

    private static void Kindle(EnemyDamage area) =>
        area.Lend(EnemyDamage.Debuff.Burning, time: 6, chance: 75, debuffDamage: 3, armourLoss: 10);

    private void SetFlames(bool burning)
    {
        foreach (var flame in flames) flame.Active = burning;
    }
}
