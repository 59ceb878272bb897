namespace Cinderwake.Engine;

/// <summary>Puts widgets on new nodes.</summary>
public static class Placing
{
    /// <summary>A child whose node is the top left corner of the box, so that its own children are placed from there.</summary>
    public static T Place<T>(this Node parent, string name, Box box, T widget) where T : Widget
    {
        widget.Area = new Box(Vector2.Zero, box.Size);
        return parent.AddChild(name, box.Min.WithZ()).Add(widget);
    }

    /// <summary>A child whose node is its middle: for what is dragged, turned or scaled.</summary>
    public static T PlaceAround<T>(this Node parent, string name, Vector2 centre, Vector2 size, T widget) where T : Widget
    {
        widget.Area = Box.Around(Vector2.Zero, size);
        return parent.AddChild(name, centre.WithZ()).Add(widget);
    }
}
