namespace Goldlap.Game.Settings;

/// <summary>One of the things that the settings' sub-window can show.</summary>
public abstract class SettingPage(string titleTerm, Art icon) : Column(20)
{
    public string TitleTerm => titleTerm;

    public Art Icon => icon;
}
