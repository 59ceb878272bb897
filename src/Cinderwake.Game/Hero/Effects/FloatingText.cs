namespace Cinderwake.Game;

/// <summary>A number or a few words that pop up in the world, drift upward, fade and are gone.</summary>
public sealed class FloatingText : Visual
{
    private const float PopTime = 0.12f;
    private const float FadeShare = 0.3f;

    /// <summary>Texts nearer than this from side to side share a column, and how fast one climbs out of another's way.</summary>
    private const float ColumnWidth = 7, MakeWaySpeed = 45;

    public Colour colour = Colour.White;
    public float size = 24;
    public float life = 0.9f;

    /// <summary>How far it climbs, and the most that it strays to either side, so that a run of hits can be read.</summary>
    public float rise = 5, stray = 2;

    /// <summary>Stands before the text, to tell elements apart by more than colour.</summary>
    public Picture? icon;

    /// <summary>Shown unless the creator writes a text of its own.</summary>
    public Phrase? phrase;

    private float age, side, lift;

    public FloatingText() => Layer = Layer.Markers;

    public string Text { get; set; } = "";

    public override void Paint(IPainter painter, in View view)
    {
        var shownAge = Math.Max(age - (Delta * (1 - view.Progress)), 0);
        var left = Math.Max(1 - (shownAge / life), 0);
        var centre = view.ToCanvas(PlaceAt(shownAge));
        var opacity = Math.Min(left / FadeShare, 1);
        var pop = shownAge < PopTime ? 1.3f : 1;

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
        if (age >= life) Node.Destroy();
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
