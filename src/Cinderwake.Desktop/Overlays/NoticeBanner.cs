namespace Cinderwake.Desktop;

/// <summary>Tells the player, over whatever scene is running, of trouble with the saves or a pad: one notice at a time.</summary>
public sealed class NoticeBanner(ContentLibrary content, Store store)
{
    private const float Seconds = 9, SlideSeconds = 0.3f, LongestStep = 0.1f;
    private const float Top = 628, Height = 72, Padding = 32;

    private static readonly TextStyle Heading = new(20, Colour.Hex("ffb35c"), Bold: true), Detail = new(17, Plates.Parchment);

    private readonly Dictionary<string, Words> words = content.Read<Dictionary<string, Words>>("window/notices.yaml");
    private readonly Queue<(string Notice, string Subject)> told = new();
    private (string Notice, string Subject)? shown;
    private float age;

    /// <summary>The notice about the saves on show, if any.</summary>
    public StoreNotice? Shown => Enum.TryParse<StoreNotice>(shown?.Notice, out var notice) ? notice : null;

    /// <summary>Queues a notice of the window's own, whose detail names its subject.</summary>
    public void Tell(string notice, string subject) => told.Enqueue((notice, subject));

    public void Advance(float seconds)
    {
        // A long frame, such as a scene loading, must not use up the time for reading.
        age += Math.Min(seconds, LongestStep);
        if (age > Seconds) shown = null;
        while (Next() is { } next && (shown is null || next == shown))
        {
            age = shown is null ? 0 : Math.Min(age, SlideSeconds);
            shown = next;
            if (store.Notices.Count > 0) store.Notices.Dequeue();
            else told.Dequeue();
        }
    }

    private (string, string)? Next() =>
        store.Notices.TryPeek(out var notice) ? (notice.ToString(), "") : told.TryPeek(out var own) ? own : null;

    public void Paint(IPainter painter)
    {
        if (shown is not var (notice, subject)) return;
        var (heading, detail) = (words[notice].Heading.In(store), words[notice].Detail.In(store).Replace("{name}", subject));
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
