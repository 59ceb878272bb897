namespace Cinderwake.Workbench;

/// <summary>Every projectile and effect ends by itself: each template that anything spawns is let loose in a room and watched.</summary>
public sealed class EndingCheck : IContentCheck
{
    private const float LongestLife = 20;

    /// <summary>Where they start, from the hero: in the open, and facing away from him.</summary>
    private const float Ahead = 20, Above = 6;

    public void Run(ContentLibrary content, Findings findings)
    {
        var game = new Rehearsal { Content = content, Store = { [Keys.MainHealth] = 1e9f } }.Start();
        var loose = new Dictionary<string, Node>();
        foreach (var name in Spawned(content).Distinct().Where(name => content.Blueprints.Find(name) is not null))
            findings.Try(() => loose[name] = game.Spawn(name, Ahead, Above));

        game.RunUntil(() => loose.Values.All(HasEnded), LongestLife);
        var templates = content.Folder.Named("templates");
        foreach (var name in loose.Keys.Where(name => !HasEnded(loose[name])))
            findings.Add(templates[name].Source, $"'{name}' is still there after {LongestLife} seconds: give it an ObjDestroy");
    }

    // A trophy is meant to lie until it is taken.
    private static bool HasEnded(Node node) => node.IsDestroyed || node.Find<GetEquip>() is not null;

    private static IEnumerable<string> Spawned(ContentLibrary content)
    {
        var byComponents = content.Blueprints.All.SelectMany(blueprint => blueprint.Spawns).Select(name => name.Text);
        var cues = content.Rigs.All.SelectMany(rig => rig.Clips).SelectMany(clip => clip.Cues);
        var byClips = cues.Where(cue => cue.Kind == CueKind.Spawn).Select(cue => cue.Name);
        var bySkills = content.Catalogue.SkillSources.SelectMany(source => source.Skills).Select(skill => skill.Id);
        return [.. byComponents, .. byClips, .. bySkills];
    }
}
