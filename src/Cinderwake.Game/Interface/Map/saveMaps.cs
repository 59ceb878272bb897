namespace Cinderwake.Game;

/// <summary>One room's cell of the map: hidden until the hero has been there, and stored by the next save.</summary>
public sealed class saveMaps : Component, ISaved
{
    public required string nameMap;

    /// <summary>The room's share of the map.</summary>
    public required float plusPercent;

    public required LocationMap allMap;

    /// <summary>The room's drawing on each copy of the map.</summary>
    public List<Node> Drawings { get; } = [];

    /// <summary>It is shown, and has added its share.</summary>
    public bool isLoad { get; private set; }

    public void Discover()
    {
        if (isLoad) return;
        isLoad = true;
        foreach (var drawing in Drawings) drawing.Active = true;
        allMap.Add(plusPercent);
    }

    public void load()
    {
        if (Store.Has(nameMap)) Discover();
    }

    public void save()
    {
        if (isLoad) Store.SetInt(nameMap, 1);
    }

    void ISaved.Save() => save();

    protected override void OnFirstFrame() => load();
}
