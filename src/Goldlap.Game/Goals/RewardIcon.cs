namespace Goldlap.Game.Goals;

/// <summary>A pale gem that takes on its colour as its goal comes nearer.</summary>
public sealed class RewardIcon : Widget
{
    private const float PaleAlpha = 0.35f;

    private readonly Icon _pale;
    private readonly Icon _coloured;

    public RewardIcon(float size)
    {
        (Width, Height) = (size, size);
        _pale = Add(new Icon(Currency.Ruby, size) { Alpha = PaleAlpha });
        _coloured = Add(new Icon(Currency.Ruby, size));
    }

    public float Fill { get => _coloured.Fill; set => _coloured.Fill = value; }

    public void ShowCurrency(Currency currency) => _pale.Art = _coloured.Art = Theme.IconOf(currency);
}
