namespace Cinderwake.Game;

/// <summary>A cracked wall that any weapon breaks. The door behind it exists only from then on.</summary>
public sealed class destroyedWall : Breakable
{
    public Node? TransToSecretRoom;

    /// <summary>If there is one, bare fists bring up this prompt and leave the wall standing.</summary>
    public HelpPrompt? fistsPrompt;

    protected override void OnEnter(Collider other)
    {
        if (fistsPrompt is not null && AnswersTo(other) && hero.type == HeroController.AttackType.Punch) fistsPrompt.Show();
        else base.OnEnter(other);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        TransToSecretRoom?.Active = IsUsed;
    }

    protected override void Use(Collider other)
    {
        base.Use(other);
        TransToSecretRoom?.Active = true;
    }
}
