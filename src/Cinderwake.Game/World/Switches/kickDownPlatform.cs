namespace Cinderwake.Game;

/// <summary>A rotten floor that only the kick-down breaks.</summary>
public sealed class kickDownPlatform : Breakable
{
    protected override bool AnswersTo(Collider other) => other.Node.Find<SpellDamage>()?.damageType == SpellDamage.DamageType.kickDown;
}
