namespace Cinderwake.Engine;

/// <summary>Shows one page at a time, and marks the button that leads to it. A held direction stops short of the tabs.</summary>
public sealed class Tabs : Component
{
    private readonly List<(Button Button, Node Page, Action? Opened)> tabs = [];
    private int current;

    /// <param name="opened">Called each time that the player comes to the page.</param>
    public void Add(Button button, Node page, Action? opened = null)
    {
        var index = tabs.Count;
        tabs.Add((button, page, opened));
        button.Fenced = true;
        page.Active = button.Chosen = index == current;
        button.Clicked += () => Choose(index);
    }

    /// <summary>The index of the open tab.</summary>
    public int Current => current;

    /// <summary>One of the tabs has the focus.</summary>
    public bool HasFocus => tabs.Exists(tab => tab.Button.HasFocus);

    /// <summary>Moves the focus onto the open tab, and leaves its page as it is.</summary>
    public void FocusCurrent() => tabs[current].Button.TakeFocus();

    /// <summary>Opens the next tab (1) or the one before (−1), going round at the ends.</summary>
    public void Step(int by) => Open((current + by + tabs.Count) % tabs.Count);

    // Choosing the tab that is already open goes into its page, so that a confirm on the tab is never a press lost.
    private void Choose(int index)
    {
        if (index == current && tabs[index].Page.Active) Node.FindAbove<Canvas>()?.StepDown();
        else Open(index);
    }

    public void Open(int index)
    {
        current = index;
        for (var i = 0; i < tabs.Count; i++) tabs[i].Page.Active = tabs[i].Button.Chosen = i == index;
        tabs[index].Button.TakeFocus();
        tabs[index].Opened?.Invoke();
    }
}
