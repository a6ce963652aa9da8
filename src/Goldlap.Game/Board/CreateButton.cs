namespace Goldlap.Game.Board;

/// <summary>The big button that makes a car. It shows the charges left and the next one coming.</summary>
public sealed class CreateButton : Button
{
    private readonly ProgressBar _refill = new(Theme.Gold, 48);
    private readonly Icon _unlimitImage = new("icons/infinity", 64);

    public CreateButton()
        : base(Theme.Green, () => CombineManager.Instance!.CreateNewCar())
    {
        (Width, Anchor, Padding, Radius, IsSilent) = (440, Anchor.Fill, new Insets(20, 6, 26, 18), 36, true);
        Charges = Label.Watching(Lettering.BoldBody, () => (Data.carCreateCnt, Data.carCreateMax), n => OutOf(n.Item1, n.Item2));
        Add(new Row(12)
        {
            new Icon("icons/create", 104),
            new Column(0, Align.Centre)
            {
                Label.Term(Lettering.BoldHeading, "BOARD_Create").Centred(),
                _refill.With(Charges.Centred(), _unlimitImage.Floating(Anchor.Centre)),
            }.Grow(),
        });
    }

    public Label Charges { get; }

    protected override void OnFrame()
    {
        var isUnlimited = Data.IsUnlimitCreate;
        var isFull = isUnlimited || Data.carCreateCnt >= Data.carCreateMax;
        (_unlimitImage.Active, Charges.Active) = (isUnlimited, !isUnlimited);
        _refill.Fill = isFull ? 1 : 1 - (Data.carCreateCoolTime / Data.CarCreatePeriod);
        Tint = isUnlimited ? Theme.Purple : Data.carCreateCnt > 0 ? Theme.Green : Theme.Slate;
    }
}
