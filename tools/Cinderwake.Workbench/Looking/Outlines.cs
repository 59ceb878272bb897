/*
 * Overlays a scene's live colliders on a painted view by turning each shape into a ring of
 * corners, mapping these to the canvas and joining them with thin quads, then writing a label at
 * the top left of the bounds.
 */
namespace Cinderwake.Workbench;

/// <summary>Draws colliders: solids green, whatever hurts red, other areas yellow, each with its tag.</summary>
public static class Outlines
{
    private const int CircleSides = 32;

    private static readonly Colour Solid = Colour.Hex("50ff80"), Harmful = Colour.Hex("ff4050"), Area = Colour.Hex("ffe050c0");

    public static void Paint(Scene scene, IPainter painter, View view)
    {
        // Union yields a collider once even if it is in both collections, so nothing is outlined
        // twice.
        foreach (var collider in scene.Physics.Colliders.Union(scene.Physics.Terrain).Where(collider => collider.IsLive))
            Paint(collider, painter, view);
    }

    public static void Paint(Collider collider, IPainter painter, View view)
    {
        // Solidity is tested first, so a solid collider stays green even with a harmful tag.
        var colour = collider.Solid ? Solid : collider.Tag is Tags.Weapon or Tags.EnemyDamage ? Harmful : Area;
        var corners = Corners(collider.Shape).Select(view.ToCanvas).ToArray();
        for (var i = 0; i < corners.Length; i++) Line(painter, corners[i], corners[(i + 1) % corners.Length], colour);
        var topLeft = view.ToCanvas(new Vector2(collider.Bounds.Min.X, collider.Bounds.Max.Y));
        painter.Text(collider.Tag ?? collider.Node.Name, topLeft + new Vector2(3, 1), new TextStyle(10, colour, Outline: true));
    }

    /// <summary>
    /// A shape with a radius is drawn as a 32-sided ring about the centre of its bounds; any other
    /// uses its own corners.
    /// </summary>
    private static IEnumerable<Vector2> Corners(Shape shape) => shape.Radius <= 0
        ? shape.Corners.ToArray()
        : Enumerable.Range(0, CircleSides)
            .Select(i => MathF.SinCos(i * MathF.Tau / CircleSides))
            .Select(turn => shape.Bounds.Centre + (new Vector2(turn.Cos, turn.Sin) * shape.Radius));

    private static void Line(IPainter painter, Vector2 from, Vector2 to, Colour colour)
    {
        // Equal ends have no direction, and normalizing a zero vector would give NaN corners.
        if (from == to) return;
        // The offset is perpendicular to the line: from (0, 0) to (10, 0) it is (0, -0.75), which
        // makes a stroke 1.5 wide.
        var side = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * 0.75f;
        painter.Triangle(from - side, from + side, to + side, colour, colour, colour);
        painter.Triangle(from - side, to + side, to - side, colour, colour, colour);
    }
}
