namespace Cinderwake.Game;

// Experience, levels and stat points.
public sealed partial class HeroStats
{
    private const float LevelHintDelay = 1;

    public int level = 1;
    public float exp, maxExp;

    /// <summary>Unspent stat points.</summary>
    public int expPoint;

    public required Template levelUpText;

    /// <summary>The hint about stat points, in the scenes that have one.</summary>
    public Node? Level_2_Help;

    /// <summary>The hint is due in a moment.</summary>
    private bool lvl_2_hlp;

    private float lvl_2_hlp_Timer;

    public void giveExp(float e)
    {
        exp += e;
        var levelBefore = level;
        while (exp >= maxExp) GainLevel();
        if (level > levelBefore)
        {
            Spawn(levelUpText, centerHero.Position, Quaternion.Identity, Service<FloatingTexts>().Canvas);
            HC.play(HC.levelUp);
        }

        ShowLevel();
    }

    /// <summary>Spends a point on 1 health, 2 stamina, 3 damage, 4 rune power, 5 armour or 6 magic armour.</summary>
    public void Increase(int stat)
    {
        switch (stat)
        {
            case 1: maxHpUpd(8, 0); break;
            case 2: maxStmUpd(10, 0); break;
            case 3: damageUpd(2.5f, 0); break;
            case 4: runesUpd(1, 0); break;
            case 5: armorUpd(5, 0, 0); break;
            case 6: magUpd(5, 0, 0); break;
            default: return;
        }

        expPoint--;
        ShowLevel();
    }

    private void GainLevel()
    {
        exp -= maxExp;
        level++;
        expPoint += 2;
        maxHpUpd(3, 0);
        maxStmUpd(2, 0);
        damageUpd(1, 0);
        runesUpd(0.5f, 0);
        armorUpd(0.75f, 0, 0);
        magUpd(0.75f, 0, 0);
        maxExp += 100 + (12 * level);
        lvl_2_hlp |= level == 2 && Level_2_Help is not null;
    }

    private void WaitForLevelHint()
    {
        if (!Timers.Lap(ref lvl_2_hlp_Timer, Delta, LevelHintDelay)) return;
        lvl_2_hlp = false;

        // Closing the hint gives the controls back, which must not happen over the game-over panel.
        if (HC.Dead || Level_2_Help is null) return;
        canvas.Interrupt(Level_2_Help);
        HC.play(HC.helpSound);
    }
}
