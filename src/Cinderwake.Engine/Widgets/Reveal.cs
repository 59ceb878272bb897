namespace Cinderwake.Engine;

/// <summary>Fades and slides the widget on its node in and out, in real time, so that it moves during a pause too.</summary>
public sealed class Reveal : Component
{
    private Widget? widget;
    private Vector3 shift;

    /// <summary>While off, the widget and all below it take no input.</summary>
    public bool On
    {
        get;
        set
        {
            field = value;
            widget?.Leaving = !value;
        }
    } = true;

    /// <summary>How long the whole way takes.</summary>
    public float Seconds { get; set; } = 0.2f;

    /// <summary>Where the widget comes from, in pixels from its place.</summary>
    public Vector2 Slide { get; set; }

    /// <summary>The progress from which it starts each time that its node is shown: 0 comes in, 1 is already there.</summary>
    public float StartsAt { get; set; }

    /// <summary>0 hidden, 1 shown.</summary>
    public float Progress { get; private set; }

    protected override void OnEnabled()
    {
        widget = Node.Get<Widget>();
        widget.Leaving = !On;
        Show(StartsAt);
    }

    protected internal override void OnLateFrame()
    {
        var progress = Math.Clamp(Progress + ((On ? 1 : -1) * Clock.RealDelta / Seconds), 0, 1);
        if (progress != Progress) Show(progress);
    }

    private void Show(float progress)
    {
        Progress = progress;
        widget?.Opacity = progress * progress * (3 - (2 * progress));
        var home = Node.LocalPosition - shift;
        shift = Vector2.Round(Slide * MathF.Pow(1 - progress, 3)).WithZ();
        Node.LocalPosition = home + shift;
    }
}
