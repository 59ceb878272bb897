/*
 * Gathers blood while the hero or an enemy bleeds inside its area, and drives the animator with
 * the level. The contact callbacks only record who is inside; OnFrame turns that into flow, and
 * clip events enable the chest's area and play the sounds. The store carries the level, or the
 * open flag, to the next first frame.
 */
namespace Cinderwake.Game;

/// <summary>A basin that fills while something bleeds into it, and when full gives up the chest that it guards.</summary>
public sealed class BloodPool : Component, ISaved
{
    private const float Full = 10, HeroFlow = 0.6f, EnemyFlow = 0.5f;

    public required HeroController hero;
    public required Animator animator;

    /// <summary>The area of the guarded chest.</summary>
    public Collider? box;

    public SoundClip? boxCycle, bloodCycle;

    /// <summary>How much blood it holds.</summary>
    public float pool;

    public bool isOpen;

    private bool heroStay;
    private EnemyStats? enemy;

    public void savePool()
    {
        // Once open, the flag alone decides what OnFirstFrame restores, so the level is not
        // written.
        if (isOpen) Store.SetInt(Keys.BloodPoolOpen, 1);
        else Store.SetFloat(Keys.BloodPool, pool);
    }

    void ISaved.Save() => savePool();

    [ClipEvent]
    public void ActiveBox() => box?.Enabled = true;

    [ClipEvent]
    public void BLOODCYCLE() => hero.play(bloodCycle);

    [ClipEvent]
    public void BOXCYCLE() => hero.play(boxCycle);

    protected override void OnFirstFrame()
    {
        pool = Store.GetFloat(Keys.BloodPool);
        isOpen = Store.Has(Keys.BloodPoolOpen);
        box?.Enabled = isOpen;
        Node.Active = !isOpen;
    }

    protected override void OnStay(Collider other)
    {
        if (other.Tag == Tags.Hero) heroStay = true;
        if (other.Tag == Tags.Experimental) enemy = other.Node.FindAbove<EnemyStats>();
    }

    protected override void OnExit(Collider other)
    {
        if (other.Tag == Tags.Hero) heroStay = false;
        if (other.Tag == Tags.Experimental) enemy = null;
    }

    protected override void OnFrame()
    {
        if (isOpen) return;
        // Both bleeding give 1.1 a second, filling an empty pool in about 9.1 seconds; the hero
        // alone takes about 16.7.
        var flow = (heroStay && hero.HS.bleeding ? HeroFlow : 0) + (enemy is { bleeding: true } ? EnemyFlow : 0);
        pool = MathF.Min(pool + (flow * Delta), Full);
        isOpen = pool >= Full;
        animator.Set("Blood", pool);
        // Filling goes false in the frame that Open goes true; later frames return early.
        animator.Set("Filling", flow > 0 && !isOpen);
        animator.Set("Open", isOpen);
    }
}
