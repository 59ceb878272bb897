/*
 * Builds a help prompt's modal window from a Plan read out of content. Build sizes the window by
 * whether the plan has keys, lets AddKeys draw them above the text, and gives the button the same
 * close action that CloseOnBack returned. The HelpPrompt it adds to the modal's node receives the
 * hero and the on-screen buttons.
 */
namespace Cinderwake.Content;

/// <summary>Builds a prompt: its words, and the on-screen buttons that it speaks of, each over its key or pad button.</summary>
internal static class HelpPanel
{
    private const float Width = 640, TextHeight = 108, KeysHeight = 124, KeyStep = 116, FaceSize = 68;

    /// <summary>A prompt may follow a pickup, whose notice must stay readable above it.</summary>
    private const float BelowPickups = 212;

    public static HelpPrompt Build(LocationCanvas canvas, string name, Plan plan)
    {
        var modal = canvas.Prompts.Modal(name);
        var close = canvas.CloseOnBack(modal);
        // Without keys the text starts at 88 and the window is 288 high; with keys, 212 and 412.
        var textTop = 88 + (plan.Keys.Length > 0 ? KeysHeight : 0);
        var window = modal.Dialog(plan.Title, Width, textTop + TextHeight + 92, BelowPickups);
        AddKeys(window, plan);
        window.Text(new Box(40, textTop, Width - 80, TextHeight), plan.Text, align: Align.Centre);
        window.Button(new Box((Width / 2) - 115, textTop + TextHeight + 12, 230, Ui.ButtonHeight), "ui-ok", close);
        modal.Panel.WaitsToBeSeen = true;
        // Skill and Interact get no entry here, though AddKeys still draws their faces.
        Node[] buttons = [.. plan.Keys.Where(action => action is not (ControlAction.Skill or ControlAction.Interact)).Select(canvas.ButtonOf)];
        return modal.Node.Add(new HelpPrompt(modal.Kit.Get<HeroController>(), buttons));
    }

    private static void AddKeys(Ui window, Plan plan)
    {
        var layout = ControlLayout.Of(window.Kit.Content);
        var all = layout.Buttons.Concat(layout.Skills).Append(layout.Interact);
        // Faces follow the order of the plan's keys; an action with several places in the layout
        // gets a face for each.
        var places = plan.Keys.SelectMany(action => all.Where(place => place.Action == action)).ToList();
        foreach (var (i, place) in places.Index())
        {
            // Centres the row on the window's middle, 320: two faces stand at 262 and 378, three
            // at 204, 320 and 436.
            var middle = new Vector2((Width / 2) + ((i - ((places.Count - 1) / 2f)) * KeyStep), 132);
            window.Halo(Box.Around(middle, new Vector2(2 * FaceSize)), Palette.Ember.Faded(0.25f));
            window.Icon(Box.Around(middle, new Vector2(FaceSize)), "hero/hud#button");
            window.Icon(Box.Around(middle, new Vector2(FaceSize / 2)), place.Icon, Palette.Text);
            window.KeyCap(Box.Around(middle + new Vector2(0, 58), new Vector2(64, 30)), place.Key, place.Pad);
            if (i == 0 || !plan.Together) continue;
            // The plus lies halfway back to the previous face, so the first face has none.
            window.Icon(Box.Around(middle - new Vector2(KeyStep / 2, 0), new Vector2(20)), "ui/icons#plus", Palette.Gold);
        }
    }

    public sealed class Plan
    {
        public required Phrase Title { get; init; }

        public required Phrase Text { get; init; }

        public ControlAction[] Keys { get; init; } = [];

        /// <summary>The keys are pressed together.</summary>
        public bool Together { get; init; }
    }
}
