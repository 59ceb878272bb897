namespace Cinderwake.Game;

// A player presses attack or roll a moment before the hero can act: at the end of a swing, of a stagger, of a roll.
// Such a press is kept for a short while and carried out on the first frame the hero is free, and then forgotten.
public sealed partial class HeroController
{
    /// <summary>Seconds that a press of attack or roll made too early is kept.</summary>
    public const float EarlyPressWindow = 0.2f;

    /// <summary>Seconds left to an early press of attack, of roll. Only the later of the two is kept.</summary>
    private float attackPressLeft, rollPressLeft;

    /// <summary>Keeps a press that the hero cannot carry out yet.</summary>
    private void KeepEarlyPress(ref float kept, ref float other)
    {
        if (Clock.IsPaused || !ControlOn || Dead) return;
        kept = EarlyPressWindow;
        other = 0;
    }

    /// <summary>Carries out a kept press once the hero can, and lets the rest run out.</summary>
    private void CarryOutEarlyPresses()
    {
        if (attackPressLeft > 0 && CanAttack) Attack();
        if (rollPressLeft > 0 && CanRoll) Roll();
        attackPressLeft = MathF.Max(attackPressLeft - Delta, 0);
        rollPressLeft = MathF.Max(rollPressLeft - Delta, 0);
    }

    /// <summary>A scene, a menu or death takes the controls: whatever was pressed before is not done after.</summary>
    private void ForgetEarlyPresses() => attackPressLeft = rollPressLeft = 0;
}
