namespace Goldlap.Game.Race;

/// <summary>The booster's button, with a ring that shows the time left. It is absent until the racing skill is bought.</summary>
public sealed class BoosterButton : IconButton
{
    private readonly Dial _timerImage = new(Theme.Car, 14);

    public BoosterButton()
        : base("race/booster", Theme.Orange, size: 190)
    {
        (IsSilent, Interactable, Active) = (true, false, Data.RacingSkillLV > 0);
        Icon.Scaled(0.85f);
        Add(_timerImage.Floating(Anchor.Fill).Margined(new Insets(12, 8, 12, 16)));
    }

    /// <summary>The glow around the screen while the booster runs, for the screen to put under its other widgets.</summary>
    public Image BoosterImage { get; } = new Image("race/edge-glow").Hidden();

    public void Burn(float seconds, SKColor glow)
    {
        Interactable = false;
        BoosterImage.Tinted(glow).Show();
        _timerImage.Fill = 1;
        _timerImage.FillTo(0, seconds).Eased(Ease.Linear);
    }

    public void Extinguish()
    {
        BoosterImage.Hide();
        _timerImage.StopTweens();
        _timerImage.Fill = 0;
    }
}
