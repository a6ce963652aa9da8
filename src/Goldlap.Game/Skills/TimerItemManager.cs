using Goldlap.Game.Board;

namespace Goldlap.Game.Skills;

/// <summary>Refills the create charges, repeats a held create button, and works the four timed items.</summary>
public sealed class TimerItemManager : Node
{
    private const float createCycle = 0.1f;

    private float createTime;
    private bool createButtonDown;
    private bool _hasHoldCreated;

    public static TimerItemManager? Instance => Stage.Scene.Find<TimerItemManager>();

    /// <summary>Set while a car picker is open: the items go on filling, but wait to act.</summary>
    public bool isPause { get; set; }

    private static UIManagerCombine uiManager => UIManagerCombine.Instance;

    /// <summary>A slow click is also a short hold, and must not make a second car as it ends.</summary>
    public void CreateNewCarBtnClick()
    {
        if (!_hasHoldCreated)
        {
            CombineManager.Instance!.CreateNewCar();
        }
    }

    protected override void OnCreate()
    {
        uiManager.CreateButton.Pressed += OnCarCreateButtonDown;
        uiManager.CreateButton.Released += OnCarCreateButtonUp;
    }

    protected override void OnFrame()
    {
        CarCreateTimer();
        if (IsDue(TimedItem.AutoCombine))
        {
            Magnet.PullPair(Magnet.Plain);
        }

        if (IsDue(TimedItem.AutoCreate))
        {
            CombineManager.Instance!.CreateNewCar();
        }

        if (IsDue(TimedItem.RubyBox))
        {
            OpenBox(uiManager.rubyBox, Currency.Ruby, RELIC_TYPE.RUBY_TWICE_PROB_UP);
        }

        if (IsDue(TimedItem.EmeraldBox))
        {
            OpenBox(uiManager.emeraldBox, Currency.Emerald, RELIC_TYPE.EME_TWICE_PROB_UP);
        }

        CreateTimer();
    }

    private static void CarCreateTimer()
    {
        if (Data.carCreateCnt < Data.carCreateMax && (Data.carCreateCoolTime -= Stage.DeltaTime) <= 0)
        {
            Data.carCreateCnt++;
            Data.carCreateCoolTime = Data.CarCreatePeriod;
        }
    }

    /// <param name="relic">Each one is a percent's chance of a second gem.</param>
    private static void OpenBox(TimedItemSlot box, Currency gem, RELIC_TYPE relic)
    {
        var count = Luck.Range(0, 100) < Data.Relics(relic) ? 2 : 1;
        box.myButton.Icon.Punch(0.8f, 0.5f, vibrato: 10);
        Data.Earn(gem, count);
        if (box.IsShown)
        {
            FlyingIcon.Launch(gem, box.WorldPosition, count);
        }
        else
        {
            uiManager.UpdateCounter(gem, punch: true);
        }
    }

    private void OnCarCreateButtonDown() => (createButtonDown, createTime, _hasHoldCreated) = (!isPause, 0, false);

    private void OnCarCreateButtonUp()
    {
        createButtonDown = false;
        Audio.Play("ButtonClick");
    }

    private bool IsDue(TimedItem item) => item.Advance(Stage.DeltaTime, mayAct: !isPause);

    private void CreateTimer()
    {
        if ((createButtonDown || Data.IsUnlimitCreate) && (createTime += Stage.DeltaTime) >= createCycle)
        {
            (createTime, _hasHoldCreated) = (0, createButtonDown);
            CombineManager.Instance!.CreateNewCar();
        }
    }
}
