namespace Cinderwake.Game;

/// <summary>Something that an enemy does over time, and only one of at once: an attack, a back-jump, a retreat.</summary>
/// <param name="name">For an attack, the animation parameter that shows it.</param>
/// <param name="run">The timeline, called in every frame of the move.</param>
public sealed class Move(string name, bool isAttack, Action<AttackClock> run)
{
    public string Name { get; } = name;

    public bool IsAttack { get; } = isAttack;

    /// <summary>The warning that sounds whenever the move begins.</summary>
    public Func<SoundClip?>? Warning { get; set; }

    internal void Run(AttackClock clock) => run(clock);
}
