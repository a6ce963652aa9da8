/*
 * Lays out the panel once in the constructor and keeps it current in two ways. The times are
 * watched through delegates, while fuel is pushed: the Fuel setter does not redraw, so code that
 * changes it calls UpdateFuelImage afterwards. The second gauge is not added to this layout, yet
 * it is filled and tinted by the same calls.
 */
using System.Globalization;

namespace Goldlap.Game.Jump;

/// <summary>The instruments under the road: who is driving what, the fuel, and the time.</summary>
public sealed class JumpDashboard : Plate
{
    /// <summary>At this much fuel the next crash is the last, and the gauges turn red.</summary>
    private const int LowFuel = JumpGameManager.Damage;

    private readonly JumpGameManager _gameManager;
    private readonly ProgressBar _fuelImage = new(Theme.Green, 68);
    private readonly Label _fuelText = new Label(Lettering.BoldHeading).Centred();

    public JumpDashboard(JumpGameManager gameManager)
        : base(Theme.Slate, radius: 40)
    {
        (_gameManager, Rim, Padding, Margin, Anchor) = (gameManager, 5, Insets.Sides(28, 18), 20, Anchor.BottomEdge);
        var car = Data.car[Data.minigameCarNum];
        // Escaped so that characters in the player's name are not read as markup.
        var playerName = Markup.Escape(Data.userInfo.userName);
        Add(new Column(4)
        {
            new Row(12) { _dashBoardFuel, _fuelImage.With(_fuelText).Grow() },
            new Row(16)
            {
                new Image(car.image).Sized(160, 96),
                new Column(0)
                {
                    new Label(Lettering.BoldBody, () => car.Name).Aligned(Align.Start),
                    new Label(Lettering.BoldSmall, playerName).Aligned(Align.Start).Tinted(Theme.Sky),
                }.Grow(),
                new Icon("icons/clock", 72),
                new Column(0)
                {
                    Label.Watching(Lettering.BoldHeading, () => gameManager.gameTime, DisplayTime),
                    Label.Watching(Lettering.BoldSmall, () => Data.jumpBestTime, BestTimeText)
                        .Aligned(Align.Start).Tinted(Theme.Gold),
                }.Wide(240),
            },
        });
    }

    /// <summary>Where fuel cans fly to.</summary>
    public Icon _dashBoardFuel { get; } = new("jump/fuel-can", 88);

    /// <summary>A second gauge, for the screen to pin to the car.</summary>
    public ProgressBar _fuelImageHUD { get; } = new ProgressBar(Theme.Green, 20).Wide(110);

    /// <summary>
    /// Hours come first and Clock formats the rest: 3725 seconds give "01:" followed by Clock(125).
    /// </summary>
    public static string DisplayTime(long time) =>
        string.Create(CultureInfo.InvariantCulture, $"{time / 3600:00}:{Clock(time % 3600)}");

    public void UpdateFuelImage()
    {
        // The cast avoids integer division, which would give 0 for any tank that is not full; 45
        // of 60 gives 0.75.
        var share = (float)_gameManager.Fuel / _gameManager.FuelOrigin;
        _fuelImage.Tint = _fuelImageHUD.Tint = _gameManager.Fuel <= LowFuel ? Theme.Ruby : Theme.Green;
        // The number changes when the bar has finished filling, and shows the fuel held at that
        // moment.
        _fuelImage.FillTo(share, 0.5f).Then(UpdateFuelText);
        _fuelImageHUD.FillTo(share, 0.2f);
    }

    protected override void OnStart()
    {
        // A run starts with Fuel equal to FuelOrigin, so both gauges fill to 1.
        _fuelImage.FillTo(1, 0.3f);
        _fuelImageHUD.FillTo(1, 0.3f);
        UpdateFuelText();
    }

    private static string BestTimeText(long best) => $"{T("UIK_JumpBest")} {DisplayTime(best)}";

    private void UpdateFuelText() => _fuelText.Text = OutOf(_gameManager.Fuel, _gameManager.FuelOrigin);
}
