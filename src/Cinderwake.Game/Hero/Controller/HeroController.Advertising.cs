namespace Cinderwake.Game;

// An advertisement falls due after two minutes of play, and is shown when the next location starts.
public sealed partial class HeroController
{
    private const float AdInterval = 120;

    private float adTimer;
    private bool adIsReady;

    private Advertising Advertising => Runtime.Services.Advertising;

    private void StartAdvertising()
    {
        if (Advertising.IsSupported) Advertising.Initialise();
        Runtime.Services.Log(Advertising.IsSupported ? "INIT" : "NOTSUP");
        if (!Store.Has(Keys.AdTimer) || Store.GetInt(Keys.Prolog) != 1) return;

        adTimer = Store.GetFloat(Keys.AdTimer);
        adIsReady = Store.GetInt(Keys.AdReady) == 1;
        if (adIsReady) adv();
    }

    /// <summary>Shows the advertisement that is due, if one is ready.</summary>
    private void adv()
    {
        if (Advertising.IsSupported && Advertising.IsReady)
        {
            Advertising.Show();
            RestartAdTimer(due: false);
        }

        Runtime.Services.Log(Advertising.IsSupported ? "SUP" : "NO");
    }

    private void CountToAdvertisement()
    {
        adTimer += Delta;
        Store.SetFloat(Keys.AdTimer, adTimer);
        if (adTimer >= AdInterval) RestartAdTimer(due: true);
    }

    private void RestartAdTimer(bool due)
    {
        adTimer = 0;
        adIsReady = due;
        Store.SetFloat(Keys.AdTimer, 0);
        Store.SetInt(Keys.AdReady, due ? 1 : 0);
        Store.Flush();
    }
}
