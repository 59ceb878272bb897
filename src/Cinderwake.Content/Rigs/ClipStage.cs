namespace Cinderwake.Content;

/// <summary>Plays the sounds and spawns the templates that the clips of one scene cue.</summary>
internal sealed class ClipStage(SceneKit kit) : IClipStage
{
    /// <summary>Units from the camera beyond which a clip is not heard.</summary>
    private const float Earshot = 70;

    private AudioSource? voice;

    public void Play(string sound, Node source)
    {
        var far = kit.Scene.Camera is { } camera && Vector2.Distance(camera.Node.Position.Flat(), source.Position.Flat()) > Earshot;
        if (far || kit.Scene.Runtime.Store.GetInt(Keys.Sound) != 1) return;
        voice ??= kit.Root.AddChild("clip sounds").Add(new AudioSource());
        voice.PlayOnce(kit.Content.Sounds.Find(sound));
    }

    public void Spawn(string template, Vector3 position, Quaternion rotation) =>
        kit.Scene.Spawn(kit.Template(template, askedAt: default), position, rotation);
}
