/*
 * Builds the four panels of the title screen on one overlay: new game, quit, settings and
 * difficulty. The constructor does all the building, and a caller later opens a panel by setting
 * its node's Active. Building the settings also fills DifficultyText, and building the difficulty
 * cards fills DifficultyMarks, so both are ready once the constructor returns. A picked card goes
 * through Choose, which passes its number to the Menu.
 */
namespace Cinderwake.Content;

/// <summary>The panels that open over the title screen.</summary>
internal sealed class TitleDialogs
{
    /// <summary>
    /// The order carries meaning: the index plus one is the stored difficulty, so easy is 1 and
    /// hard is 3. The name also forms the text keys and the emblem's picture key. A fourth entry
    /// would need a wider range in DifficultyName and room for another card.
    /// </summary>
    private static readonly (string Name, string Tint)[] Difficulties = [("easy", "7fd08c"), ("normal", "e8c87e"), ("hard", "e8604f")];
    private static readonly (Language Language, string Name)[] Languages =
        [(Language.Russian, "Русский"), (Language.English, "English"), (Language.Portuguese, "Português")];

    private readonly SceneKit kit;

    public TitleDialogs(Ui overlay)
    {
        // Set before the panels are built, because their builders and callbacks read it.
        kit = overlay.Kit;
        // The Menu is looked up at the click and not here, since TitleScene provides it only after
        // this constructor has returned.
        NewGame = overlay.Confirm("new-game", "title-new-game", "title-new-game-warning", () => kit.Get<Menu>().NEWGAME()).Node;
        // Here the CanvScript is fetched at once, to bind its method, so the kit must already hold
        // it.
        Quit = overlay.Confirm("quit", "title-quit", "title-quit-question", kit.Get<CanvScript>().q).Node;
        Settings = BuildSettings(overlay);
        Difficulty = BuildDifficulty(overlay.Modal("difficulty"));
    }

    public Node NewGame { get; }

    /// <summary>Asks first, since the button lies only a few presses below the first.</summary>
    public Node Quit { get; }

    public Node Settings { get; }

    public Node Difficulty { get; }

    public List<Node> DifficultyMarks { get; } = [];

    /// <summary>The settings row's label for the stored difficulty.</summary>
    public Label DifficultyText { get; private set; } = null!;

    /// <summary>
    /// The index plus one stays within 1 to 3, so DifficultyName cannot return null here.
    /// </summary>
    public IEnumerable<Phrase> DifficultyNames => Difficulties.Select((_, index) => kit.Content.Texts[DifficultyName(index + 1)!]);

    /// <summary>The text of a stored difficulty, or none for one never chosen.</summary>
    public static string? DifficultyName(int stored) => stored is >= 1 and <= 3 ? "difficulty-" + Difficulties[stored - 1].Name : null;

    private Store Store => kit.Scene.Runtime.Store;

    /// <summary>A row in the screen's top right corner, each language under its own name.</summary>
    public static void AddLanguages(Ui ui)
    {
        var canvas = ui.Kit.Get<CanvScript>();
        foreach (var (index, (language, name)) in Languages.Index())
        {
            // A step of 108 for a width of 102 leaves gaps of 6: the boxes start at 940, 1048 and
            // 1156.
            var box = new Box(940 + (index * 108), 20, 102, 32);
            // The phrase repeats one name for each language, so the label stays the same whichever
            // is chosen.
            var button = ui.Button(box, new Phrase(name, name, name), () => canvas.CHANGE_LANGUAGE((int)language), 14);
            button.Node.Add(new ChosenByKey { Key = Keys.Language, Value = (int)language });
        }
    }

    private Node BuildSettings(Ui overlay)
    {
        var modal = overlay.Modal("settings");
        modal.Panel.Back = () => modal.Node.Active = false;
        var window = modal.Dialog("tab-settings", 560, 470);
        var corner = new Vector2(46, 100);
        SettingRows.Add(window, corner, overlay);
        var below = corner + new Vector2(0, 3 * SettingRows.Step);
        var row = SettingRows.Row(window, below, "change-difficulty", "damage", "title-difficulty");
        // Reads the property at the click. The difficulty panel does not exist yet when this row
        // is built, so its node must not be copied into a local here.
        row.Clicked += () => Difficulty.Active = true;
        DifficultyText = window.In(row).Value(new Box(300, 0, 148, SettingRows.Height), Ui.SmallSize, Align.End, Palette.Gold, bold: true);
        window.Button(new Box(165, 390, 230, Ui.ButtonHeight), "ui-back", modal.Panel.Back);
        return modal.Node;
    }

    private Node BuildDifficulty(Ui modal)
    {
        // There is no way past it until a difficulty has been chosen.
        modal.Panel.Back = () => modal.Node.Active = !Store.Has(Keys.Difficulty);
        var window = modal.Dialog("title-choose-difficulty", 920, 500);
        // ToList runs AddDifficulty exactly once for each card, in order. Left lazy, the query
        // would build nothing until read, and would build the cards again at each further reading.
        var cards = Difficulties.Select((choice, index) => AddDifficulty(window, index, choice.Name, Colour.Hex(choice.Tint))).ToList();
        // Index 1 is the normal difficulty.
        modal.Panel.FirstFocus = cards[1];
        window.Text(new Box(40, 440, 840, 30), "title-difficulty-later", Ui.SmallSize, Align.Centre, Palette.Dim);
        AddLanguages(modal);
        return modal.Node;
    }

    private Button AddDifficulty(Ui window, int index, string name, Colour tint)
    {
        // Cards start at 46, 328 and 610. The last ends at 874, which leaves the same 46 on the
        // right of the 920 wide window.
        var button = window.Slot(name, new Box(46 + (index * 282), 102, 264, 324), click: () => Choose(index + 1));
        var card = window.In(button);
        card.Halo(new Box(22, -10, 220, 220), tint.Faded(0.2f));
        card.Icon(new Box(57, 22, 150, 150), "ui/emblems#medallion");
        card.Icon(new Box(96, 61, 72, 72), "ui/emblems#" + name, tint);
        card.Text(new Box(12, 180, 240, 38), "difficulty-" + name, 24, Align.Centre, tint, bold: true);
        card.Paragraph(new Box(20, 224, 224, 92), $"difficulty-{name}-about", Ui.SmallSize, Align.Centre);
        // Marks are added in card order, so the mark at index 0 belongs to difficulty 1.
        DifficultyMarks.Add(card.Icon(new Box(224, 12, 28, 28), "ui/icons#check", Palette.Gold).Node);
        return button;
    }

    /// <summary>
    /// Takes the stored number, 1 to 3. The panel is closed directly and not through Back, so it
    /// closes whatever the store holds.
    /// </summary>
    private void Choose(int difficulty)
    {
        var menu = kit.Get<Menu>();
        menu.choseDiff(difficulty);
        menu.MarkDifficulty();
        Difficulty.Active = false;
    }
}
