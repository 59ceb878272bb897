namespace Cinderwake.Game;

/// <summary>Keeps a pulsing mark where the hero stands.</summary>
/// <param name="toMap">From the world to the map's pixels.</param>
public sealed class MapMarker(Node hero, Matrix3x2 toMap, Widget ripple) : Component
{
    private const float Period = 1.2f;

    protected override void OnFrame()
    {
        var phase = (float)(Clock.RealTime / Period % 1);
        Node.LocalPosition = Vector2.Transform(hero.Position.Flat(), toMap).WithZ();
        ripple.Node.LocalScale = new Vector3(phase);
        ripple.Opacity = 1 - (phase * phase);
    }
}
