namespace Cinderwake.Game;

/// <summary>Switches objects on or off when the scene starts, by whether a key is stored.</summary>
public sealed class activePlotObjects : Component
{
    public required string plotName;
    public Node[] objects = [];

    /// <summary>Switches them off instead of on.</summary>
    public bool offObjects;

    /// <summary>Acts when the key is absent instead of when it is stored.</summary>
    public bool IfPlotIsNotHas;

    protected override void OnFirstFrame()
    {
        if (Store.Has(plotName) == IfPlotIsNotHas) return;
        foreach (var node in objects) node.Active = !offObjects;
    }
}
