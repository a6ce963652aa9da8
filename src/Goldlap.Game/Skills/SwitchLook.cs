namespace Goldlap.Game.Skills;

/// <summary>How a button shows whether what it stands for is at work.</summary>
internal static class SwitchLook
{
    private static readonly SKColor Dimmed = Colours.Rgb(0.5f, 0.5f, 0.5f);

    public static string Text(bool isOn) => isOn ? "<color=#00FF00>ON</color>" : "<color=#FF0000>OFF</color>";

    /// <summary>Off is a grey icon on a pale face, against which a red caption can be read.</summary>
    public static void ShowSwitched(this IconButton button, bool isOn, SKColor face) =>
        (button.Tint, button.Icon.Tint) = isOn ? (face, Theme.White) : (Theme.Sand, Dimmed);
}
