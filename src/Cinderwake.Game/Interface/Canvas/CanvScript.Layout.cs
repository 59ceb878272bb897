namespace Cinderwake.Game;

// The stored layout of the on-screen buttons, and its editor.
public sealed partial class CanvScript
{
    /// <summary>The on-screen buttons, which the title screen has none of.</summary>
    public List<Node> HeroControlButtons { get; } = [];

    /// <summary>The buttons of each of the three skill slots, which share that slot's place.</summary>
    public List<Node>[] HeroControlButtonsSkills { get; } = [[], [], []];

    /// <summary>The editor's copy of each on-screen button.</summary>
    public List<Node> HeroControlButtonsPosition { get; } = [];

    /// <summary>The editor's handle for each skill slot.</summary>
    public List<Node> HeroControlButtonPositionSkill { get; } = [];

    /// <summary>Puts a copy under the pointer.</summary>
    public void DRAG_BUTTON(Node button) => MoveCopy(button, Input.Pointer);

    /// <summary>Puts a copy as near to a place as it can stand whole on the canvas.</summary>
    public static void MoveCopy(Node button, Vector2 to)
    {
        var area = button.Get<Widget>().Area;
        button.Position = Vector2.Clamp(to, -area.Min, View.Screen - area.Max).WithZ();
    }

    public void BUTTON_POSITION_SAVE()
    {
        foreach (var spot in Spots()) Write(spot.Copy, spot.KeyX, spot.KeyY);
        PlaceFromStore();
        Store.Flush();
    }

    public void BUTTON_POSITION_CANCEL()
    {
        foreach (var spot in Spots()) spot.Copy.Position = Read(spot.KeyX, spot.KeyY);
    }

    public void BUTTON_POSITION_RESET()
    {
        foreach (var spot in Spots()) spot.Copy.Position = Read(Keys.Authored(spot.KeyX), Keys.Authored(spot.KeyY));
    }

    private void ApplyLayout()
    {
        foreach (var spot in Spots().Where(spot => !Store.Has(spot.KeyX)))
        {
            Write(spot.Copy, spot.KeyX, spot.KeyY);
            Write(spot.Copy, Keys.Authored(spot.KeyX), Keys.Authored(spot.KeyY));
        }

        PlaceFromStore();
    }

    private void PlaceFromStore()
    {
        foreach (var spot in Spots())
        {
            foreach (var node in spot.Buttons.Append(spot.Copy)) node.Position = Read(spot.KeyX, spot.KeyY);
        }
    }

    private IEnumerable<Spot> Spots() =>
        HeroControlButtonsPosition.Select(ButtonSpot).Concat(HeroControlButtonPositionSkill.Select(SkillSpot));

    private Spot ButtonSpot(Node copy, int i) =>
        new(copy, InMainMenu ? [] : [HeroControlButtons[i]], Keys.ButtonPosition(i, 'X'), Keys.ButtonPosition(i, 'Y'));

    private Spot SkillSpot(Node copy, int i) =>
        new(copy, HeroControlButtonsSkills[i], Keys.SkillButtonPosition(i + 1, 'X'), Keys.SkillButtonPosition(i + 1, 'Y'));

    private Vector3 Read(string keyX, string keyY) => new(Store.GetFloat(keyX), Store.GetFloat(keyY), 0);

    private void Write(Node copy, string keyX, string keyY)
    {
        Store.SetFloat(keyX, copy.X);
        Store.SetFloat(keyY, copy.Y);
    }

    /// <summary>One place of the layout: its copy in the editor, the buttons that stand there, and its keys.</summary>
    private sealed record Spot(Node Copy, List<Node> Buttons, string KeyX, string KeyY);
}
