namespace Goldlap.Game;

/// <summary>Short names for the services of the current run, imported into every file of the game.</summary>
public static class Ambient
{
    public static DataManager Data => DataManager.Instance;

    public static AudioManager Audio => AudioManager.Instance;

    public static Dice Luck => Stage.Current.Dice;

    /// <summary>The text of a term in the current language.</summary>
    public static string T(string term, params (string Name, string Value)[] parameters) =>
        Stage.Current.Terms.Translate(term, parameters);
}
