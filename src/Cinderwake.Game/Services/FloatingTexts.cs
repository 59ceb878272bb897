namespace Cinderwake.Game;

/// <summary>The running scene's floating texts, on a canvas of their own that outlives the room.</summary>
public sealed class FloatingTexts(Scene scene)
{
    /// <summary>Holds floating texts, health bars and markers.</summary>
    public Node Canvas { get; } = scene.Root.Attach(new Node("world-canvas"));

    public FloatingText Show(Template template, string text, Vector3 position)
    {
        var floating = scene.Spawn(template, position, Quaternion.Identity, Canvas).Get<FloatingText>();
        floating.Text = text;
        return floating;
    }

    /// <summary>Floats an amount of lost health, like -12.</summary>
    public FloatingText ShowLoss(Template template, float amount, Vector3 position)
    {
        var floating = Show(template, "", position);
        floating.Loss = amount;
        return floating;
    }
}
