/*
 * Rolls separate dice on each call to decide which keys to press, tap or release and where to
 * point, so one call may do several of these or none; whatever it holds down stays down into later
 * calls.
 */
namespace Cinderwake.Workbench;

/// <summary>Plays at random: mostly running and fighting, now and then the menus, and sometimes any key at all.</summary>
public sealed class Monkey(Dice dice)
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    /// <summary>
    /// Repeats are weights: G comes up three times in ten, Space twice, the others once.
    /// </summary>
    private static readonly Key[] Actions =
        [Key.Space, Key.Space, Key.G, Key.G, Key.G, Key.LeftShift, Key.Down, Key.Digit1, Key.Digit2, Key.Digit3];

    public void Act(Runtime game)
    {
        var input = game.Input;
        if (OneIn(50)) Turn(input);
        if (OneIn(5)) Flip(input, dice.Pick<Key>(Actions));
        if (OneIn(90)) input.Tap(dice.Pick<Key>(AllKeys));
        if (OneIn(900)) input.Tap(dice.Pick(Key.Escape, Key.Tab));
        if (OneIn(400)) input.ReleaseAll();
        if (OneIn(200)) input.Wheel = dice.Next(-3, 4);
        // While the clock is paused the pointer acts over twelve times as often, 1 in 12 against 1
        // in 150.
        if (OneIn(game.Clock.IsPaused ? 12 : 150)) Point(game);
    }

    private bool OneIn(int times) => dice.Next(0, times) == 0;

    /// <summary>
    /// Lets go of both directions first, so a turn never leaves left and right held together; one
    /// time in four it presses neither.
    /// </summary>
    private void Turn(Input input)
    {
        input.Release(Key.Left);
        input.Release(Key.Right);
        if (!OneIn(4)) input.Press(dice.Pick(Key.Left, Key.Right));
    }

    // Presses and releases fall in different places often enough to drag things too.
    private void Point(Runtime game)
    {
        var buttons = game.ButtonsInReach().ToArray();
        // With no button in reach, or one time in eight, it picks any point, up to 50 beyond the
        // screen's edges.
        game.Input.Pointer = buttons.Length > 0 && !OneIn(8)
            ? dice.Pick<Button>(buttons).Bounds.Centre
            : new Vector2(dice.Between(-50, View.Screen.X + 50), dice.Between(-50, View.Screen.Y + 50));
        if (OneIn(6)) Flip(game.Input, Key.Pointer);
        else game.Input.Tap(Key.Pointer);
    }

    private static void Flip(Input input, Key key)
    {
        if (input.Held(key)) input.Release(key);
        else input.Press(key);
    }
}
