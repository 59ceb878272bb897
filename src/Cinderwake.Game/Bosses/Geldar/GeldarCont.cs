namespace Cinderwake.Game;

/// <summary>
/// Geldar, the dead king of the ghost cave, fought in three stages of a third of his health each. In his armour he lunges and
/// leaps; when his first bar is gone he falls to one knee and rises again, quicker, with his armour split and ghostlight pouring
/// out; when the second is gone he rises as a ghost, slower, that drifts at the hero, whom blades pass through. What each attack
/// does is in its clip, which calls the events below: the clips of each stage are a set of their own, chosen by the look that
/// the stage wears, and the falls call the next stage in.
/// </summary>
public sealed partial class GeldarCont : Boss
{
    /// <summary>The near band, and the far band beyond which he picks nothing and only walks.</summary>
    private const float NearBand = 25, FarBand = 55;

    /// <summary>A far pick, and a back run that ends far, wait this many pauses.</summary>
    private const float FarWait = 1.4f;

    /// <summary>How much quicker the second stage walks, and how much slower the third walks than the second.</summary>
    private const float SecondHaste = 1.3f, ThirdSloth = 2.2f;

    /// <summary>He fights on a bar of his own in each stage.</summary>
    private const int Stages = 3;

    /// <summary>A reinforcement comes when the stage's bar is down to this share.</summary>
    private const float CallShare = 75;

    /// <summary>A back run lasts at least so long, drawn between these.</summary>
    private const float ShortestBackRun = 0.6f, LongestBackRun = 1.5f;

    /// <summary>Until he wakes, he kneels on his sword with his eyes dark.</summary>
    private const string Dormant = "Dormant";

    /// <summary>The looks of the second and third stages, which also choose their clips.</summary>
    private static readonly string?[] StageLooks = [null, "risen", "wraith"];

    /// <summary>When the trophies are given after death.</summary>
    private const double TrophyMark = 2.4;

    public SoundClip? startSound, deadSound_1, deadSound_2;

    private readonly Move entrance, attack_1, attack_2, attack_3, backRun;

    /// <summary>The health of one stage: a third of the whole.</summary>
    private float HP;

    /// <summary>The height that he stands at, which the falls bring him back to.</summary>
    private float standingHeight;

    /// <summary>The stages whose end has been handled.</summary>
    private int collapsed;

    private float backRunDuration;

    public GeldarCont()
    {
        entrance = Declare(Poses.Start, isAttack: false, _ => { });
        attack_1 = Declare("Attack_1", isAttack: true, clock => Strike(clock, 0));
        attack_2 = Declare("Attack_2", isAttack: true, clock => Strike(clock, 1));
        attack_3 = Declare("Attack_3", isAttack: true, clock => Strike(clock, 2));
        backRun = Declare("BackRun", isAttack: false, BackAway);
    }

    /// <summary>The running stage, 1 to 3; 0 before the fight.</summary>
    public int stage { get; private set; }

    /// <summary>Between the end of a stage and the start of the next he lies fallen.</summary>
    public bool IsCollapsed => collapsed >= stage && stage > 0 && !oneDead;

    protected override int RushNumber => 6;

    protected override bool CanBeStunned => false;

    protected override bool HasFallen => stage == 3 && !enStats.IsAlive;

    /// <summary>In the third stage he drifts on even inside the walking range.</summary>
    protected override float Pace => stage == 3 || Distance > WalkingRange ? speed : 0;

    /// <summary>Calls only the reinforcement of the running stage, once its bar is down to three quarters.</summary>
    protected override bool Calls(int index) => index == stage - 1 && enStats.health <= enStats.maxHealth / 100 * CallShare;

    protected override void OnCreate()
    {
        base.OnCreate();
        Show(Dormant);
        standingHeight = Node.Y;
    }

    // His first pause is drawn when his entrance ends, so none is thrown for it now: a hall that merely stands in the scene
    // leaves the dice as they were.
    protected override void OnFirstFrame()
    {
        TakeUpAuthored();
        ScaleByDifficulty();
        enStats.ngPlusHealth();
        HP = enStats.maxHealth / 3;
    }

    protected override void OnFrame()
    {
        if (agr && !oneDead && !enStats.IsAlive && stage < 3 && collapsed < stage) Collapse();
        base.OnFrame();
    }

    protected override void OnStep()
    {
        if (oneDead || !enStats.IsAlive) return;
        if (cooldown) Walk(Pace);
        if (Doing == backRun) Walk(-speed);
    }

    protected override void Enter()
    {
        stage = 1;
        Begin(entrance);
        Show(Poses.Start);
        Play(startSound);
    }

    protected override void RunApproach()
    {
        TrackHero(TurnDelay);
        cooldownTimer += Delta;
        animator.Set(Poses.RunStyle, 0);
        Show(Distance > WalkingRange ? Poses.Run : Poses.Idle);
        if (Distance <= NearBand && HasWaited(1)) Launch(ApproachNear());
        else if (Distance is > NearBand and <= FarBand && HasWaited(FarWait)) Launch(ApproachFar());
    }

    /// <summary>He turns his back on the hero's side and walks away from him for a while, then picks again.</summary>
    private void BackAway(AttackClock clock)
    {
        if (clock.JustBegan) backRunDuration = Dice.Between(ShortestBackRun, LongestBackRun);
        TrackHero(TurnDelay);
        animator.Set(Poses.RunStyle, 1);
        Show(Poses.Run);
        if (Distance <= NearBand && clock.Reached(backRunDuration)) Launch(BackNear());
        else if (Distance > NearBand && clock.Reached(cooldownDuration * FarWait)) Launch(BackFar());
    }

    private Move ApproachNear() => Dice.Next(1, 5) switch
    {
        1 => attack_1,
        2 => attack_2,
        3 => stage == 1 ? Dice.Pick(attack_1, attack_2) : attack_3,
        _ => backRun,
    };

    private Move ApproachFar() => stage switch
    {
        1 => Dice.Pick(attack_1, attack_2),
        2 => Dice.Pick(attack_2, attack_3),
        _ => Dice.Pick(attack_1, attack_2, attack_3),
    };

    private Move BackNear() => Dice.Next(1, 4) switch
    {
        1 => attack_1,
        2 => attack_2,
        _ => stage == 1 ? Dice.Pick(attack_1, attack_2) : attack_3,
    };

    /// <summary>None: back to the approach.</summary>
    private Move? BackFar() => stage switch
    {
        1 => null,
        2 => Dice.Pick(attack_2, attack_3, null),
        _ => Dice.Pick(attack_1, attack_2, attack_3, null),
    };

    /// <summary>Faces the hero with a fresh pause, and begins the move, or goes back to the approach.</summary>
    private void Launch(Move? move)
    {
        rot();
        DrawPause();
        cooldownTimer = 0;
        Show(Poses.Idle);
        animator.Set(Poses.RunStyle, move == backRun ? 1 : 0);
        BeginOrApproach(move);
    }

    /// <summary>The stones open at once, and the trophies come once his ghost has blown away.</summary>
    protected override void Aftermath(AttackClock clock)
    {
        base.Aftermath(clock);
        if (clock.Passed(TrophyMark)) GiveTrophies();
    }

    /// <summary>A stage's bar is empty: he stops, lets the hero through, and falls; his fall's clip raises him again.</summary>
    private void Collapse()
    {
        collapsed = stage;
        healthBarObj.Close();
        Halt();
        SetSolid(false);
        enStats.debuffOff();
        Interrupt();
        Play(stage == 1 ? deadSound_1 : deadSound_2);
        Play(Shared.PunchDamage);
        Service<SceneCamera>().Music.Enabled = false;
        Show(Poses.Dead);
    }

    /// <summary>
    /// Starts the health of a stage, on a full bar, with the stage's own damage factors from the second on. The bar's gems show
    /// the hero how many bars he has left.
    /// </summary>
    public void hpBar(int n)
    {
        enStats.health = enStats.maxHealth = HP;
        stage = n;
        if (n > 1) enStats.GeldarSwitch(n);
        enStats.instHealthBar();
        healthBarObj.Open(enStats.bestiaryButton.Text);
        healthBarObj.ShowBars(left: Stages - n + 1, of: Stages);
    }

    /// <summary>The end of the entrance: the first stage begins.</summary>
    [ClipEvent]
    public void st()
    {
        StartMusic();
        EndEntrance();
        hpBar(1);
        rot();
    }

    /// <summary>The end of the first fall: he stands again, solid and quicker.</summary>
    [ClipEvent]
    public void st_2()
    {
        SetSolid(true);
        speed *= SecondHaste;
        Rise(2);
    }

    /// <summary>The end of the second fall: he rises as a ghost, and stays one that bodies pass through.</summary>
    [ClipEvent]
    public void st_3()
    {
        speed /= ThirdSloth;
        Rise(3);
    }

    /// <summary>Back at the height that he stood at, whatever his fall's clip did with him.</summary>
    [ClipEvent]
    public void st_2_pos() => Node.Position = new Vector3(Node.X, standingHeight, 0);

    private void Rise(int next)
    {
        Show(Poses.Idle);
        animator.Wear("stage", StageLooks[next - 1]);
        DrawPause();
        cooldownTimer = cooldownDuration * 0.5f;
        Approach();
        StartMusic();
        hpBar(next);
        rot();
    }

    /// <summary>Solid, he stands in the hero's way; a trigger, he lets him through, and his keel alone meets the floor.</summary>
    private void SetSolid(bool solid)
    {
        Node.Get<Collider>().Solid = solid;
        Node.Get<Body>().Role = solid ? BodyRole.Blocker : BodyRole.Loose;
        enStats.head?.Active = solid;
    }
}
