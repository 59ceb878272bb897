/*
 * Fires the cues that each playback head has passed in its clip. A call goes to marked methods on
 * the node's components, found by reflection and remembered by name; sounds and spawns go to the
 * scene's stage, if there is one.
 */
using System.Reflection;

namespace Cinderwake.Engine;

// What happens once at a moment of a clip: calls, sounds and spawns.
public sealed partial class Animator
{
    private readonly Dictionary<string, Action?> listeners = [];

    /// <summary>The <see cref="ClipEventAttribute"/> methods of that name on this node's components, or none.</summary>
    public Action? ListenersOf(string name)
    {
        if (listeners.TryGetValue(name, out var all)) return all;
        foreach (var component in Node.Components)
        {
            var method = component.GetType().GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
            // A marked method must return nothing, or making an Action of it throws.
            if (method?.IsDefined(typeof(ClipEventAttribute)) == true) all += method.CreateDelegate<Action>(component);
        }

        // Null is stored too, so a name without methods is not searched for again on the next
        // call.
        return listeners[name] = all;
    }

    private void FireCues()
    {
        foreach (var head in playback.Heads)
        {
            foreach (var cue in head.Clip?.Cues ?? [])
            {
                // Liveness is asked for each cue, so a call that ends it holds back the cues after
                // it.
                if (head.Passed(cue.Time) && IsLive) Fire(cue);
            }
        }
    }

    private void Fire(Cue cue)
    {
        if (cue.Kind == CueKind.Call) ListenersOf(cue.Name)?.Invoke();
        else if (cue.Kind == CueKind.Sound) Scene.Stage?.Play(cue.Name, Node);
        else Scene.Stage?.Spawn(cue.Name, WorldPivot(cue.Bone), Node.Rotation);
    }

    private Vector3 WorldPivot(int bone) => Node.ToWorld(ToUnits(Vector2.Transform(Rig!.Bones[bone].Pivot, PlaceOf(bone))).WithZ());
}
