namespace Cinderwake.Content;

/// <summary>One of a rune's three skills on the upgrade page; it is dimmed until the rune's level opens it.</summary>
internal sealed class SkillCard
{
    private const float Margin = 14, IconSize = 52, ClosedOpacity = 0.55f;
    private static readonly string[] Captions = ["gear-skill-damage", "gear-stamina", "gear-cooldown", "gear-duration"];

    private readonly Wording say;
    private readonly int slot;
    private readonly Ui body;
    private readonly Image icon;
    private readonly Picture plainIcon;
    private readonly Label name, state, about;
    private readonly (Label Caption, Label Value)[] numbers;

    public SkillCard(Ui page, Box box, int slot)
    {
        (say, this.slot, plainIcon) = (new Wording(page.Kit), slot, page.Kit.Content.Pictures["ui/icons#star"]);
        body = page.Card($"skill-{slot}", box).Group("skill", new Box(Vector2.Zero, box.Size));
        var (inner, left) = (box.Width - (2 * Margin), (2 * Margin) + IconSize);
        icon = body.Icon(new Box(Margin, 10, IconSize, IconSize), plainIcon);
        name = body.Value(new Box(left, 10, box.Width - left - Margin, 28), bold: true);
        state = body.Value(new Box(left, 38, box.Width - left - Margin, 22), 15);
        about = body.Value(new Box(Margin, 64, inner, 42), 15);
        var column = inner / Captions.Length;
        numbers = [.. Captions.Select((caption, index) => (
            body.Text(new Box(Margin + (index * column), 110, column - 4, 18), caption, 13, colour: Palette.Dim),
            body.Value(new Box(Margin + (index * column), 128, column - 4, 24), 17, bold: true)))];
    }

    /// <summary>Without a rune the card only tells which level would open it.</summary>
    public void Show(runeScript? rune)
    {
        var (skill, isOpen) = (rune?.Skill(slot), rune?.runeLevel >= slot);
        body.Panel.Opacity = isOpen ? 1 : ClosedOpacity;
        (icon.Picture, icon.Colour) = skill is null ? (plainIcon, Palette.Gold) : (skill.Icon, Colour.White);
        name.Text = skill is null ? say["gear-skill", slot] : say[skill.Name];
        (state.Text, state.Colour) = isOpen ? (say["gear-skill-open"], Palette.Good) : (say["gear-skill-closed", slot], Palette.Dim);
        about.Text = skill is null ? "" : say[skill.About];

        var values = skill is null ? [] : Values(skill).ToList();
        foreach (var (index, (caption, value)) in numbers.Index())
        {
            caption.Node.Active = index < values.Count;
            value.Text = values.ElementAtOrDefault(index) ?? "";
        }
    }

    /// <summary>In the order of the captions.</summary>
    private IEnumerable<string> Values(RuneSkill skill)
    {
        yield return "×" + say.Number(skill.Damage);
        yield return say.Number(skill.StaminaCost);
        yield return say["gear-seconds", skill.Cooldown];
        if (skill.Duration > 0) yield return say["gear-seconds", skill.Duration];
    }
}
