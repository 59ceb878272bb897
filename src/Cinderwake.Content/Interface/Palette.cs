namespace Cinderwake.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static Colour Text { get; } = Colour.Hex("ece5d3");

    /// <summary>Captions and whatever else is secondary.</summary>
    public static Colour Dim { get; } = Colour.Hex("9ba1b6");

    /// <summary>Headings and icons.</summary>
    public static Colour Gold { get; } = Colour.Hex("e8c87e");

    public static Colour Brass { get; } = Colour.Hex("a9843c");

    public static Colour Ember { get; } = Colour.Hex("ff9a3c");

    public static Colour Good { get; } = Colour.Hex("7fd08c");

    public static Colour Bad { get; } = Colour.Hex("e8604f");

    /// <summary>The icons and figures of armour and of magic armour.</summary>
    public static Colour Armour { get; } = Colour.Hex("b8c2d8");

    public static Colour Ward { get; } = Colour.Hex("7fb4ff");

    /// <summary>Laid over whatever lies behind a modal panel.</summary>
    public static Colour Shade { get; } = Colour.Hex("04050ab8");
}
