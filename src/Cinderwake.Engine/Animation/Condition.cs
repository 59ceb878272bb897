namespace Cinderwake.Engine;

/// <summary>A test of an animator's parameters. It holds when all the comparisons of any one alternative do.</summary>
public sealed class Condition(Comparison[][] alternatives)
{
    public static Condition Always { get; } = new([[]]);

    /// <summary>Sets parameters so that the first alternative holds.</summary>
    internal void Satisfy(Dictionary<string, float> parameters)
    {
        foreach (var test in alternatives[0])
            parameters[test.Parameter] = test.Value + (test.Negated ? 1 - Math.Abs(test.Sign) : test.Sign);
    }

    internal bool Holds(Dictionary<string, float> parameters)
    {
        foreach (var comparisons in alternatives)
        {
            var all = true;
            for (var i = 0; all && i < comparisons.Length; i++) all = comparisons[i].Holds(parameters);
            if (all) return true;
        }

        return false;
    }
}

/// <param name="Sign">−1 for less than the value, 0 for equal to it, 1 for greater.</param>
public readonly record struct Comparison(string Parameter, int Sign, float Value, bool Negated)
{
    internal bool Holds(Dictionary<string, float> parameters) =>
        parameters.GetValueOrDefault(Parameter).CompareTo(Value) == Sign != Negated;
}
