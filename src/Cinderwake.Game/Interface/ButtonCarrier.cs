namespace Cinderwake.Game;

/// <summary>Moves a copy in the layout editor by keys or pad, for as long as its own node is active.</summary>
public sealed class ButtonCarrier : Component
{
    private const float PixelsPerSecond = 320;
    private Button? carried;

    public void PickUp(Button copy)
    {
        // The pointer drags for itself.
        if (Input.Released(Key.Pointer)) return;
        carried = copy;
        copy.Chosen = true;
        Node.Active = true;
    }

    public void PutDown()
    {
        carried?.Chosen = false;
        Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (carried is null) return;
        var step = new Vector2(Input.Horizontal, -Input.Vertical) * PixelsPerSecond * Clock.RealDelta;
        CanvScript.MoveCopy(carried.Node, carried.Node.Position.Flat() + step);
    }
}
