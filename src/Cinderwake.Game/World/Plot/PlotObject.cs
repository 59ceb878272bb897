namespace Cinderwake.Game;

/// <summary>A step of the story. Its owner marks it, a save stores it, and from then on its object stays away.</summary>
public sealed class PlotObject : Component, ISaved
{
    /// <summary>The store key. On an object that a room places, it is the object's own key unless one is given.</summary>
    public string plotName = "";

    /// <summary>A stored flag switches the object off when the scene starts.</summary>
    public bool EnabledFalseIfTrue = true;

    /// <summary>The step has happened.</summary>
    public bool isTrue;

    /// <summary>Makes a stored flag switch the object off after all.</summary>
    [ClipEvent]
    public void TRUE() => EnabledFalseIfTrue = true;

    public void Save()
    {
        if (isTrue && plotName != "") Store.SetInt(plotName, 1);
    }

    protected override void OnFirstFrame()
    {
        if (!EnabledFalseIfTrue || !Store.Has(plotName)) return;
        Node.Active = false;
        isTrue = true;
    }
}
