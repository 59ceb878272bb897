/*
 * Copies the hero's lasting numbers to the store and back. Loading runs once at creation, while
 * the play-time clock advances from the per-frame update and is written along with the stats.
 * Current health, stamina and the plus and minus parts are not stored.
 */
namespace Cinderwake.Game;

// What the store keeps of the hero, play time included. Nothing here flushes it.
public sealed partial class HeroStats
{
    public int seconds, minutes, hours;

    /// <summary>How much of the present second has gone by.</summary>
    private float time;

    public void saveStats()
    {
        Store.SetInt(Keys.Level, level);
        Store.SetFloat(Keys.MaxExp, maxExp);
        Store.SetFloat(Keys.Exp, exp);
        Store.SetInt(Keys.ExpPoint, expPoint);
        Store.SetFloat(Keys.MainHealth, MainHealth);
        Store.SetFloat(Keys.MainStamina, MainStamina);
        Store.SetFloat(Keys.MainDamage, MainDamage);
        Store.SetFloat(Keys.MainRunes, MainRunes);
        Store.SetFloat(Keys.MainArmor, MainArmor);
        Store.SetFloat(Keys.MainMag, MainMag);
        saveTime();
        Store.SetInt(Keys.Kills, kills);
        // Written only when true, because the first frame tests whether this key exists and
        // ignores its value; storing 0 would also open the recipes.
        if (strongRunes) Store.SetInt(Keys.StrongRunes, 1);
    }

    public void saveTime()
    {
        Store.SetInt(Keys.Seconds, seconds);
        Store.SetInt(Keys.Minutes, minutes);
        Store.SetInt(Keys.Hours, hours);
    }

    /// <summary>A key that is absent leaves the value of a new game.</summary>
    private void loadStats()
    {
        Restore(Keys.Level, ref level);
        Restore(Keys.MaxExp, ref maxExp);
        Restore(Keys.Exp, ref exp);
        Restore(Keys.ExpPoint, ref expPoint);
        Restore(Keys.MainHealth, ref MainHealth);
        Restore(Keys.MainStamina, ref MainStamina);
        Restore(Keys.MainDamage, ref MainDamage);
        Restore(Keys.MainRunes, ref MainRunes);
        Restore(Keys.MainArmor, ref MainArmor);
        Restore(Keys.MainMag, ref MainMag);
        Restore(Keys.Seconds, ref seconds);
        Restore(Keys.Minutes, ref minutes);
        Restore(Keys.Hours, ref hours);
        Restore(Keys.Kills, ref kills);

        giveExp(0);
        // Must follow the restored main parts, since filling is capped by the maximums they make
        // up.
        Refill();
        ShowStats();
    }

    private void Restore(string key, ref int field)
    {
        if (Store.Has(key)) field = Store.GetInt(key);
    }

    private void Restore(string key, ref float field)
    {
        if (Store.Has(key)) field = Store.GetFloat(key);
    }

    /// <summary>
    /// Adds at most one second per call, then carries upward; each division must precede its
    /// remainder, or the carry is lost. From 1:59:59, seconds reach 60, minutes become 60, and the
    /// result is 2:00:00.
    /// </summary>
    private void CountPlayTime()
    {
        if (!Timers.Lap(ref time, Delta, 1)) return;
        seconds++;
        minutes += seconds / 60;
        seconds %= 60;
        hours += minutes / 60;
        minutes %= 60;
    }
}
