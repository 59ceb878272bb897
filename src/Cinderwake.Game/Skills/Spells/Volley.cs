namespace Cinderwake.Game;

/// <summary>Switches its object's sleeping children on one after another, the first at once.</summary>
public sealed class Volley : Component
{
    /// <summary>Seconds between two of them.</summary>
    public float gap;

    private float age;
    private int next, woken;

    protected override void OnFrame()
    {
        for (; next < Node.Children.Length && age >= woken * gap; next++)
        {
            if (Node.Children[next].Active) continue;
            Node.Children[next].Active = true;
            woken++;
        }

        age += Delta;
    }
}
