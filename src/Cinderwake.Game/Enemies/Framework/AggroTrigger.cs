namespace Cinderwake.Game;

/// <summary>The area in which an enemy notices the hero.</summary>
public sealed class AggroTrigger : Component
{
    public required Combatant enemy;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Hero) enemy.AGR();
    }
}
