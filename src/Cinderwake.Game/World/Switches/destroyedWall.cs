namespace Cinderwake.Game;

/// <summary>A cracked wall that any weapon breaks. The door behind it exists only from then on.</summary>
public sealed class destroyedWall : Breakable
{
    public Node? TransToSecretRoom;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        TransToSecretRoom?.Active = IsUsed;
    }

    protected override void Use(Collider other)
    {
        base.Use(other);
        TransToSecretRoom?.Active = true;
    }
}
