namespace Goldlap.Game.Settings;

/// <summary>The languages, each under its own name, so that a player can find theirs from any other.</summary>
public sealed class LanguageList : SettingPage
{
    /// <param name="choose">Gets the language's English name.</param>
    public LanguageList(Action<string> choose)
        : base("UIK_Language", "icons/language")
    {
        Buttons = Language.All.ToDictionary(language => language, language => BuildButton(language, choose));
        Add(new Grid(2) { Buttons.OrderBy(entry => entry.Key.OwnName, StringComparer.Ordinal).Select(entry => entry.Value) });
    }

    public IReadOnlyDictionary<Language, Button> Buttons { get; }

    private static Button BuildButton(Language language, Action<string> choose)
    {
        var tick = new Icon("icons/check", 44);
        var button = new Button(Theme.Slate, () => choose(language.Name))
        {
            new Row(8, Align.Centre) { tick, new Label(Lettering.BoldBody, language.OwnName) },
        };
        return button.Tall(116).With(Watch.Value(
            () => Stage.Current.Terms.Language == language,
            isChosen => (tick.Active, button.Tint) = (isChosen, isChosen ? Theme.Car : Theme.Slate)));
    }
}
