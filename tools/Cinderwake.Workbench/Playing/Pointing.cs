namespace Cinderwake.Workbench;

/// <summary>Works the interface as a player does: by the pointer, and only on what can be seen and pressed.</summary>
public static class Pointing
{
    private const int MostNotches = 600;

    /// <summary>The buttons that the player could press now.</summary>
    public static IEnumerable<Button> ButtonsInReach(this Runtime game) =>
        game.Scene.Root.All<Button>().Where(button => button.Node.FindAbove<Canvas>()?.CanReach(button) ?? false);

    /// <summary>The button in reach that has this name or this caption.</summary>
    public static Button Button(this Runtime game, string name) =>
        game.ButtonsInReach()
            .FirstOrDefault(button => button.Node.Name == name || button.Node.All<Label>().Any(label => label.Text == name))
        ?? throw new InvalidOperationException(
            $"No '{name}' is in reach, only: {string.Join(", ", game.ButtonsInReach().Select(button => button.Node.Name))}.");

    public static void Click(this Rehearsal game, string name) => game.Runtime.Click(name);

    public static void Click(this Runtime game, string name)
    {
        game.Tick();
        game.Click(game.Button(name));
    }

    /// <summary>Wheels the button into sight if it is in a list, then presses and releases the pointer on it.</summary>
    public static void Click(this Runtime game, Button button)
    {
        if (button.Node.FindAbove<ScrollList>() is { } list) WheelTo(game, list, button);
        game.Input.Pointer = button.Bounds.Centre;
        game.Input.Press(Key.Pointer);
        game.Tick();
        game.Input.Release(Key.Pointer);
        game.Tick();
    }

    /// <summary>What the labels that are on the screen say.</summary>
    public static IEnumerable<string> TextsShown(this Runtime game) =>
        game.Scene.Root.All<Label>().Where(label => label.IsShown).Select(label => label.Text);

    private static void WheelTo(Runtime game, ScrollList list, Button button)
    {
        for (var notches = 0; notches < MostNotches && !list.Bounds.Contains(button.Bounds.Centre); notches++)
        {
            game.Input.Pointer = list.Bounds.Centre;
            game.Input.Wheel = MathF.Sign(list.Bounds.Centre.Y - button.Bounds.Centre.Y);
            game.Run(0.3f);
        }
    }
}
