namespace Cinderwake.Game;

/// <summary>One description place of the hero menu. It remembers the entry that was last chosen there.</summary>
public sealed class EquipDescrip
{
    /// <summary>Another entry was chosen, or the chosen one was refreshed.</summary>
    public event Action? Changed;

    public MenuEntry? Shown { get; private set; }

    /// <summary>Describes an entry, refreshed, in place of the one before.</summary>
    public void Show(MenuEntry entry)
    {
        Shown?.Refreshed -= Tell;
        Shown = entry;
        entry.Refreshed += Tell;
        entry.upd();
    }

    private void Tell() => Changed?.Invoke();
}
