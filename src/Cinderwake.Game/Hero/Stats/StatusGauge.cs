namespace Cinderwake.Game;

/// <summary>How one effect or buff is shown.</summary>
public sealed class StatusLook
{
    public required Phrase Text { get; init; }

    public required Picture Icon { get; init; }

    /// <summary>What the player can do about it, on a keyboard and on a pad.</summary>
    public Phrase? Hint { get; init; }

    public Phrase? PadHint { get; init; }

    /// <summary>The empty gauge, and its fill.</summary>
    public Colour Back { get; init; }

    public Colour Fill { get; init; }
}

/// <summary>A small named bar. Its fill is the effect's own timer, so it runs whether it is seen or not.</summary>
public sealed class StatusGauge : Visual
{
    private const float NameSize = 13, HintSize = 18;

    public required Picture frame, bar;

    /// <summary>Where it stands on the canvas; without this it stands in the world, at its node.</summary>
    public Vector2? onCanvas;

    /// <summary>The middle of the icon, the left end of the name and the middle of the hint, in the frame's pixels.</summary>
    public Vector2 iconAt, textAt, hintAt;

    private StatusLook? look;

    public float Fill { get; set; }

    public string Text { get; private set; } = "";

    public string? Hint => (Input.UsingPad ? look?.PadHint : look?.Hint)?.In(Store);

    public void Show(StatusLook shown)
    {
        look = shown;
        Text = shown.Text.In(Store);
        Fill = 1;
        Node.Active = true;
    }

    /// <summary>Empties at the pace that takes <paramref name="duration"/> from full, and says whether it is empty.</summary>
    public bool Drain(float delta, float duration)
    {
        Fill = duration > 0 ? Math.Max(Fill - (delta / duration), 0) : 0;
        return Fill <= 0;
    }

    public override void Paint(IPainter painter, in View view)
    {
        if (look is null) return;
        var origin = onCanvas ?? view.Place(Node).Translation;
        var place = Matrix3x2.CreateTranslation(origin);
        var whole = painter.Bounds(bar);
        painter.Draw(bar, place, new Brush(look.Back));
        painter.Draw(bar, place, new Brush(look.Fill), new Box(whole.Min.X, whole.Min.Y, whole.Width * Fill, whole.Height));
        painter.Draw(frame, place, Brush.Plain);
        painter.Draw(look.Icon, Matrix3x2.CreateTranslation(origin + iconAt), Brush.Plain);

        painter.Letter(Text, origin + textAt, NameSize, Colour.Lerp(look.Fill, Colour.White, 0.6f));
        if (Hint is { } hint) painter.LetterCentred(hint, origin + hintAt, HintSize, Colour.White);
    }
}
