/*
 * Compares the art of each rig's looks with its parts, and each template that has an animator with
 * the nodes, colliders and listeners its rig needs. Run gives each rig and template a Try of its
 * own, inside an outer one that covers the listing of names. Lacks only yields descriptions, and
 * CheckTemplate turns them into findings at the place where the rig is named.
 */
namespace Cinderwake.Content;

/// <summary>Every rig reads, and every template that plays one has the nodes that it drives and the methods that it calls.</summary>
public sealed class RigCheck : IContentCheck
{
    public void Run(ContentLibrary content, Findings findings) => findings.Try(() =>
    {
        foreach (var name in content.Rigs.Names) findings.Try(() => CheckLooks(content.Rigs[name], content, findings));
        foreach (var name in content.Blueprints.Names) findings.Try(() => CheckTemplate(name, content, findings));
    });

    private static void CheckLooks(Rig rig, ContentLibrary content, Findings findings)
    {
        if (content.RigEntries[rig.Name].Find("looks") is not { } folder) return;
        foreach (var file in content.Folder.Files(folder.Text + "/", ".svg"))
        {
            // One way only: a group without a part is reported, but a look may leave out parts of
            // the rig.
            foreach (var id in content.Art.Ids(file[..^".svg".Length]).Except(rig.Parts.Select(part => part.Name)))
                findings.Add(ContentFolder.SourceOf(file), $"'{id}' is no part of the rig '{rig.Name}'");
        }
    }

    private static void CheckTemplate(string name, ContentLibrary content, Findings findings)
    {
        foreach (var (component, written) in content.Blueprints[name].Sketch())
        {
            if (component is not Animator animator || !written.TryGetValue(nameof(Animator.Rig), out var rigName)) continue;
            foreach (var lack in Lacks(animator, content.Rigs[rigName]))
                findings.Add(rigName.Source, $"the rig '{rigName.Text}' needs {lack} in '{name}'");
        }
    }

    private static IEnumerable<string> Lacks(Animator animator, Rig rig)
    {
        foreach (var cue in rig.Clips.SelectMany(clip => clip.Cues))
        {
            // Sounds and spawns are looked up while the clip is read, so only calls need the
            // template to check them.
            if (cue.Kind == CueKind.Call && animator.ListenersOf(cue.Name) is null) yield return $"a [ClipEvent] method '{cue.Name}'";
        }

        // A plan with a smear and no shape is passed over, so the template need not have its
        // child.
        foreach (var plan in rig.Nodes.Where(plan => plan.HasShape || plan.Smear.Length == 0))
        {
            var node = animator.Node.FindBelow(plan.Name);
            // A missing child is reported alone, without a second finding for its collider.
            if (node is null) yield return $"a child '{plan.Name}'";
            else if (plan.HasShape && node.Find<Collider>() is null) yield return $"a Collider on '{plan.Name}'";
        }
    }
}
