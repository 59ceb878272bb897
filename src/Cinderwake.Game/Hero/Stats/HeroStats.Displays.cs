/*
 * Pushes the current stats into whatever widgets are attached; an unset one is skipped, so the
 * same methods work before a menu is built. Nothing here watches the numbers: code that changes a
 * stat has to call the matching method afterwards, as giveExp does with ShowLevel.
 */
namespace Cinderwake.Game;

// Where the numbers are shown. The HUD and the menu's pages each hand in their own widgets when they are built.
public sealed partial class HeroStats
{
    public Slider? healthSlider, staminaSlider;
    public Label? healthText, healthTextInMenu, healthTextInItems, staminaText, staminaTextInMenu;
    public Label? damageText, runesText, armorText, magText;
    public Label? levelCounterInGame, levelCounterInMenu, ExpCounterInMenu, expPointTextInMenu;
    public Label? timeTextInMenu, killsTextInMenu;
    public Image? ExpCounterInGame;

    /// <summary>The buttons that spend a stat point.</summary>
    public Button[] upButtons = [];

    /// <summary>The tint of low health.</summary>
    public Node? redScreen;

    public void updateMenu()
    {
        timeTextInMenu?.Text = Numbers.PlayTime(hours, minutes, seconds);
        killsTextInMenu?.Text = Numbers.Whole(kills);
    }

    private void ShowHealth()
    {
        healthSlider?.Max = maxHealth;
        healthSlider?.Value = Math.Max(health, 0);
        healthText?.Text = Numbers.OutOf(Math.Max(health, 0), maxHealth);
        // Not clamped like the HUD values above: a health of -3 reaches the menu labels as -3,
        // while the slider and healthText get 0.
        healthTextInMenu?.Text = Numbers.OutOf(health, maxHealth);
        healthTextInItems?.Text = Numbers.OutOf(health, maxHealth);
        redScreen?.Active = HealthIsLow;
    }

    /// <summary>
    /// Speed is 1 while health is low or the hero bleeds, so this has to run after either changes,
    /// as in StartBleeding.
    /// </summary>
    private void ShowGait() => HC.hAnim.Set("Speed", HealthIsLow || bleeding ? 1 : 0);

    private void ShowStamina()
    {
        staminaSlider?.Max = maxStamina;
        staminaSlider?.Value = stamina;
    }

    private void ShowStats()
    {
        staminaText?.Text = Numbers.Whole(maxStamina);
        staminaTextInMenu?.Text = Numbers.Whole(maxStamina);
        damageText?.Text = Numbers.Whole(damage);
        runesText?.Text = Numbers.Whole(runes);
        armorText?.Text = WithReduction(armor, armorResistance);
        magText?.Text = WithReduction(mag, magResistance);
    }

    private void ShowLevel()
    {
        levelCounterInGame?.Text = Numbers.Whole(level);
        levelCounterInMenu?.Text = Numbers.Whole(level);
        ExpCounterInGame?.Fill = exp / maxExp;
        ExpCounterInMenu?.Text = Numbers.OutOf(exp, maxExp);
        expPointTextInMenu?.Text = Numbers.Whole(expPoint);
        // Increase calls this after taking a point, so spending the last one disables the buttons.
        foreach (var button in upButtons) button.Interactable = expPoint > 0;
    }

    /// <summary>
    /// The percentage is 100 minus the resistance: armour 12 with resistance 70 reads 12(30%).
    /// </summary>
    private static string WithReduction(float armour, float resistance) => $"{Numbers.Whole(armour)}({Numbers.Whole(100 - resistance)}%)";
}
