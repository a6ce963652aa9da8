namespace Goldlap.Game.Skills;

/// <summary>How the button of something automatic shows whether it is switched on.</summary>
internal static class SwitchLook
{
    private static readonly SKColor Dimmed = Colours.Rgb(0.5f, 0.5f, 0.5f);

    public static SKColor Tint(bool isOn) => isOn ? Theme.White : Dimmed;

    public static string Text(bool isOn) => isOn ? "<color=#00FF00>ON</color>" : "<color=#FF0000>OFF</color>";
}
