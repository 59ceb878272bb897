namespace Cinderwake.Game;

// A player presses attack, roll or a skill a moment before the hero can act: at the end of a swing, of a stagger, of a roll,
// of a cast. Such a press is kept for a short while and carried out on the first frame the hero is free, and then forgotten.
public sealed partial class HeroController
{
    /// <summary>Seconds that a press of attack, roll or a skill made too early is kept.</summary>
    public const float EarlyPressWindow = 0.2f;

    private enum EarlyPress
    {
        None,
        Attack,
        Roll,
        Skill,
    }

    /// <summary>The one press kept, the later of any made too early; for a skill, its slot; and the seconds left to it.</summary>
    private EarlyPress kept;
    private int keptSlot;
    private float keptLeft;

    /// <summary>Keeps a press of a skill's slot that the hero cannot carry out yet.</summary>
    internal void KeepEarlySkillPress(int slot) => KeepEarlyPress(EarlyPress.Skill, slot);

    /// <summary>Keeps a press that the hero cannot carry out yet, in place of any kept before.</summary>
    private void KeepEarlyPress(EarlyPress press, int slot = 0)
    {
        if (Clock.IsPaused || !ControlOn || Dead) return;
        (kept, keptSlot, keptLeft) = (press, slot, EarlyPressWindow);
    }

    /// <summary>A press of the kind kept has just been carried out: the kept one is spent.</summary>
    private void SpendEarlyPress(EarlyPress press)
    {
        if (kept == press) ForgetEarlyPresses();
    }

    /// <summary>Carries out the kept press once the hero can, and lets it run out otherwise.</summary>
    private void CarryOutEarlyPresses()
    {
        if (keptLeft <= 0) return;
        switch (kept)
        {
            case EarlyPress.Attack when CanAttack: Attack(); break;
            case EarlyPress.Roll when CanRoll: Roll(); break;
            case EarlyPress.Skill when CanAttack && !attack:
                ForgetEarlyPresses();
                Node.Get<HeroMagic>().Use(keptSlot);
                return;
        }

        keptLeft = MathF.Max(keptLeft - Delta, 0);
    }

    /// <summary>A scene, a menu or death takes the controls: whatever was pressed before is not done after.</summary>
    private void ForgetEarlyPresses() => (kept, keptLeft) = (EarlyPress.None, 0);
}
