namespace Cinderwake.Workbench;

/// <summary>
/// The scripted player's sword arm: it closes in, strikes while it has stamina to spare, and rolls through blows. Once its
/// second set holds the pistol, it shoots at a foe who stands level with it beyond a gap, and goes back to the sword after.
/// </summary>
public sealed class Fighter(Hands hands, Walker walker, Lookout lookout)
{
    private const float Sight = 45, RollLength = 19;

    /// <summary>How far it shoots, and how many shots it gives one foe before it takes him for out of the bullet's way.</summary>
    private const float PistolReach = 48;
    private const int MostShotsAtOne = 8;

    /// <summary>Gaps to a foe's body: for a fist or a dagger, for a longer weapon, for a skill, and for catching its breath.</summary>
    private const float ShortReach = 4, LongReach = 7, SkillReach = 16, RestingGap = 12;

    /// <summary>It rests from when its stamina falls below the reserve until this share of it is back.</summary>
    private const float StaminaReserve = 20, RestedShare = 0.7f;

    /// <summary>It starts no swing when a blow is due within so many seconds.</summary>
    private const float SwingSeconds = 0.4f;

    private bool resting;
    private readonly Dictionary<Combatant, int> shotsAt = [];

    public int PistolShots { get; private set; }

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
        var threat = lookout.Threat ?? foes.Find(lookout.IsAboutToStrike)?.Node.X;
        if (threat is { } x && Dodge(x, ledge)) return true;
        if (foes.Find(foe => foe is Boss || IsAtHand(foe, ledge)) is not { } target) return Shoot(foes, ledge) || Holster();
        if (!Holster()) Press(target, ledge);
        return true;
    }

    private EquipmentSet PistolSet => hands.Stats.Set2;

    /// <returns>False if there is no one to shoot at, or no pistol to do it with; then no time has passed.</returns>
    private bool Shoot(List<Combatant> foes, Ledge ledge)
    {
        if (PistolSet.Weapon?.WeaponType != Equipment.weapType.pistol || !hands.Hero.OnGround) return false;
        if (foes.Find(foe => IsAcross(foe, ledge) && shotsAt.GetValueOrDefault(foe) < MostShotsAtOne) is not { } mark) return false;
        if (hands.Stats.Worn != PistolSet) hands.Act(0, Key.H);
        else if (hands.Hero.attack || hands.Stats.stamina < StaminaReserve) hands.Act(0);
        else
        {
            hands.Aim(mark.Node.X, Key.G);
            if (!hands.Hero.attack) return true;
            shotsAt[mark] = shotsAt.GetValueOrDefault(mark) + 1;
            PistolShots++;
        }

        return true;
    }

    /// <summary>Puts the pistol away for the sword, if it is still out.</summary>
    private bool Holster()
    {
        if (hands.Stats.Worn != PistolSet || hands.Hero.attack) return false;
        hands.Act(0, Key.H);
        return true;
    }

    /// <summary>Level with the hero and within a shot, but not on his ledge, so that no blade reaches him.</summary>
    private bool IsAcross(Combatant foe, Ledge ledge) => foe.OnGround && hands.DistanceTo(foe.Node) < PistolReach
        && MathF.Abs(foe.Node.Y - ledge.Height) < 1 && ledge.GapTo(foe.Node.X) >= ShortReach;

    /// <summary>What to strike at: the body itself, or the stone guards' mage while it heals them both.</summary>
    private static Node MarkOf(Combatant foe) => foe is StoneGuardsCont { IsHealing: true } guards ? guards.GolemMage : foe.Node;

    /// <summary>While the Illusion casts, only blade hits break it: the player keeps his stamina for them, and stays at it.</summary>
    private static bool OnlyBladesTell(Combatant foe) => foe is IllusionCont { cast: true };

    /// <summary>Goes after whoever is left, for when the way on is shut.</summary>
    public bool Hunt() => Foes.Exists(foe => walker.Toward(hands.Room, AroundTheLegs(foe)));

    private static Box AroundTheLegs(Combatant foe) => Box.Around(foe.Node.Position.Flat() + new Vector2(0, 2), new Vector2(6, 2));

    /// <summary>In sight, and on the hero's ledge or in the air over it: a flyer has no ground under it to stand on.</summary>
    private bool IsAtHand(Combatant foe, Ledge ledge)
    {
        var height = foe.Node.Y - ledge.Height;
        var highest = foe.OnGround && foe is not FlyingEnemy ? 5 : 20;
        return hands.DistanceTo(foe.Node) < Sight && ledge.GapTo(foe.Node.X) < ShortReach && height > -1 && height < highest;
    }

    private bool Dodge(float threat, Ledge ledge)
    {
        var canRoll = hands.Hero is { OnGround: true, roll: false, rollCD: false, damageTakenCD: false } && hands.Stats.stamina > 0;
        if (!canRoll) return false;
        var through = hands.SideOf(threat);
        foreach (var side in new[] { through, -through })
        {
            if (ledge.GapTo(hands.Feet.X + (side * lookout.Judge(RollLength))) > 0) continue;
            hands.Act(side, Key.LeftShift);
            return true;
        }

        return false;
    }

    private void Press(Combatant foe, Ledge ledge)
    {
        var mark = MarkOf(foe);
        var toward = hands.SideOf(mark.X);
        var gap = lookout.Judge(hands.DistanceTo(mark) - (mark.Get<Collider>().Bounds.Width / 2));
        var reach = hands.Hero.type is HeroController.AttackType.Punch or HeroController.AttackType.Dagger ? ShortReach : LongReach;
        resting = !OnlyBladesTell(foe) && hands.Stats.stamina < (resting ? hands.Stats.maxStamina * RestedShare : StaminaReserve);

        if (resting) hands.Act(gap < RestingGap && CanStep(-toward, ledge) ? -toward : 0);
        else if (lookout.NextBlow(foe) < SwingSeconds) hands.Act(0);
        else if (gap < SkillReach && foe.Doing is null && !OnlyBladesTell(foe) && ReadySkill() is { } key) hands.Aim(mark.X, key);
        else if (gap > reach && CanStep(toward, ledge)) hands.Act(toward);
        else hands.Aim(mark.X, Key.G);
    }

    private bool CanStep(int side, Ledge ledge) =>
        side == hands.SideOf(ledge.Middle) || ledge.WellInside(hands.Feet.X + side) == hands.Feet.X + side;

    private Key? ReadySkill()
    {
        var magic = hands.Hero.Node.Get<HeroMagic>();
        for (var slot = HeroMagic.Slots; slot >= 1; slot--)
        {
            if (!magic.IsOpen(slot) || magic.CooldownOf(slot).IsRunning) continue;
            if (hands.Stats.stamina > magic.SkillIn(slot)!.Definition.StaminaCost + StaminaReserve) return Key.Digit1 + slot - 1;
        }

        return null;
    }
}
