using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>Plays a rig's clips as its named parameters choose. Disabled, it holds its pose and is still drawn.</summary>
public sealed partial class Animator : Visual
{
    private readonly Dictionary<string, float> parameters = [];
    private Playback playback = null!;
    private Skeleton skeleton = null!;
    private bool restarting = true, feelsMotion;
    private Vector2 lastPosition, stride;
    private float lastDelta;

    /// <summary>Given before the node joins a scene. Without one the animator only keeps its parameters.</summary>
    public Rig? Rig
    {
        get;
        set
        {
            field = value;
            if (value is null) return;
            playback = new Playback(value, parameters);
            skeleton = new Skeleton(value);
            feelsMotion = value.Bones.Any(bone => bone.Trail > 0) || value.Clips.Any(clip => clip.Gait is not null);
            PrepareDrawing(value);
        }
    }

    /// <summary>Goes on while the game is paused.</summary>
    public bool RealTime { get; set; }

    public override bool MovesWhilePaused => RealTime;

    /// <summary>The name of the clip on the lowest layer.</summary>
    public string State => playback?.Heads[0].Clip?.Name ?? "";

    /// <summary>That clip's time; it keeps growing past the end.</summary>
    public float Time => playback?.Heads[0].Time ?? 0;

    public void Set(string name, bool value) => Set(name, value ? 1f : 0f);

    public void Set(string name, float value)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(parameters, name, out _);
        if (known == value) return;
        known = value;
        playback?.IsStale = true;
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Stops at one moment of some clips, to be looked at: nothing is switched or cued.</summary>
    public void Show(Clip[] clips, float time)
    {
        Enabled = restarting = false;
        playback.Show(clips, time);
    }

    protected override void OnCreate()
    {
        if (Rig is not null) FindNodes(Rig);
    }

    protected override void OnEnabled() => restarting = true;

    protected override void OnDisabled() => ShakeCamera(default);

    protected internal override void OnLateFrame()
    {
        if (Rig is null) return;
        lastDelta = RealTime ? Clock.RealDelta : Delta;
        flash -= Clock.RealDelta;
        if (feelsMotion) MeasureStride();
        if (restarting) playback.Restart();
        else playback.Advance(lastDelta, stride.X);
        restarting = false;
        DriveNodes();
        FireCues();
    }

    /// <summary>Notes how far the node came in this tick, in the drawing's pixels.</summary>
    private void MeasureStride()
    {
        var matrix = Node.Matrix;
        var moved = matrix.Translation - lastPosition;
        lastPosition = matrix.Translation;
        var walked = !restarting && moved != default && moved.Length() < Node.LongestStride;
        stride = walked && Matrix3x2.Invert(matrix, out var toLocal) ? ToPixels(Vector2.TransformNormal(moved, toLocal)) : default;
    }

    private static Vector2 ToPixels(Vector2 units) => new Vector2(units.X, -units.Y) * Picture.PixelsPerUnit;

    private static Vector2 ToUnits(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) / Picture.PixelsPerUnit;
}
