namespace Cinderwake.Content;

/// <summary>The card at the right of a page: what the chosen entry is, its numbers, and the one thing to do with it.</summary>
internal sealed class EntryCard
{
    public const float Left = 732;
    private const float Width = 388, Margin = 18, Inner = Width - (2 * Margin);
    private const float RowsTop = 170, RowHeight = 28;
    private static readonly TextBox NameBox = new(new Box(116, 14, Width - 116 - Margin, 60), Size: 22, Bold: true);
    private static readonly TextBox AboutBox = new(new Box(Margin, 108, Inner, 48), Ui.SmallSize);

    private readonly Wording say;
    private readonly Ui body, nothing;
    private readonly Image icon;
    private readonly Label name, kind, about, caption;
    private readonly List<Row> rows = [];
    private int rowsUsed;
    private Action? act;

    /// <param name="emptyText">Shown while there is nothing to describe.</param>
    public EntryCard(Ui page, Words emptyText)
    {
        say = new Wording(page.Kit);
        var whole = new Box(0, 0, Width, IMenuPage.Area.Height);
        var card = page.Card("description", whole.Shifted(new Vector2(Left, 0)));
        nothing = card.Group("nothing", whole);
        nothing.Icon(Box.Around(whole.Centre - new Vector2(0, 60), new Vector2(56)), "ui/icons#lock", Palette.Brass.Faded(0.6f));
        nothing.Paragraph(new Box(44, whole.Centre.Y - 14, Width - 88, 120), emptyText, align: Align.Centre, colour: Palette.Dim);

        body = card.Group("entry", whole);
        body.Node.Active = false;
        body.Halo(new Box(0, 0, 120, 116), Palette.Ember.Faded(0.35f));
        icon = body.Icon(new Box(Margin, 16, 84, 84));
        name = NameBox.AddTo(body, Palette.Gold);
        name.VerticalAlign = Align.End;
        kind = body.Value(new Box(116, 74, Width - 116 - Margin, 24), Ui.SmallSize, colour: Palette.Dim);
        about = AboutBox.AddTo(body);
        body.Rule(Margin, RowsTop - 7, Inner);
        Button = body.Button("act", new Box(Margin, whole.Height - Margin - Ui.ButtonHeight, Inner, Ui.ButtonHeight), () => act?.Invoke());
        caption = body.In(Button).Value(new Box(12, 0, Inner - 24, Ui.ButtonHeight), align: Align.Centre, bold: true);
    }

    public Button Button { get; }

    public static bool Fits(CatalogueEntry entry, ITextMetrics fonts) =>
        NameBox.Holds(entry.Name, fonts) && AboutBox.Holds(entry.About, fonts);

    public void Clear() => (body.Node.Active, nothing.Node.Active) = (false, true);

    /// <summary>Starts a description, with no rows and no button yet.</summary>
    public void Begin(CatalogueEntry entry, string subtitle)
    {
        (body.Node.Active, nothing.Node.Active) = (true, false);
        (icon.Picture, name.Text, kind.Text, about.Text) = (entry.Icon, say[entry.Name], subtitle, say[entry.About]);
        foreach (var row in rows) row.Node.Active = false;
        rowsUsed = 0;
        Button.Node.Active = false;
    }

    /// <summary>A named number, and how it differs from the one that it would replace.</summary>
    public void AddNumber(string what, string value, float change = 0, bool lessIsBetter = false)
    {
        var row = NextRow(what, Palette.Dim, Row.NameWidth);
        row.Value.Text = value;
        row.Change.Text = MathF.Abs(change) < 0.005f ? "" : say.Signed(change);
        row.Change.Colour = change < 0 == lessIsBetter ? Palette.Good : Palette.Bad;
    }

    public void AddLine(string text, Colour colour, Picture? picture = null) => NextRow(text, colour, Inner, picture);

    /// <summary>What something takes, line by line, each in red while the hero has too little.</summary>
    public void AddNeeds(IReadOnlyList<Need> needs)
    {
        if (needs.Count > 0) AddLine(say["gear-required"], Palette.Gold);
        foreach (var need in needs) AddLine(need.Line(say.Store), need.IsMet ? Palette.Text : Palette.Bad, need.Material.Entry.Icon);
    }

    public void Offer(string text, bool usable, Action action)
    {
        (caption.Text, act) = (text, action);
        Button.Node.Active = true;
        Button.Interactable = usable;
    }

    private Row NextRow(string text, Colour colour, float width, Picture? picture = null)
    {
        if (rowsUsed == rows.Count) rows.Add(new Row(body, RowsTop + (rowsUsed * RowHeight)));
        var row = rows[rowsUsed++];
        var indent = picture is null ? 0 : RowHeight + 8;
        row.Node.Active = true;
        (row.Icon.Picture, row.Icon.Node.Active) = (picture, picture is not null);
        (row.Name.Text, row.Name.Colour, row.Name.Area) = (text, colour, new Box(indent, 0, width - indent, RowHeight));
        row.Value.Text = row.Change.Text = "";
        return row;
    }

    private sealed class Row
    {
        public const float NameWidth = 210;

        public Row(Ui body, float top)
        {
            var row = body.Group("row", new Box(Margin, top, Inner, RowHeight));
            Node = row.Node;
            Icon = row.Icon(new Box(0, 1, RowHeight - 2, RowHeight - 2));
            Name = row.Value(new Box(0, 0, NameWidth, RowHeight), 17);
            Value = row.Value(new Box(NameWidth, 0, 78, RowHeight), 17, Align.End, bold: true);
            Change = row.Value(new Box(Inner - 58, 0, 58, RowHeight), Ui.SmallSize, Align.End, bold: true);
        }

        public Node Node { get; }

        public Image Icon { get; }

        public Label Name { get; }

        public Label Value { get; }

        public Label Change { get; }
    }
}
