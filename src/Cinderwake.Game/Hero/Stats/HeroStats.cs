namespace Cinderwake.Game;

/// <summary>
/// The hero's numbers. Each stat is a main part, which grows and is saved, and a plus part from gear and buffs;
/// the two armours also have a minus part from burning.
/// </summary>
public sealed partial class HeroStats : Component
{
    private const float LowHealthPercent = 20;
    private const float ProtectionPerPoint = 0.009f;

    public required HeroController HC;
    public required StatusBarScript BAR;
    public required CanvScript canvas;

    /// <summary>Where effects appear and enemies aim.</summary>
    public required Node centerHero;

    /// <summary>The live copy of the present room.</summary>

    public float MainHealth, MainStamina, MainDamage, MainRunes, MainArmor, MainMag;
    public float PlusHealth, PlusStamina, PlusDamage, PlusRunes, PlusArmor, PlusMag;
    public float MinusArmor, MinusMag;

    /// <summary>May fall below 0. Whoever takes it decides about death.</summary>
    public float health;

    public float stamina;

    /// <summary>The percentage of full health that a stab of the blood dagger costs.</summary>
    public float percentBloodPunch = 2;

    public int kills;

    /// <summary>The strong recipes are open.</summary>
    public bool strongRunes;

    /// <summary>The flash of a hit on an enemy.</summary>
    public required Template dmgEffect;

    public float maxHealth => MainHealth + PlusHealth;

    public float maxStamina => MainStamina + PlusStamina;

    public float damage => MainDamage + PlusDamage;

    /// <summary>Rune power.</summary>
    public float runes => MainRunes + PlusRunes;

    public float armor => Math.Max(MainArmor + PlusArmor - MinusArmor, 0);

    /// <summary>Magic armour.</summary>
    public float mag => Math.Max(MainMag + PlusMag - MinusMag, 0);

    /// <summary>The percentage of physical damage that gets through.</summary>
    public float armorResistance => Resistance(armor);

    /// <summary>The percentage of magic damage that gets through.</summary>
    public float magResistance => Resistance(mag);

    private bool HealthIsLow => health * 100 / maxHealth <= LowHealthPercent;

    public void healthChange(float change)
    {
        health = Math.Min(health + change, maxHealth);
        ShowHealth();
        ShowGait();
    }

    /// <summary>Takes what armour lets through of some damage, floats that number over the hero and returns it.</summary>
    public float Suffer(float amount, bool physical, Template text)
    {
        var loss = amount / 100 * (physical ? armorResistance : magResistance);
        healthChange(-loss);
        HC.ShowWound(text, loss);
        return loss;
    }

    /// <param name="stopRestore">Stamina stops returning and waits again.</param>
    /// <param name="plusTime">Seconds taken off that wait.</param>
    public void staminaChange(float change, bool stopRestore, float plusTime)
    {
        stamina = Math.Max(Math.Min(stamina + change, maxStamina), 0);
        ShowStamina();
        if (!stopRestore) return;
        stmRestoring = false;
        stmRes = true;
        stmResTimer = plusTime;
    }

    /// <summary>Takes stamina and stops its return, with <paramref name="headStart"/> seconds of the wait already behind.</summary>
    public void SpendStamina(float cost, float headStart = 0) => staminaChange(-cost, stopRestore: true, headStart);

    /// <summary>Fills health and stamina.</summary>
    public void Refill()
    {
        healthChange(maxHealth);
        staminaChange(maxStamina, stopRestore: false, 0);
    }

    /// <summary>Adds to the two parts of full health, as the five methods below do for their stats.</summary>
    public void maxHpUpd(float mainHP, float plusHP)
    {
        MainHealth += mainHP;
        PlusHealth += plusHP;
        healthChange(mainHP + plusHP);
    }

    public void maxStmUpd(float mainSTM, float plusSTM)
    {
        MainStamina += mainSTM;
        PlusStamina += plusSTM;
        staminaChange(mainSTM + plusSTM, stopRestore: false, 0);
        ShowStats();
    }

    public void damageUpd(float mainDmg, float plusDmg)
    {
        MainDamage += mainDmg;
        PlusDamage += plusDmg;
        ShowStats();
    }

    public void runesUpd(float mainRun, float plusRun)
    {
        MainRunes += mainRun;
        PlusRunes += plusRun;
        ShowStats();
    }

    public void armorUpd(float mainArm, float plusArm, float minArm)
    {
        MainArmor += mainArm;
        PlusArmor += plusArm;
        MinusArmor += minArm;
        ShowStats();
    }

    public void magUpd(float mainMag, float plusMag, float minMag)
    {
        MainMag += mainMag;
        PlusMag += plusMag;
        MinusMag += minMag;
        ShowStats();
    }

    public void strongRunesOpen() => strongRunes = true;

    /// <summary>Plays on the interface's source, which is muted while sound is off.</summary>
    public void play(SoundClip? clip) => canvas.Effects.PlayOnce(clip);

    protected override void OnCreate() => loadStats();

    protected override void OnFirstFrame()
    {
        WakeInventory();
        strongRunes |= Store.Has(Keys.StrongRunes);
    }

    protected override void OnFrame()
    {
        if (lvl_2_hlp) WaitForLevelHint();
        if (stmRes) WaitForStamina();
        if (stmRestoring) RestoreStamina();
        if (buff || buffSmn || buffArm) RunOutBuff();
        if ((poison || bleeding || burning || Immunity) && !HC.FightHeld) RunOutDebuff();
        if (HealthIsLow) BeatHeart();
        CountPlayTime();
    }

    private static float Resistance(float armour)
    {
        var protection = ProtectionPerPoint * armour;
        return 100 - (100 * protection / (1 + protection));
    }
}
