namespace Cinderwake.Game;

/// <summary>Colours, labels and places the gauges of the running effect and buff. It decides nothing.</summary>
public sealed class StatusBarScript : Component
{
    private const float HeightOverCentre = 6;

    public required HeroStats HS;

    /// <summary>The gauge that floats over the hero.</summary>
    public required StatusGauge barDuration;

    /// <summary>The gauge under the stamina bar.</summary>
    public required StatusGauge buffDuration;

    /// <summary>The two status lines of the menu's item page.</summary>
    public Label? textInItems, buffTextInItems;

    public required StatusLook ice, poison, bleeding, burning, immunity;

    /// <summary>Stamina, damage with rune power, armour.</summary>
    public required StatusLook[] buffs;

    public required Phrase normalText, noBuffText;

    /// <summary>The elements' colours, for hit effects everywhere.</summary>
    public Colour FireColor, flameColorDuration, iceColor, LightningColor, poisonColorDuration, BloodColor, LaserColor;

    public required Template iceDestroyEffect;
    public required Node iceDestroySpawn;

    public Node barObject => barDuration.Node;

    public Node buffObject => buffDuration.Node;

    public void iceBarActive() => ShowEffect(ice);

    public void poisonBarActive() => ShowEffect(poison);

    public void bleedBarActive() => ShowEffect(bleeding);

    public void burningBarActive() => ShowEffect(burning);

    public void ImmunBarActive() => ShowEffect(immunity);

    /// <summary>Shows the gauge of buff 1, 2 or 3.</summary>
    public void buffSmnActive(int numb) => Show(buffs[numb - 1], buffDuration, buffTextInItems);

    /// <summary>Writes into the menu that no buff runs.</summary>
    public void BUFFTextInObj() => buffTextInItems?.Text = noBuffText.In(Store);

    public void ShowNormalState() => textInItems?.Text = normalText.In(Store);

    protected override void OnFirstFrame()
    {
        ShowNormalState();
        BUFFTextInObj();
    }

    protected override void OnFrame()
    {
        if (barObject.Active) barObject.Position = PlaceOverHero;
    }

    private Vector3 PlaceOverHero => new(HS.centerHero.X, HS.centerHero.Y + HeightOverCentre, 0);

    private void ShowEffect(StatusLook look)
    {
        barObject.Teleport(PlaceOverHero);
        Show(look, barDuration, textInItems);
    }

    private void Show(StatusLook look, StatusGauge gauge, Label? line)
    {
        gauge.Show(look);
        line?.Text = gauge.Text;
    }
}
