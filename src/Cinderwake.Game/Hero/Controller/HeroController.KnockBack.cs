namespace Cinderwake.Game;

// How far a hit throws the hero: a few units for an ordinary blow, never a roll's length, and never off the floor he stood on.
public sealed partial class HeroController
{
    /// <summary>Units thrown for each unit a second of an attack's push.</summary>
    private const float ThrowPerPush = 1 / 9f;

    /// <summary>The farthest that a blow which is not heavy throws him; a heavy one throws him this many times farther.</summary>
    private const float LongestThrow = 5, HeavyThrow = 2.5f;

    /// <summary>The farthest that any hit throws him, which rooms keep between where he arrives and every door.</summary>
    public const float FarthestThrow = LongestThrow * HeavyThrow;

    /// <summary>The throw slows down over this time, as a slide does.</summary>
    private const float ThrowTime = 0.3f;

    /// <summary>How far the floor under the feet may lie from where he was standing and still hold him.</summary>
    private const float FloorTolerance = 1;

    /// <summary>Being thrown by a hit.</summary>
    private bool thrown;

    /// <summary>Where the throw ends: its length to the right, negative to the left.</summary>
    private float throwLength, throwTimer, thrownSoFar;

    /// <summary>The height of the floor that held him when he was hit, which the throw does not carry him off.</summary>
    private float? throwFloor;

    /// <summary>Starts a throw along the push, and lifts him by its upward part.</summary>
    private void Throw(Vector2 push, bool heavy)
    {
        thrown = true;
        throwTimer = thrownSoFar = 0;
        throwLength = MathF.CopySign(MathF.Min(MathF.Abs(push.X) * ThrowPerPush, LongestThrow) * (heavy ? HeavyThrow : 1), push.X);
        throwFloor = rb.IsResting ? Node.Y : null;
        rb.Velocity = new Vector2(0, push.Y);
    }

    /// <summary>One physics step of the throw; it stops short of the edge of the floor that he stood on.</summary>
    private void KeepBeingThrown()
    {
        throwTimer += Delta;
        var left = 1 - MathF.Min(throwTimer / ThrowTime, 1);
        var covered = throwLength * (1 - (left * left));
        var step = covered - thrownSoFar;
        thrownSoFar = covered;
        thrown = left > 0;
        if (throwFloor is { } floor && !Scene.Physics.HoldsUp(new Vector2(Node.X + step, floor), FloorTolerance))
        {
            thrown = false;
            return;
        }

        Node.Position += Vector3.UnitX * step;
    }
}
