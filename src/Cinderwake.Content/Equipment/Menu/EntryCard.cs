/*
 * Draws one entry at a time in a fixed frame, with a column of rows beneath the description and a
 * button at the bottom. A page calls Begin first, then adds rows in the order they should appear,
 * then calls Offer if there is something to do; Clear shows the empty message instead. Rows are
 * pooled: Begin hides them all and NextRow brings them back one by one.
 */
namespace Cinderwake.Content;

/// <summary>The card at the right of a page: what the chosen entry is, its numbers, and the one thing to do with it.</summary>
internal sealed class EntryCard
{
    public const float Left = 732;
    private const float Width = 388, Margin = 18, Inner = Width - (2 * Margin);
    private const float RowsTop = 170, RowHeight = 28, SkillHeight = 58, SkillIndent = RowHeight + 8;
    /// <summary>
    /// Shared by the card and by Fits, so the catalogue's check measures words against the same
    /// boxes that display them.
    /// </summary>
    private static readonly TextBox NameBox = new(new Box(116, 14, Width - 116 - Margin, 60), Size: 22, Bold: true);
    private static readonly TextBox AboutBox = new(new Box(Margin, 108, Inner, 48), Ui.SmallSize);

    /// <summary>What a skill does, in two short lines under its name.</summary>
    private static readonly TextBox SkillAboutBox = new(new Box(SkillIndent, 22, Inner - SkillIndent, 36), 13);

    private readonly Wording say;
    private readonly Ui body, nothing;
    private readonly Image icon;
    private readonly Label name, kind, about, caption;
    private readonly List<Row> rows = [];
    /// <summary>
    /// How many pooled rows the present entry uses, which is also the index of the next free one.
    /// </summary>
    private int rowsUsed;
    private float rowsBottom;
    /// <summary>
    /// What the button does now. The button is built once and calls whatever Offer stored last, or
    /// nothing before the first Offer.
    /// </summary>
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

        // Fills the same space as the empty message, so only one of the two groups may be active;
        // it starts hidden.
        body = card.Group("entry", whole);
        body.Node.Active = false;
        body.Halo(new Box(0, 0, 120, 116), Palette.Ember.Faded(0.35f));
        icon = body.Icon(new Box(Margin, 16, 84, 84));
        name = NameBox.AddTo(body, Palette.Gold);
        // Keeps a name of one line at the bottom of its box, next to the subtitle that begins at
        // 74.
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

    public static bool Fits(RuneSkill skill, ITextMetrics fonts) => SkillAboutBox.Holds(skill.About, fonts);

    public void Clear() => (body.Node.Active, nothing.Node.Active) = (false, true);

    /// <summary>Starts a description, with no rows and no button yet.</summary>
    public void Begin(CatalogueEntry entry, string subtitle)
    {
        (body.Node.Active, nothing.Node.Active) = (true, false);
        (icon.Picture, name.Text, kind.Text, about.Text) = (entry.Icon, say[entry.Name], subtitle, say[entry.About]);
        foreach (var row in rows) row.Node.Active = false;
        (rowsUsed, rowsBottom) = (0, RowsTop);
        // Stays hidden unless Offer follows, so an entry without an action shows no button.
        Button.Node.Active = false;
    }

    /// <summary>A named number, and how it differs from the one that it would replace.</summary>
    public void AddNumber(string what, string value, float change = 0, bool lessIsBetter = false)
    {
        var row = NextRow(what, Palette.Dim, Row.NameWidth);
        row.Value.Text = value;
        // A change smaller than 0.005 either way counts as none and leaves the column blank.
        row.Change.Text = MathF.Abs(change) < 0.005f ? "" : say.Signed(change);
        // Good when the sign suits the number: -2 is good if less is better, +2 is good if it is
        // not, and the other two pairings are bad.
        row.Change.Colour = change < 0 == lessIsBetter ? Palette.Good : Palette.Bad;
    }

    public void AddLine(string text, Colour colour, Picture? picture = null) => NextRow(text, colour, Inner, picture);

    /// <summary>A skill's name beside its icon, and what it does beneath.</summary>
    public void AddSkill(RuneSkill skill)
    {
        var row = NextRow(say[skill.Name], Palette.Text, Inner, skill.Icon, SkillHeight);
        // Shortens the name's area from 28 to 24, so that it barely overlaps the description
        // starting at 22. NextRow restores the area when the row is reused.
        row.Name.Area = new Box(SkillIndent, 0, Inner - SkillIndent, SkillAboutBox.Area.Min.Y + 2);
        row.About.Text = say[skill.About];
    }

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

    /// <summary>
    /// Takes the next pooled row, or makes one when all are in use, and places it under the last.
    /// Ordinary rows stand at 170, 198 and 226; a skill at 254 is 58 high, so the next row starts
    /// at 312.
    /// </summary>
    private Row NextRow(string text, Colour colour, float width, Picture? picture = null, float height = RowHeight)
    {
        if (rowsUsed == rows.Count) rows.Add(new Row(body));
        var row = rows[rowsUsed++];
        var indent = picture is null ? 0 : SkillIndent;
        row.Node.Active = true;
        row.Node.LocalPosition = new Vector3(Margin, rowsBottom, 0);
        rowsBottom += height;
        (row.Icon.Picture, row.Icon.Node.Active) = (picture, picture is not null);
        (row.Name.Text, row.Name.Colour, row.Name.Area) = (text, colour, new Box(indent, 0, width - indent, RowHeight));
        // A reused row still holds its last entry's texts, so those that the caller may not set
        // are emptied.
        row.Value.Text = row.Change.Text = row.About.Text = "";
        return row;
    }

    /// <summary>
    /// Has the labels for every sort of row, so any pooled row can serve as a number, a line or a
    /// skill. Across the 352 units inside the margins, the name takes 0 to 210, the value 210 to
    /// 288 and the change 294 to 352.
    /// </summary>
    private sealed class Row
    {
        public const float NameWidth = 210;

        public Row(Ui body)
        {
            var row = body.Group("row", new Box(Margin, RowsTop, Inner, RowHeight));
            Node = row.Node;
            Icon = row.Icon(new Box(0, 1, RowHeight - 2, RowHeight - 2));
            Name = row.Value(new Box(0, 0, NameWidth, RowHeight), 17);
            Value = row.Value(new Box(NameWidth, 0, 78, RowHeight), 17, Align.End, bold: true);
            Change = row.Value(new Box(Inner - 58, 0, 58, RowHeight), Ui.SmallSize, Align.End, bold: true);
            About = SkillAboutBox.AddTo(row, Palette.Dim);
            About.VerticalAlign = Align.Start;
        }

        public Node Node { get; }

        public Image Icon { get; }

        public Label Name { get; }

        public Label Value { get; }

        public Label Change { get; }

        public Label About { get; }
    }
}
