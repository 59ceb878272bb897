namespace Cinderwake.Workbench;

/// <summary>The scripted player's sword arm: it closes in, strikes while it has stamina to spare, and rolls through blows.</summary>
public sealed class Fighter(Hands hands, Walker walker, Lookout lookout)
{
    private const float Sight = 45, RollLength = 19, StaminaReserve = 20;

    private bool resting;

    /// <summary>The enemies and bosses of this room that are alive and can be hit.</summary>
    public List<Combatant> Foes => [.. hands.Game.Scene.Physics.Colliders
        .Where(collider => collider.Tag == Tags.Enemy)
        .Select(collider => collider.Node.Find<Combatant>())
        .OfType<Combatant>()
        .Where(foe => foe.enStats.IsAlive && foe is not Boss { IsFighting: false })
        .OrderBy(foe => Vector2.Distance(foe.Node.Position.Flat(), hands.Feet))];

    /// <summary>Spends a tick on the fight at hand, if there is one.</summary>
    public bool Fight()
    {
        if (walker.Here is not { Ledge: var ledge }) return false;
        var foes = Foes;
        if ((lookout.Threat ?? foes.Find(lookout.IsAboutToStrike)?.Node.X) is { } threat && Dodge(threat, ledge)) return true;
        if (foes.Find(foe => foe is Boss || IsAtHand(foe, ledge)) is not { } target) return false;
        Press(target, ledge);
        return true;
    }

    /// <summary>Goes after whoever is left, for when the way on is shut.</summary>
    public bool Hunt() => Foes.Exists(foe => walker.Toward(hands.Room, Box.Around(foe.Node.Position.Flat() + new Vector2(0, 2), new Vector2(6, 2))));

    private bool IsAtHand(Combatant foe, Ledge ledge) =>
        MathF.Abs(foe.Node.X - hands.Feet.X) < Sight && MathF.Abs(ledge.Nearest(foe.Node.X) - foe.Node.X) < 4
        && foe.Node.Y - ledge.Height is > -1 and var above && above < (foe.OnGround ? 5 : 20);

    private bool Dodge(float threat, Ledge ledge)
    {
        if (hands.Hero is not { OnGround: true, roll: false, rollCD: false, damageTakenCD: false } || hands.Stats.stamina <= 0) return false;
        var through = threat < hands.Feet.X ? -1 : 1;
        foreach (var side in new[] { through, -through })
        {
            var end = hands.Feet.X + (side * RollLength);
            if (ledge.Nearest(end) != end) continue;
            hands.Act(side, Key.LeftShift);
            return true;
        }

        return false;
    }

    private void Press(Combatant foe, Ledge ledge)
    {
        var (stats, x) = (hands.Stats, hands.Feet.X);
        var toward = foe.Node.X < x ? -1 : 1;
        var gap = MathF.Abs(foe.Node.X - x) - (foe.Node.Get<Collider>().Bounds.Width / 2);
        var reach = hands.Hero.type is HeroController.AttackType.Punch or HeroController.AttackType.Dagger ? 4 : 7;
        resting = stats.stamina < (resting ? stats.maxStamina * 0.7f : StaminaReserve);

        int Within(int side) => ledge.WellInside(x + side) == x + side ? side : 0;
        if (resting) hands.Act(gap < 12 ? Within(-toward) : 0);
        else if (lookout.NextBlow(foe) < 0.4f) hands.Act(0);
        else if (gap < 16 && foe.Doing is null && ReadySkill() is { } key) hands.Aim(foe.Node.X, key);
        else if (gap > reach && Within(toward) != 0) hands.Act(toward);
        else hands.Aim(foe.Node.X, Key.G);
    }

    private Key? ReadySkill()
    {
        var magic = hands.Hero.Node.Get<HeroMagic>();
        for (var slot = HeroMagic.Slots; slot >= 1; slot--)
        {
            if (magic.IsOpen(slot) && !magic.CooldownOf(slot).IsRunning && hands.Stats.stamina > magic.SkillIn(slot)!.Definition.StaminaCost + StaminaReserve)
                return Key.Digit1 + slot - 1;
        }

        return null;
    }
}
