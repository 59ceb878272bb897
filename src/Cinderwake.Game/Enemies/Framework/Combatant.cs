namespace Cinderwake.Game;

/// <summary>The ways in which the hero can land a hit.</summary>
public enum HitKind
{
    Melee = 1,
    Missile = 2,

    /// <summary>A kick-down that took at least a fifth of full health.</summary>
    KickDown = 3,
}

/// <summary>What every enemy and boss has: a facing, a pose, a pause between attacks, and moves that run one at a time.</summary>
public abstract partial class Combatant : Component
{
    private const int CertainStagger = 100;

    public required EnemyStats enStats;
    public required Animator animator;

    /// <summary>The bounds of the pause between attacks, in seconds on normal difficulty, as authored.</summary>
    public float MinCooldownDuration, MaxCooldownDuration;

    /// <summary>The chance in percent that a hit which could stagger does, on normal difficulty, as authored.</summary>
    public float dmgChance;


    private string pose = Poses.Idle;

    /// <summary>Awake.</summary>
    public bool agr { get; protected set; }

    /// <summary>Closing in and waiting to pick the next attack.</summary>
    public bool cooldown { get; protected set; }

    /// <summary>The death has run.</summary>
    public bool oneDead { get; protected set; }

    /// <summary>Kept by the <see cref="GroundSensor"/>; always true for a kind without one.</summary>
    public bool OnGround { get; internal set; } = true;

    /// <summary>The seconds waited since the last pick.</summary>
    protected float cooldownTimer { get; set; }

    /// <summary>The bounds of the pause in force: the authored ones until the difficulty has had its say, and as a stage leaves them.</summary>
    public float ShortestPause { get; private set; }

    /// <inheritdoc cref="ShortestPause"/>
    public float LongestPause { get; private set; }

    /// <summary>The stagger chance in force, as the difficulty leaves the authored one.</summary>
    public float StaggerChance { get; set; }

    /// <summary>The seconds to wait before the next pick.</summary>
    protected float cooldownDuration { get; set; }

    protected HeroController hero => enStats.hero;

    /// <summary>The sounds and texts that every enemy shares.</summary>
    protected EnemyEffects Shared => Service<EnemyEffects>();

    /// <summary>Russian where the system suggests it, and English everywhere else.</summary>
    protected Language SystemLanguage =>
        Languages.NearestTo(Runtime.Services.SystemLanguage) == Language.Russian ? Language.Russian : Language.English;

    /// <summary>Wakes up.</summary>
    public abstract void AGR();

    /// <summary>Answers a hit that has landed. Melee hits and heavy kick-downs may stagger.</summary>
    public virtual void OnHit(HitKind kind, int strength)
    {
        if (kind == HitKind.Melee) DMG(strength);
        if (kind == HitKind.KickDown) DMG(CertainStagger);
    }

    /// <summary>Raises one animation parameter and lowers the one raised before.</summary>
    public void Show(string parameter)
    {
        if (parameter == pose) return;
        animator.Set(pose, false);
        animator.Set(parameter, true);
        pose = parameter;
    }

    protected void Play(SoundClip? clip) => Service<SoundEffects>().Play(clip);

    protected void DrawPause() => cooldownDuration = RandomPause();

    protected float RandomPause() => Dice.Between(ShortestPause, LongestPause);

    /// <summary>Takes up the authored pause and stagger chance, before the difficulty scales them.</summary>
    protected void TakeUpAuthored() => (ShortestPause, LongestPause, StaggerChance) = (MinCooldownDuration, MaxCooldownDuration, dmgChance);

    /// <summary>Shortens the pauses from now on, as a stage does.</summary>
    protected void HastenPauses(float factor)
    {
        ShortestPause /= factor;
        LongestPause /= factor;
    }

    /// <summary>True <paramref name="times"/> in <paramref name="outOf"/>.</summary>
    protected bool Chance(int times, int outOf) => Dice.Next(0, outOf) < times;

    /// <summary>Both the hit and the victim have their say; even a chance of 0 comes up once in a hundred.</summary>
    protected bool RollStagger(int percent)
    {
        var hitRoll = Dice.Next(0, 100);
        var ownRoll = Dice.Next(0, 100);
        return percent >= hitRoll && StaggerChance >= ownRoll && enStats.IsAlive && !enStats.stun;
    }

    /// <summary>Easy games leave longer pauses; hard ones shorter pauses and fewer staggers. The authored values stay as they are.</summary>
    protected void ScaleByDifficulty()
    {
        ShortestPause = Store.Scaled(MinCooldownDuration, easy: 130, hard: 50);
        LongestPause = Store.Scaled(MaxCooldownDuration, easy: 130, hard: 50);
        StaggerChance = Store.Scaled(dmgChance, easy: 100, hard: 80);
    }

    /// <summary>Creates something that goes away with the room; without a rotation it faces the way that this one does.</summary>
    protected Node SpawnInRoom(Template template, Vector3 at, Quaternion? rotation = null) =>
        Service<RoomObjects>().Spawn(template, at, rotation ?? Node.Rotation);

    /// <summary>Throws a missile ahead from a marker.</summary>
    protected Body Lob(Template missile, Node from, float forward, float up)
    {
        var body = SpawnInRoom(missile, from.Position).Get<Body>();
        body.Velocity = new Vector2(forward * Heading, up);
        return body;
    }
}
