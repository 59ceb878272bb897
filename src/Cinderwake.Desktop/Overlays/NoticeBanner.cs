namespace Cinderwake.Desktop;

/// <summary>Tells the player, over whatever scene is running, of trouble with the saves: one notice at a time.</summary>
public sealed class NoticeBanner(ContentLibrary content, Store store)
{
    private const float Seconds = 9, SlideSeconds = 0.3f, LongestStep = 0.1f;
    private const float Top = 628, Height = 72, Padding = 32;

    private static readonly TextStyle Heading = new(20, Colour.Hex("ffb35c"), Bold: true), Detail = new(17, Plates.Parchment);

    private readonly Dictionary<StoreNotice, Words> words = content.Read<Dictionary<StoreNotice, Words>>("window/notices.yaml");
    private float age;

    public StoreNotice? Shown { get; private set; }

    public void Advance(float seconds)
    {
        // A long frame, such as a scene loading, must not use up the time for reading.
        age += Math.Min(seconds, LongestStep);
        if (age > Seconds) Shown = null;
        while (store.Notices.TryPeek(out var next) && (Shown is null || next == Shown))
        {
            age = Shown is null ? 0 : Math.Min(age, SlideSeconds);
            Shown = store.Notices.Dequeue();
        }
    }

    public void Paint(IPainter painter)
    {
        if (Shown is not { } notice) return;
        var (heading, detail) = (words[notice].Heading.In(store), words[notice].Detail.In(store));
        var away = 1 - Math.Min(1, Math.Min(age, Seconds - age) / SlideSeconds);
        var top = float.Lerp(Top, View.Screen.Y + Height, away * away);
        var width = MathF.Round(Math.Max(painter.Measure(heading, Heading), painter.Measure(detail, Detail))) + (2 * Padding);
        painter.Plate(new Box((View.Screen.X - width) / 2, top, width, Height), Plates.Brass);
        painter.CentredText(heading, top + 9, Heading);
        painter.CentredText(detail, top + 38, Detail);
    }

    private sealed class Words
    {
        public required Phrase Heading { get; init; }

        public required Phrase Detail { get; init; }
    }
}
