namespace Cinderwake.Content;

/// <summary>The bestiary has room for every kind, its words fit the page, and each kind leaves what its death expects.</summary>
public sealed class BestiaryCheck : IContentCheck
{
    public void Run(ContentLibrary content, Findings findings)
    {
        var plans = BestiaryPlan.All(content).ToList();
        if (plans.Count > Bestiary.Capacity) findings.Add(plans[^1].Source, $"the bestiary has room for {Bestiary.Capacity} kinds");
        foreach (var plan in plans)
        {
            if (plan.Boss ? plan.Trophies.Length > 2 : plan.Trophies.Length != 2)
                findings.Add(plan.Source, "an enemy has two trophies, and a boss two at the most");
            if (!BestiaryPage.Fits(plan, content.Fonts)) findings.Add(plan.Source, $"the name or the lore of '{plan.Id}' is too long");
        }
    }
}
