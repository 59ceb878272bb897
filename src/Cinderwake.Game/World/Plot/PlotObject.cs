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

    /// <summary>
    /// Marks a step that the player hears or watches, a dialogue or a scene. The flag waits for a save, as every flag does, and
    /// what other objects show goes by it; but the store keeps in memory at once that he has seen it, so that a death before
    /// the save does not play it to him again. A game closed before the save plays it again, as it undoes all else since.
    /// </summary>
    public void MarkSeen()
    {
        isTrue = true;
        if (plotName != "") Store.Mark(plotName);
    }

    public void Save()
    {
        if (!isTrue || plotName == "") return;
        Store.SetInt(plotName, 1);
        Store.Unmark(plotName);
    }

    protected override void OnFirstFrame()
    {
        if (!EnabledFalseIfTrue || !(Store.Has(plotName) || Store.IsMarked(plotName))) return;
        Node.Active = false;
        isTrue = true;
    }
}
