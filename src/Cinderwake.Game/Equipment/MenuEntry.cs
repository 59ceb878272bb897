namespace Cinderwake.Game;

/// <summary>Something that the hero menu lists and describes: a belonging, a recipe or a rune's upgrade.</summary>
public abstract class MenuEntry : Component
{
    /// <summary>Raised by <see cref="upd"/>, for the widgets that show the entry.</summary>
    public event Action? Refreshed;

    /// <summary>Whose name, words and icon stand for the entry.</summary>
    public abstract CatalogueEntry Entry { get; }

    /// <summary>It can be chosen in its list; until then the list shows a lock.</summary>
    public abstract bool IsUnlocked { get; }

    /// <summary>Brings whatever shows the entry up to date.</summary>
    public void upd() => Refreshed?.Invoke();
}
