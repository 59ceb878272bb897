namespace Cinderwake.Game;

// Sound, music, language, the outside links and quitting.
public sealed partial class CanvScript
{
    /// <summary>The two faces of each toggle: the one that is shown while it is on, and the one while it is off.</summary>
    public Node? soundOnButton, soundOffButton, musicOnButton, musicOffButton;

    public void SoundChange(bool t)
    {
        Effects.Mute = !t;
        Store.SetInt(Keys.Sound, t ? 1 : 0);
        Store.Flush();
    }

    public void MusicChange(bool t)
    {
        cam.Mute = !t;
        Store.SetInt(Keys.Music, t ? 1 : 0);
    }

    /// <summary>Texts are translated once, so a new language starts the title screen anew.</summary>
    public void CHANGE_LANGUAGE(int numb)
    {
        Store.SetInt(Keys.Language, numb);
        loadScen(TitleScene);
    }

    /// <summary>Opens the game's store page, and ends all requests for a rating.</summary>
    public void REVIEV()
    {
        Store.SetInt(Keys.Rated, 1);
        Runtime.Services.OpenAddress(Runtime.Services.Settings.StorePage);
    }

    public void moreGames() => Runtime.Services.OpenAddress(Runtime.Services.Settings.OtherGames);

    public void youtube() => Runtime.Services.OpenAddress(Runtime.Services.Settings.VideoChannel);

    /// <summary>Opens the game's page on a social network.</summary>
    public void vk() => Runtime.Services.OpenAddress(Runtime.Services.Settings.SocialPage);

    /// <summary>Quits the game.</summary>
    public void q() => Runtime.Quit();

    private void ApplySoundSettings()
    {
        if (!Store.Has(Keys.Sound)) return;
        ApplyToggle(Keys.Sound, Effects, soundOnButton, soundOffButton);
        ApplyToggle(Keys.Music, cam, musicOnButton, musicOffButton);
    }

    private void ApplyToggle(string key, AudioSource source, Node? onFace, Node? offFace)
    {
        var value = Store.GetInt(key);
        if (value is not (0 or 1)) return;
        source.Mute = value == 0;
        onFace?.Active = value == 1;
        offFace?.Active = value == 0;
    }

    private void ChooseFirstLanguage()
    {
        if (!Store.Has(Keys.Language)) Store.SetInt(Keys.Language, (int)Languages.NearestTo(Runtime.Services.SystemLanguage));
    }
}
