namespace Cinderwake.Game;

/// <summary>The health of an enemy or boss, what each kind of damage does to it, and the one way in for the hero's hits.</summary>
public sealed partial class EnemyStats : Component
{
    public required HeroController hero;
    public required EnemyKindEntry bestiaryButton;

    /// <summary>Health and experience in the first cycle, as authored; <see cref="ngPlusHealth"/> takes them up.</summary>
    public float baseHealth, baseExp;

    /// <summary>The health left, and the experience that the kill gives, in force from the start.</summary>
    public float health, giveExp;

    /// <summary>The factors on health and experience in a first new game plus.</summary>
    public float health_NG_Multiplier = 2, Exp_NG_Multiplier = 2;

    /// <summary>The percent of the hero's damage that gets through, by weapon, on normal difficulty.</summary>
    public float SWORD_damage = 100, HAMMER_damage = 100, DAGGER_damage = 100, SPEAR_damage = 100;

    /// <summary>The same by element; <see cref="OTHER_damage"/> is earth.</summary>
    public float FIRE_damage = 100, ICE_damage = 100, LIGHTNING_damage = 100, POISON_damage = 100;
    public float OTHER_damage = 100, BLOOD_damage = 100, LASER_damage = 100;

    public bool dontStun;

    /// <summary>The store key that notes its death until the next save. The room gives it one.</summary>
    public string? enemyKey;

    public required Node DamagePosition, HealthBarPosition, DebuffPosition;
    public required Template healthBar;

    /// <summary>The area on its head that the hero slides off, for as long as it is in the way.</summary>
    public Node? head;

    /// <summary>The health and the reward in force have been taken up.</summary>
    private bool started;

    public float maxHealth { get; set; }

    /// <summary>The bar in use: none until the first hit, unless a boss has put its own here.</summary>
    public IHealthBar? currentHealthBar { get; set; }

    public bool IsAlive => health > 0;

    public HeroStats heroStat => hero.HS;

    /// <summary>The sounds and texts of the hits that every enemy takes.</summary>
    private EnemyEffects Shared => Service<EnemyEffects>();

    /// <summary>Weapons and kick-downs pass through it, for as long as its <see cref="Ghost"/> is on.</summary>
    public bool IsGhost => Node.Find<Ghost>() is { Enabled: true };

    /// <summary>The body whose health follows this one's, by its <see cref="SharedHealth"/>.</summary>
    private EnemyStats? Partner => Node.Find<SharedHealth>()?.CommonEnemy;

    /// <summary>
    /// Takes up full health and the reward from the authored ones, as the cycle scales them; the authored ones stay as they
    /// are. A boss calls it early to know its health before its first frame.
    /// </summary>
    public void ngPlusHealth()
    {
        if (started) return;
        started = true;
        maxHealth = health = baseHealth * Store.CycleFactor(health_NG_Multiplier);
        giveExp = baseExp * Store.CycleFactor(Exp_NG_Multiplier);
    }

    /// <summary>Shows the present health, on a new bar if there is none yet.</summary>
    public void instHealthBar()
    {
        Partner?.health = health;
        if (currentHealthBar is null or Component { Node.IsDestroyed: true })
            currentHealthBar = Follow(healthBar, HealthBarPosition).Get<IHealthBar>();
        currentHealthBar.Show(health, maxHealth);
    }

    /// <summary>Takes on the factors of Geldar's second or third stage.</summary>
    public void GeldarSwitch(int st)
    {
        var spectral = st == 3;
        if (spectral && !IsGhost) Node.Add(new Ghost());
        SWORD_damage = DAGGER_damage = SPEAR_damage = 100;
        HAMMER_damage = spectral ? 100 : 110;
        FIRE_damage = ICE_damage = LIGHTNING_damage = POISON_damage = OTHER_damage = BLOOD_damage = LASER_damage = spectral ? 150 : 100;
        armourLoss = 0;
    }

    /// <summary>Pays the hero for the kill: the count, the bestiary entry and the experience.</summary>
    public void Reward(Language bestiaryLanguage, float expFactor = 1)
    {
        heroStat.kills++;
        bestiaryButton.Open(bestiaryLanguage);
        heroStat.giveExp(giveExp * expFactor);
    }

    /// <summary>An intangible body hangs where it is, and nothing touches it.</summary>
    public void SetTangible(bool tangible)
    {
        Node.Find<Collider>()?.Enabled = tangible;
        Node.Find<Body>()?.Simulated = tangible;
        head?.Active = tangible;
    }

    /// <summary>Lets the hero walk through, as through a corpse.</summary>
    public void StopBlocking()
    {
        Node.Find<Body>()?.Role = BodyRole.Loose;
        head?.Active = false;
    }

    protected override void OnFirstFrame() => ngPlusHealth();

    protected override void OnFrame()
    {
        if (hero.attackAnim <= SwingStart) dmgCd = false;
        if (IsAlive) RunDebuff();
    }

    private Node Follow(Template template, Node place)
    {
        var follower = Spawn(template, place.Position, parent: Service<RoomObjects>().Holder);
        follower.Get<barEnemy>().enemy = this;
        return follower;
    }
}
