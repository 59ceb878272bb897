namespace Cinderwake.Game;

/// <summary>Asks once for a rating, whatever the answer, and only if the game has a store page.</summary>
public sealed class ReqRate : StoryTrigger
{
    public string reqName = "";
    public Node request = null!;

    /// <summary>Another request, which this one makes needless.</summary>
    public Node? otherReq;

    protected override void Fire()
    {
        hero.HS.canvas.Interrupt(request);
        Store.SetInt(reqName, 1);
        otherReq?.Active = false;
    }

    protected override void OnFirstFrame()
    {
        var answered = Store.Has(reqName) || Store.Has(Keys.Rated) || Store.Has(Keys.NewGamePlus);
        if (answered || !Settings.IsWebAddress(Runtime.Services.Settings.StorePage)) Node.Active = false;
    }
}
