namespace Cinderwake.Game;

/// <summary>Fills the bestiary's page with what the hero has found out so far.</summary>
public sealed class BestiaryView : Component
{
    private const string Unknown = "? ? ?";

    private static readonly Colour Silhouette = new(0.16f, 0.2f, 0.36f);

    public required Bestiary bestiary;

    /// <summary>The sheet of the chosen kind, and the words that stand there until there is one.</summary>
    public required Node known, hint;

    public required Portrait portrait;
    public required Label count, title, lore, health, experience;
    public required Node trophyHeading;
    public required TrophyLine[] trophies;

    private readonly List<(EnemyKindEntry Kind, Button Button, Label Caption)> rows = [];
    private EnemyKindEntry? chosen;

    public void Add(EnemyKindEntry kind, Button button, Label buttonText)
    {
        rows.Add((kind, button, buttonText));
        button.Focused += () => Choose(kind);
        button.Clicked += () => Choose(kind);
    }

    public void Refresh()
    {
        foreach (var (kind, button, caption) in rows)
        {
            button.Interactable = kind.IsOpen;
            caption.Text = kind.Shown ?? Unknown;
        }

        count.Text = Numbers.OutOf(bestiary.Kinds.Count(kind => kind.IsOpen), bestiary.Kinds.Count);
        chosen ??= bestiary.Kinds.FirstOrDefault(kind => kind.IsOpen);
        known.Active = chosen is not null;
        hint.Active = chosen is null;
        if (chosen is not null) Choose(chosen);
    }

    private void Choose(EnemyKindEntry kind)
    {
        chosen = kind;
        foreach (var row in rows) row.Button.Chosen = row.Kind == kind;
        title.Text = kind.Shown ?? Unknown;
        lore.Text = kind.Lore.In(Store);

        // A copy that never joins the scene: nothing has scaled it, and nothing will.
        var stats = kind.Creature.Build().All<EnemyStats>().First();
        health.Text = enemyHealthExp(stats.baseHealth, stats.health_NG_Multiplier);
        experience.Text = enemyHealthExp(stats.baseExp, stats.Exp_NG_Multiplier);
        portrait.Show(stats.Node.FindAbove<Animator>());
        trophyHeading.Active = kind.Trophies.Count > 0;
        for (var i = 0; i < trophies.Length; i++) trophies[i].Show(kind.Trophies.ElementAtOrDefault(i));
    }

    /// <summary>Health or experience as the present cycle has it.</summary>
    private string enemyHealthExp(float value, float multiplier) => Numbers.Whole(value * Store.CycleFactor(multiplier));

    /// <summary>The widgets of one trophy on the sheet.</summary>
    public sealed record TrophyLine(Node Node, Image Icon, Label Name)
    {
        public void Show(TrophyEntry? trophy)
        {
            Node.Active = trophy is not null;
            if (trophy is null) return;
            Icon.Picture = trophy.Item.Entry.Icon;
            Icon.Colour = trophy.IsOpen ? Colour.White : Silhouette;
            Name.Text = trophy.Shown ?? Unknown;
        }
    }
}
