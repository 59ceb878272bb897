namespace Cinderwake.Game;

// The enemies that join the fight in a new game plus.
public abstract partial class Boss
{
    private const float FirstCall = 90, BetweenCalls = 30;

    /// <summary>In the order that they come.</summary>
    public Template[] reinforcements = [];

    /// <summary>What hides their coming.</summary>
    public Template? summons;

    /// <summary>Where they come in, used in turn. The room gives them.</summary>
    public Vector2[] reinforcementPoints = [];

    private int called;

    /// <summary>Whether it is time for the reinforcement of this index: as a rule at 90, 60 and 30 % of full health.</summary>
    protected virtual bool Calls(int index) => enStats.health <= enStats.maxHealth / 100 * (FirstCall - (BetweenCalls * index));

    private void CallReinforcements()
    {
        if (bossRush || reinforcementPoints.Length == 0 || !Store.Has(Keys.NewGamePlus)) return;
        for (; called < reinforcements.Length && Calls(called); called++)
        {
            var at = reinforcementPoints[called % reinforcementPoints.Length].WithZ();
            if (summons is not null) Service<RoomObjects>().Spawn(summons, at);
            Service<RoomObjects>().Spawn(reinforcements[called], at).Find<Enemy>()?.AGR();
        }
    }
}
