namespace Cinderwake.Engine;

/// <summary>The random numbers of the rules. Mere decoration keeps its own, so that looks never change a replay.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="from"/> up to, but without, <paramref name="below"/>.</summary>
    public int Next(int from, int below) => below <= from ? from : random.Next(from, below);

    public float Between(float min, float max) => min + ((max - min) * random.NextSingle());

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Next(0, choices.Length)];
}
