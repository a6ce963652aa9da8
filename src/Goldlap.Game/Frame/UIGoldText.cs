namespace Goldlap.Game.Frame;

/// <summary>The amount that rises and fades where money was earned.</summary>
public sealed class UIGoldText : Row
{
    private const float Rise = 200;
    private const float Lifetime = 0.8f;

    private static readonly PoolItem<UIGoldText> Item = new("GoldText", () => new UIGoldText());

    private readonly Icon _myImage = new(Currency.Gold, 40);
    private readonly Label _myText = new(Lettering.BoldSmall);
    private readonly Icon _twiceSign = new("icons/x2", 44);

    private UIGoldText()
        : base(4)
    {
        (IsFloating, Anchor) = (true, Anchor.Centre);
        Add([_myImage, _myText, _twiceSign]);
    }

    public string Text => _myText.Text;

    /// <summary>Puts one over a point of the world. It returns to its pool once it has faded; give it its text.</summary>
    public static UIGoldText At(Vector2 worldPoint, Currency currency = Currency.Gold)
    {
        var scene = Stage.Scene;
        var label = scene.Pools.Spawn(Item, scene.Camera.ToScreen(worldPoint), Data.UIManager!.Floaters);
        label._myImage.Art = Theme.IconOf(currency);
        label.Scaled(1).Despawn(Lifetime);
        return label;
    }

    public void SetText(long gold) => SetText(gold, Data.goldTwiceApplyTime > 0);

    public void SetText(long gold, bool twice) => Float(gold, isGolden: twice, hasSign: twice);

    /// <param name="complete">Whether this is the gold car's final payout.</param>
    public void SetTextGoldCar(long gold, bool complete) => Float(gold, isGolden: complete, hasSign: false);

    private void Float(long amount, bool isGolden, bool hasSign)
    {
        (_myText.Text, _myText.Tint) = ("+ " + N0(amount), isGolden ? Theme.Gold : Theme.White);
        (_twiceSign.Active, Alpha) = (hasSign, 1);
        this.MoveBy(new Vector2(0, -Rise), 0.7f);
        this.Punch(1, 0.2f, vibrato: 10);
        this.FadeTo(0, 0.3f).Delayed(0.5f);
    }
}
