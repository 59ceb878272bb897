/*
 * Brings the hero to one placed object and works it. Advance is to be repeated until IsDone holds:
 * it walks toward Goal until IsThere, and then Use picks the action by the object's kind. The
 * scene and the node are taken at construction, so an errand belongs to the scene it was made in
 * and counts as done once the game shows another.
 */
namespace Cinderwake.Workbench;

/// <summary>One stop of a route: a placed object, and the doing of whatever a player does with that kind of thing.</summary>
public sealed class Errand(PlacedObject placed, Hands hands, Walker walker)
{
    private const int TicksToLineUp = 60;

    private readonly Scene scene = hands.Game.Scene;
    private readonly Node? node = walker.Survey.NodeOf(placed);
    private bool visited;

    /// <summary>
    /// An exit is done only by the change of scene. In the last case a switch, if the node has one,
    /// decides by its own state, and visited counts only where there is none. Boss, arena and rush
    /// end need a node to have been found.
    /// </summary>
    public bool IsDone => hands.Game.Scene != scene || placed.Kind switch
    {
        ExitKind => false,
        BossKind => !node!.Active || node.All<Boss>().First().oneDead,
        ArenaKind => node!.Get<FightZone>().isTrue,
        RushStartKind => hands.Game.Find<BossRushScr>().O,
        RushEndKind => node!.Get<brEnd>().O,
        _ => node is { Active: false } || (node?.Find<SavedSwitch>()?.IsUsed ?? visited),
    };

    /// <summary>It needs no more than that the hero passes through it.</summary>
    private bool TakesATouch => placed.Kind is ExitKind or PickupKind or AbilityKind or RushStartKind or RushEndKind;

    /// <summary>
    /// Kinds in the first case are worked from beside them. Other areas but the exit's are shrunk,
    /// so that touching the rim does not yet count as being there.
    /// </summary>
    private Box Goal => placed.Kind switch
    {
        ChestKind or CrackedWallKind or ElementalWallKind or KickPlatformKind or LeverKind { Touch: false } => Exploration.Beside(placed),
        ExitKind => placed.Area,
        _ => placed.Area.Grown(-1),
    };

    private bool IsThere =>
        hands.Room == placed.Room && HeroModel.Hull(hands.Feet).Overlaps(Goal) && (TakesATouch || hands.Hero.rb.IsResting);

    /// <summary>Spends at least a tick on it, unless there is no way there at the moment.</summary>
    public bool Advance()
    {
        // An exit is never used, only walked into, until the scene changes.
        if (placed.Kind is ExitKind || !IsThere) return walker.Toward(placed.Room, Goal, standing: !TakesATouch);
        Use();
        return true;
    }

    private void Use()
    {
        switch (placed.Kind)
        {
            case SavePointKind or TeleportKind:
                Save();
                return;
            case KickPlatformKind:
                KickDown();
                break;
            case ElementalWallKind wall:
                // Level 1 gives Digit1, level 3 the key two after it.
                hands.Aim(placed.Position.X, Key.Digit1 + wall.Level - 1);
                break;
            // Comes after the named kinds, so that those keep their own action even if their node
            // holds a switch.
            case var _ when node?.Find<SavedSwitch>() is { } target:
                hands.Aim(placed.Position.X, Key.G);
                if (target.IsUsed) hands.Wait(0.5f);
                break;
            default:
                hands.Act(0);
                break;
        }

        visited = true;
    }

    private void Save()
    {
        // Only a rise in the store's flushes proves the save, so without one the stop stays undone
        // and the next Advance tries again.
        var flushes = hands.Game.Runtime.Store.Flushes;
        hands.Wait(0.4f);
        hands.Act(0, Key.E);
        hands.Wait(0.4f);
        if (placed.Kind is TeleportKind && hands.Sees("ui-close")) hands.Click("save-offer");
        visited = hands.Game.Runtime.Store.Flushes > flushes;
    }

    private void KickDown()
    {
        for (var tick = 0; tick < TicksToLineUp; tick++)
        {
            // Zero means lined up. After the last tick allowed, the kick is tried from wherever
            // the hero stands.
            var side = Hop.Toward(placed.Position.X, hands.Feet.X);
            if (side == 0) break;
            hands.Act(side);
        }

        hands.Act(0, Key.Space);
        hands.Wait(0.25f);
        // S must be down before the second Space, which comes a quarter of a second after the
        // jump, and is let go so that it does not stay held for later steps.
        hands.Hold(Key.S, true);
        hands.Act(0, Key.Space);
        hands.Hold(Key.S, false);
        hands.Wait(0.8f);
    }
}
