/*
 * Joins the create action to a gauge that is redrawn each frame from the saved charge data. The
 * button holds no charge state of its own, so a change made elsewhere shows by the next frame.
 */
using Goldlap.Game.Skills;

namespace Goldlap.Game.Board;

/// <summary>The big button that makes a car. It shows the charges left and the next one coming.</summary>
public sealed class CreateButton : MainButton
{
    private readonly ProgressBar _refill;
    private readonly Icon _unlimitImage = new("icons/infinity", 64);

    public CreateButton()
        : this(new ProgressBar(Theme.Gold, GaugeHeight))
    {
    }

    /// <summary>
    /// Takes the bar as a parameter so that the base button and _refill share one instance.
    /// </summary>
    private CreateButton(ProgressBar refill)
        : base("icons/create", "BOARD_Create", refill, () => TimerItemManager.Instance!.CreateNewCarBtnClick())
    {
        Charges = Label.Watching(Lettering.BoldBody, () => (Data.carCreateCnt, Data.carCreateMax), n => OutOf(n.Item1, n.Item2));
        _refill = refill.With(Charges.Centred(), _unlimitImage.Floating(Anchor.Centre));
    }

    public Label Charges { get; }

    protected override void OnFrame()
    {
        var isUnlimited = Data.IsUnlimitCreate;
        var isFull = isUnlimited || Data.carCreateCnt >= Data.carCreateMax;
        (_unlimitImage.Active, Charges.Active) = (isUnlimited, !isUnlimited);
        // With 3 of 12 seconds left the bar is 0.75 full.
        _refill.Fill = isFull ? 1 : 1 - (Data.carCreateCoolTime / Data.CarCreatePeriod);
        Tint = isUnlimited ? Theme.Purple : Data.carCreateCnt > 0 ? Theme.Green : Theme.Slate;
    }
}
