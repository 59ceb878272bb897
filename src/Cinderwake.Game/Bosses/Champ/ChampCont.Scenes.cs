namespace Cinderwake.Game;

// His entrance, his calling of the storm and his death.
public sealed partial class ChampCont
{
    private const string Vigil = "Vigil", LookSlot = "look";
    private const float FightingGravity = 14, StormHaste = 1.5f;

    /// <summary>The second axe in his hand, and that axe and the shield on his back until then.</summary>
    public required Node axeHand, axeSpine_1, axeSpine_2;

    /// <summary>The storm that clings to him in the second stage.</summary>
    public required Node rollTrail;

    /// <summary>Handed over after his death, wherever the hero stands.</summary>
    public required GetEquip trophyObj;

    protected override Language BestiaryLanguage => Store.ChosenLanguage();

    protected override void OnCreate()
    {
        base.OnCreate();
        Show(Vigil);
    }

    protected override void Enter()
    {
        Begin(entrance);
        Show(Poses.Start);
    }

    protected override void OnDeath()
    {
        DrawAxe();
        rollTrail.Active = false;
        Node.Get<Collider>().Enabled = false;
    }

    protected override void Aftermath(AttackClock clock)
    {
        base.Aftermath(clock);
        if (clock.Passed(1.5)) GiveTrophy();
    }

    // A hero who hurries out puts the room to sleep before the trophy is due, and a save would then lose it for good.
    protected override void OnDisabled()
    {
        if (oneDead && !bossRush && Scene.IsRunning) GiveTrophy();
    }

    private void GiveTrophy()
    {
        trophyObj.Get(hero.Node);
        enStats.bestiaryButton.Trophies[0].Open(BestiaryLanguage);
        animator.Wear(LookSlot, null);
    }

    private void Salute(AttackClock clock)
    {
        if (clock.Passed(0.75)) Play(Shared.LightningDamage);
        if (!clock.Reached(1.2)) return;
        rot();
        Node.Get<Body>().GravityScale = FightingGravity;
        StartMusic();
        EndEntrance();
    }

    private void BeginStageChange()
    {
        stage_2 = enStats.dontStun = true;
        Begin(stageChange);
        Show(stageChange.Name);
        animator.Set("STAGE", 1);
        cooldownTimer = 0;
    }

    private void CallStorm(AttackClock clock)
    {
        if (clock.Passed(0.25))
        {
            DrawAxe();
            rollTrail.Active = true;
        }

        if (clock.Passed(0.48))
        {
            Play(Shared.LightningDamage);
            animator.Wear(LookSlot, "storm");
            animator.Flash();
        }

        if (!clock.Reached(0.75)) return;
        HastenPauses(StormHaste);
        DrawPause();
        enStats.dontStun = false;
        Approach();
    }

    private void DrawAxe()
    {
        axeHand.Active = true;
        axeSpine_1.Active = axeSpine_2.Active = false;
    }
}
