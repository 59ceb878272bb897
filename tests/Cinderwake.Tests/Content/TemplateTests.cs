/*
 * Builds nodes from templates written as YAML and checks how one template extends another, which
 * links a copy keeps to itself, and how mistakes are reported. Kit writes the text to a single
 * file in the scratch content and returns a SceneKit over it, which builds into the scene held
 * here. The test of links spawns enemies in a running game instead, as it needs a hero for them to
 * link to.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class TemplateTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so neither the folder nor the scene carries
    /// over from one to the next.
    /// </summary>
    private readonly ScratchFolder folder = new();
    private readonly Scene scene = Probe.Game(_ => { }).Scene;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ATemplateChangesOnlyWhatItWritesOverTheOneThatItIsLike()
    {
        var kit = Kit("""
            base:
              tag: Enemy
              Body: {gravityScale: 14, damping: 2}
              children: {eye: {at: [1, 2], Collider: {circle: 3}}}
            heir:
              like: base
              Body: {gravity-scale: 0}
              children: {eye: {Collider: {solid: true}, Collider 2: }}
            """);

        // The heir is built first, so a merge that wrote into the base would show in the original.
        var (heir, original) = (kit.Template("heir").Build(), kit.Template("base").Build());

        var eye = Assert.Single(heir.Children.ToArray());
        // The heir writes neither tag nor damping and takes both from the base, while its gravity
        // of 0 replaces 14. The key may be spelt gravityScale or gravity-scale.
        Assert.Equal(("Enemy", 0, 2), (heir.Tag, heir.Get<Body>().GravityScale, heir.Get<Body>().Damping));
        Assert.Equal(new Vector3(1, 2, 0), eye.LocalPosition);
        // The eye's first collider keeps the circle of 3 and gains solid. "Collider 2" names a
        // further one, which starts from the defaults.
        Assert.Equal([(3, true), (0, false)], eye.All<Collider>().Select(collider => (collider.Circle, collider.Solid)));
        Assert.Equal((14, 1), (original.Get<Body>().GravityScale, original.All<Collider>().Count()));
    }

    [Fact]
    public void EachCopyHasInnerLinksOfItsOwnAndSharesTheOuterOnes()
    {
        var game = new Rehearsal { Room = "yard" }.Start();

        Node[] ghouls = [game.Spawn("ghoul", 20), game.Spawn("ghoul", 30)];

        Assert.All(ghouls, ghoul =>
        {
            var links = ghoul.All<Component>().SelectMany(LinksOf).ToList();
            Assert.Contains(game.Hero.Node, links);
            Assert.Contains(links, link => link.Parent == ghoul);
            // No link may lead anywhere into the other ghoul's tree, or the two copies would share
            // inner parts.
            Assert.Empty(links.Intersect(ghouls.Single(other => other != ghoul).Tree()));
        });

        // Reads the public fields by reflection and counts a linked component as its node. OfType
        // drops nulls and values of other kinds.
        static IEnumerable<Node> LinksOf(Component component) => component.GetType().GetFields()
            .Select(field => field.GetValue(component))
            .Select(value => value is Component linked ? linked.Node : value)
            .OfType<Node>();
    }

    [Theory]
    [InlineData("like: nothing", "there is no template 'nothing'")]
    [InlineData("like: thing", "like itself")]
    [InlineData("Colider: {circle: 1}", "'Colider' is neither")]
    [InlineData("Collider: {radius: 1}", "unknown key 'radius'")]
    [InlineData("Collider: {circle: big}", "'big'")]
    [InlineData("Body: {role: flyer}", "'flyer' is none of")]
    [InlineData("Body: {damping: 0, ground-friction: 1, gravity-scale: lots, simulated: true}", "'gravity-scale' takes a number, not 'lots'")]
    [InlineData("Body: {damping: 0, simulated: yes}", "'simulated' takes true or false, not 'yes'")]
    [InlineData("at: [1]", "expected 2 numbers")]
    [InlineData("Sprite: {picture: 'gone#art'}", "there is no picture")]
    [InlineData("LOOKAT: {target: gone}", "has no child 'gone'")]
    [InlineData("HeroStats: {}", "is missing in HeroStats")]
    [InlineData("tag: Twice", "Duplicate key")]
    [InlineData("at: [1, 2\n  active: false", "")]
    public void AMistakeIsNamedByFileAndLine(string line, string what)
    {
        // The faulty line is always the third, after the name and a tag; this tag is what makes
        // "tag: Twice" a duplicate. The last case leaves a bracket open across two lines and must
        // still be reported where it begins. Its expected text is empty, so any wording passes.
        var kit = Kit($"thing:\n  tag: Enemy\n  {line}\n");

        // The kit is made outside the assertion, so the error has to come from fetching or
        // building the template.
        var mistake = Assert.Throws<ContentException>(() => kit.Template("thing").Build()).Message;

        Assert.StartsWith("content/templates/all.yaml:3: ", mistake);
        Assert.Contains(what, mistake);
    }

    private SceneKit Kit(string templates)
    {
        folder.Write("templates/all.yaml", templates);
        return new SceneKit(folder.AsContent(), scene);
    }
}
