/*
 * Shows the weapon runes in one row per weapon type, with a column of skill cards to their right.
 * Fill builds both, and Redraw passes the rune now shown to each skill card once the base has
 * redrawn. Describe sets the present level against the next and offers the upgrade. The marks on a
 * tile follow its own Refreshed event, so they need no help from Redraw.
 */
namespace Cinderwake.Content;

/// <summary>The sixteen weapon runes with their levels, the skills that each level opens, and the price of the next.</summary>
internal sealed class UpgradePage : CataloguePage
{
    /// <summary>
    /// A group's 126 holds a caption of 30, one row of 76 and 20 for the pips that hang below it,
    /// so a fifth rune of one type would run into the next group.
    /// </summary>
    private const float Cell = 76, Gap = 6, GroupHeight = 126, SkillsLeft = ListWidth - SkillCard.Width, SkillGap = 10, PipStep = 17;
    private static readonly Colour EmptyPip = Colour.Hex("3a4260");
    private readonly List<SkillCard> skills = [];

    public override MenuTab Tab => new(50, "gear-runes", "runes");

    protected override string EmptyText => "gear-no-runes";

    public override void Opened()
    {
        Kit.Get<updEquip>().UpgRunesUpd();
        base.Opened();
    }

    protected override void Fill(Ui page)
    {
        // Groups come in the order in which their types first appear in the list, and that index
        // sets the row.
        foreach (var (row, group) in Inventory.UpgRunes.GroupBy(upgrade => upgrade.runeObj.EQP.WeaponType).Index())
        {
            AddCaption(page, row * GroupHeight, SkillsLeft, GearFacts.KindText(group.Key));
            foreach (var tile in AddTiles(page, group, new Box(2, (row * GroupHeight) + 30, Cell, Cell), 4, Gap)) AddMarks(tile);
        }

        for (var slot = 1; slot <= runeScript.TopLevel; slot++)
            skills.Add(new SkillCard(page, new Vector2(SkillsLeft, (slot - 1) * (SkillCard.Height + SkillGap)), slot));
    }

    protected override void Redraw()
    {
        base.Redraw();
        // With no rune shown the cast gives null, and the cards fall back to their plain look.
        foreach (var skill in skills) skill.Show((Place.Shown as UpgRune)?.runeObj);
    }

    protected override void Describe(MenuEntry entry)
    {
        var upgrade = (UpgRune)entry;
        var (rune, level) = (upgrade.runeObj.Definition, upgrade.runeObj.runeLevel);
        // Capped so that at the top level next equals level: the differences become 0, the
        // button's text changes, and Power is not read past TopLevel. Power needs an entry for
        // each level from 0 up.
        var next = Math.Min(level + 1, runeScript.TopLevel);
        Card.Begin(rune, GearFacts.Subtitle(rune, Say));
        Card.AddNumber(Say["gear-rune-level"], Numbers.OutOf(level, runeScript.TopLevel), next - level);
        Card.AddNumber(Say["gear-rune-hit"], Say["gear-percent", rune.Power[level]], rune.Power[next] - rune.Power[level]);
        Card.AddLine("", Palette.Text);
        Card.AddNeeds(upgrade.Needs);
        Offer(Say[next > level ? "gear-upgrade" : "gear-top-level"], upgrade.CanUpgrade, upgrade.Upgrade, "upgrade");
    }

    /// <summary>A pip for each level, and a plus while the next one can be paid for.</summary>
    private static void AddMarks(EntryTile tile)
    {
        var upgrade = (UpgRune)tile.Entry;
        var plus = tile.Face.Icon(new Box(Cell - 22, 4, 18, 18), "ui/icons#plus", Palette.Good);
        tile.Refreshed += () => plus.Node.Active = upgrade.CanUpgrade;
        foreach (var level in Enumerable.Range(1, runeScript.TopLevel))
        {
            // Centred on the second level: three levels stand at 21, 38 and 55 across a cell of
            // 76.
            var pip = tile.Face.Icon(new Box((Cell / 2) + ((level - 2) * PipStep), Cell - 2, 0, 0), "catalogue/slots#pip");
            tile.Refreshed += () => pip.Colour = upgrade.runeObj.runeLevel >= level ? Palette.Gold : EmptyPip;
        }
    }
}
