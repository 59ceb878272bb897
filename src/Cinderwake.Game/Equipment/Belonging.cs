namespace Cinderwake.Game;

/// <summary>Something out of the catalogue that the hero may come to own. Content names one by its id.</summary>
public abstract class Belonging : MenuEntry
{
    /// <summary>The hero owns it.</summary>
    public bool isOpen { get; private set; }

    public override bool IsUnlocked => isOpen;

    public void open() => isOpen = true;
}
