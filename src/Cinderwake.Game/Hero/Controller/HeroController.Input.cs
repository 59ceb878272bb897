namespace Cinderwake.Game;

// Keys and pad, and the operations behind the on-screen direction buttons.
public sealed partial class HeroController
{
    /// <summary>The hero is asked to move right, to move left, to crouch.</summary>
    public bool rightM, leftM, sneak;

    // An axis clears only a request that it made itself, so it never cancels a held on-screen button.
    private bool rST, lST, sST;

    public static ReadOnlySpan<Key> JumpKeys => [Key.Space, Key.PadSouth, Key.Keypad1];

    public static ReadOnlySpan<Key> RollKeys => [Key.LeftShift, Key.PadNorth, Key.Keypad5];

    public static ReadOnlySpan<Key> AttackKeys => [Key.G, Key.PadWest, Key.Keypad4];

    public void RightMove() => rightM |= !leftM;

    public void RightMoveOff() => rightM = false;

    public void LeftMove() => leftM |= !rightM;

    public void LeftMoveOff() => leftM = false;

    public void SneakOn() => sneak = true;

    public void SneakOff() => sneak = false;

    /// <summary>Forgets every request to move or crouch.</summary>
    public void cancelMoveSneak() => sneak = rightM = leftM = false;

    private void ReadInput()
    {
        if (Input.DirectionPressed || Input.Pressed(Key.PadSouth, Key.PadEast, Key.PadWest, Key.PadNorth)) IceShake();

        FollowAxis(Input.Horizontal >= 1, ref rST, ref rightM, refused: leftM);
        FollowAxis(Input.Horizontal <= -1, ref lST, ref leftM, refused: rightM);
        FollowAxis(Input.Vertical <= -1, ref sST, ref sneak, refused: false);

        if (Input.Pressed(JumpKeys)) Jump();
        if (Input.Released(JumpKeys)) JumpOff();
        if (Input.Pressed(RollKeys)) Roll();
        if (Input.Pressed(AttackKeys)) Attack();
    }

    private static void FollowAxis(bool pushed, ref bool latch, ref bool request, bool refused)
    {
        if (pushed) request |= !refused;
        else if (latch) request = false;
        latch = pushed;
    }
}
