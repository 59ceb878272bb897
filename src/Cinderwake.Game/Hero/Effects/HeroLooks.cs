/*
 * Reads the hero's flags and stats afresh each frame, switches the matching nodes on or off, then
 * tints the figure. It decides nothing and stores no state of its own, so an effect follows its
 * flag and has no timer here.
 */
namespace Cinderwake.Game;

/// <summary>Shows on and around the hero what the rules have decided: ice, sickness, buffs and the wakes of fast moves.</summary>
public sealed class HeroLooks : Component
{
    private const float IceTilt = 5;
    private const float BlinkRate = 40;
    private static readonly Colour Frozen = new(0.7f, 0.88f, 1), Sick = new(0.78f, 1, 0.7f);

    public required HeroController hero;
    public required Node iceBlock, fumes, drips;
    public required Node immunityAura, staminaAura, damageAura, armourAura;
    public required Node rollDust, highJumpWake, kickDownWake;

    protected override void OnFrame()
    {
        var stats = hero.HS;
        iceBlock.Active = hero.ice;
        iceBlock.LocalRotation = Rotations.Euler(0, 0, hero.iceType * IceTilt);
        fumes.Active = stats.poison;
        drips.Active = stats.bleeding;
        immunityAura.Active = stats.Immunity;
        staminaAura.Active = stats.buffSmn;
        damageAura.Active = stats.buff;
        armourAura.Active = stats.buffArm;
        // The dust stays on through the cooldown too, so it outlasts the roll itself.
        rollDust.Active = hero.roll || hero.rollCD;
        highJumpWake.Active = hero.HJcd;
        kickDownWake.Active = hero.kickDown;
        hero.hAnim.Tint = Complexion();
    }

    private Colour Complexion()
    {
        if (hero.ice) return Frozen;
        var colour = hero.HS.poison ? Sick : Colour.White;
        // The sine is positive for half of each period of 2π/40, about 0.157 seconds, so the
        // figure darkens some six times a second.
        var blinking = hero.damageTakenCD && Math.Sin(Clock.Time * BlinkRate) > 0;
        return blinking ? colour * new Colour(0.62f, 0.62f, 0.72f) : colour;
    }
}
