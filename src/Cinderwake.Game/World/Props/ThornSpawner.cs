namespace Cinderwake.Game;

/// <summary>Travels the way it faces and leaves a row of thorns behind it in the room.</summary>
public sealed class ThornSpawner : Component
{
    public required HeroController hero;
    public required Template thorn;
    public SoundClip? thornSpawn;
    public float speed;

    /// <summary>The seconds between two thorns; the first comes at once.</summary>
    public float thornSpawnCycle;

    /// <summary>It ends with thorn number <see cref="numberLimit"/>.</summary>
    public bool limitNumbers;

    public float numberLimit;

    /// <summary>It ends when <see cref="TimeLimit"/> seconds pass without a thorn.</summary>
    public bool limitTime;

    public float TimeLimit;

    private float timer;
    private int number;

    protected override void OnFirstFrame() => timer = thornSpawnCycle;

    protected override void OnStep() => Node.Advance(speed * Delta);

    protected override void OnFrame()
    {
        if (Timers.Lap(ref timer, Delta, thornSpawnCycle))
        {
            Service<RoomObjects>().Spawn(thorn, Node.Position);
            hero.play(thornSpawn);
            number++;
        }

        if ((limitNumbers && number >= numberLimit) || (limitTime && timer >= TimeLimit)) Node.Destroy();
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Finish) Node.Destroy();
    }
}
