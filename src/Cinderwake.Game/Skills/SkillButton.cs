namespace Cinderwake.Game;

/// <summary>The face of an on-screen skill button: the slot's icon, its lock, its cooldown, and a flash when that ends.</summary>
public sealed class SkillButton(HeroMagic magic, int slot) : Component
{
    private const float FlashTime = 0.45f, EmptyOpacity = 0.3f, ClosedOpacity = 0.6f;

    private static readonly Colour Closed = new(0.3f, 0.3f, 0.34f);

    private int secondsShown;

    public required Button Button { get; init; }

    /// <summary>The mark of a slot with no skill in it.</summary>
    public required Widget Empty { get; init; }

    public required Image Icon { get; init; }

    public required Widget Lock { get; init; }

    public required Image Shade { get; init; }

    public required Label Seconds { get; init; }

    public required Widget Flash { get; init; }

    protected override void OnEnabled() => Flash.Opacity = 0;

    protected override void OnFrame()
    {
        var (skill, isOpen) = (magic.SkillIn(slot), magic.IsOpen(slot));
        Button.Opacity = isOpen ? 1 : skill is not null ? ClosedOpacity : OwnsAnySkill() ? EmptyOpacity : 0;
        Empty.Node.Active = skill is null;
        Lock.Node.Active = skill is not null && !isOpen;
        Icon.Node.Active = skill is not null;
        Icon.Picture = skill?.Definition.Icon;
        Icon.Colour = isOpen ? Colour.White : Closed;
        ShowCooldown(magic.CooldownOf(slot), isOpen);
    }

    private bool OwnsAnySkill()
    {
        foreach (var source in magic.Skills.Keys)
        {
            if (source.isOpen) return true;
        }

        return false;
    }

    private void ShowCooldown(SlotCooldown cooldown, bool isOpen)
    {
        var seconds = (int)MathF.Ceiling(cooldown.SecondsLeft);
        Shade.Fill = cooldown.Fill;
        Seconds.Node.Active = cooldown.IsRunning && isOpen;
        Flash.Opacity = Math.Max(Flash.Opacity - (Clock.RealDelta / FlashTime), 0);
        if (seconds == secondsShown) return;

        secondsShown = seconds;
        Seconds.Text = Numbers.Whole(seconds);
        if (seconds == 0 && isOpen) Flash.Opacity = 1;
    }
}
