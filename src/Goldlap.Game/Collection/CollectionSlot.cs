/*
 * Draws one cell of the book from the player's data, which it watches instead of keeping a copy of
 * its own. A click on the car opens the shared card, a click on the ruby button claims the reward
 * once, and the lock button asks before it changes the lock. The handlers only write to Data; the
 * watch set up in the constructor then calls ShowState to repaint the cell.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Online;

namespace Goldlap.Game.Collection;

/// <summary>One level's place in the book: a silhouette until it is reached, then the car with its reward and lock.</summary>
public sealed class CollectionSlot : Widget
{
    public const int Columns = 3;

    private const float SlotHeight = 310;
    private const int RowsInView = 5;
    private const float RippleSeconds = 0.03f;
    private const float FadeSeconds = 0.1f;
    /// <summary>
    /// What an element car pays at level 0. Each further level adds CAR_COLLECT_RUBY_CNT, so level
    /// 2 pays 1530 plus twice that count.
    /// </summary>
    private const int FirstElementReward = 1530;

    private readonly CAR_TYPE _type;
    private readonly int _num;
    private readonly Plate _face = new(Theme.Sand, 28);
    private readonly Image _carImage;
    private readonly Label _carNameText = new Label(Lettering.Body).Centred();

    public CollectionSlot(CAR_TYPE type, int num, CarAlertPopUp card)
    {
        (_type, _num, Height) = (type, num, SlotHeight);
        // Car is looked up by _type and _num, so both must be set before this.
        _carImage = new Image(Car.image).Grow();
        _face.With(new Column(0) { _carImage, _carNameText }).Padded(new Insets(16, 76, 16, 16));
        CarButton = Add(new Pressable { _face });
        CarButton.Clicked += () =>
        {
            Audio.Play("ButtonClick");
            card.CollectionCarInfo(num, type);
        };
        LockButton = Add(new IconButton("icons/unlock", Theme.Sand, OnLockButtonClick, size: 76)
            .Anchored(Anchor.TopRight).Margined(8));
        GetRubyButton = Add(new Button(Theme.Green, OnGetRubyButtonClick) { MinHeight = 76, Padding = new Insets(12, 0, 18, 9) }
            .With(new Row(4) { new Icon(Currency.Ruby, 46), new Label(Lettering.BoldBody, () => N0(Reward)) })
            .Anchored(Anchor.TopLeft).Margined(8));
        // The three flags are watched as one tuple, so a change in any of them repaints the slot.
        Add(Watch.Value(() => (IsOpen, HasReward, IsLocked), _ => ShowState()));
        Add(Watch.Value(() => (IsOpen, CarButton.IsHovered), _ => _carImage.Scaled(IsOpen && CarButton.IsHovered ? 1.06f : 1)));
    }

    public Pressable CarButton { get; }

    public IconButton LockButton { get; }

    public Button GetRubyButton { get; }

    /// <summary>
    /// Levels count from 0: a best of 4 opens slots 0 to 4, and a best of -1 opens none.
    /// </summary>
    public bool IsOpen => _num <= (IsBasic ? Data.MyCarBestNum : Data.typeCar[(int)_type].bestNum);

    public bool HasReward => IsOpen && !RewardsTaken[_num];

    /// <summary>Rubies for the first sight.</summary>
    public int Reward =>
        (DataManager.CAR_COLLECT_RUBY_CNT * _num) + (IsBasic ? DataManager.CAR_COLLECT_RUBY_CNT : FirstElementReward);

    private bool IsBasic => _type == CAR_TYPE.BASIC;

    private bool IsLocked => Data.GetCarLocked(_num, _type);

    private DataManager.Minicar Car => Data.CarRow(_type, _num);

    /// <summary>
    /// This is Data's own array, so a flag set through it is the one that gets saved.
    /// </summary>
    private bool[] RewardsTaken => IsBasic ? Data.carCollectQuest : Data.typeCarCollectQuest[(int)_type];

    public void OnGetRubyButtonClick()
    {
        if (HasReward)
        {
            // The flag goes up before the rubies are paid, so HasReward is already false for a
            // second click. Saving comes after both, so the flag and the rubies are stored
            // together.
            RewardsTaken[_num] = true;
            Data.Earn(Currency.Ruby, Reward);
            FBManager.Instance.SaveData();
            FlyingIcon.Launch(Currency.Ruby, GetRubyButton.WorldPosition);
        }
    }

    // Rows come in one after another, which also spreads the painting of their cars over several frames.
    protected override void OnShown()
    {
        Alpha = 0;
        // The delay follows the row and starts over after five: level 7 is in row 2 and waits 0.06
        // seconds, level 16 is in row 5 and waits 0.
        this.FadeTo(1, FadeSeconds).Delayed(RippleSeconds * (_num / Columns % RowsInView));
    }

    private void OnLockButtonClick()
    {
        // Read once before asking, so that the answer carries out the change the question named.
        var isLocked = IsLocked;
        UIManagerCombine.Instance.AlertPopUp.Ask(
            $"{Car.Name}\n {T(isLocked ? "C017005" : "C017006")}", () => Data.SetCarLocked(_num, _type, !isLocked));
    }

    private void ShowState()
    {
        (CarButton.Interactable, LockButton.Active, GetRubyButton.Active) = (IsOpen, IsOpen && IsBasic, HasReward);
        (LockButton.Icon.Art, LockButton.Tint) = IsLocked ? ("icons/lock", Theme.Ruby) : ("icons/unlock", Theme.Sand);
        (_face.Tint, _carNameText.Tint) = IsOpen ? (Theme.White, Theme.Ink) : (Theme.Sand, Theme.Muted);
        _carImage.Tint = IsOpen ? Theme.White : SkiaSharp.SKColors.Black.Faded(0.22f);
        _carNameText.Text = !IsOpen ? "?" : IsBasic ? Car.NumberedName(_num) : Car.Name;
    }
}
