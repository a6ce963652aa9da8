namespace Goldlap.Game.Skills;

/// <summary>How a button shows whether what it stands for is at work.</summary>
internal static class SwitchLook
{
    // Lighter than the pure colours, which are lost in a small letter's dark outline.
    public static readonly SKColor OnText = Colours.Rgb(0xA1FF3D);
    public static readonly SKColor OffText = Colours.Rgb(0xFF6B6B);

    private static readonly SKColor Dimmed = Colours.Rgb(0.5f, 0.5f, 0.5f);

    public static string Text(bool isOn) => isOn ? Markup.Coloured("ON", OnText) : Markup.Coloured("OFF", OffText);

    /// <summary>Off is a grey icon on a pale face.</summary>
    public static void ShowSwitched(this IconButton button, bool isOn, SKColor face) =>
        (button.Tint, button.Icon.Tint) = isOn ? (face, Theme.White) : (Theme.Sand, Dimmed);
}
