namespace Cinderwake.Content;

/// <summary>Builds widgets in the game's own manner under one node. Boxes are in pixels from that node; see docs/interface.md.</summary>
public sealed partial class Ui(SceneKit kit, Node node)
{
    public const float BodySize = 19, SmallSize = 16, HeadingSize = 26;

    public static Box Screen => new(Vector2.Zero, View.Screen);

    public SceneKit Kit => kit;

    public Node Node => node;

    /// <summary>The panel that this builder fills.</summary>
    public Panel Panel => node.Get<Panel>();

    /// <summary>Goes on building inside a widget.</summary>
    public Ui In(Widget widget) => new(kit, widget is ScrollList list ? list.Content : widget.Node);

    /// <summary>An unseen panel: something to show, hide or fade as one.</summary>
    public Ui Group(string name, Box box) => In(node.Place(name, box, new Panel()));

    /// <summary>A dark panel with a brass edge and ornamented corners.</summary>
    public Ui Window(string name, Box box) => In(node.Place(name, box, new Panel { Skin = Skin("window", 40) }));

    /// <summary>A sunken part of a window.</summary>
    public Ui Card(string name, Box box) => In(node.Place(name, box, new Panel { Skin = Skin("card", 8) }));

    /// <summary>A strip of shadow that fades at its ends, for words that stand over the world.</summary>
    public Ui Band(string name, Box box)
    {
        var band = Group(name, box);
        band.Icon(Inside(box), "ui/kit#band").Stretch = true;
        return band;
    }

    /// <summary>A label that the rules write into.</summary>
    public Label Value(Box box, float size = BodySize, Align align = Align.Start, Colour? colour = null, bool bold = false) =>
        node.Place("label", box, new Label { Size = size, Align = align, Colour = colour ?? Palette.Text, Bold = bold });

    /// <summary>A bold label with a dark edge, for values that stand over the world or over a picture.</summary>
    public Label Outlined(Box box, float size, Align align, Colour? colour = null)
    {
        var label = Value(box, size, align, colour, bold: true);
        label.Outline = true;
        return label;
    }

    public Label Text(Box box, Words words, float size = BodySize, Align align = Align.Start, Colour? colour = null, bool bold = false)
    {
        var label = Value(box, size, align, colour, bold);
        label.Node.Add(new EnglishText { Phrase = words.In(kit.Content) });
        return label;
    }

    /// <summary>Text of several lines, from the top of its box.</summary>
    public Label Paragraph(Box box, Words words, float size = BodySize, Align align = Align.Start, Colour? colour = null)
    {
        var label = Text(box, words, size, align, colour);
        label.VerticalAlign = Align.Start;
        return label;
    }

    /// <summary>A centred title with an ornamented rule along the bottom of its box.</summary>
    public Label Heading(Box box, Words words, float size = HeadingSize)
    {
        Rule(box.Min.X, box.Max.Y, box.Width);
        Icon(new Box(box.Centre.X, box.Max.Y, 0, 0), "ui/kit#gem");
        return Text(new Box(box.Min, box.Max - new Vector2(0, 6)), words, size, Align.Centre, Palette.Gold, bold: true);
    }

    /// <summary>One of the interface's icons, a caption, and at the right end the label for its value.</summary>
    public Label Figure(Box box, string icon, Words caption, float size = BodySize)
    {
        var side = size * 1.25f;
        var start = box.Min.X + side + 10;
        var middle = MathF.Max(box.Min.X + (box.Width * 0.55f), start + Widest(caption, size - 2) + 2);
        Icon(new Box(box.Min.X, box.Min.Y, side, box.Height), "ui/icons#" + icon, Palette.Brass);
        var between = new Box(new Vector2(start, box.Min.Y), new Vector2(middle, box.Max.Y));
        Text(between, caption, size - 2, colour: Palette.Dim);
        return Value(new Box(new Vector2(middle, box.Min.Y), box.Max), size, Align.End, bold: true);
    }

    /// <summary>How wide the words are at their full size in their longest language.</summary>
    public float Widest(Words words, float size, bool bold = false)
    {
        var phrase = words.In(kit.Content);
        var style = new TextStyle(size, Colour.White, bold);
        return Enum.GetValues<Language>().Max(language => kit.Content.Fonts.Measure(phrase.In(language), style));
    }

    /// <summary>A thin brass line that fades at its ends.</summary>
    public Image Rule(float x, float y, float width)
    {
        var line = Icon(new Box(x, y - 1, width, 2), "ui/kit#line");
        line.Stretch = true;
        return line;
    }

    public Image Icon(Box box, string picture, Colour? tint = null) => Icon(box, kit.Content.Pictures[picture], tint);

    /// <summary>Without a picture, an image that the rules fill in.</summary>
    public Image Icon(Box box, Picture? picture = null, Colour? tint = null) =>
        node.Place("icon", box, new Image { Picture = picture, Colour = tint ?? Colour.White });

    /// <summary>A soft light, to put behind an icon.</summary>
    public Image Halo(Box box, Colour colour)
    {
        var halo = Icon(box, "ui/kit#halo", colour);
        halo.Stretch = halo.Additive = true;
        return halo;
    }

    public Slider Bar(Box box, Colour colour) => node.Place("bar", box, new Slider { Colour = colour, Edge = Palette.Brass });

    /// <summary>A key's name on a cap; it names the pad's button instead while a pad is in use.</summary>
    public Label KeyCap(Box box, string keyboard, string pad)
    {
        var cap = In(node.Place("key", box, new Panel { Skin = Skin("key", 8) }));
        var name = cap.Value(new Box(0, 0, box.Width, box.Height - 2), MathF.Min(14, box.Height * 0.6f), Align.Centre, bold: true);
        name.Text = keyboard;
        name.Node.Add(new KeyName { Keyboard = keyboard, Pad = pad });
        return name;
    }

    /// <summary>A scrolling list, with its bar just right of the box. With a cell size it lays out its active children itself.</summary>
    public Ui List(string name, Box box, Vector2? cell = null, float gap = 8) =>
        In(node.Place(name, box, new ScrollList { Cell = cell, Gap = new Vector2(gap), BarColour = Palette.Brass }));

    public Skin Skin(string id, float corner) => new(kit.Content.Pictures["ui/kit#" + id], corner);

    private static Box Inside(Box box) => new(Vector2.Zero, box.Size);
}
