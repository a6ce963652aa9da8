using Goldlap.Game.Saving;

namespace Goldlap.Game.Board.Visitors;

/// <summary>A present with a car inside. It waits on the board, also over a restart, until it is clicked.</summary>
public sealed class GiftBox : SpecialCar
{
    private readonly Sprite _look = new();

    public GiftBox()
        : base(new Vector2(1.1f))
    {
        Active = false;
        Add([new Sprite("fx/glow") { Size = new Vector2(2), Tint = Theme.Gold }, _look]);
    }

    public void Put(DataManager.CarGift gift)
    {
        (Data.carGift, Position, Active) = (gift, gift.giftPos, true);
        _look.Art = gift.isBig ? "fx/gift-box-big" : "fx/gift-box";
        _look.Scaled(0).ScaleTo(gift.isBig ? 1.5f : 1.25f, 0.3f).Eased(Ease.OutBack);
        BoardEffect.Play(BoardEffect.ExtinctEffect, Position, 1.3f);
    }

    /// <summary>Lets the car out, whether or not there is room.</summary>
    public override void Touch()
    {
        Audio.Play("Pung");
        BoardEffect.Play(BoardEffect.ExtinctEffect, Position, 1.3f);
        CombineManager.Instance!.Place(new SavedCar(CAR_TYPE.BASIC, Data.carGift.carNumber, Position));
        Data.carGift = DataManager.CarGift.None;
        Data.totalCarCreateCnt++;
        Hide();
    }

    protected override void OnFrame() => _look.Rotation = 7 * MathF.Sin((float)(Stage.Time % MathF.Tau) * 5);
}
