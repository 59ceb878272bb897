namespace Cinderwake.Engine;

// How the figure looks: what it wears, its tint and flash, its cloth and its smears.
public sealed partial class Animator
{
    private const float FlashSeconds = 0.14f, LongestSmear = 0.14f;

    /// <summary>Units beyond the view at which a figure's node may stand and the figure still be drawn.</summary>
    private const float Reach = 60;

    private static readonly Colour FarShade = new(0.6f, 0.62f, 0.72f);

    private readonly OrderedDictionary<string, string> worn = [];
    private Picture?[] pictures = [];
    private Cloth?[] cloths = [];
    private double drawnAt;
    private float flash;

    public Colour Tint { get; set; } = Colour.White;

    public override bool IsDrawn => Node.IsActiveInTree;

    /// <summary>Washes the figure white for a moment.</summary>
    public void Flash() => flash = FlashSeconds;

    /// <summary>
    /// Puts on one of the rig's looks in place of whatever was in that slot; none takes it off. While a look is worn
    /// the parameter of its name is set, so that clips can tell.
    /// </summary>
    public void Wear(string slot, string? look)
    {
        if (worn.Remove(slot, out var old)) Set(old, false);
        if (look is not null)
        {
            worn[slot] = look;
            Set(look, true);
        }

        if (Rig is not null) Dress(Rig);
    }

    public override void Paint(IPainter painter, in View view)
    {
        if (Rig is not { } rig || Tint.A <= 0 || !view.Seen.Grown(Reach).Contains(Node.Position.Flat())) return;

        // An animator that has never run shows how it would begin.
        if (restarting) playback.Restart();
        var progress = IsLive ? view.Progress : 1;
        var place = view.Place(Node);
        foreach (var head in playback.Heads)
        {
            foreach (var span in head.Clip?.Spans ?? [])
            {
                if (rig.Nodes[span.Node].Smear.Length > 0) PaintSmear(painter, head, span, place, progress);
            }
        }

        skeleton.Take(playback.Mix(progress));
        if (IsLive) BlowCloth(progress);
        for (var i = 0; i < pictures.Length; i++)
        {
            if (pictures[i] is { } picture) PaintPart(painter, rig.Parts[i], picture, place);
        }
    }

    /// <summary>What the figure covers in its present pose, in its own pixels, with its origin.</summary>
    public Box Extent(IPainter painter)
    {
        if (restarting) playback.Restart();
        skeleton.Take(playback.Mix(1));
        Box extent = default;
        for (var i = 0; i < pictures.Length; i++)
        {
            var part = Rig!.Parts[i];
            if (pictures[i] is not { } picture || skeleton.Opacity(part.Bone) <= 0) continue;
            var (min, max) = painter.Bounds(picture).Shifted(part.Shift);
            foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
                extent = extent.Union(Box.Around(Vector2.Transform(corner, skeleton[part.Bone]), Vector2.Zero));
        }

        return extent;
    }

    private void PrepareDrawing(Rig rig)
    {
        cloths = [.. rig.Bones.Select(bone => bone.Tip is null ? null : new Cloth(bone))];
        Dress(rig);
    }

    private void Dress(Rig rig)
    {
        pictures = [.. rig.Parts.Select(part => part.Picture)];
        foreach (var look in worn.Values.Select(rig.FindLook).OfType<IReadOnlyDictionary<string, Picture?>>())
        {
            for (var i = 0; i < pictures.Length; i++)
            {
                if (look.TryGetValue(rig.Parts[i].Twin ?? rig.Parts[i].Name, out var picture)) pictures[i] = picture;
            }
        }
    }

    private void BlowCloth(float progress)
    {
        var now = (RealTime ? Clock.RealTime : Clock.Time) - ((1 - progress) * lastDelta);
        var seconds = (float)Math.Min(now - drawnAt, 0.5);
        drawnAt = now;
        if (seconds <= 0 || lastDelta <= 0) return;
        for (var i = 0; i < cloths.Length; i++) cloths[i]?.Advance(seconds, skeleton[i], stride / lastDelta);
    }

    private void PaintPart(IPainter painter, RigPart part, Picture picture, in Matrix3x2 place)
    {
        var opacity = skeleton.Opacity(part.Bone);
        if (opacity <= 0) return;
        var tint = part.Twin is null ? Tint : Tint * FarShade;
        var whiteness = IsLive ? MathF.Max(flash / FlashSeconds, 0) * 0.85f : 0;
        var brush = new Brush(tint.Faded(opacity), Rig!.Bones[part.Bone].Glows, Colour.White.Faded(whiteness));
        var posed = skeleton[part.Bone] * place;
        if (part.Twin is null && cloths[part.Bone] is { } cloth)
            cloth.Draw(painter, picture, posed, brush, skeleton.Pose[part.Bone, Channel.Curl]);
        else
            painter.Draw(picture, Matrix3x2.CreateTranslation(part.Shift) * posed, brush);
    }

    /// <summary>Poses the last moments of a span again to find the path of the blade, so a smear is round at any frame rate.</summary>
    private void PaintSmear(IPainter painter, Playhead head, NodeSpan span, in Matrix3x2 place, float progress)
    {
        var now = head.Clip!.Wrap(float.Lerp(head.Before, head.Time, progress));
        var memory = head.Clip.Scrub is null ? LongestSmear : (span.To - span.From) * 0.75f;
        var (oldest, newest) = (MathF.Max(span.From, now - memory), MathF.Min(now, span.To));
        if (newest <= oldest) return;

        var blade = Rig!.Nodes[span.Node];
        Span<Vector2> roots = stackalloc Vector2[Smear.Samples], tips = stackalloc Vector2[Smear.Samples];
        for (var i = 0; i < Smear.Samples; i++)
        {
            skeleton.Take(playback.Mix(progress, head, float.Lerp(oldest, newest, i / (Smear.Samples - 1f))));
            var posed = skeleton[blade.Bone ?? 0] * place;
            roots[i] = Vector2.Transform(blade.At!.Value, posed);
            tips[i] = Vector2.Transform(blade.To!.Value, posed);
        }

        var strength = Tint.A * (1 - ((now - newest) / memory));
        Smear.Draw(painter, roots, tips, SmearColour(blade).Faded(strength), edge: 3 * MathF.Sqrt(MathF.Abs(place.GetDeterminant())));
    }

    private Colour SmearColour(RigNode blade)
    {
        var index = blade.Smear.Length - 1;
        while (index > 0 && !GetBool(blade.Smear[index].Parameter)) index--;
        return blade.Smear[index].Colour;
    }
}
