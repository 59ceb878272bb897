namespace Cinderwake.Game;

/// <summary>
/// The face of an on-screen skill button: the slot's icon, its lock, its cooldown, a flash when that ends, and a shake when the
/// slot is pressed with nothing in it.
/// </summary>
public sealed class SkillButton(HeroMagic magic, int slot) : Component
{
    private const float FlashTime = 0.45f, EmptyOpacity = 0.3f, ClosedOpacity = 0.6f;
    private const float ShakeTime = 0.35f, ShakeWidth = 6, ShakeRate = 60;

    private static readonly Colour Closed = new(0.3f, 0.3f, 0.34f);

    private int secondsShown;
    private float shakeLeft;
    private Vector3 rest;

    public required Button Button { get; init; }

    /// <summary>The mark of a slot with no skill in it.</summary>
    public required Widget Empty { get; init; }

    public required Image Icon { get; init; }

    public required Widget Lock { get; init; }

    public required Image Shade { get; init; }

    public required Label Seconds { get; init; }

    public required Widget Flash { get; init; }

    /// <summary>Shakes the button, and shows it for a moment even if the hero owns no skill at all.</summary>
    public void Shake()
    {
        if (shakeLeft <= 0) rest = Node.Position;
        shakeLeft = ShakeTime;
    }

    protected override void OnCreate() => magic.Refused += pressed =>
    {
        if (pressed == slot) Shake();
    };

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
        ShowShake();
    }

    private void ShowShake()
    {
        if (shakeLeft <= 0) return;
        shakeLeft = Math.Max(shakeLeft - Clock.RealDelta, 0);
        var share = shakeLeft / ShakeTime;
        Node.Position = rest + new Vector3(MathF.Sin(shakeLeft * ShakeRate) * ShakeWidth * share, 0, 0);
        Button.Opacity = Math.Max(Button.Opacity, ClosedOpacity * MathF.Sqrt(share));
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
