namespace Cinderwake.Game;

/// <summary>
/// A number or a few words that pop up in the world, drift upward, fade and are gone. A loss that more of the same kind
/// follows quickly adds them up, and stays as long after the last.
/// </summary>
public sealed class FloatingText : Visual
{
    private const float PopTime = 0.12f;
    private const float FadeShare = 0.3f;

    /// <summary>Texts nearer than this from side to side share a column, and how fast one climbs out of another's way.</summary>
    private const float ColumnWidth = 7, MakeWaySpeed = 45;

    /// <summary>How long after its last hit a loss still takes the next one in.</summary>
    private const float MergeSeconds = 0.6f;

    public Colour colour = Colour.White;
    public float size = 24;
    public float life = 0.9f;

    /// <summary>How far it climbs, and the most that it strays to either side, so that a run of hits can be read.</summary>
    public float rise = 5, stray = 2;

    /// <summary>Stands before the text, to tell elements apart by more than colour.</summary>
    public Picture? icon;

    /// <summary>Shown unless the creator writes a text of its own.</summary>
    public Phrase? phrase;

    /// <summary>Seconds since it appeared, which carry it up, and since it last changed, which fade it.</summary>
    private float age, fresh, side, lift, loss;

    public FloatingText() => Layer = Layer.Markers;

    public string Text { get; set; } = "";

    /// <summary>An amount of lost health, like -12.</summary>
    public float Loss
    {
        get => loss;
        set => (loss, Text) = (value, "-" + Numbers.Whole(value));
    }

    /// <summary>Adds a loss to the one shown, unless this one is too old for it; tells whether it did.</summary>
    public bool TakeIn(float more)
    {
        if (!IsLive || fresh > MergeSeconds) return false;
        Loss += more;
        fresh = 0;
        return true;
    }

    public override void Paint(IPainter painter, in View view)
    {
        var late = Delta * (1 - view.Progress);
        var (shownAge, shownFresh) = (Math.Max(age - late, 0), Math.Max(fresh - late, 0));
        var left = Math.Max(1 - (shownFresh / life), 0);
        var centre = view.ToCanvas(PlaceAt(shownAge));
        var opacity = Math.Min(left / FadeShare, 1);
        var pop = shownFresh < PopTime ? 1.3f : 1;

        var halfWidth = painter.LetterCentred(Text, centre, MathF.Round(size * pop), colour.Faded(opacity)) / 2;
        if (icon is null) return;
        var place = Matrix3x2.CreateScale(pop) * Matrix3x2.CreateTranslation(centre.X - halfWidth - (size * 0.45f), centre.Y);
        painter.Draw(icon, place, new Brush(Colour.White.Faded(opacity)));
    }

    protected override void OnFirstFrame()
    {
        if (phrase is not null && Text.Length == 0) Text = phrase.In(Store);
        side = MathF.Sin((Clock.Ticks * 2.4f) + Node.X);
    }

    protected override void OnFrame()
    {
        age += Delta;
        fresh += Delta;
        if (fresh >= life) Node.Destroy();
        MakeWayForNewerTexts();
    }

    private Vector2 PlaceAt(float time)
    {
        var travelled = 1 - MathF.Pow(Math.Max(1 - (time / life), 0), 3);
        return Node.Position.Flat() + (new Vector2(side * stray, rise) * travelled) + new Vector2(0, lift);
    }

    private void MakeWayForNewerTexts()
    {
        var siblings = Node.Parent!.Children;
        var lineHeight = size / Picture.PixelsPerUnit;
        for (var i = siblings.Length - 1; siblings[i] != Node; i--)
        {
            if (siblings[i].Find<FloatingText>() is not { } newer) continue;
            var apart = PlaceAt(age) - newer.PlaceAt(newer.age);
            if (MathF.Abs(apart.X) < ColumnWidth && MathF.Abs(apart.Y) < lineHeight)
                lift += MathF.Min(lineHeight - apart.Y, MakeWaySpeed * Delta);
        }
    }
}
