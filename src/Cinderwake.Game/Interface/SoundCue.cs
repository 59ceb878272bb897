namespace Cinderwake.Game;

/// <summary>Plays an effect each time that its panel is shown.</summary>
public sealed class SoundCue : Component
{
    public required CanvScript canvas;

    public required SoundClip Clip { get; init; }

    protected override void OnEnabled() => canvas.Effects.PlayOnce(Clip);
}
