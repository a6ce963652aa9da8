/*
 * Plays a five-second card in place of a video and reports once how it ended. TryShow stores the
 * callback and resets the clock, OnFrame advances it, and either the skip button reports false or
 * the full time reports true.
 */
namespace Goldlap.Game.Online.Ads;

/// <summary>What the local networks show in place of a video: one of the game's own cars, for five seconds.</summary>
public sealed class AdCard : OverlayPopUp, IAdScreen
{
    public const float Seconds = 5;

    private readonly Showcase _showcase = new(height: 480, prizeShare: 1);
    private readonly Label _carName = new Label(Lettering.Title).Centred();
    private readonly ProgressBar _progress = new(Theme.Green, 64);
    private Action<bool>? _closed;
    private float _elapsed;
    /// <summary>
    /// Moves the choice on with each card. With 10 cars and a best number of 7, the first showings
    /// pick indexes 8 and 9, and the third wraps to 0.
    /// </summary>
    private int _showings;

    public AdCard() => SetContent(new Sheet("UIK_AD_TITLE", Theme.Purple, "icons/ad")
    {
        new Plate(Theme.Navy, 32)
        {
            new Column(0) { new Image("ui/logo").Tall(190), _showcase }.Padded(new Insets(Top: 24, Bottom: 32)),
        },
        _carName,
        _progress.With(Label.Watching(Lettering.BoldBody, () => (int)MathF.Ceiling(Seconds - _elapsed), Countdown).Centred()),
        Button.Term("UIK_AD_SKIP", Theme.Slate, OnAnyButtonClick),
    });

    /// <summary>
    /// A refusal changes nothing, so the showing in progress keeps its own callback and time.
    /// </summary>
    public bool TryShow(Action<bool> closed)
    {
        if (Active)
        {
            return false;
        }

        // The cars that the player has yet to reach, in turn.
        var car = Data.car[(Data.MyCarBestNum + ++_showings) % Data.car.Count];
        (_showcase.Prize.Art, _carName.Text) = (car.image, car.Name);
        (_closed, _elapsed, _progress.Fill) = (closed, 0, 0);
        Show();
        return true;
    }

    public override void OnAnyButtonClick()
    {
        base.OnAnyButtonClick();
        _closed?.Invoke(false);
    }

    protected override void OnFrame()
    {
        // Unscaled time keeps the card running whatever the game's time scale. The cap holds the
        // bar at 1 and the countdown at 0 or more; at 1.2 seconds the label rounds 3.8 up to 4.
        _elapsed = MathF.Min(_elapsed + Stage.UnscaledDeltaTime, Seconds);
        _progress.Fill = _elapsed / Seconds;
        if (_elapsed < Seconds)
        {
            base.OnFrame();
            return;
        }

        // Hides before reporting, because TryShow refuses while the card is active and the
        // callback may lead to another showing.
        Hide();
        _closed?.Invoke(true);
    }

    private static string Countdown(int seconds) => T("UIK_AD_COUNTDOWN", ("SEC", Number(seconds)));
}
