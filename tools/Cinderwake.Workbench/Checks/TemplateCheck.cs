namespace Cinderwake.Workbench;

/// <summary>Every template builds inside a live location, but for the unfinished bases, whose names begin with an underscore.</summary>
public sealed class TemplateCheck : IContentCheck
{
    public void Run(ContentLibrary content, Findings findings)
    {
        var kit = new Rehearsal { Content = content }.Start().Kit;
        foreach (var name in content.Blueprints.Names.Where(name => !name.StartsWith('_'))) findings.Try(() => kit.Template(name).Build());
    }
}
