/*
 * Builds its sheet once and refills it for each car. NewCar writes picture, name, level, earnings
 * and speed into the kept widgets, then reopens the popup. The OK button closes it through
 * OnAnyButtonClick.
 */
namespace Goldlap.Game.Frame;

/// <summary>Presents a car level that has been reached for the first time.</summary>
public sealed class NewCarAlertPopUp : PopUp
{
    private readonly Showcase _showcase = new(height: 420, prizeShare: 1);
    private readonly Label _carNameText = new Label(Lettering.Title).Centred();
    private readonly Label _levelText = new Label(Lettering.Heading).Tinted(Theme.Orange).Centred();
    private readonly Label _goldText = new(Lettering.Heading);
    private readonly Label _speedText = new(Lettering.Heading);
    /// <summary>
    /// Gold only holds the place: NewCar swaps the art for the currency of the car's type, and the
    /// size stays 72.
    /// </summary>
    private readonly Icon typeMoneyImage = new(Currency.Gold, 72);

    public NewCarAlertPopUp() => SetContent(new Sheet("UIK_NewCar", Theme.Orange)
    {
        _showcase,
        new Column(0) { _carNameText, _levelText },
        new Row(20)
        {
            Figure(typeMoneyImage, "UIK_PerLap", _goldText),
            Figure(new Icon("icons/speed", 72), "UIK_Speed", _speedText),
        },
        Button.Term("UIK_Ok", Theme.Green, OnAnyButtonClick),
    });

    public void NewCar(CAR_TYPE type, int carNum)
    {
        // The number counts from 0 while the level shown counts from 1, so carNum 0 reads as level
        // 1.
        var row = Data.CarRow(type, carNum);
        (_showcase.Prize.Art, typeMoneyImage.Art) = (row.image, Theme.IconOf(type.Money()));
        (_carNameText.Text, _levelText.Text, _goldText.Text) = (row.Name, LevelText(carNum + 1), Number(row.gold));
        _speedText.Text = N2(type == CAR_TYPE.BASIC ? Data.CarSpeedBasic(carNum) : Data.TypeCarSpeed(carNum, type));
        Audio.Play("NewCar");
        // Comes after the texts are set, and starts the growth afresh even if the popup still
        // shows an earlier car.
        Reopen();
    }

    private static Card Figure(Icon icon, string term, Label value) =>
        new Card { icon, new Column(0) { Label.Term(Lettering.Small, term), value }.Grow() }.Grow();
}
