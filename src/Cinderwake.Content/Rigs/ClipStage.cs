namespace Cinderwake.Content;

/// <summary>Plays the sounds and spawns the templates that the clips of one scene cue.</summary>
internal sealed class ClipStage(SceneKit kit) : IClipStage
{
    /// <summary>Units from the camera beyond which a clip is not heard.</summary>
    private const float Earshot = 70;


    public void Play(string sound, Node source)
    {
        var far = kit.Scene.Camera is { } camera && Vector2.Distance(camera.Node.Position.Flat(), source.Position.Flat()) > Earshot;
        if (far) return;
        var clip = kit.Content.Sounds.Find(sound);
        // The title screen has no sound effects of its own: its clips sound on the canvas, and spawn into the scene itself.
        if (kit.Find<SoundEffects>() is { } sounds) sounds.Play(clip);
        else kit.Find<CanvScript>()?.Effects.PlayOnce(clip);
    }

    public void Spawn(string template, Vector3 position, Quaternion rotation) =>
        kit.Scene.Spawn(kit.Template(template, askedAt: default), position, rotation, kit.Find<RoomObjects>()?.Holder);
}
