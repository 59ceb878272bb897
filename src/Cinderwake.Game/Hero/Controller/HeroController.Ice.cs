namespace Cinderwake.Game;

// Being frozen, and shaking free. Ice has no timer: it holds until it is broken.
public sealed partial class HeroController
{
    private const float ShakesToBreakIce = 8;
    private const float WobbleRate = 15;
    private const float FrozenPose = 2;

    public bool ice;

    /// <summary>A shake's wobble is running; it is on its way out.</summary>
    private bool iceShake, iceFor;

    /// <summary>How far out the wobble is, from 0 to 1.</summary>
    public float iceType { get; private set; }

    private float ShakeCost => (HS.maxStamina / 80) + 2;

    public void Ice()
    {
        HS.DebuffOff(withImmun: false);
        hAnim.Set("DamageTakenType", 0);
        ice = damageTakenCD = true;

        // Both clocks start behind: the invulnerability lasts longer, and so does the next stagger.
        dmgTakenCdTimer = -0.75f;
        dmgTakenTimer = -0.6f;
        BAR.iceBarActive();
    }

    public void IceShake()
    {
        if (!ice || Clock.IsPaused || !HasStamina()) return;
        BAR.barDuration.Fill -= 1 / ShakesToBreakIce;
        iceShake = iceFor = true;
        iceType = 0;
        HS.SpendStamina(ShakeCost);
        play(iceShakeSound);
        if (BAR.barDuration.Fill <= 0) IceDestroy();
    }

    public void IceDestroy()
    {
        if (!ice) return;
        ice = iceShake = false;
        iceType = 0;
        hAnim.Set("DamageTaken", false);
        BAR.barObject.Active = false;
        Spawn(BAR.iceDestroyEffect, BAR.iceDestroySpawn.Position);
        play(iceBoulderDestroy);
        HS.iceDestrText();
    }

    private void StayFrozen()
    {
        LoseControl();
        sneakLock = false;
        sneakLockTimer = 0;
        hAnim.Set("JumpType", 0);
        hAnim.Set("DamageTaken", true);
        hAnim.Set("DamageTakenFly", FrozenPose);
    }

    private void Wobble()
    {
        if (iceFor)
        {
            iceType = Math.Min(iceType + (WobbleRate * Delta), 1);
            iceFor = iceType < 1;
        }

        if (!iceFor)
        {
            iceType = Math.Max(iceType - (WobbleRate * Delta), 0);
            iceShake = iceType > 0;
        }

        hAnim.Set("DamageTakenType", iceType);
    }
}
