namespace Cinderwake.Game;

/// <summary>
/// The Illusion: a caster fought in three stages, fire, ice and lightning, each worth a third of its health. It strikes no blow
/// itself. The trap of the stage's element shoots at the hero on its own rhythm, the caster's clips teleport it about the hall,
/// and all the while a cast fills the sigil above; a cast that completes kills. Blade hits on the caster break the cast once
/// their stagger strengths come to <see cref="BreakingStrength"/>, and it begins again. When a stage's health is gone the hall
/// flashes white, its lamps take the next element's colours, and the next stage begins a second later with a full bar.
/// </summary>
public sealed partial class IllusionCont : Boss
{
    /// <summary>What it takes to break a cast: six sword hits, or nine with a dagger.</summary>
    public const int BreakingStrength = 239;

    /// <summary>The white change into each stage, and the one back after death.</summary>
    private const double ChangeLength = 1;

    /// <summary>The first stage begins with the caster this far over the middle of the hall, above where teleports put it.</summary>
    private const float FirstHeight = 8;

    /// <summary>Teleports put it so far to either side of the middle of the hall, and so high over it.</summary>
    public const float TeleportReach = 70, LowestTeleport = 0.25f, HighestTeleport = 7;

    /// <summary>The parameters of the white and of the sigil; the sigil's rate is 1 from the second stage on.</summary>
    private const string On = "On", CastRate = "Speed";

    /// <summary>Until the fight it hangs dim over the hall, a shimmer more than a figure.</summary>
    private const string Dormant = "Dormant";

    /// <summary>The caster's parameter while a completed cast is let loose.</summary>
    private const string Unleashed = "Cast";

    /// <summary>The 17 lamps, stones and banners of the hall that take the stage's colours. Number 14 is an image.</summary>
    public Node[] Decor = [];

    /// <summary>The colours of the decorations in each stage, four to a stage, and the three outside the fight.</summary>
    public Colour[] FireColor = [], IceColor = [], LightningColor = [], defaultColor = [];

    /// <summary>The middle of the hall: the caster starts above it and teleports about it.</summary>
    public required Node centerArea;

    /// <summary>The white of the changes, raised by "On".</summary>
    public required Animator WhiteBack;

    /// <summary>What shows each stage's element about the caster, on during its stage.</summary>
    public required Node FireObj, IceObj, LightningObj;

    /// <summary>The trap of each stage's element, on during its stage.</summary>
    public required DamageDecor fireMissileSpawner, iceMissileSpawner, LightningMissileSpawner;

    /// <summary>The cast sigil: "On" runs a cast, and its flag rises once the cast is complete.</summary>
    public required Animator castObj;

    /// <summary>What a completed cast lets loose: the area that kills, and its flash.</summary>
    public required Node deadZ, WhiteBlack_2;

    public SoundClip? tpSound, switchSound;

    /// <summary>The sigil's rate in the first stage, below 1 for a slower cast.</summary>
    public float firstCastRate = 1;

    private readonly Move change;

    private float healthForStage;

    /// <summary>The running stage: 0 before the first, 1 fire, 2 ice, 3 lightning.</summary>
    public int stage { get; private set; }

    /// <summary>When the trophies are given after death, once its image has broken apart.</summary>
    private const double TrophyMark = 2;

    /// <summary>The change into the fire, ice or lightning stage is running.</summary>
    public bool fireIllusion { get; private set; }

    /// <inheritdoc cref="fireIllusion"/>
    public bool iceIllusion { get; private set; }

    /// <inheritdoc cref="fireIllusion"/>
    public bool lightningIllusion { get; private set; }

    /// <summary>The change back after death is running.</summary>
    public bool end { get; private set; }

    /// <summary>A cast is running, and can be broken or completed.</summary>
    public bool cast { get; private set; }

    /// <summary>The stagger strength that the running cast has taken.</summary>
    public int stg { get; private set; }

    private float endTimer;

    public IllusionCont() => change = Declare("Change", isAttack: false, Change);

    public float StageHealth => healthForStage;

    public bool IsChanging => fireIllusion || iceIllusion || lightningIllusion;

    /// <summary>The flag that the sigil's clip raises when a cast is complete.</summary>
    public PlotObject CastFlag => castObj.Node.Get<PlotObject>();

    protected override int RushNumber => 5;

    protected override bool CanBeStunned => false;

    protected override float Pace => 0;

    protected override bool HasFallen => stage == 3 && !enStats.IsAlive;

    /// <summary>A blade hit, with its stagger strength. Enough of them in one cast break it.</summary>
    public void stagger(int dm)
    {
        if (!cast || IsChanging) return;
        stg += dm;
        if (stg < BreakingStrength) return;
        Show(Poses.Hurt);
        castObj.Set(On, false);
        TrapOf(stage)?.res();
        stg = 0;
        hero.CryOut();
        cast = false;
    }

    /// <summary>A completed cast: it lets loose what kills.</summary>
    public void CAST()
    {
        if (!cast) return;
        cast = false;
        Show(Unleashed);
        Play(deadSound);
        deadZ.Active = true;
        WhiteBlack_2.Active = true;
    }

    /// <summary>Somewhere else about the middle of the hall.</summary>
    [ClipEvent]
    public void TP()
    {
        var middle = centerArea.Position;
        var x = Dice.Between(middle.X - TeleportReach, middle.X + TeleportReach);
        var y = Dice.Between(middle.Y + LowestTeleport, middle.Y + HighestTeleport);
        Node.Teleport(new Vector3(x, y, 0));
        Play(tpSound);
        rot();
    }

    [ClipEvent]
    public void TPSOUND() => Play(tpSound);

    /// <summary>The end of the hurt clip: a new cast begins.</summary>
    /// <remarks>
    /// A cast broken just before its stage ends leaves its hurt clip running into the white, where it must not begin the next
    /// cast out of reach: there the caster only gathers itself, and the new stage begins the cast as it always does.
    /// </remarks>
    [ClipEvent]
    public void dmgAnimStop()
    {
        Show(Poses.Idle);
        if (IsChanging) return;
        castObj.Set(On, true);
        cast = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Show(Dormant);
        castObj.Set(CastRate, firstCastRate);
        ColourDecor(DefaultColours);
    }

    // It has no pauses to draw or scale: its health is all that it takes up before its first frame.
    protected override void OnFirstFrame()
    {
        enStats.ngPlusHealth();
        healthForStage = enStats.maxHealth / 3;
    }

    protected override void OnFrame()
    {
        if (!oneDead && !enStats.IsAlive && stage is 1 or 2 && !IsChanging) EndStage();

        // Before a new stage's cast can start in this frame: the sigil lowers the flag only once its clip has begun.
        if (agr && !oneDead && !HasFallen && CastFlag.EnabledFalseIfTrue) CAST();
        base.OnFrame();
        if (end) RunEnd();
    }

    protected override void RunApproach() { }

    /// <summary>Blade hits count against the cast; spells, bullets and kick-downs only take health.</summary>
    protected override void AnswerHit(HitKind kind, int strength)
    {
        if (kind == HitKind.Melee) stagger(strength);
    }

    /// <summary>It comes out of the white over the middle of the hall.</summary>
    protected override void Enter()
    {
        fireIllusion = true;
        BeginChange();
    }

    protected override void PlayDeathSounds()
    {
        Play(deadSound);
        Play(hero.Blood);
        hero.CryOut();
    }

    /// <summary>The lattices rise at once, and the trophies come once its image has broken apart.</summary>
    protected override void Aftermath(AttackClock clock)
    {
        base.Aftermath(clock);
        if (clock.Passed(TrophyMark)) GiveTrophies();
    }

    protected override void OnDeath()
    {
        LightningMissileSpawner.Node.Active = false;
        end = true;
        endTimer = 0;
        WhiteBack.Set(On, true);
        castObj.Set(On, false);
        cast = false;
    }

    private void BeginChange()
    {
        Begin(change);
        WhiteBack.Set(On, true);
        Play(switchSound);
        enStats.maxHealth = enStats.health = healthForStage;
    }

    /// <summary>The stage's health is gone: the hall goes white, the caster reels out of reach, and its cast stops.</summary>
    private void EndStage()
    {
        if (stage == 1) iceIllusion = true;
        else lightningIllusion = true;
        enStats.SetTangible(false);
        WhiteBack.Set(On, true);
        Play(switchSound);
        TrapOf(stage)!.Node.Active = false;
        healthBarObj.Close();
        Begin(change);
        Show(Poses.Hurt);
        castObj.Set(On, false);
        cast = false;
        stg = 0;
    }

    private void Change(AttackClock clock)
    {
        if (!clock.Reached(ChangeLength)) return;
        WhiteBack.Set(On, false);
        if (fireIllusion) BeginFire();
        else BeginNextStage();
        castObj.Set(On, true);
        fireIllusion = iceIllusion = lightningIllusion = false;
        cast = true;
        enStats.instHealthBar();
    }

    private void BeginFire()
    {
        Show(Poses.Idle);
        Node.Teleport(centerArea.Position + new Vector3(0, FirstHeight, 0));
        stage = 1;
        ShowStage();
        StartMusic();
        Play(tpSound);
        EndEntrance();
    }

    /// <summary>The ice or the lightning stage, where the caster stands, with a full bar and the sigil at its full rate.</summary>
    private void BeginNextStage()
    {
        ObjOf(stage)!.Active = false;
        stage++;
        ShowStage();
        castObj.Set(CastRate, 1);
        enStats.SetTangible(true);
        enStats.maxHealth = enStats.health = healthForStage;
        healthBarObj.Open(enStats.bestiaryButton.Text);
        Approach();
    }

    private void ShowStage()
    {
        ObjOf(stage)!.Active = true;
        TrapOf(stage)!.Node.Active = true;
        animator.Wear("stage", StageName(stage));
        ColourDecor(ColoursOf(stage));
    }

    /// <summary>A second after death the white lifts on the hall in its own colours again.</summary>
    private void RunEnd()
    {
        endTimer += Delta;
        if (endTimer < ChangeLength) return;
        WhiteBack.Set(On, false);
        LightningObj.Active = false;
        ColourDecor(DefaultColours);
        end = false;
    }

    /// <summary>Outside the fight the image takes the first colour, as the lamps do.</summary>
    private Colour[] DefaultColours => [defaultColor[0], defaultColor[1], defaultColor[2], defaultColor[0]];

    /// <summary>Decorations 0 to 10, 15 and 16 take the first colour, 11 the second, 12 and 13 the third, and the image the fourth.</summary>
    private void ColourDecor(Colour[] colours)
    {
        for (var number = 0; number < Decor.Length; number++)
        {
            var colour = colours[number switch { 11 => 1, 12 or 13 => 2, 14 => 3, _ => 0 }];
            if (Decor[number].Find<Image>() is { } image) image.Colour = colour;
            else Decor[number].Get<Sprite>().Tint = colour;
        }
    }

    private Node? ObjOf(int number) => number switch { 1 => FireObj, 2 => IceObj, 3 => LightningObj, _ => null };

    private DamageDecor? TrapOf(int number) =>
        number switch { 1 => fireMissileSpawner, 2 => iceMissileSpawner, 3 => LightningMissileSpawner, _ => null };

    private Colour[] ColoursOf(int number) => number switch { 1 => FireColor, 2 => IceColor, _ => LightningColor };

    private static string StageName(int number) => number switch { 1 => "fire", 2 => "ice", _ => "lightning" };
}
