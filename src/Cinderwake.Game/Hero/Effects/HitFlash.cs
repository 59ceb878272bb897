namespace Cinderwake.Game;

/// <summary>The burst of sparks where a hit lands.</summary>
public sealed class HitFlash : Component, IReusable
{
    // What it changes, its emitters keep and reset themselves.
    public void Keep()
    {
    }

    public void Reset()
    {
    }

    /// <summary>Gives it the colour of an element.</summary>
    public void Tint(Colour colour)
    {
        Colour[] colours = [Colour.Lerp(colour, Colour.White, 0.6f), colour, colour.Faded(0)];
        foreach (var emitter in Node.All<Emitter>()) emitter.Colours = colours;
    }
}
