namespace Cinderwake.Content;

/// <summary>A page of the hero menu. Every class with this interface is found, and gets a tab.</summary>
public interface IMenuPage
{
    /// <summary>The room that a page has.</summary>
    static Box Area => new(0, 0, 1120, 500);

    MenuTab Tab { get; }

    /// <summary>Fills the page. The hero is in the scene by then, but no hook has run.</summary>
    void Build(Ui page);

    /// <summary>Called each time that the player comes to the page, by its tab or by opening the menu on it.</summary>
    void Opened() { }

    /// <summary>Takes the focus one step back within the page, and tells whether there was such a step.</summary>
    bool Back() => false;
}

/// <param name="Order">Tabs stand from the lowest to the highest.</param>
/// <param name="Title">The name of a text.</param>
/// <param name="Icon">A picture of <c>ui/icons</c>.</param>
public readonly record struct MenuTab(int Order, string Title, string Icon);
