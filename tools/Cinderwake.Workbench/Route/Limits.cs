namespace Cinderwake.Workbench;

/// <summary>How far the scripted player falls short of a perfect one.</summary>
/// <param name="Reaction">Seconds between something happening on screen and the player acting on it.</param>
/// <param name="Misjudgment">The share by which a distance that it reads may be off, either way.</param>
public sealed record Limits(float Reaction, float Misjudgment)
{
    /// <summary>The share that a person misreads a gap by, when the player is given a reaction time.</summary>
    public const float PersonsMisjudgment = 0.12f;

    public static readonly Limits None = new(0, 0);

    public static Limits Person(float reaction) => reaction > 0 ? new(reaction, PersonsMisjudgment) : None;

    public int ReactionTicks => (int)MathF.Round(Reaction / Clock.TickLength);
}
