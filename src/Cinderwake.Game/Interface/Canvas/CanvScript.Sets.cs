namespace Cinderwake.Game;

// Switching between the hero's two equipment sets.
public sealed partial class CanvScript
{
    /// <summary>The two faces of the set switch: the one of the worn set is shown.</summary>
    public Node? equip_1, equip_2;

    public updEquip? Refresher { get; set; }

    /// <summary>Changes into the set that is not worn, unless something else holds the game.</summary>
    public void SwapSets()
    {
        if (!IsPlaying) return;
        switchEquip(!HS.isEquip_1);
        HC.play(equipArmor);
    }

    /// <summary>Makes set 1 or set 2 the worn one.</summary>
    public void switchEquip(bool first)
    {
        if (HS.isEquip_1 == first) return;
        var old = HS.Worn;
        HS.isEquip_1 = first;
        equip_1?.Active = first;
        equip_2?.Active = !first;
        foreach (var item in old.Items) item.takeOff();
        foreach (var item in HS.Worn.Items) item.putOn();
        HC.AttackStop();
    }
}
