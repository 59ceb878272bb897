namespace Cinderwake.Game;

// Stamina's return, and the one buff that may run at a time.
public sealed partial class HeroStats
{
    private const float RestWait = 0.55f;
    private const float ExhaustedRestWait = 0.7f;
    private const float RefillTime = 1.25f;

    /// <summary>Which buff runs: stamina, damage with rune power, or both armours.</summary>
    public bool buffSmn, buff, buffArm;

    /// <summary>The buff's strength; the second is the rune power of the damage buff.</summary>
    private float buff_1, buff_2;

    private float buffTime;

    /// <summary>Stamina waits to return; it is returning.</summary>
    private bool stmRes, stmRestoring;

    private float stmResTimer;

    private float StaminaPace => buffSmn ? buff_1 : 1;

    /// <summary>Replaces the running buff with 1 stamina, 2 damage and rune power, or 3 armour.</summary>
    public void Buff(int buffNumber, float b1, float b2, float TIME)
    {
        if (buffNumber is < 1 or > 3) return;
        BuffOff();
        BAR.buffSmnActive(buffNumber);
        (buffSmn, buff, buffArm) = (buffNumber == 1, buffNumber == 2, buffNumber == 3);
        (buff_1, buff_2, buffTime) = (b1, b2, TIME);
        AddBuffBonus(1);
    }

    public void BuffOff()
    {
        AddBuffBonus(-1);
        buffSmn = buff = buffArm = false;
        BAR.buffObject.Active = false;
        BAR.BUFFTextInObj();
    }

    private void AddBuffBonus(int sign)
    {
        if (buff)
        {
            damageUpd(0, sign * buff_1);
            runesUpd(0, sign * buff_2);
        }
        else if (buffArm)
        {
            armorUpd(0, sign * buff_1, 0);
            magUpd(0, sign * buff_1, 0);
        }
    }

    private void RunOutBuff()
    {
        if (BAR.buffDuration.Drain(Delta, buffTime)) BuffOff();
    }

    private void WaitForStamina()
    {
        var straining = HC.roll || HC.kickDown || HC.highJump || HC.UseMagic || (HC.attack && HC.attackAnim <= 1);
        var wait = (stamina > 0 ? RestWait : ExhaustedRestWait) / StaminaPace;
        if (straining || !Timers.Lap(ref stmResTimer, Delta, wait)) return;
        stmRes = false;
        stmRestoring = true;
    }

    private void RestoreStamina()
    {
        if (stamina >= maxStamina || HC.attack || HC.UseMagic) return;
        staminaChange(Delta * ((maxStamina / RefillTime) + 0.06f) * StaminaPace, stopRestore: false, 0);
    }
}
