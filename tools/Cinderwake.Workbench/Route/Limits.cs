namespace Cinderwake.Workbench;

/// <summary>How far the scripted player falls short of a perfect one.</summary>
/// <param name="Reaction">Seconds between something happening on screen and the player acting on it.</param>
/// <param name="Misjudgment">The share by which a distance that it reads may be off, either way.</param>
public sealed record Limits(float Reaction, float Misjudgment)
{
    /// <summary>The share that a person misreads a gap by, when the player is given a reaction time.</summary>
    public const float PersonsMisjudgment = 0.12f;

    /// <summary>Characters a second that a person reads a panel at.</summary>
    private const float ReadingSpeed = 18;

    /// <summary>The least time that any player gives a panel.</summary>
    private const float Glance = 1;

    public static readonly Limits None = new(0, 0);

    public static Limits Person(float reaction) => reaction > 0 ? new(reaction, PersonsMisjudgment) : None;

    /// <summary>The seconds that it spends on a panel before it answers: a person reads it first.</summary>
    public float TimeToRead(string text) => Reaction > 0 ? MathF.Max(Glance, Reaction + (text.Length / ReadingSpeed)) : Glance;

    public int ReactionTicks => (int)MathF.Round(Reaction / Clock.TickLength);
}
