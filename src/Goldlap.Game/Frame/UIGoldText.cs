namespace Goldlap.Game.Frame;

/// <summary>The amount that rises and fades where money was earned.</summary>
public sealed class UIGoldText : Row
{
    private const float Rise = 200;
    private const float Lifetime = 0.8f;

    /// <summary>
    /// The room one label needs, and the places to try for it, in labels' widths from where the money was earned.
    /// </summary>
    private static readonly Vector2 Room = new(200, 60);
    private static readonly int[] Sidesteps = [0, 1, -1];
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
        var floaters = Data.UIManager!.Floaters;
        var label = scene.Pools.Spawn(Item, FreePlaceNear(scene.Camera.ToScreen(worldPoint), floaters), floaters);
        label._myImage.Art = Theme.IconOf(currency);
        label.Scaled(1).Despawn(Lifetime);
        return label;
    }

    public void SetText(long gold) => SetText(gold, Data.goldTwiceApplyTime > 0);

    public void SetText(long gold, bool twice) => Float(gold, isGolden: twice, hasSign: twice);

    /// <param name="complete">Whether this is the gold car's final payout.</param>
    public void SetTextGoldCar(long gold, bool complete) => Float(gold, isGolden: complete, hasSign: false);

    // Cars often cross the line in a bunch, and their amounts would be unreadable on top of each other.
    private static Vector2 FreePlaceNear(Vector2 point, Node floaters)
    {
        foreach (var step in Sidesteps)
        {
            var place = point + new Vector2(step * Room.X, 0);
            if (place.X > Room.X / 2 && place.X < Screen.Width - (Room.X / 2) && IsFree(place, floaters))
            {
                return place;
            }
        }

        return point;
    }

    private static bool IsFree(Vector2 place, Node floaters)
    {
        for (var i = 0; i < floaters.Children.Count; i++)
        {
            if (floaters.Children[i] is UIGoldText other
                && Vector2.LessThanAll(Vector2.Abs(other.WorldPosition - place), Room * 0.9f))
            {
                return false;
            }
        }

        return true;
    }

    private void Float(long amount, bool isGolden, bool hasSign)
    {
        (_myText.Text, _myText.Tint) = ("+ " + N0(amount), isGolden ? Theme.Gold : Theme.White);
        (_twiceSign.Active, Alpha) = (hasSign, 1);
        this.MoveBy(new Vector2(0, -Rise), 0.7f);
        this.Punch(1, 0.2f, vibrato: 10);
        this.FadeTo(0, 0.3f).Delayed(0.5f);
    }
}
