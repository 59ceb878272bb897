namespace Cinderwake.Content;

/// <summary>A collider as large as the line's cells, for the components and the tag that the line gives it.</summary>
public sealed class AreaKind : IObjectKind
{
    public enum Manner
    {
        /// <summary>A trigger area that hears of the hero alone.</summary>
        Hero,

        /// <summary>A trigger area that hears of everything.</summary>
        Any,

        Solid,
    }

    public required Manner Area { get; init; }

    public bool Lasts => false;

    public void Make(Placement placement)
    {
        var collider = placement.AddHeroArea(placement.NewNode());
        if (Area != Manner.Hero) collider.Meets = null;
        collider.Solid = Area == Manner.Solid;
    }
}
