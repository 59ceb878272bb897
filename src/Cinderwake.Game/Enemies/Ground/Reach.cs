namespace Cinderwake.Game;

/// <summary>The distances along x by which a walker acts.</summary>
/// <param name="Approach">It walks until the hero is this near.</param>
/// <param name="Near">It picks a near attack within this.</param>
/// <param name="Far">It picks a far attack beyond <paramref name="Near"/> and within this; 0 if it has none.</param>
public readonly record struct Reach(float Approach, float Near, float Far = 0);

/// <summary>A range of the hero's height above an enemy.</summary>
public readonly record struct Band(float Low, float High, bool WithEnds)
{
    public static Band Inclusive(float low, float high) => new(low, high, WithEnds: true);

    public static Band Exclusive(float low, float high) => new(low, high, WithEnds: false);

    public bool Holds(float height) => WithEnds ? height >= Low && height <= High : height > Low && height < High;
}
