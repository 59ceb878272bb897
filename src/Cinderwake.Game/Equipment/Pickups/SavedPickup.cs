namespace Cinderwake.Game;

/// <summary>Keeps a pickup that lies in a room from coming back, once it has been taken and the game saved.</summary>
public sealed class SavedPickup(GetEquip pickup, string key) : Component, ISaved
{
    public void Save()
    {
        if (pickup.one) Store.SetInt(key, 1);
    }

    protected override void OnFirstFrame()
    {
        if (Store.Has(key)) Node.Active = false;
    }
}
