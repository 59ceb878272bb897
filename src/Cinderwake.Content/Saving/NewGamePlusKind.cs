/*
 * Places an altar with an offer on its node, which interrupts the script with a question whose
 * answers either begin the new game plus or resume.
 */
namespace Cinderwake.Content;

/// <summary>An altar that asks, and then begins a new game plus: <c>{new-game-plus: cycle-altar, at: N}</c>.</summary>
public sealed class NewGamePlusKind : IObjectKind
{
    /// <summary>Its template.</summary>
    public required string NewGamePlus { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var canvas = placement.Kit.Get<LocationCanvas>();
        var altar = placement.Build(NewGamePlus).Get<NewGamePlus>();
        Choice begin = new("cycle-begin", Begin), cancel = new("ui-cancel", canvas.Script.Resume);
        var question = canvas.Prompts.Question("new-game-plus", "cycle-title", "cycle-text", begin, cancel, textHeight: 140);
        // Needs the SavingBuilder to be in the kit already. Each use shows the one question built
        // above instead of making another.
        placement.Kit.Get<SavingBuilder>().Offer(altar.Node, "cycle-title", "time", () => canvas.Script.Interrupt(question.Node));

        void Begin()
        {
            altar.inNG_Plus();
            canvas.Script.loadLastScene();
        }
    }
}
