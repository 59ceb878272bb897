namespace Cinderwake.Game;

/// <summary>An arena: it locks the hero in until its enemies are dead, and once saved as cleared never closes again.</summary>
public sealed class FightZone : Component, ISaved
{
    public const int MostEnemies = 6;

    public required Lattice lattice;

    /// <summary>The store key that marks it cleared.</summary>
    public string zoneName = "";

    public Enemy[] enemies = [];

    private int enemyDeads;

    /// <summary>Cleared.</summary>
    public bool isTrue { get; private set; }

    /// <summary>The hero has walked in.</summary>
    public bool agr { get; private set; }

    public void enemyDead()
    {
        if (++enemyDeads < enemies.Length) return;
        lattice.Open();
        isTrue = true;
    }

    public void saveZone()
    {
        if (isTrue) Store.SetInt(zoneName, 1);
    }

    void ISaved.Save() => saveZone();

    protected override void OnFirstFrame()
    {
        if (!Store.Has(zoneName)) return;
        isTrue = true;
        Node.Active = false;
        foreach (var enemy in enemies) enemy.Node.Active = false;
    }

    protected override void OnEnter(Collider other)
    {
        if (agr || other.Tag != Tags.Hero) return;
        agr = true;
        lattice.Close();
        foreach (var enemy in enemies) enemy.JoinArena(this);
    }
}
