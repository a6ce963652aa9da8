namespace Goldlap.Game.Goals;

/// <summary>
/// The button at the end of a goal's row. It shows the rubies to be had, and can be pressed once they are earned.
/// </summary>
public sealed class ClaimButton : Button
{
    private readonly RewardIcon _ruby = new(54);
    private readonly Icon _taken = new("icons/check", 48);
    private readonly Label _text = new(Lettering.BoldBody);
    private readonly Badge _badge = new();

    /// <param name="claim">Gets the place that the rubies fly from.</param>
    public ClaimButton(Action<Node> claim)
        : base(Theme.Green)
    {
        (Width, Padding) = (220, new Insets(14, 8, 14, 17));
        Add([new Row(6, Align.Centre) { _ruby, _taken, _text }, _badge]);
        Clicked += () => claim(_ruby);
    }

    public void ShowReward(int rubies, long progress, long goal) => ShowReward(Currency.Ruby, rubies, progress, goal);

    public void ShowReward(Currency currency, int amount, long progress, long goal)
    {
        _ruby.ShowCurrency(currency);
        (_ruby.Active, _ruby.Fill, _taken.Active, _text.Text) = (true, (float)progress / goal, false, "+" + N0(amount));
        Interactable = _badge.Active = progress >= goal;
    }

    public void ShowTaken(string term) =>
        (_ruby.Active, _taken.Active, _text.Text, Interactable, _badge.Active) = (false, true, T(term), false, false);
}
