namespace Cinderwake.Content;

/// <summary>
/// The end of the boss rush: <c>{rush-end: H, at: E}</c>. The hero arrives on the marker and walks into the line's cells, which
/// darken the screen and show the results over it.
/// </summary>
public sealed class RushEndKind : IObjectKind
{
    /// <summary>The name of the child where the hero arrives.</summary>
    public const string Arrival = "arrival";

    /// <summary>The names of the labels that the rush writes its times into.</summary>
    public const string TimeLabel = "rush-time", RecordLabel = "rush-record";

    private const float Width = 620, Margin = 40;

    /// <summary>The marker where the hero arrives.</summary>
    public required char RushEnd { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var (plan, kit) = (placement.Plan, placement.Kit);
        var node = placement.NewNode();
        node.AddChild(Arrival, (RushArenaKind.Feet(plan.Room, RushEnd, plan.Source) - plan.Position).WithZ());
        node.Add(new brEnd { hero = kit.Get<HeroController>(), EndObj = Results(kit), blackBack = kit.Get<Reveal>() });
        placement.AddHeroArea(node);
    }

    /// <summary>The run's time and the best, and the way back to the title. It shows over the black screen.</summary>
    private static Node Results(SceneKit kit)
    {
        var canvas = kit.Get<LocationCanvas>();
        var modal = canvas.Prompts.Modal("rush-results");
        modal.Panel.WaitsToBeSeen = true;
        var window = modal.Dialog("rush-results-title", Width, 330);
        Row(window, 96, "rush-results-time", TimeLabel, Palette.Gold);
        Row(window, 156, "rush-results-record", RecordLabel, Palette.Ember);
        var toTitle = window.Button(new Box(Margin + 95, 246, Width - (2 * Margin) - 190, Ui.ButtonHeight), "ui-to-title", ToTitle);
        toTitle.Node.Name = "rush-to-title";
        modal.Panel.Back = ToTitle;
        return modal.Node;

        void ToTitle() => canvas.Script.loadScen(CanvScript.TitleScene);
    }

    private static void Row(Ui window, float y, Words caption, string name, Colour colour)
    {
        window.Text(new Box(Margin, y, 260, 48), caption, Ui.HeadingSize, colour: Palette.Dim);
        window.Value(new Box(Width - Margin - 260, y, 260, 48), 34, Align.End, colour, bold: true).Node.Name = name;
    }
}
