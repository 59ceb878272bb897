namespace Cinderwake.Game;

/// <summary>A spell that sheds a wave of carriers every so often, the first one cycle after it appears.</summary>
public abstract class SpellSpawner : SpellObject
{
    public float spawnCycle;
    public SoundClip? spawnSound;

    private float spawnTimer;

    protected static Quaternion Downward => Rotations.Euler(0, 0, -90);

    protected float Age { get; private set; }

    protected int Waves { get; private set; }

    protected abstract bool CanSpawn { get; }

    protected abstract bool IsSpent { get; }

    protected abstract void SpawnWave();

    protected override void OnFrame()
    {
        Age += Delta;
        if (CanSpawn && Timers.Lap(ref spawnTimer, Delta, spawnCycle))
        {
            SpawnWave();
            hero.play(spawnSound);
            Waves++;
        }

        if (IsSpent) Node.Destroy();
    }
}
