namespace Cinderwake.Content;

/// <summary>An entry's button in a list: its icon, or a lock until it can be chosen.</summary>
internal sealed class EntryTile
{
    private const float IconMargin = 4, DimmedOpacity = 0.3f;
    private readonly Image icon, padlock;

    /// <summary>The icon fills a square at the left of the box.</summary>
    public EntryTile(Ui list, Box box, MenuEntry entry)
    {
        Entry = entry;
        Button = list.Slot(entry.Entry.Id, box);
        Face = list.In(Button);
        var square = new Box(0, 0, box.Height, box.Height);
        icon = Face.Icon(square.Grown(-IconMargin), entry.Entry.Icon);
        padlock = Face.Icon(Box.Around(square.Centre, new Vector2(24)), "ui/icons#lock", Palette.Dim);
        entry.Refreshed += Refresh;
    }

    /// <summary>For whatever a page has added to the face.</summary>
    public event Action? Refreshed;

    public MenuEntry Entry { get; }

    public Button Button { get; }

    public Ui Face { get; }

    /// <summary>Adds a few letters in the bottom right corner, shown once the entry is unlocked.</summary>
    public Label Badge(Func<string> text)
    {
        var box = new Box(0, Button.Area.Height - 23, Button.Area.Width - 6, 20);
        var badge = Face.Outlined(box, 14, Align.End);
        Refreshed += () => badge.Text = Entry.IsUnlocked ? text() : "";
        return badge;
    }

    /// <summary>Fades the icon, for an entry that is known but not at hand.</summary>
    public void Dim(bool dimmed) => icon.Colour = Colour.White.Faded(dimmed ? DimmedOpacity : 1);

    private void Refresh()
    {
        Button.Interactable = icon.Node.Active = Entry.IsUnlocked;
        padlock.Node.Active = !Entry.IsUnlocked;
        Refreshed?.Invoke();
    }
}
