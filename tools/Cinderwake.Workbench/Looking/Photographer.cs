namespace Cinderwake.Workbench;

/// <summary>Takes frames of a running game with the real renderer, and saves them as one image.</summary>
public sealed class Photographer(Display display)
{
    private static readonly TextStyle Caption = new(18, Colour.White, Bold: true, Outline: true);

    private readonly ScenePainter scenePainter = new();

    public bool WholeRoom { get; init; }

    public bool Areas { get; init; }

    /// <summary>Each frame is scaled to fit within this; without it, a unit of the canvas is a pixel.</summary>
    public Vector2? Size { get; init; }

    /// <summary>The part of the canvas to keep.</summary>
    public Box? Crop { get; init; }

    /// <summary>Plays a script and saves the frames that it asks for, or else the last one.</summary>
    public void Record(Rehearsal game, InputScript script, string path)
    {
        List<Pixels> frames = [];
        script.Run(game.Runtime, caption => frames.Add(Shoot(game, caption)));
        if (frames.Count == 0) frames.Add(Shoot(game));
        ContactSheet.Of(frames).SavePng(path);
    }

    public Pixels Shoot(Rehearsal game, string caption = "")
    {
        var camera = game.Scene.Camera ?? throw new InvalidOperationException("The scene has no camera.");
        var view = WholeRoom ? ViewOf(game.CurrentRoom.Bounds) : camera.ViewAt(1);
        var part = Crop ?? new Box(Vector2.Zero, view.Canvas);
        var scale = Size is { } size ? Viewport.Fit(part.Size, size).Scale : 1;
        var frame = display.Capture(view.Canvas, camera.Background, Paint, Math.Max(scale, 1), part);
        if (scale >= 1) return frame;
        using (frame) return frame.Reduced(scale);

        void Paint(IPainter painter)
        {
            scenePainter.Paint(game.Scene, painter, view, WholeRoom ? Layer.Markers : Layer.Interface);
            if (Areas) Outlines.Paint(game.Scene, painter, view);
            painter.Text(caption, new Vector2(part.Centre.X - (painter.Measure(caption, Caption) / 2), part.Min.Y + 2), Caption);
        }
    }

    private static View ViewOf(Box room) => new(room.Centre, Progress: 1, room.Size * Picture.PixelsPerUnit);
}
