/*
 * Holds the settings pages in one scroll view, hidden from the start. Open shows the wanted page
 * and hides the others, then sets the title, the icon and the scroll position.
 */
namespace Goldlap.Game.Settings;

/// <summary>The settings' sub-window. It shows one of its pages at a time, under that page's title.</summary>
public sealed class SettingPopUp : PopUp
{
    private readonly SettingPage[] _pages;
    private readonly Label _title = new(Lettering.BoldTitle);
    private readonly Sheet _sheet;
    private readonly ScrollView settingPopUpScrollRect;

    /// <summary>
    /// Needs at least one page, as the first lends the sheet its initial icon.
    /// </summary>
    public SettingPopUp(params SettingPage[] pages)
    {
        _pages = pages;
        settingPopUpScrollRect = new ScrollView(new Widget { pages.Select(page => page.Hidden()) });
        SetContent(_sheet = new Sheet(_title, Theme.Car, pages[0].Icon, Hide) { settingPopUpScrollRect.Grow() });
    }

    /// <summary>
    /// The page must be one given to the constructor, since only those sit in the scroll view.
    /// </summary>
    public void Open(SettingPage page)
    {
        Array.ForEach(_pages, other => other.Active = other == page);
        _title.Bind(() => T(page.TitleTerm));
        (_sheet.Icon!.Art, settingPopUpScrollRect.Offset) = (page.Icon, 0);
        Show();
    }
}
