namespace Cinderwake.Game;

/// <summary>Switches its object's sleeping children on one after another, the first at once.</summary>
public sealed class Volley : Component
{
    /// <summary>Seconds between two of them.</summary>
    public float gap;

    private float age;
    private int woken;

    protected override void OnFrame()
    {
        // From the first child each time: those already woken may have ended, which moves the rest up.
        for (var next = 0; next < Node.Children.Length && age >= woken * gap; next++)
        {
            if (Node.Children[next].Active) continue;
            Node.Children[next].Active = true;
            woken++;
        }

        age += Delta;
    }
}
