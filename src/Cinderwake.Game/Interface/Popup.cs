namespace Cinderwake.Game;

/// <summary>Lets the widget on its node rise and fade, and then removes it. A new popup replaces those before it.</summary>
public sealed class Popup : Component
{
    private const float PixelsPerSecond = 50;
    private float age;

    /// <summary>How long it floats before it is gone: long enough to be read.</summary>
    public float seconds = 0.9f;

    protected override void OnFirstFrame()
    {
        foreach (var older in Node.Parent!.Children)
        {
            if (older == Node) return;
            if (older.Find<Popup>() is not null) older.Destroy();
        }
    }

    protected override void OnFrame()
    {
        age += Clock.RealDelta;
        Node.LocalPosition -= Vector3.UnitY * PixelsPerSecond * Clock.RealDelta;
        Node.Get<Widget>().Opacity = 1 - MathF.Pow(MathF.Min(1, age / seconds), 3);
        if (age >= seconds) Node.Destroy();
    }
}
