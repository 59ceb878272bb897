/*
 * Draws one skill slot of a rune: icon, name, state, description and up to four figures. The
 * constructor lays out the controls once and Show refills them for whichever rune it is given, so
 * the same card serves one rune after another. Figures and captions are matched by position alone,
 * so Values must follow the order of Columns. Fits measures texts against the same boxes that the
 * constructor places, so a change of layout reaches the check as well.
 */
namespace Cinderwake.Content;

/// <summary>One of a rune's three skills on the upgrade page; it is dimmed until the rune's level opens it.</summary>
internal sealed class SkillCard
{
    public const float Width = 378, Height = 160;
    private const float Margin = 14, IconSize = 52, ClosedOpacity = 0.55f;
    private const float Inner = Width - (2 * Margin), TitleLeft = (2 * Margin) + IconSize, TitleWidth = Width - TitleLeft - Margin;
    private static readonly TextBox NameBox = new(new Box(TitleLeft, 10, TitleWidth, 28), Ui.BodySize, Bold: true);
    private static readonly TextBox AboutBox = new(new Box(Margin, 64, Inner, 42), Size: 15);
    /// <summary>
    /// Left is counted from the margin, so the last column ends at 14 + 260 + 96 = 370, within the
    /// card's 378.
    /// </summary>
    private static readonly (string Caption, float Left, float Width)[] Columns =
        [("gear-skill-damage", 0, 68), ("gear-stamina", 78, 100), ("gear-cooldown", 186, 68), ("gear-duration", 260, 96)];

    private readonly Wording say;
    /// <summary>
    /// Counts from 1 and doubles as the rune level that opens the skill.
    /// </summary>
    private readonly int slot;
    private readonly Ui body;
    private readonly Image icon;
    private readonly Picture plainIcon;
    private readonly Label name, state, about;
    private readonly (Label Caption, Label Value)[] numbers;

    public SkillCard(Ui page, Vector2 corner, int slot)
    {
        (say, this.slot, plainIcon) = (new Wording(page.Kit), slot, page.Kit.Content.Pictures["ui/icons#star"]);
        var whole = new Box(0, 0, Width, Height);
        // The contents get a group of their own inside the card, and it is this group's panel that
        // Show fades.
        body = page.Card($"skill-{slot}", whole.Shifted(corner)).Group("skill", whole);
        icon = body.Icon(new Box(Margin, 10, IconSize, IconSize), plainIcon);
        name = NameBox.AddTo(body);
        state = body.Value(new Box(TitleLeft, 38, TitleWidth, 22), 15);
        about = AboutBox.AddTo(body);
        numbers = [.. Columns.Select(column => (
            body.Text(new Box(Margin + column.Left, 110, column.Width, 18), column.Caption, 13, colour: Palette.Dim),
            body.Value(new Box(Margin + column.Left, 128, column.Width, 24), 17, bold: true)))];
    }

    public static bool Fits(RuneSkill skill, ITextMetrics fonts) => NameBox.Holds(skill.Name, fonts) && AboutBox.Holds(skill.About, fonts);

    /// <summary>Without a rune the card only tells which level would open it.</summary>
    public void Show(runeScript? rune)
    {
        // Comparing a missing level gives false, so without a rune the card counts as closed.
        var (skill, isOpen) = (rune?.Skill(slot), rune?.runeLevel >= slot);
        body.Panel.Opacity = isOpen ? 1 : ClosedOpacity;
        (icon.Picture, icon.Colour) = skill is null ? (plainIcon, Palette.Gold) : (skill.Icon, Colour.White);
        name.Text = skill is null ? say["gear-skill", slot] : say[skill.Name];
        (state.Text, state.Colour) = isOpen ? (say["gear-skill-open"], Palette.Good) : (say["gear-skill-closed", slot], Palette.Dim);
        about.Text = skill is null ? "" : say[skill.About];

        var values = skill is null ? [] : Values(skill).ToList();
        foreach (var (index, (caption, value)) in numbers.Index())
        {
            // A skill without a duration yields three values, which hides the fourth caption and
            // empties its label; without a rune all four go.
            caption.Node.Active = index < values.Count;
            value.Text = values.ElementAtOrDefault(index) ?? "";
        }
    }

    /// <summary>In the order of the columns.</summary>
    private IEnumerable<string> Values(RuneSkill skill)
    {
        yield return "×" + say.Number(skill.Damage);
        yield return say.Number(skill.StaminaCost);
        yield return say["gear-seconds", skill.Cooldown];
        // Has to stay last: a value left out earlier would move the later ones under the wrong
        // captions.
        if (skill.Duration > 0) yield return say["gear-seconds", skill.Duration];
    }
}
