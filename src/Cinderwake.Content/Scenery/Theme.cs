namespace Cinderwake.Content;

/// <summary>How a location looks: <c>themes/NAME/theme.yaml</c>, beside its art. See docs/themes.md.</summary>
public sealed class Theme
{
    public Source Source { get; init; }

    /// <summary>The folder's name.</summary>
    public string Name => Path.GetFileName(Path.GetDirectoryName(Source.File))!;

    /// <summary>What solid ground darkens into, and the colour of all shade.</summary>
    public required Colour Deep { get; init; }

    /// <summary>
    /// What furniture that cannot be stood on is washed toward, as far as its opacity goes, so that it stands back from the
    /// play and only ground and platforms look like footing.
    /// </summary>
    public Colour Fog { get; init; }

    /// <summary>From the top of the sky down to the horizon.</summary>
    public required Colour[] Sky { get; init; }

    /// <summary>From the farthest to the nearest.</summary>
    public required Band[] Backdrop { get; init; }

    /// <summary>Other far views, which a room may ask for by name.</summary>
    public Dictionary<string, Band[]> Vistas { get; init; } = [];

    /// <summary>Heard without end, and muffled under a roof.</summary>
    public SoundClip? Ambience { get; init; }

    public Lightning? Lightning { get; init; }

    /// <summary>What falls or drifts under the open sky.</summary>
    public Drift[] Weather { get; init; } = [];

    /// <summary>What drifts under a roof.</summary>
    public Drift[] Dust { get; init; } = [];

    /// <summary>What each sign of a grid is made of.</summary>
    public required Dictionary<string, Material> Signs { get; init; }

    public Material this[char sign] =>
        Signs.GetValueOrDefault(sign.ToString()) ?? throw Source.Mistake($"a room uses '{sign}', which this theme does not have");

    public static Theme Named(ContentLibrary content, string name, Source askedAt) => content.Folder.Has($"themes/{name}/theme.yaml")
        ? content.Read<Theme>($"themes/{name}/theme.yaml")
        : throw askedAt.Mistake($"there is no theme '{name}'");

    public Band[] Vista(string name, Source askedAt) =>
        Vistas.GetValueOrDefault(name) ?? throw askedAt.Mistake($"the theme '{Name}' has no vista '{name}'");
}

/// <summary>One kind of ground, platform or back wall.</summary>
public sealed class Material
{
    /// <summary>The art file with its pieces, within the theme's folder.</summary>
    public string? Art { get; init; }

    /// <summary>The colour of the <see cref="Stonework"/> that is built into this ground.</summary>
    public Colour Stone { get; init; } = Colour.White;

    /// <summary>The prop on every other pillar of a back wall, or at long steps along a floor under the sky.</summary>
    public string? Lamp { get; init; }

    /// <summary>Props that are strewn over the floors in front of it.</summary>
    public string[] Scatter { get; init; } = [];
}

/// <summary>One layer of the far view, in canvas pixels.</summary>
public sealed class Band
{
    public required Picture Picture { get; init; }

    /// <summary>Where its pivot is seen from the room's lowest open ground.</summary>
    public required Vector2 At { get; init; }

    /// <summary>The step at which it comes again; 0 stands still, once.</summary>
    public float Repeat { get; init; }

    /// <summary>The share of the world's movement that it makes.</summary>
    public float Follow { get; init; }

    /// <summary>Pixels a second that it moves by itself.</summary>
    public float Wind { get; init; }

    /// <summary>The fog that goes on under its pivot, down to the next such layer.</summary>
    public Colour? Below { get; init; }
}

/// <summary>A field of rain, ash or motes.</summary>
public sealed class Drift
{
    /// <summary>How many are in sight at once.</summary>
    public required int Count { get; init; }

    public required Vector2 Velocity { get; init; }

    public required float Size { get; init; }

    public required Colour Colour { get; init; }

    /// <summary>Draws each as a sliver over this many seconds of its fall, and makes it splash.</summary>
    public float Streak { get; init; }

    /// <summary>How far each strays from its line, in units.</summary>
    public float Flutter { get; init; }

    /// <summary>Draws each as a dot of light.</summary>
    public bool Glows { get; init; }
}

/// <summary>Lightning that follows from the time alone, so that the sky, the flash and the thunder agree.</summary>
public sealed class Lightning
{
    /// <summary>Seconds from one strike to the next, on average.</summary>
    public required float Every { get; init; }

    public required Colour Colour { get; init; }

    public required Picture[] Bolts { get; init; }

    public SoundClip? Thunder { get; init; }

    /// <summary>The number of the strike that belongs to a moment, and the seconds since it fell; negative before.</summary>
    public (int Number, float Age) StrikeAt(double time)
    {
        var number = (int)(time / Every);
        return (number, (float)(time - ((number + 0.2 + (0.6 * Noise.At(number))) * Every)));
    }

    /// <summary>From 0 to 1: one flash and a weaker echo.</summary>
    public float Brightness(double time) => StrikeAt(time).Age switch
    {
        < 0 or > 1 => 0,
        < 0.16f and var age => 1 - (age * 4),
        var age => 0.8f * MathF.Exp((0.16f - age) * 7),
    };
}
